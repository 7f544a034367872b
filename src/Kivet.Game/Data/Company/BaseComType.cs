namespace Kivet.Game.Data;

/// <summary>One condition of a special company level.</summary>
public sealed class BaseComType
{
    public const int PlayTime = 1;
    public const int Buildings = 2;

    /// <summary><see cref="PlayTime"/> or <see cref="Buildings"/>.</summary>
    public int type { get; set; }

    /// <summary>The game seconds to exceed, or the lowest building level that counts.</summary>
    public int condition1 { get; set; }

    /// <summary>The community whose buildings count.</summary>
    public int condition2 { get; set; }

    /// <summary>How many such buildings are needed.</summary>
    public int condition3 { get; set; }
}
