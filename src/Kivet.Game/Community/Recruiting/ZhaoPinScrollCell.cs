namespace Kivet.Game.Community;

/// <summary>A free place in the staff list. It leads to recruiting, once the main quests have opened that.</summary>
public sealed class ZhaoPinScrollCell : Component
{
    public static void zhaopinClick()
    {
        if (Settings.GetInt("cundamenQuest") == 1)
        {
            UIManager.Instance.OpenUI(EnumUIType.HireComployeWnd, 2);
        }
    }

    protected override void WhenCreated() => Owner.OnClick(zhaopinClick);
}
