namespace Kivet.Game.Hub;

/// <summary>
/// A "+N" that fades while a stream of icons flies from a start point, over random waypoints, to a counter.
/// It only shows a payment: the payer has made it already. While a window or a box stands over the counter, the flight waits
/// unseen for it to close, since the icons would cross it on their way and cover what it says.
/// </summary>
public abstract class RewardFlight(string iconPath) : Component
{
    public const string Folder = "UIPrefab/UIEffects/";
    public const int coinCount = 10;

    protected const string CoinIcon = Folder + "GoldCoin_Fly";
    protected const string MeatIcon = Folder + "Meat_Fly";

    private const float FadeSeconds = 3.5f;
    private const float ScatterSeconds = 0.5f;
    private const float GatherSeconds = 1;

    public int RewardNumber { get; private set; }

    /// <summary>The template of the flying icons.</summary>
    public string coninPath { get; protected set; } = iconPath;

    /// <summary>Holds the start point, the waypoints and the text.</summary>
    protected virtual SceneObject Source => Owner.Child("Source");

    private SceneObject endPoitnt => Owner.Child(coninPath == MeatIcon ? "MeatCounter" : "Counter");

    /// <summary>Puts one of the effects in <see cref="Folder"/> over all windows, for the payer to fill.</summary>
    public static T Create<T>(string effect)
        where T : RewardFlight => Resources.Instantiate(Folder + effect, Canvases.Top).Get<T>();

    public void OnCoinPlayOver(SceneObject coin) => coin.Destroy();

    public void OnAnimOver() => Owner.Destroy();

    /// <summary>
    /// Whether something other than the hub takes taps over the counter: a window, a box or a tutorial's mask.
    /// </summary>
    public bool IsWaiting => MainUIWnd.Current is { } hub && HitTest.At(endPoitnt.ScreenCentre) is { } cover && !cover.IsWithin(hub.Owner);

    protected void Show(int reward)
    {
        RewardNumber = reward;
        Source.Child("rewardNum").SetText($"+{reward}");
    }

    protected override void WhenCreated() => StartRoutine(LaunchBatch());

    // A window that opens while the icons fly hides them, as if they passed beneath it.
    protected override void EveryFrame() => Owner.Opacity = IsWaiting ? 0 : 1;

    protected virtual void OnFirstArrival() => AudioController.Instance.SoundPlay(Sounds.Coins);

    // Each coin waits before it starts, so the payer has chosen the icon and the source by the time of the first.
    private IEnumerator<Wait> LaunchBatch()
    {
        while (IsWaiting)
        {
            yield return Wait.NextFrame;
        }

        for (var number = 1; number <= coinCount; number++)
        {
            yield return Wait.Load;
            if (number == 1)
            {
                Appear();
            }

            var flight = Launch();
            if (number == 1)
            {
                flight.Then(OnFirstArrival);
            }

            if (number == coinCount)
            {
                flight.Then(OnAnimOver);
            }
        }
    }

    private void Appear()
    {
        Source.SetActive(true);
        Source.Child("rewardNum").FadeTo(0, FadeSeconds).Eased(Ease.InQuad);
    }

    private Tween Launch()
    {
        var waypoint = Dice.Pick(Source.Child("SpawnGroup").Children);
        var coin = Resources.Instantiate(coninPath, Owner).AtPoint(Source.LocalPosition);
        return Tween.Sequence(
                coin.MoveLocalTo(Source.LocalPosition + waypoint.LocalPosition, ScatterSeconds).Eased(Ease.OutCubic),
                coin.MoveLocalTo(endPoitnt.LocalPosition, GatherSeconds).Eased(Ease.InBack))
            .Then(() => OnCoinPlayOver(coin));
    }
}
