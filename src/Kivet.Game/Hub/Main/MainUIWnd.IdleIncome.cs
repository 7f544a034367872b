namespace Kivet.Game.Hub;

// The money tree, which grows with the idle time that the clock has counted.
public sealed partial class MainUIWnd
{
    private const int TreeStages = 4;

    private static readonly TimeSpan s_leastIdleTime = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan s_endOfSecondStage = TimeSpan.FromMinutes(119);
    private static readonly TimeSpan s_endOfThirdStage = TimeSpan.FromMinutes(239);
    private static readonly TimeSpan s_mostIdleTime = TimeSpan.FromMinutes(240);

    private bool _eventsWereWaiting;

    private static TimeSpan IdleTime => TimeSpan.FromSeconds(Clock.AccumulateSecond);

    private SceneObject leijiPanel => field ??= Owner.Child("leijiPanel");

    /// <summary>Redraws the tree, with the gold that an advert would bring or the seconds until there is any.</summary>
    public void UpdateTimeDisplay()
    {
        if (!leijiPanel.IsActive)
        {
            return;
        }

        var idle = IdleTime;
        var grown = idle < s_leastIdleTime ? 1 : idle <= s_endOfSecondStage ? 2 : idle <= s_endOfThirdStage ? 3 : TreeStages;
        for (var stage = 1; stage <= TreeStages; stage++)
        {
            leijiPanel.Child($"GoldenTreeLv{stage}").SetActive(stage == grown);
        }

        var (figure, wait) = (leijiPanel.Child("CoinCount"), leijiPanel.Child("LeijiTxt"));
        figure.SetActive(grown > 1);
        wait.SetActive(grown == 1);
        if (grown == 1)
        {
            wait.SetText($"{(int)(s_leastIdleTime - idle).TotalSeconds}秒 可领取");
            return;
        }

        const int AdvertFactor = 2;
        var seconds = (long)Math.Min(idle.TotalSeconds, s_mostIdleTime.TotalSeconds);
        var perSecond = BaseGuajiDataTool.Instance.FindByUserLevel(Profile.user_level)!.leijiReward;
        figure.SetText(GetResStrValue(int.CreateSaturating(AdvertFactor * seconds * perSecond)));
    }

    public void GuajiBtnClick() => DoSomethingSpecial(isAuto: false);

    /// <summary>Opens the idle-income box.</summary>
    /// <param name="isAuto">The box opens by itself, to welcome the player back.</param>
    public void DoSomethingSpecial(bool isAuto) => this.ShowMessageAFKBox(this, isAuto);

    private void RestoreIdleIncome()
    {
        if (Profile.user_level < TimeManageController.EventAdIncomingGate)
        {
            return;
        }

        if (UserExitOnHookDataTool.Instance.FindById(1) is { } exit)
        {
            Clock.AccumulateSecond = Clock.CheckLastExitTime().TotalSeconds + exit.accumulate_time;
        }

        _eventsWereWaiting = UserEventAdDataTool.Instance.GetUserEventAd() is { event_ad_count: > 0 };
        StartIdleIncome();
    }

    private void StartIdleIncome()
    {
        Clock.StartRecord();
        leijiPanel.SetActive(true);
        UpdateTimeDisplay();
    }

    /// <summary>Shows a returning player what has gathered: the idle income, or else the advert board.</summary>
    private void WelcomeBack()
    {
        // Closing either would restart the clock behind a tutorial or a day's summary; both keep their buttons.
        if (currenGTState != GameTimeState.GameTimeRunning)
        {
            return;
        }

        if (IdleTime > s_leastIdleTime)
        {
            DoSomethingSpecial(isAuto: true);
        }
        else if (_eventsWereWaiting)
        {
            OpenEventAd();
        }
    }
}
