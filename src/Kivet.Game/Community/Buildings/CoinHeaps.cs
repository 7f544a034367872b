using System.Runtime.CompilerServices;

namespace Kivet.Game.Community;

/// <summary>The coins around a building: a fixed set that is switched on and off. They show that gold is waiting, not how much.</summary>
internal sealed class CoinHeaps(SceneObject group)
{
    private const float PopSeconds = 0.5f;

    private static readonly PerRun<StrongBox<long>> s_changes = new(() => new(0));

    private readonly Vector2[] _places = [.. group.Children.Select(coin => coin.LocalPosition)];

    public int ShownCount => Shown.Count();

    /// <summary>How many times coins of any building have been shown or cleared, which tells those who keep off them to look again.</summary>
    public static long Changes => s_changes.Value.Value;

    private IEnumerable<SceneObject> Shown => group.Children.Where(coin => coin.IsActive);

    /// <summary>Sends one of the coins from the building's middle to its place, even if it lay there already.</summary>
    public void PopOne()
    {
        var index = Dice.Range(0, _places.Length);
        var coin = group.Children[index].AtPoint(Vector2.Zero);
        coin.SetActive(true);
        coin.MoveLocalTo(_places[index], PopSeconds);
        s_changes.Value.Value++;
    }

    /// <summary>Hands the coins over to the hub, which flies them into its gold counter.</summary>
    public void FlyToHub(Vector2 screenPoint)
    {
        MainUIWnd.Current?.OnCoinPickupClick(screenPoint, [group.Position, .. Shown.Select(coin => coin.Position)]);
        Clear();
    }

    public void Clear()
    {
        foreach (var coin in group.Children)
        {
            coin.SetActive(false);
        }

        s_changes.Value.Value++;
    }
}
