namespace Kivet.Game.Data;

/// <summary>The constants of dispatching staff.</summary>
public sealed class BaseNumicalConfigDAO
{
    public int base_fix_updating_num { get; set; }

    public int base_limit_fix_small_num { get; set; }
}
