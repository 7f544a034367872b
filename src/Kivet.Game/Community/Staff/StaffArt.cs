namespace Kivet.Game.Community;

/// <summary>The resource paths of the pictures that staff cards show.</summary>
public static class StaffArt
{
    private const string Icons = "Texture/UiImage/MainUI/Icon/";

    public static string KindIcon(int kind) => $"{Icons}Fix{RepairKind.Key(kind)}";

    public static string RatingIcon(int rating) => Icons + rating switch
    {
        StaffRating.S => "S",
        StaffRating.A => "A",
        StaffRating.B => "B",
        _ => "C",
    };
}
