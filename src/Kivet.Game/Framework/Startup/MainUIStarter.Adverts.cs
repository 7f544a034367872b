namespace Kivet.Game.Framework;

// Rewarded adverts: buttons arm a handler here, and the advert service reports back here.
public sealed partial class MainUIStarter
{
    private readonly List<adovermessage> _adHandlers = [];

    public delegate void @adovermessage();

    /// <summary>
    /// Runs after every finished advert until it is removed; each handler asks <see cref="TakeAdvert"/> whether it is its own.
    /// Adding one that is already there changes nothing, so arming twice cannot pay twice.
    /// </summary>
    public event adovermessage OnAdPlayOver
    {
        add
        {
            if (!_adHandlers.Contains(value))
            {
                _adHandlers.Add(value);
            }
        }

        remove => _adHandlers.Remove(value);
    }

    /// <summary>The loading panel of the advert in progress.</summary>
    public SceneObject? LoadingPanel { get; private set; }

    /// <summary>The scaled time at which the last advert finished.</summary>
    public float lastAdTime { get; private set; } = -30;

    /// <summary>
    /// All that an advert button does: shows the loading panel, asks for the advert, arms the handler and stops the hub's music.
    /// </summary>
    public void WatchAdvert(string kind, adovermessage handler, bool stopMusic = true)
    {
        SetAdLoaded(this.showLoading(), kind);
        OnAdPlayOver += handler;
        if (stopMusic)
        {
            MainUIWnd.Current?.StopMainUIBGM();
        }
    }

    /// <summary>Every armed handler hears of every advert. This tells whether it is the handler's own, and if so disarms it.</summary>
    public bool TakeAdvert(string kind, adovermessage handler)
    {
        if (Defines.currentAD != kind)
        {
            return false;
        }

        OnAdPlayOver -= handler;
        return true;
    }

    /// <summary>
    /// Takes over a loading panel and asks the advert service for an advert of one of the kinds in <see cref="Defines"/>.
    /// </summary>
    public void SetAdLoaded(SceneObject _Loadingpanel, string _ad_type)
    {
        if (Owner.Get<NoticeBoardAdverts>().TryRequest(_ad_type))
        {
            LoadingPanel = _Loadingpanel;
        }
        else
        {
            _Loadingpanel.Destroy();
        }
    }

    public void AdPlayOver(bool isRewardTrue, float RewardNum, string RewardName)
    {
        lastAdTime = (float)Time.Now;
        if (_adHandlers.Count == 0)
        {
            Log.Info("OnAdPlayOver 变成空的了？？？");
            return;
        }

        // Handlers take themselves off the list as they run.
        foreach (var handler in _adHandlers.ToArray())
        {
            handler();
        }

        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.观看X次广告);
    }

    public void AdShowFail(int error, string errorStr) => GiveUp("广告播放失败，请稍后重试。错误信息:" + errorStr);

    public void AdLoadError(int error, string errorStr) => GiveUp("广告加载失败，请稍后重试。错误信息:" + errorStr);

    public void OnVideoError() => this.ShowPromotBox("广告视频异常，请稍后重试。");

    public void AdCachedLoaded()
    {
        Log.Info("广告加载完毕-->可以点击");
        LoadingPanel?.Destroy();
    }

    public void AdLoaded() => Log.Info("广告开始加载");

    public void TestShow30Alert() => this.ShowPromotBox("广告播放请30秒后再尝试");

    // The service also reports these four; the game has no use for them.
    public void OnADisShow() { }

    public void AdCloseClick() { }

    public void OnAdLoad() { }

    public void OnAdClick() { }

    private void GiveUp(string reason)
    {
        this.ShowPromotBox(reason);
        LoadingPanel?.Destroy();
    }
}
