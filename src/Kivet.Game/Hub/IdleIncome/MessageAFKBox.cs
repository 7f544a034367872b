/*
 * Turns the idle seconds kept by the clock into gold, through a box that redraws the growing sum
 * and lets it be claimed once, singly or doubled. WhenCreated fetches the rate and the tree's
 * stage, SetData hands over the main window and draws the first figures, and EveryFrame redraws
 * them about once a second. Both claim buttons pass WhenRipe, and both routes end in Claim, which
 * pays, resets the count, freezes the figures and closes the box shortly after.
 */
namespace Kivet.Game.Hub;

/// <summary>Pays out the idle seconds as gold, twice over for an advert. They go on counting while it is open.</summary>
public sealed class MessageAFKBox : Component
{
    private const float updateInterval = 1;
    private const float SecondsBeforeClosing = 0.5f;

    private float timer;
    private bool needUseUpdate = true;
    private TimeSpan timeSpan;
    /// <summary>
    /// The idle time last drawn when the advert was asked for. Up to the threshold the doubled pay
    /// is for this, so seconds that pass during the advert do not add to it.
    /// </summary>
    private TimeSpan adClickTimeSpan;
    private BaseGuajiDAO bgDAO = null!;
    private MainUIWnd mainui = null!;
    private bool isAutoOpen;

    /// <summary>The tree's stage when the box opened.</summary>
    public int currentTreeState { get; private set; }

    private static TimeManageController Clock => TimeManageController.Instance;

    /// <param name="isAuto">The box opened by itself to welcome the player back, so the advert board follows it.</param>
    public void SetData(MainUIWnd mainui, bool isAuto)
    {
        (this.mainui, isAutoOpen) = (mainui, isAuto);
        // Reads bgDAO, so WhenCreated must have run before SetData is called.
        UpdateTimeDisplay();
    }

    public void SwitchTreeState(int type)
    {
        if (type is < 1 or > MoneyTree.Stages)
        {
            return;
        }

        for (var stage = 1; stage <= MoneyTree.Stages; stage++)
        {
            Tree(stage).SetActive(stage == type);
        }
    }

    public void UpdateTimeDisplay()
    {
        if (!needUseUpdate)
        {
            return;
        }

        timeSpan = MoneyTree.IdleTime;
        // TotalHours does not wrap at a day as Hours would: one day, one hour and three minutes
        // reads 25时3分0秒.
        var (hours, minutes, seconds) = ((int)timeSpan.TotalHours, timeSpan.Minutes, timeSpan.Seconds);
        Part("TipsGroup/Text_Time").SetText(hours < 1 ? $"{minutes}分钟{seconds}秒" : $"{hours}时{minutes}分{seconds}秒");
        // A ratio of two spans: 60 minutes of 240 give 0.25, and more than 240 give a value above
        // 1.
        Part("TipsGroup/Growth").Get<Slider>().Value = (float)(timeSpan / MoneyTree.thresholdTimeSpan);

        var single = bgDAO.leijiReward * (int)MoneyTree.PaidSeconds(timeSpan);
        Part("btn_Money/Text_Money").SetText(Utils.Instance.GetResStrValue(single));
        Part("btn_Double_Money/OKbtn/Text_Double_Money").SetText(Utils.Instance.GetResStrValue(MoneyTree.AdvertFactor * single));
    }

    public void OnOkClick() => WhenRipe(AskForAdvert);

    public void OnCancelClick() => WhenRipe(GuajiADerciqueren);

    public void OnCloseClick()
    {
        Owner.Destroy();
        if (isAutoOpen)
        {
            OpenEventAd();
        }
    }

    public void GuajiADerciqueren() => this.ShowMessageERciquerenBox(
        "当前奖励丰厚，是否观看广告双倍领取", "确定", "取消", MessageButtonType.OKANDCALCEL, _ => AskForAdvert(), _ => ClaimSingle());

