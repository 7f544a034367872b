/*
 * Ends a review. OnEndAllClick chooses between recording the result and leaving without it, and
 * OnUIClose itself sends the first evening's story down the unrecorded way. On the recorded way
 * Record runs before the main window is refreshed, so that the quest and currency shown there
 * include what was just stored. Leave comes last, because it closes the window and opens whatever
 * follows. A pause or a quit midway marks a checkpoint instead.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Story;

// Leaving a review: what is recorded and paid, and what the player sees next.
public sealed partial class ReviewUIWnd
{
    public override void OnEndAllClick()
    {
        // The range relies on the numeric order of StoryEntry's values: an entry placed between
        // Daytime and Resumed would be recorded too, unless a demo map is present.
        var isRecorded = IsFromRookieGuide
            || (enterType is >= StoryEntry.Daytime and <= StoryEntry.Resumed && DemoMapController.Current is null);
        if (isRecorded)
        {
            OnUIClose();
        }
        else
        {
            LeaveUnrecorded();
        }
    }

    public override void OnUIClose()
    {
        if (enterType == StoryEntry.FirstEvening)
        {
            LeaveUnrecorded();
            return;
        }

        Log.Info($"cid:{favorCid}   currentFavor:{currentFavor}");
        SaveAfter(Record);
        mainUI?.RefreshMainQuest();
        mainUI?.RefreshCurrency();
        ShowPayout();
        ResumeHubMusic();
        Leave();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Takes back the handler that an advert request may have left, so that a later advert does
        // not call into a released window.
        MainUIStarter.Instance.OnAdPlayOver -= OnAdPlayedOver;
        ConversationPanel.SetActive(false);
        DemoMapController.Current?.SetUIOpen(false, true);
    }

    protected override void WhenPaused(bool paused)
    {
        if (paused)
        {
            ReviewCheckpoint.MarkReview(enterType);
        }
    }

    protected override void WhenQuitting() => ReviewCheckpoint.MarkReview(enterType);

    private void Record()
    {
        var clock = TimeManageController.Current;
        // Stores the bar's own favour alone. Pairs of rewards were stored as they came, so using
        // BarFavour here would count them twice.
        if (baseEmergencyEndingDAO is not null && favorCid != 0)
        {
            clock?.UpdateUserCitizen((int)currentFavor, favorCid);
        }

        UserReviewEventDataTool.Instance.UpdateUserReview(StartEventId);
        if (StartEventId != TutorialStory)
        {
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.完成X次审核事件);
            if (clock is not null)
            {
                clock.CurrentUserData.AddGold(finallyReward);
                Log.Info($"计入玩家钱包:{finallyReward}     当前总产值:{clock.CurrentUserData.user_gold}");
            }
        }

        if (clock is not null && (enterType == StoryEntry.Daytime || StoryEntry.IsAfterHours(enterType)))
        {
            // After hours, the review is booked on the checkpoint's ended day rather than on the
            // clock's current one.
            var day = enterType == StoryEntry.Daytime ? clock.GetCurrentGtDay() : ReviewCheckpoint.EndedDay;
            UserFixRecordsDataTool.Instance.UpdateShenheRecord(day, 1);
        }
    }

    private void ShowPayout()
    {
        if (StartEventId != TutorialStory && TimeManageController.Current is not null && finallyReward != 0)
        {
            RewardFlight.Create<PickUpCoinEffect>("PickUpCoin_GuajiEffect").InitData(finallyReward, false, RewardKind.Gold);
        }
    }

    private void Leave()
    {
        // The rookie guide returns before the switch, so the enter type plays no part in how it
        // leaves.
        if (IsFromRookieGuide)
        {
            LoginUIWnd.showLoadingForOpenMain();
            LoginUIWnd.StartClockAndHub();
            UIManager.Instance.CloseUI(GetUIType());
            return;
        }

        switch (enterType)
        {
            case StoryEntry.Daytime:
                mainUI?.OnReviewEventDisActive();
                UIManager.Instance.CloseUI(GetUIType());
                break;
            case StoryEntry.DayEnd or StoryEntry.Resumed:
                mainUI?.OnReviewEventDisActive();
                UIManager.Instance.CloseUIWhenDontReStartTime(GetUIType());
                GoOnWithTheEvening();
                break;
            case StoryEntry.MapFigure:
                UIManager.Instance.CloseUI(GetUIType());
                emergencyRole?.Destroy();
                break;
        }
    }

    // The clock stands still until the day's summary is closed, so something must always open here.
    private static void GoOnWithTheEvening()
    {
        // With a review counted for the ended day, the note opens and the checkpoint is left alone
        // here; otherwise it is cleared and the day's end opens directly.
        if (UserReviewEventDataTool.Instance.CheckUserReviewCount(ReviewCheckpoint.EndedDay) > 0)
        {
            Windows.Open(EnumUIType.DayEndingNoteWin);
            return;
        }

        ReviewCheckpoint.Clear();
        Windows.Open(EnumUIType.DayEndWin);
    }

    private void LeaveUnrecorded()
    {
        ResumeHubMusic();
        UIManager.Instance.CloseUI(GetUIType());
    }

    private void ResumeHubMusic()
    {
        StopReviewUIBGM();
        mainUI?.MainUIBGMPlay();
    }
}
