using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>The version of the database file.</summary>
public sealed class DBVersionDAO
{
    public int id { get; set; }

    [Column("t_name")]
    public string tableName { get; set; } = "";

    public int version { get; set; }
}
