namespace Kivet.Game.Story;

/// <summary>The note at a day's end that says a review is still waiting. The clock has stopped already, and stays so.</summary>
public sealed class CheckReviewUIWnd : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.DayEndingNoteWin;

    public void OpenReview()
    {
        MainUIWnd.Current?.OpenReviewEventUI(ReviewCheckpoint.IsSet ? StoryEntry.Resumed : StoryEntry.DayEnd);
        UIManager.Instance.CloseUIWhenDontReStartTime(GetUIType());
    }

    protected override void WhenStarted()
    {
        Control(Dice.Pick(["R01", "R02"])).SetActive(true);
        Control("OpenReviewBtn").OnClick(OpenReview);
    }

    protected override void WhenPaused(bool paused)
    {
        if (paused)
        {
            ReviewCheckpoint.MarkNote();
        }
    }

    protected override void WhenQuitting() => ReviewCheckpoint.MarkNote();
}
