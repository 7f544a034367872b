namespace Kivet.Game.Data;

/// <summary>How much an employee shortens a job, by their lead in levels over the building.</summary>
public sealed class BaseFixUpdateDAO
{
    public int level_diff { get; set; }

    public float gain { get; set; }
}
