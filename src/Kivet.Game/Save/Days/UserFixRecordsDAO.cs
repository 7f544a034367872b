/*
 * Carries one game day's row for UserFixRecordsDataTool. The Column attributes tie C# names to the
 * table's columns; the last two properties already bear their column's name.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>The work done on one game day.</summary>
public sealed class UserFixRecordsDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("game_day")]
    public int GameDay { get; set; }

    [Column("fix_time")]
    public int FixTime { get; set; }

    [Column("morning_money")]
    public int MorningMoney { get; set; }

    [Column("day_end_money")]
    public int DayEndMoney { get; set; }

    public int emgercy_time { get; set; }

    public int review_time { get; set; }
}
