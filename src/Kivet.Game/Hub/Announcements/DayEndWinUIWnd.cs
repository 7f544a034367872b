/*
 * Shows what the last day's record says of tasks and takings, and moves the game on when the
 * player closes it. WhenStarted settles the day and fills the window through Show. If the game is
 * paused or quit while the window is open, RememberDay stores the day in the settings, from where
 * PendingDay gives it back to the next window that starts.
 */
namespace Kivet.Game.Hub;

/// <summary>Sums up the day that has ended. Closing it begins the next.</summary>
public sealed class DayEndWinUIWnd : BaseUI
{
    public const string PendingDayKey = "enddayui";
    /// <summary>
    /// Means that no day is pending, as a stored 0 does too.
    /// </summary>
    public const int NonePending = 999999;

    /// <summary>Counts all the gold ever earned, as does the quest from which the day's record took its morning figure.</summary>
    private const int GoldCounterQuest = 9;

    private const int RepairValue = 150;
    private const int EmergencyValue = 100;
    private const int LowestScore = 85;
    private const int HighestScore = 99;

    /// <summary>The day whose summary was open when the game was left, if one was.</summary>
    public static int? PendingDay => Settings.GetInt(PendingDayKey) is not (0 or NonePending) and var day ? day : null;

    public int CurrentDay { get; private set; }

    public override EnumUIType GetUIType() => EnumUIType.DayEndWin;

    /// <summary>The window works out its day by itself.</summary>
    public void IninData(int endDay) { }

    /// <summary>
    /// The day end is handled before the window goes. The first evening leads into a story on the
    /// top canvas; later days take up the hub's music again, if the hub is there.
    /// </summary>
    public void Close()
    {
        TimeManageController.Instance.OnDayEndWhenEnddayUI();
        if (CurrentDay == 1)
        {
            ReviewUIWnd.Open(CanvasId.Top).EnterType(ReviewUIWnd.FirstEveningStory, StoryEntry.FirstEvening, null);
        }
        else
        {
            MainUIWnd.Current?.MainUIBGMPlay();
        }

        UIManager.Instance.CloseUI(GetUIType());
    }

    protected override void WhenStarted()
    {
        Control("GenericBtn_Normal").OnClick(Close);
        // A remembered day wins. Otherwise the clock already stands in the new day, so on day 5
        // the summary is for day 4.
        CurrentDay = PendingDay ?? TimeManageController.Instance.GetCurrentGtDay() - 1;
        Control("TextPro_Day").SetText(CurrentDay);
        if (UserFixRecordsDataTool.Instance.FindLastDay() is { } record)
        {
            Show(record);
        }

        AudioController.Instance.SoundPlay(AudioPlayerName.UI_DayEndWin);
    }

    protected override void WhenPaused(bool paused)
    {
        if (paused)
        {
            RememberDay();
        }
    }

    protected override void WhenQuitting() => RememberDay();

    private void RememberDay()
    {
        Settings.SetInt(PendingDayKey, CurrentDay);
        Settings.Save();
    }

    /// <summary>
    /// Gold for tasks is worked out from the counts: 3 repairs show 450, and 2 emergencies show
    /// 200. The score does not depend on the record.
    /// </summary>
    private void Show(UserFixRecordsDAO record)
    {
        Control("dend_shenhe").Child("Text_Detail").SetText($"审核任务{record.review_time}次");
        Control("dend_weixiu").Child("Text_Detail").SetText($"维修任务{record.FixTime}次");
        Control("dend_weixiu").Child("Gold/Text_Money").SetText(record.FixTime * RepairValue);
        Control("dend_tufa").Child("Text_Detail").SetText($"突发任务{record.emgercy_time}次");
        Control("dend_tufa").Child("Gold/Text_Money").SetText(record.emgercy_time * EmergencyValue);
        Control("TextPro_Count").SetText(Dice.Range(LowestScore, HighestScore + 1));

        // The counter grows over the whole game, so the day's takings are its rise since morning:
        // 12000 now and 9500 then give 2500. Spending does not lower them.
        var earned = MainQuestTotalDataTool.Instance.FindById(GoldCounterQuest)!.process - record.MorningMoney;
        Control("TextPro_MoneyReward").CountUp(earned, Utils.Instance.GetResStrValue);
    }
}
