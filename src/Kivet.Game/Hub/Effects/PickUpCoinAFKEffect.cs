namespace Kivet.Game.Hub;

/// <summary>Gold, or another icon, on its way from a reward window to its counter.</summary>
public sealed class PickUpCoinAFKEffect() : RewardFlight(CoinIcon)
{
    public bool isNeedPART2 { get; private set; }

    /// <param name="resName">The icon's template among the effects; empty for coins.</param>
    public void InitData(int reward, bool needPart2, string? resName)
    {
        coninPath = string.IsNullOrEmpty(resName) ? coninPath : Folder + resName;
        isNeedPART2 = needPart2;
        Show(reward);
    }
}
