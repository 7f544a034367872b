namespace Kivet.Game.Save;

/// <summary>The outcome of checking one quest.</summary>
public sealed class QuestQueryResult
{
    /// <summary>The quest is complete.</summary>
    public bool res { get; set; }

    public int condition_1 { get; set; }

    public int condition_2 { get; set; }

    /// <summary>The value that was compared with the target.</summary>
    public int res_count { get; set; }
}
