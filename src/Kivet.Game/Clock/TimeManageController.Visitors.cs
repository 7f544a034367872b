namespace Kivet.Game.Clock;

// The two visitors who bring gold: the crow that offers an advert every few minutes, and the free one that some quests call.
public sealed partial class TimeManageController
{
    public const int CrowVisitor = 1;
    public const int FreeVisitor = 2;

    private const string VisitorTemplate = "Map_C01_Zaixian";
    private const int FewestCrowMinutes = 4;
    private const int MostCrowMinutes = 5;
    private const float CrowCheckSeconds = 10;
    private const float CrowStaySeconds = 120;
    private const float FreeVisitorStaySeconds = 180;

    // The watch for the crow, the crow's stay, and the free visitor's stay.
    private Routine? ZaixianIEhandler;
    private Routine? zaixianCDIEhandler;
    private Routine? freezaixianCDIEhandler;

    /// <summary>When the wait for the next crow began, by the device's clock: the speed-up does not hurry it.</summary>
    public DateTime gameStartTime { get; private set; }

    public TimeSpan rewardInterval { get; private set; }

    /// <summary>Whether this cycle's crow has come.</summary>
    public bool rewardTriggered { get; private set; }

    /// <summary>Whether this cycle's crow is still awaited.</summary>
    public bool suijiTrigger => !rewardTriggered;

    public void SetRandomRewardInterval() => rewardInterval = TimeSpan.FromMinutes(Dice.Range(FewestCrowMinutes, MostCrowMinutes + 1));

    /// <summary>Starts to watch for the crow.</summary>
    public void StartWuYaAd()
    {
        StopRoutine(ZaixianIEhandler);
        ZaixianIEhandler = StartRoutine(CheckRewardIntervalCoroutine());
    }

    public IEnumerator<Wait> CheckRewardIntervalCoroutine()
    {
        Log.Info($"开启看广告乌鸦的检测，乌鸦蹦出的随机时间为:{rewardInterval}    suijiTrigger:{suijiTrigger}");
        while (suijiTrigger)
        {
            yield return Wait.Seconds(CrowCheckSeconds);

            // After a clock set back the crow waits its full time from now, not until the clock has caught up.
            gameStartTime = DeviceClock.NoLaterThanNow(gameStartTime);

            if (!rewardTriggered && DeviceClock.Since(gameStartTime) > rewardInterval)
            {
                TriggerReward();
            }
        }
    }

    /// <summary>Puts the crow on the map. With no map to land on, the wait for it begins again.</summary>
    public void TriggerReward()
    {
        if (ReachedMap is not { } map)
        {
            StopZaixianShiChang();
            return;
        }

        Log.Info("广告乌鸦生产啦！");
        map.CreateZaixianTimeRole(VisitorTemplate, CrowVisitor);
        rewardTriggered = true;
        zaixianCDIEhandler = StartRoutine(ZaixianSuijiCountdown());
    }

    public IEnumerator<Wait> ZaixianSuijiCountdown()
    {
        yield return Wait.Seconds(CrowStaySeconds);
        StopZaixianShiChang();
        RemoveVisitor(CrowVisitor);
    }

    /// <summary>Ends this crow's cycle and begins the wait for the next.</summary>
    public void StopZaixianShiChang()
    {
        StopZaixianCDIE();
        ResetCrowCycle();
        StartWuYaAd();
    }

    /// <summary>Keeps the crow from leaving by itself.</summary>
    public void StopZaixianCDIE() => StopRoutine(zaixianCDIEhandler);

    /// <summary>Puts the free visitor on the map.</summary>
    public void FreeTriggerReward()
    {
        Log.Info("免费在线随机小人，触发！");
        ReachedMap?.CreateZaixianTimeRole(VisitorTemplate, FreeVisitor);

        // An earlier visitor's countdown would take this one away too soon.
        StopFreeCDIE();
        freezaixianCDIEhandler = StartRoutine(FreeZaixianSuijiCountDown());
    }

    public IEnumerator<Wait> FreeZaixianSuijiCountDown()
    {
        yield return Wait.Seconds(FreeVisitorStaySeconds);
        RemoveVisitor(FreeVisitor);
    }

    /// <summary>Keeps the free visitor from leaving by itself.</summary>
    public void StopFreeCDIE() => StopRoutine(freezaixianCDIEhandler);

    private void ResetCrowCycle()
    {
        gameStartTime = DeviceClock.Now;
        rewardTriggered = false;
        SetRandomRewardInterval();
    }
}
