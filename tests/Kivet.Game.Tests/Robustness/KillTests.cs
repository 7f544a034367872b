/*
 * Kills the game at awkward moments and checks that the save it leaves is consistent and can be
 * played on. The first test plays one long game, copies its folder at chosen occasions, and starts
 * a new game from each copy. Two others use KillWhileTapping, which makes the database refuse the
 * profile's update in the middle of a tap, to show that a tap's work is stored together or not at
 * all. The last compares two numbers that must stay in step across a kill.
 */
using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Robustness;

public sealed class KillTests
{
    private static readonly EnumUIType[] s_windows =
    [
        EnumUIType.RookieGuideUIWnd, EnumUIType.RookieJianliGuideUIWnd, EnumUIType.RookieDepartmentGuideUIWnd,
        EnumUIType.RookieBuildIncomeMultipleGuideUIWnd, EnumUIType.ReviewUIWnd, EnumUIType.EmergencyUIWnd, EnumUIType.LevelUpWin,
        EnumUIType.DayEndWin, EnumUIType.PVEBattleFight, EnumUIType.BattleResultWin,
    ];

    [Fact]
    public void The_game_goes_on_from_what_lies_on_the_disk_at_any_moment_of_play()
    {
        // Each occasion is a condition tried on every frame until it first holds. Ten windows and
        // the three below make 13 occasions, and so 26 copies.
        var occasions = s_windows.ToDictionary(window => $"{window}", Func<bool> (window) => () => UIManager.Instance.IsHaveUI(window));
        occasions["a job"] = () => UserEmployerDataTool.Instance.FindAllUserEmploye().Exists(member => member.dispatch_num != 0);
        occasions["a claimed quest"] = () => MainQuestTotalDataTool.Instance.FindLatestUnclaimedQuest()!.id > 5;
        occasions["a sign-in"] = () => UserSevenDaySignDataTool.Instance.GetSevenDaySign()!.have_sign_day > 0;

        // The long game is over and disposed of before the first copy is checked, as PlayAndCopy
        // returns a finished list.
        Assert.All(PlayAndCopy(occasions), moment =>
        {
            using var game = new GameDriver();
            // The clock is set to the time of the copy before the start, so the game does not take
            // the time between for an absence.
            game.DeviceTime.AdjustTime(moment.Time);
            moment.Files.WriteTo(game.DataFolder);
            GameDatabase.Verify(Path.Combine(game.DataFolder, MainUIStarter.dbFileName)); // as the launcher does before the title
            game.Start();
            Bookkeeper.CheckSave(moment.LastSeconds);
            Watchdog.FindTheWayBack(game, new Playthrough(game.Enter(), seed: 1));
        });
    }

    [Fact]
    public void A_claim_cut_short_stores_nothing_of_itself_and_can_be_made_again()
    {
        // Quests 1 to 12 are claimed and 13 is complete but unclaimed, so the next claim is that
        // of 13.
        using var game = GameDriver.AfterTutorial("UPDATE main_quest_total SET is_complete = 1, is_claimed = id < 13 WHERE id <= 13");
        var gold = game.Player.user_gold;

        KillWhileTapping(game, "Button_MainQuest");
        Assert.Equal(gold, game.Player.user_gold);
        // This button opens up only with the claim, so it shows whether any of the claim was
        // stored besides the gold.
        Assert.False(game.CanTap("jianliRefreshBtn"));

        game.Tap("Button_MainQuest").Run(1).Kill().Start().Enter();
        Assert.True(game.CanTap("jianliRefreshBtn"));
    }

    [Fact]
    public void A_level_is_never_stored_without_its_price_and_its_quests()
    {
        using var game = GameDriver.AfterTutorial("UPDATE User SET user_gold = 1000").Tap("OpenSheshi").Run(2);

        KillWhileTapping(game, "BuildLevelupBtn");

        // The levels and the gold stand as before the tap: a level stored without the refused
        // profile update would show here as a 2.
        Assert.Equal((1, 1, 1000), (game.Clock.Building(1, 6).level, game.Clock.Building(1, 7).level, game.Player.user_gold));
    }

