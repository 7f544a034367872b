namespace Kivet.Game.Clock;

// From one day to the next, and from the first community to the second.
public sealed partial class TimeManageController
{
    /// <summary>Holds the day whose summary the player has yet to close.</summary>
    private const string PendingDayEndKey = "pendingDayEnd";

    /// <summary>True from the end of a day until the player has closed its summary.</summary>
    public bool IsDayEndPending => Global_GameDaysPassed > 0 && Settings.GetInt(PendingDayEndKey) == Global_GameDaysPassed;

    // A day's work record is written in one transaction with its schedule, so it tells whether the day has begun.
    private bool HasDayBegun => UserFixRecordsDataTool.Instance.FindByGameDayOnDayEnd(GetCurrentGtDay()) is not null;

    /// <summary>Begins the new day once the summary of the old one has closed. A day that has begun already is left as it is.</summary>
    public void OnDayEndWhenEnddayUI() => SaveAfter(() =>
    {
        if (!HasDayBegun)
        {
            ClearEmergencyFigures();
            BeginDay(CountChapterDay(), CurrentUserData.unlock_new_community_num);
        }

        // While the marks stand, the clock holds still as for a summary that is still open. They go in the same commit as the
        // new day, so that the file never holds the one without the other.
        ClearDayEndMarks();
    });

    /// <summary>Leaves the first community to run by itself and starts the second one's schedule from its first day.</summary>
    public void OnSecondMapOpen() => SaveAfter(() =>
    {
        currentALLUserProdutionunitData.FindAll(building => building.community_num == CommunityId.Village).ForEach(RetireFromBreakdowns);
        StartFirstMapAutoCollectGold();
        UserReviewEventDataTool.Instance.ClearALLdata();
        _DailyEmergencyList.Clear();
        _DailyReviewList.Clear();
        Log.Info("更新第二张图的各种事件");
        Schedule(tableDay: 1, CommunityId.Seaside);
    });

    private static void ClearDayEndMarks()
    {
        Settings.Delete(PendingDayEndKey);
        Settings.SetInt(DayEndWinUIWnd.PendingDayKey, DayEndWinUIWnd.NonePending);
        ReviewCheckpoint.Clear();
        Settings.Save();
    }

    private void RetireFromBreakdowns(UserProdutionunitDAO building)
    {
        var status = building.buildingSpecialEventDAO;
        if (status.buildingState is BuildingState.BuildingFixing or BuildingState.BuildingSpecialUpdating)
        {
            // The job keeps its record: it has been paid for, and only its end frees its staff.
            return;
        }

        building.singleFixEventDAO = new BuildingSingleFixEventDAO();
        status.eventId = 0;
        if (status.buildingState == BuildingState.BuildingBreak)
        {
            ChangeState(building, BuildingState.BuildingRunning);
        }
    }

    private void BeginFirstDay()
    {
        if (!HasDayBegun)
        {
            SaveAfter(() =>
            {
                CurrentUserData.chapter_one_days = 1;
                BeginDay(tableDay: 1, CommunityId.Village);
            });
        }
    }

    private void BeginDay(int tableDay, int community)
    {
        Schedule(tableDay, community);
        UserFixRecordsDataTool.Instance.CreateNewDay(GetCurrentGtDay());
    }

    /// <summary>Adds a day to the newest community's chapter, and returns the day of its schedule that comes next.</summary>
    private int CountChapterDay()
    {
        switch (CurrentUserData.unlock_new_community_num)
        {
            case CommunityId.Village:
                CurrentUserData.chapter_one_days++;
                return GetCurrentGtDay();
            case CommunityId.Seaside:
                return ++CurrentUserData.chapter_two_days + 1;
            case CommunityId.Third:
                return ++CurrentUserData.chapter_three_days + 1;
            default:
                return 0;
        }
    }

    private void EndDay()
    {
        Global_GameDaysPassed++;
        Global_TimeSec = 0;

        // The mark is saved with the new date: a date without it would skip the summary.
        Settings.SetInt(PendingDayEndKey, Global_GameDaysPassed);
        Settings.Save();
        OnDayEnd(Global_GameDaysPassed);
        SaveGame();
    }

    private void RestorePendingDayEnd()
    {
        if (!IsDayEndPending)
        {
            return;
        }

        if (HasDayBegun)
        {
            // The game was killed between beginning the day and clearing the marks.
            ClearDayEndMarks();
        }
        else
        {
            // This is the mark on which the hub reopens the day's missed reviews, or its summary.
            Settings.SetInt(ReviewCheckpoint.AtNoteKey, Global_GameDaysPassed);
        }
    }
}
