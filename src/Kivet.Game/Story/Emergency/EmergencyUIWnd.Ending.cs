/*
 * Fills the ending card when the story is finished, and settles the story when the window closes.
 * OnEndAllClick only shows the gains; gold and favour are paid in OnUIClose, which the claim
 * button calls. A close then records the story, pays, refreshes the main window and leaves by the
 * way that enterType asks for.
 */
namespace Kivet.Game.Story;

// The ending screen, and what the close records and pays.
public sealed partial class EmergencyUIWnd
{
    protected override (string Advert, string Caption) ResetOffer => (Defines.Tufa_Reset, "重新来一次！");

    /// <summary>Opens the ending screen.</summary>
    public override void OnEndAllClick()
    {
        ConversationPanel.SetActive(false);
        // Hidden so that a second tap cannot add the ending's rewards to the total again.
        Control("EndAllBtn").SetActive(false);
        Show("ClearingGroup");
        // The ending step's own rewards must join before the sum below, or the second cell would
        // miss them.
        LevelTotalReward.AddRange(Step.btnRewardDatas);

        var ending = Step.endPointData;
        // Losses are left out: of "+5", "-3" and "+2", only the first and last reach the sum.
        var allGains = LevelTotalReward.Select(entry => entry.ResidentAffectionChange).Where(change => change.StartsWith('+'));
        Control("Text_Ending").SetText(ending.endTitle1 ?? "");
        FillCell("point_citizen_cell", ending.endRole, currentFavor);
        FillCell("point_citizen_cell_1", ending.endArtTxt, allGains.Sum(PackedText.Number));
        Control("ResultTxt").SetText(baseEmergencyEndingDAO?.rewardGold ?? 0);
    }

    public override void OnUIClose()
    {
        // The guide's story is paid but not recorded, and it starts the clock and hub where other
        // stories call Leave.
        if (IsFromRookieGuide)
        {
            LoginUIWnd.StartClockAndHub();
            UIManager.Instance.CloseUI(GetUIType());
            PayResident();
            return;
        }

        SaveAfter(() =>
        {
            Record();
            PayResident();
        });
        mainUI?.RefreshMainQuest();
        mainUI?.RefreshCurrency();
        Leave();
    }

    /// <summary>
    /// Goes through EnterType and not straight to Play, so that the favour bar is set up afresh
    /// too.
    /// </summary>
    protected override void Restart() => EnterType(StartEventId, enterType, emergencyRole);

    private static int? ResidentIn(string? cell) => string.IsNullOrWhiteSpace(cell) ? null : PackedText.Number(cell);

    private void FillCell(string name, string? resident, float gain)
    {
        // Hidden first, so that an ending that names no resident for this cell shows none.
        Control(name).SetActive(false);
        if (ResidentIn(resident) is { } id)
        {
            ShowResident(Control(name), id, gain);
        }
    }

    private void Record()
    {
        UserReviewEventDataTool.Instance.UpdateUserReview(StartEventId);
        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.完成X次突发事件);
        UserFixRecordsDataTool.Instance.UpdateTufaRecord(TimeManageController.Instance.GetCurrentGtDay(), 1);
    }

    // Only an ending names the resident, so a story that is left early brings its gold but no favour.
    private void PayResident()
    {
        var clock = TimeManageController.Instance;
        if (ResidentIn(baseReviewDao?.endPointData.endRole) is { } resident)
        {
            // The cast drops the fraction, so a favour of 7.8 counts as 7.
            clock.UpdateUserCitizen((int)currentFavor, resident);
        }

        // Without an ending there is neither gold nor the sound of coins, which matches the 0 on
        // the card.
        if (baseEmergencyEndingDAO is { } ending)
        {
            clock.CurrentUserData.AddGold(ending.rewardGold);
            AudioController.Instance.SoundPlay(Sounds.Coins);
        }
    }

    private void Leave()
    {
        switch (enterType)
        {
            case StoryEntry.Daytime:
                mainUI?.OnReviewEventDisActive();
                UIManager.Instance.CloseUI(GetUIType());
                break;
            case StoryEntry.DayEnd when UserReviewEventDataTool.Instance.CheckUserReviewCount(ReviewCheckpoint.EndedDay) > 0:
                UIManager.Instance.CloseUI(GetUIType());
                Windows.Open(EnumUIType.TestTimePeause);
                break;
            case StoryEntry.MapFigure:
                UIManager.Instance.CloseUI(GetUIType());
                emergencyRole?.Destroy();
                break;
        }
    }
}
