namespace Kivet.Game.Tests.Community;

internal static class EstatePlay
{
    /// <summary>A company that may look at both communities, and has not been away.</summary>
    public static string Established => "UPDATE User SET user_level = 6, user_exp = 2100, user_gold = 500000;" + JustLeft;

    public static ProductionUnitClickHandler Building(this GameDriver game, int number, int community = 1) =>
        game.Find($"map_{community}_{number}").Get<ProductionUnitClickHandler>();

    public static CommunityController Map(this GameDriver game) => game.Hub.currentMapPanel!.Get<CommunityController>();

    public static GameDriver SwitchTo(this GameDriver game, int community) => game.Tap($"cun_{community}_btn").Run(1.2f);

    /// <summary>The gold that an action brings.</summary>
    public static int GoldFrom(this GameDriver game, Action action)
    {
        var before = game.Player.user_gold;
        action();
        return game.Player.user_gold - before;
    }

    /// <summary>Taps the coins of building 6, which earns 1.5 a second in a new save.</summary>
    public static int Collect(this GameDriver game) => game.GoldFrom(() => game.Tap("map_1_6/coinbottom"));

    public static GameDriver CountTo(this GameDriver game, int seconds) => game.RunUntil(() => game.Building(6).pickupTime >= seconds);
}
