namespace Kivet.Game.Data;

/// <summary>Something that a figure says when it attacks.</summary>
public abstract class BattleLine
{
    public int id { get; set; }

    public int eid { get; set; }

    public string lyric { get; set; } = "";

    public int isskill { get; set; }
}
