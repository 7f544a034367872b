namespace Kivet.Game.Clock;

/// <summary>Hurries the whole game while it is held and its bar lasts. The bar refills by itself, or at once for an advert.</summary>
public sealed class TimeSpeedUpButton : Component, IPressHandler
{
    public const string RestingBarPicture = "Texture/UiImage/MainUI/Base/Bar_Time";

    private const string BurningBarPicture = "Texture/UiImage/MainUI/Base/Bar_TimeFire";
    private const string PointsKey = "TimeSpeedUpButton_CurrentSP";
    private const int AdvertsPerDay = 10;

    // The points of a full bar, and those at which it is exhausted.
    private const float timeSPMax = 100;
    private const float spGate = 1;

    // The real seconds that the bar takes to drain and to refill, and the same as points a second.
    private const float spUpTime = 50;
    private const float spRecoverTime = 120;
    private const float TimeSPRemainingRate = timeSPMax / spUpTime;
    private const float TimeSPRecoverRate = timeSPMax / spRecoverTime;

    private bool spHold;
    private bool isAdTriggeredDuringRecovery;

    public required Image TimeSpeedupBar { get; init; }

    public required SceneObject FireEffect { get; init; }

    /// <summary>The button that offers the refill advert while the bar recovers.</summary>
    public required SceneObject AD { get; init; }

    /// <summary>The points left in the bar.</summary>
    public float currentSP
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, timeSPMax);
            TimeSpeedupBar.FillAmount = field / timeSPMax;
        }
    }

    private static TimeManageController Clock => TimeManageController.Instance;

    /// <summary>The refill adverts watched today.</summary>
    public static int LoadAdWatchCount() => DailyAdvertCount.SpeedUp.Today;

    /// <summary>Counts a refill advert toward today's limit.</summary>
    public static void SaveAdWatchCount() => DailyAdvertCount.SpeedUp.Add();

    public void ADShowAlert()
    {
        if (LoadAdWatchCount() is >= AdvertsPerDay and var watched)
        {
            Log.Info($"已达到每日观看广告限制   次数：{watched}");
            this.ShowPromotBox("今天的广告次数看满了呦");
            return;
        }

        this.ShowMessageBox("观看广告直接恢复加速槽！", "看广告", null, MessageButtonType.OKANDCALCEL, _ => WatchAdvert(), null)
            .Get<MessageBox>().Illustrate("Icon/speed");
    }

    public void OnAdPlayedOver()
    {
        if (!MainUIStarter.Instance.TakeAdvert(Defines.Jia_su_Reset, OnAdPlayedOver))
        {
            return;
        }

        SaveAdWatchCount();
        currentSP = timeSPMax;
        Time.Scale = 1;
        isAdTriggeredDuringRecovery = false;
    }

    public void LoadSpeedUpBarState() => currentSP = Settings.GetFloat(PointsKey, timeSPMax);

    public void SaveSpeedUpBarState() => Settings.SetFloat(PointsKey, currentSP);

    /// <summary>Drains or refills the bar. At rest it leaves the time scale alone, since a battle sets its own.</summary>
    public void HandleNormalOperation()
    {
        if (!spHold)
        {
            Recover();
        }
        else if (currentSP > spGate)
        {
            currentSP -= Time.UnscaledDelta * TimeSPRemainingRate;
            Time.Scale = Clock.baseTimeConfigDAO.time_speedup;
        }
        else
        {
            Exhaust();
        }
    }

    void IPressHandler.Pressed(Vector2 point)
    {
        MainUIWnd.Current?.TimeSpeedUpClick();
        ShowHeld(true);
        AD.SetActive(false);
    }

    void IPressHandler.Released(Vector2 point) => Release();

    protected override void WhenStarted()
    {
        AD.OnClick(ADShowAlert);
        LoadSpeedUpBarState();
        Clock.Saving += SaveSpeedUpBarState;
    }

    protected override void EveryFrame() => HandleNormalOperation();

    // A hidden button hears of no release, and would leave the game racing.
    protected override void WhenDisabled() => Release();

    private void Release()
    {
        if (spHold)
        {
            MainUIWnd.Current?.TimeSpeedDownClick();
            ShowHeld(false);
            Time.Scale = 1;
        }
    }

    private void ShowHeld(bool held)
    {
        spHold = held;
        FireEffect.SetActive(held);
        TimeSpeedupBar.Load(held ? BurningBarPicture : RestingBarPicture);
    }

    private void Exhaust()
    {
        Time.Scale = 1;
        FireEffect.SetActive(false);
        if (!isAdTriggeredDuringRecovery)
        {
            isAdTriggeredDuringRecovery = true;
            Log.Info("广告弹出，不能用");
            ADShowAlert();
            Log.Info("加速槽低于阈值, 停止时间加速");
        }
    }

    private void Recover()
    {
        if (Clock.isPeause)
        {
            currentSP += Time.UnscaledDelta * TimeSPRecoverRate;
            isAdTriggeredDuringRecovery = false;
            AD.SetActive(currentSP < timeSPMax);
        }
    }

    private void WatchAdvert() => MainUIStarter.Instance.WatchAdvert(Defines.Jia_su_Reset, OnAdPlayedOver);
}