    [Fact]
    public void After_a_kill_the_gold_quests_have_counted_exactly_the_gold_that_the_save_holds()
    {
        using var game = GameDriver.AfterTutorial(
            "UPDATE main_quest_total SET mq_type = 9, condition_1 = 0, condition_2 = 1000000, process = 0, is_complete = 0 WHERE id = 1");
        var gold = game.Player.user_gold;

        // Coins collected at every moment between two saves, and a kill halfway to the next.
        for (var second = 0; second < 22; second++)
        {
            game.CountTo(1).Collect();
            game.Run(1);
        }

        // Guards the last check, which would also hold, as 0 = 0, had no coin been collected.
        Assert.True(game.Player.user_gold > gold);
        game.Kill().Start().Enter();
        // Both sides come from the reloaded save, so gold earned after the last save is missing
        // from both and the two still agree.
        Assert.Equal(game.Player.user_gold - gold, game.Query<int>("SELECT process FROM main_quest_total WHERE id = 1"));
    }

    /// <summary>Cuts a tap's work short just before the profile is written, and starts the game again.</summary>
    private static void KillWhileTapping(GameDriver game, string button)
    {
        // ABORT fails the profile's update, and the error breaks off the rest of the tap.
        game.Sql("CREATE TRIGGER cut BEFORE UPDATE ON User BEGIN SELECT RAISE(ABORT, 'killed'); END");
        // Commits the trigger by itself, so that it is not undone together with the tap's work.
        GameDatabase.Commit();
        // Proves that the tap did reach the profile and was cut; without an error the test would
        // show nothing.
        Assert.NotEmpty(game.CollectErrors(() => game.Tap(button)));
        // The trigger must go before the start, or the game's own profile updates would fail as
        // well.
        game.Kill().Sql("DROP TRIGGER cut").Start().Enter();
    }

    /// <summary>Plays a new game, and copies its folder on the first frame of each occasion and again a few seconds later.</summary>
    private static List<Moment> PlayAndCopy(Dictionary<string, Func<bool>> occasions)
    {
        const double SecondsLater = 7;

        using var game = GameDriver.AtTitle().Enter();
        using var books = new Bookkeeper();
        var moments = new List<Moment>();
        // Copies still to be made, ordered by the second of play at which they fall due.
        var due = new PriorityQueue<string, double>();
        GameDriver.FrameStepped += CopyWhenDue;
        try
        {
            new Playthrough(game, seed: 1).PlayUntil(() => occasions.Count + due.Count == 0);
            return moments;
        }
        finally
        {
            // The event is static, so a handler left on it would also run for the games that are
            // started from the copies.
            GameDriver.FrameStepped -= CopyWhenDue;
        }

        void CopyWhenDue(GameDriver played)
        {
            // ToList finishes the search before the loop removes from the dictionary. IsOpen is
            // asked first, as the conditions read the game's data.
            foreach (var name in occasions.Keys.Where(name => GameDatabase.IsOpen && occasions[name]()).ToList())
            {
                occasions.Remove(name);
                // An occasion first seen at second 40 is due at 40 and at 47; the loop below makes
                // the first copy within the same frame.
                due.EnqueueRange([(name, played.SecondsPlayed), ($"{name}, later", played.SecondsPlayed + SecondsLater)]);
            }

            while (due.TryPeek(out _, out var at) && at <= played.SecondsPlayed)
            {
                moments.Add(new(due.Dequeue(), played.DeviceTime.GetUtcNow(), DataFolderCopy.Of(played.DataFolder), books.LastSeconds));
            }
        }
    }

    /// <summary>
    /// The name serves to tell in a failed check which occasion the copy came from.
    /// </summary>
    private sealed record Moment(string Name, DateTimeOffset Time, DataFolderCopy Files, IReadOnlyList<Standing> LastSeconds);
}
