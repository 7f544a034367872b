namespace Kivet.Harness;

/// <summary>The same ten days from a new save, in which the heap also holds all that the company has gained.</summary>
internal sealed class NewCompanyHeapProbe : HeapProbe
{
    protected override IEnumerable<Reading> Measure() => base.Measure().Select(reading => reading with { Name = "new_company_" + reading.Name });

    protected override GameDriver Enter()
    {
        var game = GameDriver.AtTitle();
        Preloader.LoadRest().Wait();
        return game.Enter();
    }
}
