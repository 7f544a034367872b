namespace Kivet.Game.Save;

/// <summary>How a battle ended, as handed to the result window.</summary>
public sealed class PveBattleResultDAO
{
    /// <summary>1 won, 2 lost.</summary>
    public int Result { get; set; }

    /// <summary>The chapter level that was fought.</summary>
    public int LevelNum { get; set; }
}
