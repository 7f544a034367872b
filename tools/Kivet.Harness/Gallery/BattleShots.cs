/*
 * Takes the gallery's pictures of the battle windows in three separate games, each made by its own
 * method and disposed at its end, so that the methods share no state. Within a method the order
 * counts: the taps in a call's argument run before the picture is taken, and each picture starts
 * from where the last one left the game.
 */
namespace Kivet.Harness;

internal sealed class BattleShots : IShots
{
    public void Take(Gallery gallery)
    {
        TakeFirstVisit(gallery);
        TakeCampaign(gallery);
        TakeBossFight(gallery);
    }

    private static void TakeFirstVisit(Gallery gallery)
    {
        using var game = GrownCompany.Enter(3);
        // Waits for the clouds to show before the first picture; the next call taps nothing and
        // shoots the same window after a longer settling time.
        gallery.Shoot(game.Tap("PVEChapterBtn").RunUntil(() => game.IsShowing("0Cloud")), "PveChapterSelectWnd-clouds", settle: 0.25f);
        gallery.Shoot(game, "PveChapterSelectWnd-start", settle: 3);
        gallery.Shoot(game.Tap("Level_1"), "BattleFightReady-empty");
        gallery.Shoot(game.Tap("YuangongCelect"), "BattleSelectWin-empty");
        gallery.Shoot(game.Tap("Ok_Btn").Tap("BattleBtn"), "PVEBattleFight-empty");
    }

    private static void TakeCampaign(Gallery gallery)
    {
        using var game = GrownCompany.Enter(
            6, BattleSaves.Team(25, 4, 8, 9), BattleSaves.Reserves(9, 12, 13, 14, 16, 17), BattleSaves.AtLevel(9));
        gallery.Shoot(game.Open(EnumUIType.PveChapterSelectWnd), EnumUIType.PveChapterSelectWnd);
        gallery.Shoot(game.Tap("Chest_12"), "RewardGet-locked");
        gallery.Shoot(game.Tap("Closebtn").Tap("Chest_6"), EnumUIType.RewardGet);
        gallery.Shoot(game.Tap("OK"), EnumUIType.ItemGet);
        gallery.Shoot(game.Tap("Closebtn").Tap("Closebtn").Tap("Level_9"), EnumUIType.BattleFightReady);
        gallery.Shoot(game.Tap("YuangongCelect"), EnumUIType.BattleSelectWin, settle: 1.5f);

        // Runs until a damage number shows, so that the picture falls within the fight; RunUntil
        // throws if none comes within 600 game seconds.
        game.Tap("Ok_Btn").Tap("BattleBtn").RunUntil(() => game.IsShowing("EnemyDamageTxt"));
        gallery.Shoot(game, EnumUIType.PVEBattleFight, settle: 0.15f);
        gallery.Shoot(game.RunUntil(() => game.IsOpen(EnumUIType.BattleResultWin)), EnumUIType.BattleResultWin);
        gallery.Shoot(game.Tap("closeBtn"), "BattleFightReady-won");
        gallery.Shoot(game.Tap("BattleBtn").Run(1).Tap("SurrenderBtn"), "BattleResultWin-lost");
    }

    private static void TakeBossFight(Gallery gallery)
    {
        using var game = GrownCompany.Enter(
            12, BattleSaves.Team(23, 13, 17, 14, 22, 24), BattleSaves.SkillsUnlocked, BattleSaves.AtLevel(24));
        game.Open(EnumUIType.BattleFightReady).Tap("BattleBtn");
        // Keys are the endings of the picture names. An enemy's skill counts only while no
        // employee's skill is showing, so one frame cannot match both.
        Dictionary<string, Func<bool>> moments = new()
        {
            ["skill"] = () => game.IsShowing("EmployeSkillShowBase"),
            ["enemy-skill"] = () => game.IsShowing("EnemySkillShowBase") && !game.IsShowing("EmployeSkillShowBase"),
            ["life-steal"] = () => game.IsShowing("Healing"),
            ["critical"] = () => game.IsShowing("Critical"),
            ["dodge"] = () => game.IsShowing("Dust") && game.Says("我闪"),
            ["knockout"] = () => game.IsShowing("Knockout"),
            ["boss"] = () => game.IsShowing("typhoon") && game.IsShowing("EnemyLyricTxt"),
        };
        // Looks every two frames, a fifteenth of a second at the default rate, until all moments
        // are taken or the fight ends. A moment that never came gets no picture and raises no
        // error.
        while (moments.Count > 0 && !game.Step(2).IsOpen(EnumUIType.BattleResultWin))
        {
            // Takes one moment per pass; another that holds at the same time is tested again on
            // the next pass, if it still lasts.
            if (moments.Keys.FirstOrDefault(name => moments[name]()) is { } moment)
            {
                gallery.Shoot(game, "PVEBattleFight-" + moment, settle: 0.2f);
                moments.Remove(moment);
            }
        }

        // The loop may have stopped with the fight still going, so this waits for its end; if the
        // result is already open, RunUntil returns at once.
        game.RunUntil(() => game.IsOpen(EnumUIType.BattleResultWin)).Step().Tap("closeBtn").Tap("BattleBtn").Run(1);
        gallery.Shoot(game.Tap("EmployeScrollBase/OpenBtn").Tap("EnemyScrollBase/OpenBtn"), "PVEBattleFight-details");
    }
}
