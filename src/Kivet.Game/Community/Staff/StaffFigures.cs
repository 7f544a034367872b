namespace Kivet.Game.Community;

/// <summary>The figures that staff have on the maps.</summary>
internal static class StaffFigures
{
    /// <summary>Takes an employee's figure away, on whichever map it is, shown or not.</summary>
    public static void Remove(int eid)
    {
        foreach (var figure in Scene.AllObjects().Where(candidate => candidate.TryGet<CitizenTinyGameRole>()?.Employee?.id == eid).ToList())
        {
            figure.Destroy();
        }
    }
}
