namespace Kivet.Game.Community;

// The gold that gathers at the building, and its collection.
public sealed partial class ProductionUnitClickHandler
{
    /// <summary>What the income boost multiplies the waiting gold by.</summary>
    public const int BuildIncomingRate = 4;

    private const string CoinCountKey = "coinCount";
    private const float UpdateInterval = 1;
    private const int ShortestWait = 3;
    private const int LeastGoldForACoin = 3;
    private const float PopupSeconds = 1.5f;

    private float _timer;
    private int _randomSpawnTime;
    private int _goldFromLastRun;
    private Routine? _coinRoutine;
    private Routine? _popupRoutine;

    public delegate void CoinPickUp(Vector2 uiPos);

    /// <summary>Raised with the point on the screen at which a tap has collected the gold.</summary>
    public event CoinPickUp? onCoinPickUpClick;

    /// <summary>The seconds that the building has run since its gold was last collected.</summary>
    public float pickupTime { get; private set; }

    /// <summary>The waiting gold, without the boost. It stands still while the building does.</summary>
    public double incomeNum => _goldFromLastRun + (double)(pickupTime * baseProdutionunitDAO.productivity);

    private static bool IsBoosted => Defines.buildDoubleState == ProductionUnityDoubleState.Double;

    private CoinHeaps Coins => field ??= new CoinHeaps(Owner.Child("coinGroup"));

    private SceneObject FX_MoneyRise => field ??= Owner.Child("FX_MoneyRise");

    /// <summary>A tap on the coins. Gold that a stopped building holds is paid as it is, without the boost.</summary>
    public void onCoinPickupClickFromUI(Vector2 tarGetPos)
    {
        if (isBuildBreak && incomeNum <= 0)
        {
            Log.Info("当前坏掉||特殊升级，无法产生收益");
            return;
        }

        if (incomeNum <= 0 || (!isBuildBreak && !HasWaited(ShortestWait)))
        {
            return;
        }

        var paid = PayOut(IsBoosted && !isBuildBreak ? BuildIncomingRate : 1);
        AudioController.Instance.SoundPlay(AudioPlayerName.Pickup_Coins01);
        var onScreen = Camera.Main.WorldToScreen(tarGetPos);
        Coins.FlyToHub(onScreen);
        onCoinPickUpClick?.Invoke(onScreen);
        if (!isBuildBreak)
        {
            ShowTakings(paid);
        }
    }

    /// <summary>Pays the waiting gold without any show.</summary>
    public void CollectALLCoin()
    {
        Log.Info($"距离上一次收益经过了{pickupTime}秒  -->   当前点击收益了 ： {incomeNum} ");
        PayOut(multiple: 1);
        MainUIWnd.Current?.OneInOneSitting();
        Coins.Clear();
    }

    public void TimeScaleStart() => ShowBoostMultiple((int)Clock.baseTimeConfigDAO.time_speedup * BuildIncomingRate);

    public void TimeScaleEnd() => ShowBoostMultiple(BuildIncomingRate);

    private void ShowBoostMultiple(int multiple) => FX_MoneyRise.Descendant("Text_MoneyRiseCount").SetText($"x{multiple}");

    private bool HasWaited(int seconds) => pickupTime >= seconds || _goldFromLastRun > 0;

    private int PayOut(int multiple)
    {
        var gold = int.CreateSaturating(incomeNum * multiple);
        (pickupTime, _goldFromLastRun) = (0, 0);
        Clock.CurrentUserData.AddGold(gold);
        return gold;
    }

    private void ShowTakings(int gold)
    {
        // Switching it off first plays its entrance again.
        var popup = Owner.Child("PickUpIncoming").Hidden().Scaled(1);
        popup.SetActive(true);
        popup.SetText("+" + Utils.Instance.GetResStrValue(gold));
        if (IsBoosted)
        {
            popup.ScaleTo(2, 0.5f);
        }

        StopRoutine(_popupRoutine);
        _popupRoutine = StartRoutine(RestIncomeTextState(popup));
    }

    private static IEnumerator<Wait> RestIncomeTextState(SceneObject popup)
    {
        yield return Wait.Seconds(PopupSeconds);
        popup.Scaled(1).SetActive(false);
    }

    private void RestoreIncome()
    {
        _randomSpawnTime = Dice.Range(ShortestWait, (int)Clock.baseTimeConfigDAO.gold_product_scale);
        _goldFromLastRun = produtionunitDAO.quit_income;
        if (incomeNum > 1)
        {
            // All buildings share the count, so it may be another's zero, which would leave this one's gold unseen.
            for (var coins = Math.Max(1, Settings.GetInt(CoinCountKey)); coins > 0; coins--)
            {
                Coins.PopOne();
            }
        }

        if (!IsUnlocked || !UserRookieGuideDataTool.Instance.CheckOnMainUI())
        {
            RestartCoins();
        }
    }

    private void CountSeconds()
    {
        _timer += Time.Delta;
        if (_timer >= UpdateInterval && !isBuildBreak && isTimePeause && !NeedStop)
        {
            _timer = 0;
            pickupTime++;
            FX_MoneyRise.SetActive(IsBoosted && IsUnlocked);
        }
    }

    private void RestartCoins()
    {
        StopRoutine(_coinRoutine);
        _coinRoutine = isTimePeause && !NeedStop ? StartRoutine(CheckCoinSpwan()) : null;
    }

    private IEnumerator<Wait> CheckCoinSpwan()
    {
        while (true)
        {
            if (!isBuildBreak && incomeNum > LeastGoldForACoin && HasWaited(_randomSpawnTime))
            {
                Coins.PopOne();
            }

            yield return Wait.Seconds(_randomSpawnTime);
        }
    }
}
