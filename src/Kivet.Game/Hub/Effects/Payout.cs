namespace Kivet.Game.Hub;

/// <summary>Pays the gold and meat of the reward windows, and shows them flying to the hub's counters.</summary>
internal static class Payout
{
    /// <param name="kind"><see cref="RewardKind.Gold"/>; anything else pays meat.</param>
    public static void Pay(int amount, int kind)
    {
        if (amount <= 0)
        {
            return;
        }

        var player = TimeManageController.Instance.CurrentUserData;
        if (kind == RewardKind.Gold)
        {
            player.AddGold(amount);
        }
        else
        {
            player.AddMeat(amount);
        }

        var (effect, icon) = kind == RewardKind.Gold ? ("PickUpCoin_AFK_Effect", "") : ("PickUpMeat_AFK_Effect", "Meat_Fly");
        RewardFlight.Create<PickUpCoinAFKEffect>(effect).InitData(amount, false, icon);
        AudioController.Instance.SoundPlay(Sounds.Reward);
        MainUIWnd.Current?.RefreshCurrency();
    }
}
