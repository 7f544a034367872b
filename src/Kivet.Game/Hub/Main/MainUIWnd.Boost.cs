namespace Kivet.Game.Hub;

// The building-income boost: ready, then running, then recharging, each with a button of its own.
public sealed partial class MainUIWnd
{
    private const int buildCDMaxTime = 35;
    private const int BuildDoubleRecoverMAXCDTime = 200;
    private const int BoostsPerDay = 3;
    private const float BubbleSeconds = 2.5f;

    private const string RechargedKey = "BuildDoubleCDTime";
    private const string BoostLeftKey = "BuildBecomeEffect";
    private const string BoostRunsKey = "needBuildDoubleCD";
    private const string BoostRechargesKey = "needBuildDoubleRecoverCD";
    private const int StoredYes = 1;
    private const int StoredNo = 2;

    /// <summary>The boost is running.</summary>
    private bool needBuildDoubleCD;

    /// <summary>The boost is recharging; after an advert it does so while it runs.</summary>
    private bool needBuildDoubleRecoverCD;

    /// <summary>The seconds of boost that are left.</summary>
    private int currentBuildDoubleCDTime;

    /// <summary>The seconds of recharge that are done.</summary>
    private int BuildDoubleCDTime;

    private SceneObject GenericBtn_HouseGoldReady => field ??= Control("GenericBtn_HouseGoldReady");
    private SceneObject GenericBtn_HouseGoldUsing => field ??= Control("GenericBtn_HouseGoldUsing");
    private SceneObject GenericBtn_HouseGoldCD => field ??= Control("GenericBtn_HouseGoldCD");

    /// <summary>The boosts taken today.</summary>
    public static int LoadAdBuildDoubleWatchCount() => DailyAdvertCount.Boost.Today;

    /// <summary>Counts a boost toward today's limit.</summary>
    public static void SaveADBuildDoubleWatchCount() => DailyAdvertCount.Boost.Add();

    /// <summary>Starts the boost that is ready. It costs no advert and knows no limit.</summary>
    public void BuildIncomeDouble()
    {
        Defines.currentAD = Defines.Jian_zhu_Double;
        StartRoutine(PlayTalkBaseEffect());
        OnBuildDouble();
    }

    /// <summary>Offers to cut the recharge short for an advert.</summary>
    public void BuildIncomeCDClick()
    {
        if (LoadAdBuildDoubleWatchCount() >= BoostsPerDay)
        {
            this.ShowPromotBox("今日次数用尽了哦");
            return;
        }

        this.ShowMessageBox("观看广告直接进入4倍收益状态!", "看广告", null, MessageButtonType.OKANDCALCEL, _ => Watch(), null)
            .Get<MessageBox>().Illustrate("Icon/unlock_boost");

        void Watch() => Adverts.WatchAdvert(Defines.Jian_zhu_Double, OnBuildDouble);
    }

    public void OnBuildDouble()
    {
        if (!Adverts.TakeAdvert(Defines.Jian_zhu_Double, OnBuildDouble))
        {
            return;
        }

        (needBuildDoubleCD, currentBuildDoubleCDTime, BuildDoubleCDTime) = (true, buildCDMaxTime, 0);
        SaveADBuildDoubleWatchCount();
        ApplyBoost();
    }

    /// <summary>Counts a second off the running boost.</summary>
    public void UpdateBuildDoubleCD()
    {
        if (--currentBuildDoubleCDTime < 0)
        {
            (needBuildDoubleCD, needBuildDoubleRecoverCD) = (false, true);
        }

        ApplyBoost();
    }

    /// <summary>Counts a second of the recharge.</summary>
    public void UpdateBuildDoubleRecoverCD()
    {
        if (++BuildDoubleCDTime > BuildDoubleRecoverMAXCDTime)
        {
            needBuildDoubleRecoverCD = false;
            StoreBoost();
        }

        ApplyBoost();
    }

    public IEnumerator<Wait> PlayTalkBaseEffect()
    {
        var bubble = Owner.Child("Sun/TalkBase");
        bubble.SetActive(true);
        yield return Wait.Seconds(BubbleSeconds);
        bubble.SetActive(false);
    }

    private void RestoreBoost()
    {
        if (Player.user_level >= TimeManageController.BuildDoubleIncomingGate)
        {
            needBuildDoubleCD = Settings.GetInt(BoostRunsKey) == StoredYes;
            needBuildDoubleRecoverCD = !needBuildDoubleCD && Settings.GetInt(BoostRechargesKey) == StoredYes;
            (currentBuildDoubleCDTime, BuildDoubleCDTime) = (Settings.GetInt(BoostLeftKey), Settings.GetInt(RechargedKey));
            ApplyBoost();
        }
    }

    private void MakeBoostReady()
    {
        (currentBuildDoubleCDTime, BuildDoubleCDTime) = (buildCDMaxTime, BuildDoubleRecoverMAXCDTime);
        StoreBoost();
        ApplyBoost();
    }

    private void StoreBoost()
    {
        Settings.SetInt(RechargedKey, BuildDoubleCDTime);
        Settings.SetInt(BoostLeftKey, currentBuildDoubleCDTime);
        Settings.SetInt(BoostRunsKey, needBuildDoubleCD ? StoredYes : StoredNo);
        Settings.SetInt(BoostRechargesKey, needBuildDoubleRecoverCD ? StoredYes : StoredNo);
    }

    /// <summary>Tells the buildings whether the boost runs, and shows the one button that fits.</summary>
    private void ApplyBoost()
    {
        Defines.buildDoubleState = needBuildDoubleCD ? ProductionUnityDoubleState.Double : ProductionUnityDoubleState.Normal;
        GenericBtn_HouseGoldUsing.SetActive(needBuildDoubleCD);
        GenericBtn_HouseGoldCD.SetActive(!needBuildDoubleCD && needBuildDoubleRecoverCD);
        GenericBtn_HouseGoldReady.SetActive(!needBuildDoubleCD && !needBuildDoubleRecoverCD);
        GenericBtn_HouseGoldUsing.Child("ImageTimeBase/Text_TimeLeft").SetText($"{currentBuildDoubleCDTime} 秒");
        GenericBtn_HouseGoldCD.Child("Bar/Bar").Get<Image>().FillAmount = (float)BuildDoubleCDTime / BuildDoubleRecoverMAXCDTime;
    }
}
