using System.Numerics;

namespace Kivet.Game.Clock;

/// <summary>Hurries the whole game while it is held and its bar lasts. The bar refills by itself, or at once for an advert.</summary>
public sealed class TimeSpeedUpButton : Component, IPressHandler
{
    public const string RestingBarPicture = "Texture/UiImage/MainUI/Base/Bar_Time";

    private const string BurningBarPicture = "Texture/UiImage/MainUI/Base/Bar_TimeFire";
    private const string PointsKey = "TimeSpeedUpButton_CurrentSP";
    private const float FullBar = 100;
    private const float ExhaustedBar = 1;
    private const float SecondsToDrain = 50;
    private const float SecondsToRefill = 120;
    private const int AdvertsPerDay = 10;

    private bool _held;
    private bool _advertOffered;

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
            field = Math.Clamp(value, 0, FullBar);
            TimeSpeedupBar.FillAmount = field / FullBar;
        }
    }

    private static TimeManageController Clock => TimeManageController.Instance;

    public void ADShowAlert()
    {
        if (DailyAdvertCount.SpeedUp.Today is >= AdvertsPerDay and var watched)
        {
            Log.Info($"已达到每日观看广告限制   次数：{watched}");
            this.ShowPromotBox("今天的广告次数看满了呦");
            return;
        }

        this.ShowMessageBox("观看广告直接恢复加速槽！", "看广告", null, MessageButtonType.OKANDCALCEL, _ => WatchAdvert(), null);
    }

    public void OnAdPlayedOver()
    {
        if (Defines.currentAD != Defines.Jia_su_Reset)
        {
            return;
        }

        DailyAdvertCount.SpeedUp.Add();
        MainUIStarter.Instance.OnAdPlayOver -= OnAdPlayedOver;
        currentSP = FullBar;
        Time.Scale = 1;
        _advertOffered = false;
    }

    public void LoadSpeedUpBarState() => currentSP = Settings.GetFloat(PointsKey, FullBar);

    public void SaveSpeedUpBarState() => Settings.SetFloat(PointsKey, currentSP);

    /// <summary>Drains or refills the bar. At rest it leaves the time scale alone, since a battle sets its own.</summary>
    public void HandleNormalOperation()
    {
        if (!_held)
        {
            Recover();
        }
        else if (currentSP > ExhaustedBar)
        {
            currentSP -= Time.UnscaledDelta * FullBar / SecondsToDrain;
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
        if (_held)
        {
            MainUIWnd.Current?.TimeSpeedDownClick();
            ShowHeld(false);
            Time.Scale = 1;
        }
    }

    private void ShowHeld(bool held)
    {
        _held = held;
        FireEffect.SetActive(held);
        TimeSpeedupBar.Load(held ? BurningBarPicture : RestingBarPicture);
    }

    private void Exhaust()
    {
        Time.Scale = 1;
        FireEffect.SetActive(false);
        if (!_advertOffered)
        {
            _advertOffered = true;
            Log.Info("广告弹出，不能用");
            ADShowAlert();
            Log.Info("加速槽低于阈值, 停止时间加速");
        }
    }

    private void Recover()
    {
        if (Clock.isPeause)
        {
            currentSP += Time.UnscaledDelta * FullBar / SecondsToRefill;
            _advertOffered = false;
            AD.SetActive(currentSP < FullBar);
        }
    }

    private void WatchAdvert() => MainUIStarter.Instance.WatchAdvert(Defines.Jia_su_Reset, OnAdPlayedOver);
}
