namespace Kivet.Harness;

// The band that says the progress is not reaching the disk, above screens of every kind, which make room for it.
internal sealed class SaveTroubleShots : IShots
{
    private const int Renovation = 1000;
    private const int SquareDance = 1100;

    public void Take(Gallery gallery)
    {
        TakeWindows(gallery);
        TakeBusyMap(gallery);
        TakeFight(gallery);
    }

    private static void TakeWindows(Gallery gallery)
    {
        using var game = GrownCompany.Enter(9, "UPDATE user_exit_onhook SET exit_time = '2030-03-04 06:23:20'");
        StayFull(game);
        gallery.Shoot(game, "SaveTroubleNotice-idle-income");

        // A claim on a full disk would hold back every later save, and the band with it.
        game.ClearTheDisk().Tap("GetReward").Tap("GenericBtn_No").Run(16);
        StayFull(game);
        while (game.IsOpen(EnumUIType.EventAdWin))
        {
            game.Tap("Closebtn");
        }

        gallery.Shoot(game, "SaveTroubleNotice");

        game.Open(EnumUIType.DayEndingNoteWin);
        gallery.Shoot(game, "SaveTroubleNotice-briefing", settle: 2);
        UIManager.Instance.CloseUI(EnumUIType.DayEndingNoteWin);

        game.Open<ReviewReadyUIWnd>(EnumUIType.ReviewReadyUIWnd).Init(Renovation, StoryEntry.Daytime);
        gallery.Shoot(game.Run(1).Tap("StartReviewBtn"), "SaveTroubleNotice-story", settle: 1);
        UIManager.Instance.CloseUI(EnumUIType.ReviewUIWnd);

        // The favour of two residents at once floats up the story in 音量之争.
        ReviewUIWnd.Open().EnterType(SquareDance, StoryEntry.Daytime, null);
        var reader = new StoryReader(game.Step(), new Random(1)).ReadUntil(StepType.Choice);
        game.Tap("select_btn_1");
        reader.ReadUntil(() => game.Says("遵命，何领舞"));
        gallery.Shoot(game.Run(2).Tap("continue_btn"), "SaveTroubleNotice-favour", settle: 0.4f);
        UIManager.Instance.CloseUI(EnumUIType.ReviewUIWnd);

        // Windows that fill the screen with words and buttons from top to bottom.
        game.Employ(13, level: 24, star: 4).Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, 13);
        gallery.Shoot(game, "SaveTroubleNotice-employee");
        game.Tap("closeBtn_1").Open<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin).Init(Renovation);
        gallery.Shoot(game, "SaveTroubleNotice-manual");
        gallery.Shoot(game.Tap("DayRequirePaperWin/closeBtn").Tap("PVEChapterBtn").Run(3).Tap("Level_1"), "SaveTroubleNotice-battle");
        UIManager.Instance.CloseUI([EnumUIType.BattleFightReady, EnumUIType.PveChapterSelectWnd]);

        // Closing the window now would lose the spell, so the game asks first.
        gallery.Shoot(game.CloseTheWindow(), "UnsavedQuit", settle: 0.5f);
        game.Tap("okButton");

        game.ClearTheDisk().RunUntil(() => game.Says(SaveTroubleNotice.SavedAgain));
        gallery.Shoot(game, "SaveTroubleNotice-saved-again", settle: 0.5f);

        // Something else put in the save's place: the game stores itself over it and keeps it beside, and says so.
        File.WriteAllText(Path.Combine(game.DataFolder, MainUIStarter.dbFileName), "junk\n");
        game.RunUntil(() => SaveTrouble.KeptAside is not null);
        gallery.Shoot(game, "SaveTroubleNotice-kept-aside", settle: 0.5f);
    }

    // The game lets go of its file when a save is refused, which gives the disk back the room of the file's log, and the next
    // save would fit there: the disk is filled again after that first refusal, as a disk that something else fills would be.
    private static void StayFull(GameDriver game) => game.FillTheDatabase().Run(16).FillTheDatabase();

    // Above the map, with its callers, signs and countdowns, and the greeting of a new day.
    private static void TakeBusyMap(Gallery gallery)
    {
        using var game = GrownCompany.Enter(7, """
            UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1 WHERE id IN (1, 5);
            UPDATE user_produtionunit SET build_state = 3, fix_time = 125, building_countdown = 0.2 WHERE id = 3;
            """);
        var map = Scene.FindComponent<Community1Controller>()!;
        map.CreateEmergencyRole("he_ayi", "spawn_1", "5400");
        map.CreateZaixianTimeRole("Map_C01_Zaixian", TimeManageController.FreeVisitor);
        game.FillTheDatabase().Run(16);
        gallery.Shoot(game, "SaveTroubleNotice-busy-map");
        game.NextMorning().RunUntil(() => game.IsShowing("SunRise"));
        gallery.Shoot(game, "SaveTroubleNotice-greeting", settle: 1);
    }

    // Above a fight, whose numbers, callouts and skills come and go all over the screen.
    private static void TakeFight(Gallery gallery)
    {
        using var game = GrownCompany.Enter(
            12, BattleSaves.Team(23, 13, 17, 14, 22, 24), BattleSaves.SkillsUnlocked, BattleSaves.AtLevel(24));
        game.FillTheDatabase().Run(16).Open(EnumUIType.BattleFightReady).Tap("BattleBtn");
        gallery.Shoot(game.RunUntil(() => game.IsShowing("EnemyDamageTxt")), "SaveTroubleNotice-fight", settle: 0.3f);
        gallery.Shoot(game.RunUntil(() => game.IsShowing("EmployeSkillShowBase")), "SaveTroubleNotice-fight-skill", settle: 0.6f);
        gallery.Shoot(game.Tap("SurrenderBtn"), "SaveTroubleNotice-fight-result");
    }
}
