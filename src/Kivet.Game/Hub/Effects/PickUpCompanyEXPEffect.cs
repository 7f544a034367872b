namespace Kivet.Game.Hub;

/// <summary>Company experience on its way to the bar.</summary>
public sealed class PickUpCompanyEXPEffect() : RewardFlight("UIPrefab/GenericCell/company_exp_fly")
{
    public void InitData(int reward) => Show(reward);

    protected override void OnFirstArrival() => AudioController.Instance.SoundPlay(AudioPlayerName.Pop);
}
