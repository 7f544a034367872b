namespace Kivet.Game.Save;

/// <summary>One of the three candidate slots of the recruiting window.</summary>
public sealed class UserEmployeHireUiDAO
{
    public int id { get; set; }

    public int eid { get; set; }

    public int is_hired { get; set; }
}
