namespace Kivet.Game.Tests.Robustness;

public sealed class RefusedWritesTests
{
    // Where each timed thing of the game leaves its mark in the save: the advert board's events and the free claim; the crow,
    // the boost and the résumés' countdown; breakdowns, repairs and upgrades; emergencies and reviews; the day's schedule and
    // record; the gold that all of them pay.
    private static readonly string[] s_marks =
    [
        "user_event_ad", "user_settings", "user_produtionunit", "user_reviewevent", "user_fix_records", "user_employe_hireui",
        "user_employe", "main_quest_total", "User",
    ];

    [Fact]
    public void Every_timed_thing_goes_on_through_a_spell_of_refused_writes_and_the_next_save_stores_what_they_wrote()
    {
        var control = Play(refusing: false);
        var refused = Play(refusing: true);

        Assert.All(s_marks, table => Assert.Equal(control[table], refused[table]));
    }

    /// <summary>Lets time pass, closing each day's summary as it comes.</summary>
    private static void PlayFor(GameDriver game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (game.IsOpen(EnumUIType.DayEndWin))
            {
                game.CloseSummary();
            }

            game.Run(1);
        }
    }

    /// <summary>Plays 700 s of a grown company, with every write refused from the 10th second to the 260th if asked.</summary>
    private static Dictionary<string, List<string>> Play(bool refusing)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(6), Rich, AllPlotsBuilt, LeftAt(day: 2, hour: 7));
        Milestone.RecruitingUnlocked.Reach();
        Milestone.RecruitingVisited.Reach();
        game.Tap("GenericBtn_HouseGoldReady");
        PlayFor(game, 10);
        if (refusing)
        {
            game.RefuseWrites();
        }

        PlayFor(game, 250);
        PlayFor(game.ClearTheDisk(), 450);
        Assert.False(SaveTrouble.Failing);
        game.Kill();
        return s_marks.ToDictionary(table => table, table => game.StoredRows($"SELECT * FROM {table} ORDER BY rowid")
            .Select(row => string.Join(" | ", row))
            .ToList());
    }
}
