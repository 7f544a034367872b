/*
 * Checks that settings live and die with the save, and that a settings file beside an earlier save
 * is taken into it whole or not at all. EarlierVersionsSave builds such a folder, Damage turns the
 * file into something unreadable, and AssertTakenIn looks for the values both in the running game
 * and in the stored table. Settings and Milestone are static and answer for the game that runs, so
 * a test starts one before it asks them. Some kinds of damage use mkfifo and /dev/zero and need a
 * Unix system.
 */
using System.Diagnostics;
using Kivet.Desktop;

namespace Kivet.Game.Tests.Save;

public sealed class SettingsSaveTests
{
    // What an earlier version kept beside its save: a claimed quest's mark, a bought building's, the sound and the player.
    private const string EarlierSettings = """
        { "cundamenQuest": "1", "department_rookie": "1", "bgmIsMute": "1", "UserID": "Quorvel17000000000001234" }
        """;

    [Fact]
    public void A_setting_goes_back_with_the_rest_of_the_save_after_a_kill_and_is_kept_by_the_next_save()
    {
        using var game = GameDriver.AfterTutorial().Run(15.1f);

        // Switched off three seconds after a save, and killed before the next.
        SwitchTheSoundOff(game).Run(2).Kill().Start();
        // The restart reads the save made before the switch, so the change is lost together with
        // the play around it.
        Assert.NotEqual(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));

