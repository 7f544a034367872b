namespace Kivet.Game.Hub;

/// <summary>The places on the hub that rewards fly from and to, measured from the middle of the screen.</summary>
internal static class HubPlaces
{
    public const float TopBarY = 888;

    public static readonly Vector2 ExperiencePlate = new(-376, TopBarY);
    public static readonly Vector2 GoldIcon = new(-166, TopBarY);
    public static readonly Vector2 MeatIcon = new(196, TopBarY);
    public static readonly Vector2 QuestLine = new(-272, -672);
}
