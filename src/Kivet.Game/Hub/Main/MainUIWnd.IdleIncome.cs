namespace Kivet.Game.Hub;

// The money tree, which grows with the idle time that the clock has counted.
public sealed partial class MainUIWnd
{
    private bool _eventsWereWaiting;

    private SceneObject leijiPanel => field ??= Owner.Child("leijiPanel");

    /// <summary>Redraws the tree, with the gold that an advert would bring or the seconds until there is any.</summary>
    public void UpdateTimeDisplay()
    {
        if (!leijiPanel.IsActive)
        {
            return;
        }

        var idle = MoneyTree.IdleTime;
        var grown = MoneyTree.StageAfter(idle);
        for (var stage = 1; stage <= MoneyTree.Stages; stage++)
        {
            leijiPanel.Child($"GoldenTreeLv{stage}").SetActive(stage == grown);
        }

        var (figure, wait) = (leijiPanel.Child("CoinCount"), leijiPanel.Child("LeijiTxt"));
        figure.SetActive(grown > 1);
        wait.SetActive(grown == 1);
        if (grown == 1)
        {
            wait.SetText($"{(int)(MoneyTree.minleijiTimeSpan - idle).TotalSeconds}秒 可领取");
            return;
        }

        var seconds = (long)MoneyTree.PaidSeconds(idle);
        var perSecond = BaseGuajiDataTool.Instance.FindByUserLevel(Player.user_level)!.leijiReward;
        figure.SetText(GetResStrValue(int.CreateSaturating(MoneyTree.AdvertFactor * seconds * perSecond)));
    }

    public void GuajiBtnClick() => DoSomethingSpecial(isAuto: false);

    /// <summary>Opens the idle-income box.</summary>
    /// <param name="isAuto">The box opens by itself, to welcome the player back.</param>
    public void DoSomethingSpecial(bool isAuto) => this.ShowMessageAFKBox(this, isAuto);

    private void RestoreIdleIncome()
    {
        if (Player.user_level < TimeManageController.EventAdIncomingGate)
        {
            return;
        }

        if (UserExitOnHookDataTool.Instance.FindById(Schema.OnlyRow) is { } exit)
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

        if (MoneyTree.IdleTime > MoneyTree.minleijiTimeSpan)
        {
            DoSomethingSpecial(isAuto: true);
        }
        else if (_eventsWereWaiting)
        {
            OpenEventAd();
        }
    }
}
