using Microsoft.Data.Sqlite;

namespace Kivet.Harness;

/// <summary>Makes a data folder for the monkey or the real window to start from, looks into one, and tampers with one.</summary>
public static class SaveCommands
{
    /// <summary>
    /// Plays a new game for at least so many minutes, and quits the next time that nothing covers the hub. The save is left
    /// as if its play had ended now, so that the real window takes it up where it was left.
    /// </summary>
    public static void Make(string folder, int minutes)
    {
        using var game = new GameDriver().AtRealDate();
        KeepOnOneDay(game, minutes);
        game.Start().Enter();
        var player = new Playthrough(game, seed: 1);
        player.PlayUntil(() => game.SecondsPlayed >= minutes * 60 && player.Front is null);
        game.Quit();
        SaveTimeShift.Move(game, DateTimeOffset.UtcNow);
        Directory.CreateDirectory(folder);
        DataFolderCopy.Of(game.DataFolder).WriteTo(folder);
    }

    // The sign-in rolls over on the day that play begins, so a play across midnight would leave a save whose sign-in lies a day
    // behind the date that it ends on. The play is set to end about now, unless that would begin it yesterday; then it begins now.
    private static void KeepOnOneDay(GameDriver game, int minutes)
    {
        var played = TimeSpan.FromMinutes(minutes + 5);
        var now = TimeZoneInfo.ConvertTime(game.DeviceTime.GetUtcNow(), game.DeviceTime.LocalTimeZone);
        if (now.TimeOfDay >= played)
        {
            game.DeviceTime.AdjustTime(game.DeviceTime.GetUtcNow() - played);
        }
    }

    /// <summary>Prints the game seconds that the save holds. It reads a copy, so what a kill has left stays as it is.</summary>
    public static void PrintClock(string folder)
    {
        using var copy = new GameDriver();
        DataFolderCopy.Of(folder).WriteTo(copy.DataFolder);
        Console.WriteLine(copy.Query<long>("SELECT user_seconds FROM User"));
    }

    /// <summary>Runs statements on the save, as a player who edits it by hand would.</summary>
    public static void RunSql(string folder, string statements)
    {
        var save = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, MainUIStarter.dbFileName),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        using var connection = new SqliteConnection(save.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }
}
