namespace Kivet.Game.Hub;

/// <summary>Gold or meat on its way from a quest or an offer to its counter.</summary>
public sealed class PickUpCoinEffect() : RewardFlight(CoinIcon)
{
    /// <summary>The hub's bottom panel is raised, and the quest line with it.</summary>
    public bool isNeedPART2 { get; private set; }

    protected override SceneObject Source => isNeedPART2 ? Owner.Child("Source_2") : base.Source;

    public void InitData(int reward, bool needPart2, int rewardType)
    {
        coninPath = rewardType == RewardKind.Meat ? MeatIcon : coninPath;
        isNeedPART2 = needPart2;
        Show(reward);
    }
}
