namespace Kivet.Harness;

// The band that says the progress is not reaching the disk, over the screens whose words it must leave readable.
internal sealed class SaveTroubleShots : IShots
{
    private const int Renovation = 1000;

    public void Take(Gallery gallery)
    {
        using var game = GrownCompany.Enter(9, "UPDATE user_exit_onhook SET exit_time = '2030-03-04 06:23:20'");
        game.FillTheDatabase().Run(16);
        gallery.Shoot(game, "SaveTroubleNotice-idle-income");

        // A claim on a full disk would hold back every later save, and the band with it.
        game.ClearTheDisk().Tap("GetReward").Tap("GenericBtn_No").Run(16).FillTheDatabase().Run(16);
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

        // Windows that fill the middle of the screen, where the band first lay, with words and buttons.
        game.Employ(13, level: 24, star: 4).Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, 13);
        gallery.Shoot(game, "SaveTroubleNotice-employee");
        game.Tap("closeBtn_1").Open<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin).Init(Renovation);
        gallery.Shoot(game, "SaveTroubleNotice-manual");
        gallery.Shoot(game.Tap("DayRequirePaperWin/closeBtn").Tap("PVEChapterBtn").Run(3).Tap("Level_1"), "SaveTroubleNotice-battle");
        UIManager.Instance.CloseUI([EnumUIType.BattleFightReady, EnumUIType.PveChapterSelectWnd]);

        game.ClearTheDisk().RunUntil(() => game.Says(SaveTroubleNotice.SavedAgain));
        gallery.Shoot(game, "SaveTroubleNotice-saved-again", settle: 0.5f);
    }
}
