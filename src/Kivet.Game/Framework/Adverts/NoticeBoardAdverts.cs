namespace Kivet.Game.Framework;

/// <summary>The advert service. It needs no network: an advert is two seconds of the estate's notice board.</summary>
public sealed class NoticeBoardAdverts : Component
{
    internal const float ShowingSeconds = 2;

    private const float LoadingSeconds = 0.3f;

    public bool IsBusy { get; private set; }

    /// <summary>Starts an advert of a kind, unless one is already under way.</summary>
    public bool TryRequest(string kind)
    {
        if (IsBusy)
        {
            return false;
        }

        IsBusy = true;
        StartRoutine(Play(kind));
        return true;
    }

    private IEnumerator<Wait> Play(string kind)
    {
        var starter = Owner.Get<MainUIStarter>();
        var musicWasOn = AudioController.Instance.IsPlayingMusic;
        var blocker = Ui.Blocker(dims: false).SetParent(EX.GetMaxOrderTf());
        starter.AdLoaded();
        yield return Wait.RealSeconds(LoadingSeconds);

        starter.AdCachedLoaded();
        var card = Resources.Instantiate(NoticeBoardTemplate.Path, EX.GetMaxOrderTf());
        yield return Wait.RealSeconds(ShowingSeconds);

        // Cleared before the handlers run, so that a fault in one cannot leave the screen blocked.
        card.Destroy();
        blocker.Destroy();
        IsBusy = false;
        Defines.currentAD = kind;
        starter.AdPlayOver(isRewardTrue: true, RewardNum: 1, RewardName: kind);

        if (MainUIWnd.Current is { } hub)
        {
            hub.RefreshMainQuest();
            if (musicWasOn && !AudioController.Instance.IsPlayingMusic)
            {
                hub.MainUIBGMPlay();
            }
        }
    }
}
