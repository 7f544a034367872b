/*
 * Holds one row of the special building events, with its time split into day, hour and minute.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A special building event. The game schedules none.</summary>
public sealed class BaseProductSpecialEventDAO
{
    public int id { get; set; }

    /// <summary>
    /// The column is called type, although event_type is a separate column.
    /// </summary>
    [Column("type")]
    public int pid { get; set; }

    public int event_type { get; set; }

    public int event_time_day { get; set; }

    public int event_time_hour { get; set; }

    public int event_time_minute { get; set; }
}
