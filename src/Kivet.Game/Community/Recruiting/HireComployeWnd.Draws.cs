using System.Globalization;

namespace Kivet.Game.Community;

// Who is on offer: the first three of the catalogue to begin with, and then a new draw every ten minutes or on request.
public sealed partial class HireComployeWnd
{
    private const string RefreshCountKey = "ADCount";
    private const string LastFreeRefreshKey = "LastEmployeeHiringVisit";
    private const int RefreshesPerSClass = 3;

    /// <summary>Everyone below S class who can be hired now.</summary>
    private static List<BaseEmployerDAO> allEmployeArray => BaseEmployerDataTool.Instance.FindAllLeftEmployer();

    // The free refresh goes by the UTC date.
    private static DateTime Today => DeviceClock.UtcNow.Date;

    private CountdownTimer cdTimer => field ??= Scene.Get("GlobalGameTime").Get<CountdownTimer>();

    /// <summary>The day of the last free refresh.</summary>
    public static DateTime GetLastVisitDate() =>
        DateTime.TryParse(Settings.GetString(LastFreeRefreshKey), CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;

    public static void SetLastVisitDate(DateTime date)
    {
        Settings.SetString(LastFreeRefreshKey, StoredTime.DateOf(date));
        Settings.Save();
    }

    /// <summary>Chooses the candidates for this opening.</summary>
    public void InitOnRefresh()
    {
        var slots = UserEmployeHireUiDataTool.Instance.FindAll();
        if (!Milestone.RecruitingVisited.IsReached)
        {
            // The recruiting tutorial counts on this first offer.
            Log.Info("第一次进简历界面");
            Milestone.RecruitingVisited.Reach();
            cdTimer.StartCountdown();
            Log.Info("刷新简历界面");
            Offer(allEmployeArray);
        }
        else if (cdTimer.needRefresh)
        {
            Log.Info("超过10分钟了");
            cdTimer.needRefresh = false;
            RefreshUI(isFromAd: false);
        }
        else if (slots[0].eid <= 0)
        {
            Offer(Draw());
        }
        else
        {
            Log.Info("没到10分钟！");
            slots.ForEach(slot => currentOrSaveArray[slot.id - 1] = BaseEmployerDataTool.Instance.FindById(slot.eid));
        }
    }

    /// <summary>Offers the day's free refresh if it has not been used.</summary>
    public void OnEmployeeHiringUIOpened()
    {
        var used = Settings.GetInt(StoredTime.DateOf(Today));
        var due = used == 0 && DeviceClock.IsNewUtcDay(DateOnly.FromDateTime(GetLastVisitDate()));
        Log.Info($"current.date:{StoredTime.DateOf(Today)}     isClick:{used}");
        Log.Info(due ? "今天第一次打开员工雇佣界面，一次免费机会" : "今天已经打开过员工雇佣界面，没有免费机会");
        OfferFreeRefresh(due);
    }

    /// <summary>Draws new candidates; with <paramref name="isFromAd"/> the first is of S class, while there is one to be had.</summary>
    public void RefreshUI(bool isFromAd)
    {
        var drawn = Draw();
        Offer(isFromAd && BaseEmployerDataTool.Instance.FindSclassEmploye() is { } best ? [best, .. drawn.Skip(1)] : drawn);
        InitData();
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            Control($"RoleBGPanel_{slot}").Get<Motion>().Restart();
        }
    }

    /// <summary>Refreshes at once: this button has the reward of an advert without the advert.</summary>
    public void RefreshAllBtn()
    {
        Defines.currentAD = Defines.Jianli_AD_Type;
        OnAdPlayedOver();
    }

    public void OnAdPlayedOver()
    {
        if (MainUIStarter.Instance.TakeAdvert(Defines.Jianli_AD_Type, OnAdPlayedOver))
        {
            CountedRefresh("广告播放完毕,开始发放奖励！");
        }
    }

    public void OnFreeBtnClick()
    {
        CountedRefresh("免费刷新完毕！开始发放奖励");
        Settings.SetInt(StoredTime.DateOf(Today), 1);
        SetLastVisitDate(Today);
        OfferFreeRefresh(false);
    }

    private void CountedRefresh(string occasion)
    {
        var count = Settings.GetInt(RefreshCountKey);
        Log.Info(occasion + count);
        var earnsSClass = count + 1 >= RefreshesPerSClass;
        Settings.SetInt(RefreshCountKey, earnsSClass ? 0 : count + 1);
        cdTimer.ResetCountdown();
        RefreshUI(earnsSClass);
        ShowRefreshesLeft();
        AudioController.Instance.SoundPlay(earnsSClass ? Sounds.Reward : Sounds.Page);
        Hub.MainUIBGMPlay();
    }

    private List<BaseEmployerDAO> Draw()
    {
        var pool = allEmployeArray;
        var drawn = new List<BaseEmployerDAO>();
        while (drawn.Count < SlotCount && pool.Count > 0)
        {
            drawn.Add(Dice.Pick(pool));
            pool.Remove(drawn[^1]);
        }

        if (drawn.Count < SlotCount)
        {
            this.ShowPromotBox("没有新员工啦！好兄弟啊！");
        }

        return drawn;
    }

    /// <summary>Fills the slots from the head of a list, and empties those that it does not reach.</summary>
    private void Offer(List<BaseEmployerDAO> candidates)
    {
        for (var index = 0; index < SlotCount; index++)
        {
            var candidate = currentOrSaveArray[index] = candidates.ElementAtOrDefault(index);
            UserEmployeHireUiDataTool.Instance.Update(new UserEmployeHireUiDAO { id = index + 1, eid = candidate?.id ?? 0 });
        }
    }

    private void OfferFreeRefresh(bool offered)
    {
        Control("refreshbtn_free").SetActive(offered);
        Control("refreshbtn").SetActive(!offered);
    }

    private void ShowRefreshesLeft() => Control("Refresh_count").SetText(RefreshesPerSClass - Settings.GetInt(RefreshCountKey));
}
