namespace Kivet.Game.Community;

/// <summary>The figures that staff have on the maps.</summary>
internal static class StaffFigures
{
    /// <summary>Takes an employee's figure away, on whichever map it is, shown or not.</summary>
    public static void Remove(int eid)
    {
        foreach (var figure in CitizenTinyGameRole.All.Where(candidate => candidate.Employee?.id == eid))
        {
            figure.Owner.Destroy();
        }
    }
}
