/*
 * Follows a game from its first start to the title screen and on to the tutorial, the hub or a
 * story. Several tests make the first copy of the save fail, through an incomplete package or a
 * full disk, and then check that nothing half-made stays and that a later try succeeds. Others
 * restart the game on the same data folder to see what persists: the identifier, the save and the
 * countdown. Copies are written to kivet.db.tmp first, which is why the tests tamper with that
 * name.
 */
namespace Kivet.Game.Tests.Framework;

public sealed class StartupTests
{
    [Fact]
    public void The_identifier_and_the_database_are_made_once()
    {
        using var game = GameDriver.AtTitle();
        var id = Settings.GetString("UserID");
        Assert.Matches(@"^Quorvel\d{13}\d{1,5}$", id);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "kivet_22.db")));

        // The marked gold would be lost if the second start copied the package's database over the
        // save.
        game.Quit().Sql("UPDATE User SET user_gold = 777").Start();

        Assert.Equal(id, Settings.GetString("UserID"));
        Assert.Equal(777, game.Query<int>("SELECT user_gold FROM User"));
    }

    [Fact]
    public void A_failed_or_cut_short_copy_leaves_no_database_and_is_tried_again()
    {
        var package = Directory.CreateTempSubdirectory();
        using var game = new GameDriver { PackageFolder = package.FullName };
        // The package gets its art and sound but no database, so the game starts and the copy is
        // what fails.
        Supply(PackageFormat.ArtFile);
        Supply(PackageFormat.SoundFile);

        var errors = game.CollectErrors(() => game.Start().Tap("LoginBtn").Quit());
        // The first error alone is checked, as the tap on the login button may report a further
        // one.
        Assert.StartsWith("Database copy failed: ", errors[0]);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "kivet.db")));

        // What a copy that was killed half way leaves behind.
        var draft = Path.Combine(game.DataFolder, "kivet.db.tmp");
        // The first 4096 bytes of the real database make a believable torn draft; the next start
        // must replace it and not take it for a save.
        File.WriteAllBytes(draft, File.ReadAllBytes(Path.Combine(GameEnvironment.DefaultPackageFolder, "kivet.db"))[..4096]);
        Supply("kivet.db");
        game.Start();
        Assert.NotNull(UserDataTool.Instance.FindUserData());
        Assert.False(File.Exists(draft));

        // The next game lets go of this package's files.
        game.Quit();
        GameDriver.AtTitle().Dispose();
        package.Delete(recursive: true);

        // File.Copy does not overwrite, so each file can be supplied once.
        void Supply(string file) =>
            File.Copy(Path.Combine(GameEnvironment.DefaultPackageFolder, file), Path.Combine(package.FullName, file));
    }

    [Fact]
    public void A_first_copy_on_a_full_disk_leaves_nothing_behind_and_is_tried_again()
    {
        using var game = new GameDriver();

        // The draft leads to a device that is always full, so the copy meets the refusal of a full disk from the system itself.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "kivet.db.tmp"), "/dev/full");
        var errors = game.CollectErrors(() => game.Start().Quit());

        Assert.Equal("Database copy failed: No space left on device : '" + Path.Combine(game.DataFolder, "kivet.db.tmp") + "'", Assert.Single(errors));
        // The link itself must be gone too, or the next start would write to the full device
        // again.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.DataFolder), entry => Path.GetFileName(entry).StartsWith("kivet"));

        game.Start().Enter();
        Assert.True(game.IsOpen(EnumUIType.RookieGuideUIWnd));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "kivet_22.db")));
    }

    [Fact]
    public void A_start_button_that_finds_no_room_for_a_new_save_says_so_and_works_once_there_is()
    {
        using var game = new GameDriver();
        var draft = Path.Combine(game.DataFolder, "kivet.db.tmp");
        File.CreateSymbolicLink(draft, "/dev/full");
        game.CollectErrors(() => game.Start());


        // The failed copy took its draft away; the disk is still full at the tap.
        File.CreateSymbolicLink(draft, "/dev/full");
        Assert.Single(game.CollectErrors(() => game.Tap("LoginBtn").Step()));
        Assert.True(game.Says(LoginUIWnd.NoRoomForSave));
        // The title stays open after the prompt, so the player can tap again without restarting
        // the game.
        Assert.True(game.IsOpen(EnumUIType.LoginUIWnd));

        File.Delete(draft);
        game.Run(3).Tap("LoginBtn").Step();
        Assert.True(game.IsOpen(EnumUIType.RookieGuideUIWnd));
    }

    [Fact]
    public void The_database_sample_can_be_added_to_a_canvas()
    {
        using var game = GameDriver.AtTitle();
        // The component does its database work after being added, within the two frames stepped
        // below, and leaves two rows in table4.
        Canvases.Top.Add(new SQLiteDemo { sqlidTest = "示例" });

        Assert.True(game.Step(2).CanTap("SQLiteDemoButton"));
        Assert.Equal(2, game.Count("table4"));
        Assert.Contains("小禾", game.LogLines);
    }

    [Fact]
    public void The_writers_switch_opens_a_story_in_place_of_the_title()
    {
        using var game = GameDriver.AtTitle();
        var starter = MainUIStarter.Instance;
        // The title has to be closed first; otherwise its presence afterwards would not tell
        // whether StartLogin opened it.
        UIManager.Instance.CloseUI(EnumUIType.LoginUIWnd);
        (starter.GoToReviewUI, starter.TestReviewEvent) = (true, 200);

        starter.StartLogin();
        game.Step();

        Assert.False(game.IsOpen(EnumUIType.LoginUIWnd));
        var story = game.Window<ReviewUIWnd>(EnumUIType.ReviewUIWnd);
        Assert.Equal("Canvas1/ReviewUIWnd(Clone)", story.Owner.Path);
        Assert.Equal((200, 200), (story.StartEventId, story.baseReviewDao?.baseReviewPlot.event_id));
    }

    [Theory]
    [InlineData(9, EnumUIType.RookieGuideUIWnd)]
    [InlineData(10, EnumUIType.MainUIWnd)]
    public void The_title_leads_to_the_tutorial_or_the_hub(int progress, EnumUIType expected)
    {
        using var game = new GameDriver().Sql($"UPDATE user_rookie_guide SET process = {progress}").Start().Tap("LoginBtn");

        Assert.False(game.IsOpen(EnumUIType.LoginUIWnd));
        Assert.Contains($"Opened {expected}.", game.LogLines);
        // The game clock's controller exists once the hub is entered, not during the tutorial.
        Assert.Equal(expected == EnumUIType.MainUIWnd, TimeManageController.Current is not null);
    }

    [Fact]
    public void The_resume_countdown_outlives_a_restart_and_then_repeats()
    {
        using var game = GameDriver.AtTitle();
        Timer().StartCountdown();
        game.Quit().DeviceTime.Advance(TimeSpan.FromMinutes(6));

        // A run that never leaves the title screen must not lose it either.
        game.Start().Quit().Start();
        Timer().StartCountdown();
        // Starting again resumes the stored countdown: 10 minutes less the 6 that passed on the
        // device leaves 4:00, and the moments played bring it to 03:59.
        Assert.Equal("03:59", Timer().GetFormattedRemainingTime());

        // 243 seconds run about 3 past the end of the 3:59 left, so the refresh flag is set and a
        // new round of 10 minutes already shows 09:5x.
        game.Run(243);
        Assert.True(Timer().needRefresh);
        Assert.StartsWith("09:5", Timer().GetFormattedRemainingTime());

        // Looked up anew at each use, because a restart replaces the scene and the component with
        // it.
        static CountdownTimer Timer() => Scene.Get("GlobalGameTime").Get<CountdownTimer>();
    }
}
