namespace Kivet.Game.Tests.Robustness;

/// <summary>Checks that the save tests share.</summary>
internal static class SaveChecks
{
    /// <summary>
    /// Plays past the save's next retry, two seconds after a refusal, and checks that it got through with the gold held
    /// before it, as the file on the disk shows.
    /// </summary>
    public static GameDriver StoresAtTheNextRetry(this GameDriver game)
    {
        var gold = game.Player.user_gold;
        game.Run(2.1f);
        Assert.False(SaveTrouble.Failing);
        Assert.Equal(gold, game.StoredGold);
        return game;
    }
}
