namespace Kivet.Game.Community;

/// <summary>A free place in the staff list. It leads to recruiting, once the main quests have opened that.</summary>
public sealed class ZhaoPinScrollCell : Component
{
    private static bool IsRecruitingOpen => Milestone.RecruitingUnlocked.IsReached;

    private Button Action => field ??= Owner.Child("Action").Get<Button>();

    private Label Caption => field ??= Owner.Child("Caption").Get<Label>();

    public static void zhaopinClick()
    {
        if (IsRecruitingOpen)
        {
            Windows.Open(EnumUIType.HireComployeWnd);
        }
    }

    protected override void WhenCreated()
    {
        Owner.OnClick(zhaopinClick);
        ShowAvailability();
    }

    // The quest that opens recruiting can be claimed while the list is up.
    protected override void EveryFrame() => ShowAvailability();

    private void ShowAvailability()
    {
        Action.Interactable = IsRecruitingOpen;
        Caption.Text = Action.Interactable ? "虚位以待" : "随任务开放";
    }
}
