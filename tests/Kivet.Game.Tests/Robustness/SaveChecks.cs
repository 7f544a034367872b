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

    /// <summary>
    /// Plays to the next save and ends as a kill does, and checks that the save found its file gone, said so once, and
    /// stored the gold held before it where the file belongs.
    /// </summary>
    public static void StoresWholeWhereTheFileWas(this GameDriver game)
    {
        var gold = game.Player.user_gold;
        game.Run(16).Kill();
        Assert.Equal(gold, game.StoredGold);
        Assert.Single(game.Warnings, line => line.Contains("had gone from its folder"));
    }
}
