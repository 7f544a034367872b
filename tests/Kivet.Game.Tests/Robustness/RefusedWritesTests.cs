using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Robustness;

public sealed class RefusedWritesTests
{
    // Where each timed thing of the game leaves its mark in the save: the advert board's events and the free claim; the crow,
    // the boost and the résumés' countdown; breakdowns, repairs and upgrades; emergencies and reviews; the day's schedule and
    // record; the gold that all of them pay, the quests that count it and the levels that it buys.
    private static readonly string[] s_marks =
    [
        "user_event_ad", "user_settings", "user_produtionunit", "user_reviewevent", "user_fix_records", "user_employe_hireui",
        "user_employe", "main_quest_total", "User",
    ];

    private static readonly Lazy<Dictionary<string, List<string>>> s_control = new(() => Play(refusal: null));

    public static TheoryData<string> Refusals => ["statements", "full disk", "read-only disk"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Play_goes_on_through_a_spell_of_refused_saves_and_the_next_save_stores_all_of_it(string refusal)
    {
        var refused = Play(refusal);

        Assert.All(s_marks, table => Assert.Equal(s_control.Value[table], refused[table]));
    }

    /// <summary>Lets time pass, closing each day's summary as it comes, and plays as a player does if asked.</summary>
    private static void PlayFor(GameDriver game, int seconds, bool playing = false)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (game.IsOpen(EnumUIType.DayEndWin))
            {
                game.CloseSummary();
            }

            if (playing && second % 10 == 3)
            {
                game.Collect();
            }

            if (playing && second % 60 == 30)
            {
                game.Tap("Button_MainQuest").Run(1).CloseWindows();
            }

            if (playing && second % 120 == 50)
            {
                game.TapAndSlide("OpenSheshi").Tap(game.FindAll("buildcell").ElementAt(1)).Tap("BuildLevelupBtn").CloseWindows();
            }

            game.Run(1);
        }
    }

    /// <summary>
    /// Plays 700 s of a grown company, coins collected, quests claimed and buildings levelled from the 10th second to the
    /// 260th, with every save refused meanwhile if asked.
    /// </summary>
    private static Dictionary<string, List<string>> Play(string? refusal)
    {
        using var game = GameDriver.AfterTutorial(
            CompanyAt(6), Rich, AllPlotsBuilt, LeftAt(day: 2, hour: 7), "UPDATE main_quest_total SET is_complete = 1 WHERE id <= 4");
        Milestone.RecruitingUnlocked.Reach();
        Milestone.RecruitingVisited.Reach();
        game.Tap("GenericBtn_HouseGoldReady");
        PlayFor(game, 10);
        _ = refusal switch
        {
            "statements" => game.RefuseWrites(),
            "full disk" => game.FillTheDatabase(),
            "read-only disk" => game.MakeTheDiskReadOnly(),
            _ => game,
        };

        PlayFor(game, 250, playing: true);
        Assert.Equal(refusal is not null, SaveTrouble.Failing);
        PlayFor(game.ClearTheDisk(), 450);
        Assert.False(SaveTrouble.Failing);
        game.Kill();
        return s_marks.ToDictionary(table => table, table => game.StoredRows($"SELECT * FROM {table} ORDER BY rowid")
            .Select(row => string.Join(" | ", row))
            .ToList());
    }
}