    public void OnGuajiAdPlayedOver()
    {
        if (MainUIStarter.Instance.TakeAdvert(Defines.Guaji_AD_Type, OnGuajiAdPlayedOver))
        {
            // Asked for at 200 minutes and finished at 201, the advert pays for 200. If the total
            // has passed 240 by then, the live time is taken and PaidSeconds cuts it to 14400
            // seconds, which doubled makes 28800.
            var paidFor = MoneyTree.IdleTime > MoneyTree.thresholdTimeSpan ? MoneyTree.IdleTime : adClickTimeSpan;
            Claim(MoneyTree.AdvertFactor * (int)MoneyTree.PaidSeconds(paidFor));
        }
    }

    public void OpenEventAd()
    {
        if (UserEventAdDataTool.Instance.GetUserEventAd() is { event_ad_count: > 0 })
        {
            mainui.OpenEventAd();
        }
    }

    protected override void WhenCreated()
    {
        Part("btn_Double_Money/OKbtn").OnClick(OnOkClick);
        Part("btn_Money/GetReward").OnClick(OnCancelClick);
        Owner.Child("closeBtn").OnClick(OnCloseClick);
        bgDAO = FindRate();
        currentTreeState = MoneyTree.StageAfter(MoneyTree.IdleTime);
        SwitchTreeState(currentTreeState);
        AudioController.Instance.SoundPlay(Sounds.Open);
    }

    protected override void EveryFrame()
    {
        if ((timer += Time.Delta) >= updateInterval)
        {
            timer = 0;
            UpdateTimeDisplay();
        }
    }

    /// <summary>
    /// Keeps the starter from calling a destroyed box. After a claim the handler is already gone,
    /// and removing it again does nothing.
    /// </summary>
    protected override void WhenDestroyed() => MainUIStarter.Instance.OnAdPlayOver -= OnGuajiAdPlayedOver;

    private static BaseGuajiDAO FindRate() => BaseGuajiDataTool.Instance.FindByUserLevel(Clock.CurrentUserData.user_level)!;

    private SceneObject Part(string path) => Owner.Child("BaseGroup/" + path);

    private SceneObject Tree(int stage) => Part($"TreeGroup/GoldenTreeLv{stage}");

    private void WhenRipe(Action claim)
    {
        // Stage 1 means less than five idle minutes when the box opened. The stage is not read
        // again, so it takes a new box to see a later one.
        if (currentTreeState == 1)
        {
            this.ShowPromotBox("未达到领取时间呦");
        }
        else
        {
            claim();
        }
    }

    private void AskForAdvert()
    {
        adClickTimeSpan = timeSpan;
        MainUIStarter.Instance.WatchAdvert(Defines.Guaji_AD_Type, OnGuajiAdPlayedOver);
    }

    private void ClaimSingle()
    {
        // Rounds to the nearest second, a half going to the even one: 90.5 gives 90 and 91.5 gives
        // 92.
        Claim((int)Math.Round(MoneyTree.PaidSeconds(MoneyTree.IdleTime), MidpointRounding.ToEven));
        Tree(currentTreeState).Get<Animator>().SetTrigger("Shake01");
    }

    private void Claim(int seconds)
    {
        MainUIStarter.Instance.OnAdPlayOver -= OnGuajiAdPlayedOver;
        Clock.SaveAfter(() =>
        {
            // The rate is looked up again by the user's level at this moment, not taken from
            // bgDAO. Paying and resetting share one action, so that paid seconds do not stay in
            // the count.
            Payout.Pay(FindRate().leijiReward * seconds, RewardKind.Gold);
            Clock.ResetLeijiSec();
        });

        // The box lingers to show what it paid, and must not offer the same seconds again meanwhile.
        needUseUpdate = false;
        Ui.Blocker(dims: false).SetParent(Owner);
        StartRoutine(delayDestroy());
    }

    private IEnumerator<Wait> delayDestroy()
    {
        yield return Wait.Seconds(SecondsBeforeClosing);
        // Leaves by the same way as the close button, so a claim in a box that opened by itself
        // also leads on to the advert board.
        OnCloseClick();
    }
}
