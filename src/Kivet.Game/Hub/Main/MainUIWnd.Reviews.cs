namespace Kivet.Game.Hub;

// The story button, behind which the reviews that have fallen due wait their turn.
public sealed partial class MainUIWnd
{
    private readonly List<UserReviewEventDAO> curDailyReviewList = [];

    /// <summary>Queues a review that has fallen due.</summary>
    public void OnReviewEventActive(UserReviewEventDAO review)
    {
        if (UserReviewEventDataTool.Instance.CheckNewDataContainsInOld(review.review_event_id))
        {
            return;
        }

        curDailyReviewList.Add(review);
        RefreshStoryButton();

        // Showing the mark anew plays its animation again.
        Control("NewStoryTip").Hidden().SetActive(true);
    }

    /// <summary>Drops the first review of the queue, whose window has closed.</summary>
    public void OnReviewEventDisActive()
    {
        if (curDailyReviewList.Count > 0)
        {
            curDailyReviewList.RemoveAt(0);
        }

        RefreshStoryButton();
    }

    /// <summary>Plays the first waiting review.</summary>
    /// <param name="enterType">1 from the story button, 2 from the day-end note, 4 from that note after a restart.</param>
    public void OpenReviewEventUI(int enterType)
    {
        // The clock is stopped at a day's end, so there the button must lead somewhere even when the queue is empty.
        if (enterType == StoryEntry.Resumed || (enterType == StoryEntry.DayEnd && curDailyReviewList.Count == 0))
        {
            ResumeYesterdaysReview();
        }
        else if (curDailyReviewList is [var review, ..])
        {
            StopMainUIBGM();
            if (review.need_fightready.Trim().Length > 1)
            {
                Clock.GameTimePeause();
                StartRoutine(CreateReviewReadyUI(review.need_fightready, review, enterType));
            }
            else
            {
                PlayReview(review, enterType);
            }
        }
    }

    /// <summary>Opens the briefing that comes before a review.</summary>
    public IEnumerator<Wait> CreateReviewReadyUI(string uiName, UserReviewEventDAO review, int enterType)
    {
        yield return Wait.Load;
        Resources.Instantiate($"UIPrefab/{uiName}", Canvases.Window).Add<ReviewReadyUIWnd>().Init(review.review_event_id, enterType);
    }

    private static void PlayReview(UserReviewEventDAO review, int enterType) =>
        ReviewUIWnd.Open().EnterType(review.review_event_id, enterType, null);

    // The queue does not outlive a run, so this review comes from the table.
    private void ResumeYesterdaysReview()
    {
        StopMainUIBGM();
        if (UserReviewEventDataTool.Instance.FindTheTopOne(Clock.GetCurrentGtDay() - 1) is { } review)
        {
            PlayReview(review, StoryEntry.Resumed);
        }
        else
        {
            Windows.Open(EnumUIType.DayEndWin);
            Settings.SetInt(ReviewCheckpoint.AtNoteKey, 0);
        }
    }

    private void RefreshStoryButton()
    {
        var waiting = curDailyReviewList.Count;
        Control<Sliding>("Button_MainStory").Slide(away: waiting > 0);
        if (waiting > 0)
        {
            Control<Label>("Text_CountTips").Text = $"{waiting}";
        }
    }
}