        // Sixteen seconds are longer than the 15 s between two saves, so one falls between the
        // switch and the kill.
        SwitchTheSoundOff(game.Enter()).Run(16).Kill().Start();
        Assert.Equal(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));
    }

    /// <summary>
    /// Apart from the byte-order mark and the padding, the forms write the same bytes. The second
    /// differs in the save: a settings table that exists but is empty must not pass for one that
    /// was already filled.
    /// </summary>
    [Theory]
    [InlineData("as written", false)]
    [InlineData("after an empty table", true)]
    [InlineData("after a byte-order mark", false)]
    [InlineData("before zeros that pad the file", false)]
    public void An_earlier_versions_settings_are_taken_into_its_save_whole_and_the_file_is_never_read_again(string form, bool emptyTable)
    {
        using var game = EarlierVersionsSave(emptyTable);
        byte[] written = form switch
        {
            "after a byte-order mark" => [0xEF, 0xBB, 0xBF, .. Bytes(EarlierSettings)],
            "before zeros that pad the file" => [.. Bytes(EarlierSettings), .. new byte[4096]],
            _ => Bytes(EarlierSettings),
        };
        // This replaces the plain file that EarlierVersionsSave wrote.
        File.WriteAllBytes(SettingsFile(game), written);

        game.Start().Enter();
        AssertTakenIn(game);
        Assert.Contains($"The settings of {SettingsFile(game)} are kept in the save from now on.", game.LogLines);
        // Taking the settings in only reads the file; its bytes stay as they were, padding
        // included.
        Assert.Equal(written, File.ReadAllBytes(SettingsFile(game)));

        // Once in the save, the settings no longer hang on the file: neither its damage nor its loss changes them.
        game.Quit();
        // Opening a pipe that nobody writes to would wait for ever, so a start that still looked
        // into the file would hang here.
        Damage(SettingsFile(game), "a pipe");
        Launch.OnFolderOf(game);
        game.Start().Enter();
        File.Delete(SettingsFile(game));
        game.Restart();
        AssertTakenIn(game);
    }

    [Theory]
    [InlineData("a trailing comma", "is damaged (it cannot be read from line 1, byte ")]
    [InlineData("a raw NUL", "is damaged (it cannot be read from line 1, byte ")]
    [InlineData("nesting 70 deep", "is damaged (it cannot be read from line 1, byte ")]
    [InlineData("a list", "is damaged (it does not hold a set of named settings)")]
    [InlineData("nothing but zeros", "is damaged (it holds nothing but zero bytes)")]
    [InlineData("100 MB", "is damaged (it is larger than 1 MB, far more than the game ever wrote there)")]
    [InlineData("nothing", "is empty or is not a file at all (a pipe or a device, say)")]
    [InlineData("a pipe", "is empty or is not a file at all (a pipe or a device, say)")]
    [InlineData("a link to an endless device", "is empty or is not a file at all (a pipe or a device, say)")]
    [InlineData("a link to a pipe", "is empty or is not a file at all (a pipe or a device, say)")]
    [InlineData("a folder", "is a folder, where an earlier version of the game kept this save's settings in a file.")]
    public async Task An_earlier_versions_settings_file_that_cannot_be_read_refuses_the_start_until_it_is_mended(string damage, string words)
    {
        // The list is tried with the empty table, so that a refusal is also seen on a save that
        // has the table already.
        using var game = EarlierVersionsSave(emptyTable: damage == "a list");
        Damage(SettingsFile(game), damage);
        // Taken after the damage, so the comparison below shows that neither refusal wrote,
        // renamed or removed anything in the folder.
        var before = FolderContents.Of(game.DataFolder);

        // Started as the launcher starts it: neither a pipe nor an endless device may keep it waiting.
        var refusal = await Task.Run(() => Assert.Throws<StartupException>(() => Launch.OnFolderOf(game)))
            .WaitAsync(TimeSpan.FromSeconds(10));
        // A folder has a sentence of its own, which goes straight on after the path; the other
        // refusals continue after a comma.
        Assert.Contains($"{SettingsFile(game)}{(damage == "a folder" ? " " : ", ")}", refusal.Message);
        Assert.Contains(words, refusal.Message);
        Assert.Contains($"存档文件夹 {game.DataFolder} 中的 settings.json", refusal.Message);

        // Nor does the game itself take a part of it.
        Assert.Throws<SettingsFileException>(() => game.Start());
        Assert.Equal(before, FolderContents.Of(game.DataFolder));

        // Moved away, the file stops nothing; put back whole, it is taken in whole.
        Remove(SettingsFile(game));
        // The removal has to come first: writing to a pipe would wait for a reader, and writing to
        // a link would go to its target.
        File.WriteAllText(SettingsFile(game), EarlierSettings);
        game.Start().Enter();
        AssertTakenIn(game);
        Assert.Contains($"The settings of {SettingsFile(game)} are kept in the save from now on.", game.LogLines);
    }

    // The file's length is not to be trusted, so the read itself must stop: past the limit, it has read one byte too many.
    [Fact]
    public void A_settings_file_far_larger_than_any_the_game_wrote_is_refused_having_read_no_more_than_the_limit()
    {
        using var game = EarlierVersionsSave(emptyTable: false);
        Damage(SettingsFile(game), "100 MB");

        // The counter covers this thread alone and never goes down when memory is collected, so it
        // shows what was allocated in all. It works only as long as the start reads the file on
        // the calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<SettingsFileException>(() => game.Start());
        var read = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Contains("is damaged (it is larger than 1 MB", refusal.Message);
        // At least 1 MB shows that the file was read up to the limit. The 32 MB leave room for
        // growing buffers and the rest of the start, yet lie far below the 100 MB of the file.
        Assert.InRange(read, 1 << 20, 32 << 20);
    }

    // A new save is made a few frames after the start, from what the start read: what the file turns into meanwhile is not read.
    [Fact]
    public void A_new_save_takes_in_the_settings_as_the_start_read_them()
    {
        // The driver supplies the folders and the clock, and the game is built by hand, so that
        // the file can be swapped between the constructor and the first frame. Declared first, the
        // driver is disposed after the game.
        using var driver = new GameDriver();
        File.WriteAllText(SettingsFile(driver), EarlierSettings);
        var environment = new GameEnvironment(driver.DataFolder, driver.PackageFolder, driver.DeviceTime, Seed: 1) { LogLine = (_, _) => { } };
        using var game = new KivetGame(environment);

        Damage(SettingsFile(driver), "a pipe");
        game.StepToTitle();
        Assert.True(Milestone.RecruitingUnlocked.IsReached && Milestone.DepartmentsUnlocked.IsReached);
        Assert.Equal(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));
    }

    [Fact]
    public void Settings_whose_first_save_the_disk_refuses_are_taken_from_the_earlier_file_again_after_a_kill()
    {
        // In write-ahead mode, as the game leaves its save, so that the game can read it with no room to spare.
        using var game = EarlierVersionsSave(emptyTable: false).Sql("PRAGMA journal_mode = WAL").FillTheDatabase();
        // The start succeeds on the full disk, and the settings hold for this run though none
        // could be stored.
        game.Start().Enter();
        Assert.True(Milestone.RecruitingUnlocked.IsReached);
        Assert.Contains(game.Warnings, line => line.StartsWith("Progress could not be saved"));
        Assert.Contains($"Until the save can be written, the settings of {SettingsFile(game)} are taken from it at every start.", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.EndsWith("are kept in the save from now on."));

        // The kill drops what was in memory, so the values found after this start can only come
        // from the earlier file.
        game.Kill().ClearTheDisk().Start().Enter();
        AssertTakenIn(game);
        Assert.Contains($"The settings of {SettingsFile(game)} are kept in the save from now on.", game.LogLines);
    }

    /// <summary>
    /// The second run here counts towards the caller's time: with Run(2) it makes the three seconds
    /// of the first test.
    /// </summary>
    private static GameDriver SwitchTheSoundOff(GameDriver game) =>
        game.Tap("GenericBtn_Setting").Run(1).Tap("Button_Off").Tap("closeBtn");

    /// <summary>A save from before the settings moved into it: without their table, or with it made but not yet filled.</summary>
    private static GameDriver EarlierVersionsSave(bool emptyTable)
    {
        var game = new GameDriver().SkipTutorials().Sql($"DROP TABLE IF EXISTS {SavedSettings.Table}");
        File.WriteAllText(SettingsFile(game), EarlierSettings);
        // The definition's text is the statement that creates the table, run here without adding a
        // row.
        return emptyTable ? game.Sql(SavedSettings.Definition.Text) : game;
    }

    private static void AssertTakenIn(GameDriver game)
    {
        Assert.True(Milestone.RecruitingUnlocked.IsReached);
        Assert.True(Milestone.DepartmentsUnlocked.IsReached);
        Assert.Equal(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));
        Assert.Equal("Quorvel17000000000001234", Settings.GetString("UserID"));
        // Asks the database itself, as the checks above would also pass with settings held in
        // memory alone. One row for each of the four names is expected.
        Assert.Equal(4, game.StoredRows($"""
            SELECT 1 FROM {SavedSettings.Table}
            WHERE name IN ('cundamenQuest', 'department_rookie', 'bgmIsMute', 'UserID') AND value IN ('1', 'Quorvel17000000000001234')
            """).Count);
    }

    /// <summary>
    /// Puts the named damage in the file's place. The names are those of the theory's cases, and
    /// one that is not listed here leaves no file at all.
    /// </summary>
    private static void Damage(string file, string damage)
    {
        Remove(file);
        var settings = EarlierSettings.Trim();
        switch (damage)
        {
            case "a trailing comma":
                // Trimmed, the text ends in its closing brace, which is cut off and put back
                // behind a comma.
                File.WriteAllText(file, settings[..^1] + ", }");
                break;
            case "a raw NUL":
                // JSON allows no bare control character inside a string, though the text looks
                // normal when printed.
                File.WriteAllText(file, settings.Replace("\"1\"", "\"1\0\""));
                break;
            case "nesting 70 deep":
                // Well-formed JSON, but 71 levels deep with the outer braces, beyond the 64 at
                // which .NET's own JSON reader stops by default.
                File.WriteAllText(file, $"{{ \"cundamenQuest\": {new string('[', 70)}{new string(']', 70)} }}");
                break;
            case "a list":
                File.WriteAllText(file, "[\"cundamenQuest\", \"1\"]");
                break;
            case "nothing but zeros":
                File.WriteAllBytes(file, new byte[4096]);
                break;
            case "100 MB":
                using (var stream = File.Create(file))
                {
                    stream.Write(Bytes(settings));
                    // Stretches the file to 104,857,600 bytes without writing them. The real
                    // settings stand at its start, so it is the size that must lead to the
                    // refusal.
                    stream.SetLength(100 << 20);
                }

                break;
            case "nothing":
                File.WriteAllText(file, "");
                break;
            case "a pipe":
                // Waits for the command to end, so that the pipe exists before the game looks for
                // it.
                Process.Start("mkfifo", [file]).WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "a link to a pipe":
                Process.Start("mkfifo", [file + ".pipe"]).WaitForExit();
                // The pipe lies beside the link under its own name. Remove takes the link away and
                // leaves the pipe.
                File.CreateSymbolicLink(file, file + ".pipe");
                break;
            case "a folder":
                Directory.CreateDirectory(file);
                break;
        }
    }

    private static void Remove(string file)
    {
        // A real folder needs Directory.Delete, which works here because Damage leaves it empty. A
        // link goes through File.Delete, which removes the link and not its target, and does
        // nothing if no file is there.
        if (Directory.Exists(file) && new DirectoryInfo(file).LinkTarget is null)
        {
            Directory.Delete(file);
        }
        else
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// GetBytes adds no byte-order mark, so the one test form that has a mark must put it there
    /// itself.
    /// </summary>
    private static byte[] Bytes(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    private static string SaveFile(GameDriver game) => Path.Combine(game.DataFolder, MainUIStarter.dbFileName);

    private static string SettingsFile(GameDriver game) => Path.Combine(game.DataFolder, SavedSettings.EarlierFile);
}
