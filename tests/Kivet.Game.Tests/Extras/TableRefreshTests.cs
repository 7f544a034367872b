/*
 * Runs the refresh of the save's configuration tables from the package's database, to the end,
 * with a damaged source, cut short and with a failed copy. StaleSave plants resident 999, which
 * the package does not have, so its absence shows that base_citizen has been replaced. The rows of
 * base_review_plot, a table replaced later, show how far the refresh came. Refresh merely starts
 * the routine; the test then decides how many frames it gets.
 */
using Kivet.Game.Extras;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Extras;

public sealed class TableRefreshTests
{
    private const string Version = "SELECT version FROM db_version_table";
    private const string Residents = "SELECT count(*) FROM base_citizen";
    private const string StaleResidents = Residents + " WHERE id = 999";
    private const string StorySteps = "SELECT count(*) FROM base_review_plot";

    [Theory]
    [InlineData("UPDATE db_version_table SET version = 7", 8)]
    [InlineData("DROP TABLE db_version_table; DROP TABLE base_guaji", 5)]
    public void A_refresh_replaces_the_configuration_once_and_keeps_the_save(string age, int version)
    {
        using var game = StaleSave().Sql(age).Sql("DELETE FROM base_review_plot; UPDATE User SET user_gold = 4321").Start();

        // Twelve frames stop the refresh midway, where the progress bar stands in for the login
        // button. The count depends on how much work the refresh does per frame.
        Refresh(game).Step(12);
        Assert.False(game.IsShowing("LoginBtn"));
        Assert.InRange(game.Find("DBProcess").Get<Slider>().Value, 0.3f, 0.6f);
        // The second refresh finds nothing to do; if it ran again, the version would be one higher
        // than expected.
        Refresh(game.Run(1)).Run(1);

        Assert.Equal((version, 0), (game.Query<int>(Version), game.Query<int>(StaleResidents)));
        Assert.True(game.Query<int>(StorySteps) > 0 && game.Count("base_guaji") > 0);
        Assert.Equal(4321, game.Query<int>("SELECT user_gold FROM User"));
        Assert.True(game.CanTap("LoginBtn") && !game.IsShowing("DBProcess"));
    }

    [Theory]
    [InlineData("DROP TABLE base_review_plot")]
    [InlineData("ALTER TABLE base_review_plot ADD COLUMN unknown TEXT")]
    public void A_failure_half_way_loses_nothing_and_lets_the_player_in(string damage)
    {
        using var game = StaleSave().Start();
        var before = (game.Query<int>(Version), game.Query<int>(StorySteps));
        var source = Path.Combine(game.DataFolder, Defines.db_newfile_name);
        File.Copy(Path.Combine(game.PackageFolder, MainUIStarter.dbFileName), source);
        // Without pooling the connection lets go of the file when disposed, so the migration meets
        // no leftover handle.
        using (var connection = new SqliteConnection($"Data Source={source};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand(damage, connection);
            command.ExecuteNonQuery();
        }

        // Calls the migration directly, because going through Refresh would copy the package's
        // database and not use the damaged one prepared here.
        MainUIStarter.Instance.Owner.Add<DataMigrationTool>().InitData(game.Find("LoginUIWnd"));

        Assert.Contains("base_review_plot", Assert.Single(game.CollectErrors(() => game.Run(1))));
        // Tables replaced before the failure stay replaced, so the stale resident is gone, while
        // the failing table keeps its rows and the version does not move.
        Assert.Equal(0, game.Query<int>(StaleResidents));
        Assert.Equal(before, (game.Query<int>(Version), game.Query<int>(StorySteps)));
        Assert.True(game.CanTap("LoginBtn") && !game.IsShowing("DBProcess"));
    }

    [Fact]
    public void A_refresh_that_was_cut_short_is_done_again()
    {
        using var game = StaleSave().Sql("DELETE FROM base_review_plot").Start();
        var version = game.Query<int>(Version);
        // Eight frames must fall after base_citizen is replaced and before base_review_plot is
        // filled; the next assertion checks both.
        Refresh(game).Step(8).Kill().Start();
        Assert.Equal((0, 0), (game.Query<int>(StaleResidents), game.Query<int>(StorySteps)));

        Refresh(game).Run(1);

        Assert.True(game.Query<int>(StorySteps) > 0);
        // One step up in all: the run that was killed did not raise the version.
        Assert.Equal(version + 1, game.Query<int>(Version));
    }

    [Fact]
    public void After_a_failed_copy_nothing_is_refreshed()
    {
        using var game = StaleSave().Start();
        // A folder with the name of the copy's target makes the file copy fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Defines.db_newfile_name));

        Assert.StartsWith("Database copy failed: ", Assert.Single(game.CollectErrors(() => Refresh(game).Run(1))));
        Assert.Equal(1, game.Query<int>(StaleResidents));
        Assert.True(game.CanTap("LoginBtn"));
    }

    private static GameDriver StaleSave() => new GameDriver().Sql("INSERT INTO base_citizen (id) VALUES (999)");

    /// <summary>
    /// Needs a started game, since it goes through MainUIStarter.Instance, and advances no frame
    /// itself.
    /// </summary>
    private static GameDriver Refresh(GameDriver game)
    {
        MainUIStarter.Instance.StartRoutine(MainUIStarter.Instance.CopyDBfileWhenNewPackage());
        return game;
    }
}
