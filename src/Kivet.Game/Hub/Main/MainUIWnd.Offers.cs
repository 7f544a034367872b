namespace Kivet.Game.Hub;

// What the hub offers for an advert, the visitors' gifts, and the buttons of the advert board and the sign-in.
public sealed partial class MainUIWnd
{
    private const int AdvertMoneyPerDay = 3;
    private const int Crow = TimeManageController.CrowVisitor;
    private const int FreeVisitor = TimeManageController.FreeVisitor;
    private const float FreeVisitorShare = 0.2f;
    private const string AdvertRewardEffect = "PickUpCoin_GuajiEffect";

    private int? _shownEventCount;

    private static MainUIStarter Adverts => MainUIStarter.Instance;
    private static int AdvertMoney => BaseZhijiekanDataTool.Instance.FindByUserLevel(Player.user_level)!.currencyReward;
    private static int VisitorGold => BaseSuijiDataTool.Instance.FindByUserLevel(Player.user_level)!.suijiReward;

    /// <summary>The adverts for gold that count against today's three.</summary>
    public static int AdvertMoneyTaken => AdvertMoneyToday?.adCount ?? 0;

    private static UserSuijiDAO? AdvertMoneyToday => UserSuijiDataTool.Instance.FindByDayTime(AdvertMoneyDay);

    // The last day that paid, until the clock reaches a later one: setting the clock back gives no new three.
    private static DateTime AdvertMoneyDay =>
        DeviceClock.CountingDay(UserSuijiDataTool.Instance.FindLatest() is { } last ? DateOnly.FromDateTime(last.dayTime) : DateOnly.MinValue)
            .ToDateTime(TimeOnly.MinValue);

    private SceneObject GenericBtn_Laba => field ??= Control("GenericBtn_Laba");
    private SceneObject GenericBtn_Sign => field ??= Control("GenericBtn_Sign");

    /// <summary>Offers gold for an advert.</summary>
    public void OnADPlusMoneyClick()
    {
        var left = AdvertMoneyPerDay - AdvertMoneyTaken;
        this.ShowPlusMoneyADBox(Defines.getNumText(AdvertMoney), left > 0 ? $"{left}" : "", left > 0 ? _ => Watch() : _ => Refuse(), null);
        if (left <= 0)
        {
            Refuse();
        }

        void Watch() => Adverts.WatchAdvert(Defines.Zhijie_AD_Type, OnLingQianClick);

        void Refuse() => this.ShowPromotBox($"单日领钱不可超过{AdvertMoneyPerDay}次呦");
    }

    /// <summary>Pays the gold of a watched advert, and counts it against today's limit.</summary>
    public void OnLingQianClick()
    {
        if (!Adverts.TakeAdvert(Defines.Zhijie_AD_Type, OnLingQianClick))
        {
            return;
        }

        Clock.SaveAfter(() =>
        {
            CountAdvertMoney();
            PayOffer(AdvertMoney);
        });
    }

    /// <summary>The crow was tapped: it gives its gold for an advert, or flies off.</summary>
    public void SuijiZaixianAlert() => this.ShowMessageQiYuBox(
        Crow,
        $"{VisitorGold}",
        okClick: _ => Adverts.WatchAdvert(Defines.Zaixian_AD_Type, OnSuijiAlertClick),
        cancelClick: _ => DismissCrow(),
        closeClick: _ => DismissCrow(),
        freeClick: null);

    public void OnSuijiAlertClick()
    {
        if (!Adverts.TakeAdvert(Defines.Zaixian_AD_Type, OnSuijiAlertClick))
        {
            return;
        }

        DismissCrow();
        Clock.StopZaixianCDIE();
        PayOffer(VisitorGold);
    }

    /// <summary>The free visitor was tapped: it gives a share of the crow's gold for nothing.</summary>
    public void FreeSuijiZaixianAlert()
    {
        var gift = (int)(VisitorGold * FreeVisitorShare);
        this.ShowMessageQiYuBox(
            FreeVisitor, $"{gift}", okClick: null, cancelClick: null, closeClick: _ => DismissFreeVisitor(), freeClick: _ => Accept());

        void Accept()
        {
            PayOffer(gift);
            DismissFreeVisitor();
        }
    }

    /// <summary>Plays an advert for one more staff place.</summary>
    public void OnEmployeUnLockByAdClick() => Adverts.WatchAdvert(Defines.Zhaopin_AD_Type, OnAdPlayedOver);

    public void OnAdPlayedOver()
    {
        if (!Adverts.TakeAdvert(Defines.Zhaopin_AD_Type, OnAdPlayedOver))
        {
            return;
        }

        UpdateCurCommunitData();
        ResetAndOpenYuangong();
        MainUIBGMPlay();
    }

    public void OpenEventAd() => OpenAndPause(EnumUIType.EventAdWin);

    public void OpenSevenDaySign() => OpenAndPause(EnumUIType.SevenDaySignWin);

    /// <summary>Shows the advert board's button, with their number, while events are waiting.</summary>
    public void UpdateEventAdEnterInfo()
    {
        var waiting = Player.user_level < TimeManageController.EventAdIncomingGate ? 0 : Clock.userEventAdDAO?.event_ad_count;
        if (waiting is { } count && count != _shownEventCount)
        {
            _shownEventCount = count;
            GenericBtn_Laba.Child("reddot/DotCount").SetText($"{Math.Max(0, count)}");
            GenericBtn_Laba.SetActive(count > 0);
        }
    }

    public void UpdateSevenDaySignEnterInfo()
    {
        var sign = Player.user_level < TimeManageController.EventAdIncomingGate
            ? null
            : UserSevenDaySignDataTool.Instance.GetSevenDaySign();
        GenericBtn_Sign.SetActive(sign is { week: not 0 });
        GenericBtn_Sign.Child("reddot").SetActive(sign is { is_get_today: 0 });
    }

    private static void CountAdvertMoney()
    {
        if (AdvertMoneyToday is { } today)
        {
            UserSuijiDataTool.Instance.UpdateAdCountByDayTime(AdvertMoneyDay, today.adCount + 1);
        }
        else
        {
            UserSuijiDataTool.Instance.InsertOrUpdateUserSuiji(AdvertMoneyDay, 1);
        }
    }

    private static void DismissCrow()
    {
        Clock.StopZaixianShiChang();
        Clock.RemoveVisitor(Crow);
    }

    private static void DismissFreeVisitor()
    {
        Clock.StopFreeCDIE();
        Clock.RemoveVisitor(FreeVisitor);
    }

    private void RefreshEntryButtons()
    {
        UpdateEventAdEnterInfo();
        UpdateSevenDaySignEnterInfo();
    }

    private void PayOffer(int gold)
    {
        Pay(gold, RewardKind.Gold, AdvertRewardEffect);
        Clock.SaveSoon();
    }
}
