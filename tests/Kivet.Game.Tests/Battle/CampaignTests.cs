/*
 * Plays the campaign from the map: choosing a level, fighting it, taking rewards and chests, and
 * returning to the map. Each test starts after the tutorial with a prepared save, goes on by
 * tapping controls by name, and compares purse and progress before and after. Progress is the
 * number of the next level to win, so it rises by one with a win. Where the map is entered through
 * the hub's button, the clouds have to clear before the first tap on it.
 */
using static Kivet.Game.Tests.Battle.BattlePlay;

namespace Kivet.Game.Tests.Battle;

public sealed class CampaignTests
{
    [Fact]
    public void A_level_is_fought_from_the_hubs_button_and_pays_for_its_first_win_only()
    {
        using var game = GameDriver.AfterTutorial(BattleSaves.Reserves(3, Hero), Foes(1, attack: 5, hp: 60));
        var (meat, gold) = Purse(game);

        game.Tap("PVEChapterBtn").RunUntil(() => game.IsOpen(EnumUIType.PveChapterSelectWnd)).RunUntil(() => !game.IsShowing("0Cloud"), 2);
        // Progress is still 1, so level 2 is locked.
        Assert.False(game.Tap("Level_2").IsOpen(EnumUIType.BattleFightReady));
        game.Tap("Level_1").Tap("YuangongCelect").Tap("ZiDongButton").Tap("Ok_Btn").Tap("BattleBtn").AwaitResult();
        // The rewards come from the '1:50;2:700' that Foes wrote, meat first and gold second.
        Assert.Equal(["50", "700"], game.TextsOf("BattleWin/Count_AtK"));
        var meatIcon = Resources.Picture("Texture/UiImage/BattleEmployee/Icon_Meat");
        Assert.Equal(meatIcon, game.Find("BattleWin/WorkerATKIcon").Get<Image>().Picture);
        Assert.Equal(((meat + 50, gold + 700), 2), (Purse(game), game.Progress()));

        Assert.Equal("奖励已领取", game.Tap("closeBtn").Step().TextOf("RewardsCaption"));
        // The same level can be fought again from the window that stayed open. It still counts as
        // a win, but shows no reward card.
        game.Tap("BattleBtn").AwaitResult();
        Assert.True(game.IsShowing("BattleWin") && !game.IsShowing("BattleWin/RewardCard"));

        game.Tap("closeBtn").Tap("CloseBtn").Step();
        Assert.False(game.Tap("Level_1").IsOpen(EnumUIType.BattleFightReady));
        Assert.Equal("第 2 关", game.Tap("Level_2/Leader").TextOf("Title"));

        game.KillAndReturn();
        // Meat and progress must have reached the saved data by now, as the game has been killed
        // and started again.
        Assert.Equal((meat + 50, 2), (Purse(game).Meat, game.Progress()));
    }

    [Fact]
    public void After_a_win_the_level_just_fought_stays_up_and_the_map_beneath_it_leads_on()
    {
        // A strong hero at level 14 makes the win certain enough to look only at what follows it.
        using var game = GameDriver.AfterTutorial(
            BattleSaves.Team(40, Hero), BattleSaves.AtLevel(14), $"UPDATE base_employe_battle_attribute SET attack = 1000 WHERE eid = {Hero}");

        game.Tap("PVEChapterBtn").RunUntil(() => game.IsOpen(EnumUIType.PveChapterSelectWnd)).RunUntil(() => !game.IsShowing("0Cloud"), 2);
        // Checked before the battle as well as at the end, so that a warning can be placed on one
        // side of it.
        Assert.Empty(game.Warnings);
        game.Tap("Level_14").Tap("BattleBtn").AwaitResult().Tap("closeBtn").Step();

        // The pre-battle window is kept open over the map by design, so that the same level can be fought again at once.
        Assert.Equal(("第 14 关", "奖励已领取", 15), (game.TextOf("Title"), game.TextOf("RewardsCaption"), game.Progress()));
        Assert.True(game.IsOpen(EnumUIType.PveChapterSelectWnd));
        game.Tap("CloseBtn").Step();
        Assert.False(game.Tap("Level_14").IsOpen(EnumUIType.BattleFightReady));
        Assert.Equal("第 15 关", game.Tap("Level_15/Leader").TextOf("Title"));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_chest_opens_once_its_level_is_won_and_pays_once()
    {
        // Fixes the chest's content, so that the amounts below do not hang on the shipped table.
        using var game = GameDriver.AfterTutorial(BattleSaves.Team(40, Hero), BattleSaves.AtLevel(6),
            "UPDATE base_normal_battle_chapter SET special_reward = '1:50;2:1000' WHERE chapter_level = 6");
        game.Open(EnumUIType.PveChapterSelectWnd).Tap("Chest_6");
        Assert.Equal("完成前6关的战斗可领取奖励", game.TextOf("TextUnactive"));
        Assert.False(game.IsShowing("OK"));

        game.Tap("Closebtn").Tap("Level_6").Tap("BattleBtn").AwaitResult().Tap("closeBtn").Tap("CloseBtn").Tap("Chest_6");
        // Taken after the win has paid out, so that only the chest's own 50 and 1000 are measured.
        var (meat, gold) = Purse(game);
        game.Tap("OK");
        Assert.Equal(["50", "1000"], game.TextsOf("ItemGet/Count"));

        game.Tap("Closebtn");
        Assert.True(game.IsShowing("RewardGet/Get") && !game.IsShowing("OK"));
        // The button is hidden by now, so its handler is called directly: a second claim must not
        // pay even if it gets through.
        game.Window<RewardGetWnd>(EnumUIType.RewardGet).OnOKBtnClick();
        Assert.Equal((meat + 50, gold + 1000), Purse(game));
        Assert.False(game.Step().Tap("Closebtn").Tap("Closebtn").Step().Tap("Chest_6").IsOpen(EnumUIType.RewardGet));
    }

    /// <summary>
    /// The bar measures against what the next level needs. At level 15 there is none, so it is
    /// full. Amounts are cut to one decimal, not rounded up: 15,500,000 is 1.55 of its unit and
    /// shows as 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 35, 12_500, "35/100", 0.35f, "1.2万")]
    [InlineData(15, 30_000, 15_500_000, "已满级", 1, "1.5千万")]
    public void The_maps_header_shows_the_company_even_at_the_top_level(int level, int exp, int gold, string bar, float fill, string purse)
    {
        using var game = GameDriver.AfterTutorial("UPDATE base_company SET level_exp = 100 WHERE level = 2");
        (game.Player.user_level, game.Player.user_exp, game.Player.user_gold) = (level, exp, gold);

        game.Open(EnumUIType.PveChapterSelectWnd);

        Assert.Equal((bar, fill, purse), (game.TextOf("Text_Bar"), game.Find("EXP_Bar").Get<Image>().FillAmount, game.TextOf("CoinNum")));
    }

    [Fact]
    public void The_maps_gold_keeps_up_with_the_staff_at_work_behind_it()
    {
        // One worker is put on a job whose reward is large enough to see. The shown figure moves
        // in steps of 1000 gold, so a small payment could leave the text as it was.
        using var game = GameDriver.AfterTutorial(
            "INSERT INTO user_mapmission_record VALUES (1, 1, 'zhou_dali', '周大力', 10, 1)",
            "UPDATE base_employe_mapmission SET reward_num = 50000",
            "UPDATE User SET user_gold = 1853000");
        game.Tap("PVEChapterBtn").RunUntil(() => game.IsOpen(EnumUIType.PveChapterSelectWnd)).RunUntil(() => !game.IsShowing("0Cloud"), 2);
        Assert.Equal("185.3万", game.TextOf("CoinNum"));

        // The map stays open while the job behind it runs, and the extra step lets the header
        // catch up with the new amount.
        game.RunUntil(() => game.Player.user_gold > 1853000, atMostSeconds: 200).Step();

        Assert.Equal(Utils.Instance.GetResStrValue(game.Player.user_gold), game.TextOf("CoinNum"));
        Assert.NotEqual("185.3万", game.TextOf("CoinNum"));
    }

    [Fact]
    public void Closing_the_battle_windows_after_the_day_has_ended_leaves_the_clock_stopped()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, attack: 1, hp: 60)).StartFight();
        // Set only once the battle is on, so that the day runs out while the battle windows are
        // open.
        game.Clock.Global_TimeSec = TimeManageController.OneDay_in_sec - 100;

        game.AwaitResult().Tap("closeBtn");
        Assert.False(game.Clock.isPeause);

        // The second window is closed through its own method, and the flag is checked after each
        // of the two, since either could change it.
        game.Window<BattleFightReady>(EnumUIType.BattleFightReady).CloseUI();
        Assert.False(game.Clock.isPeause);
        Assert.Equal(2, game.Progress());
    }

    /// <summary>
    /// Returns plain numbers, so a purse taken earlier keeps its values when the player is paid
    /// later.
    /// </summary>
    private static (int Meat, int Gold) Purse(GameDriver game) => (game.Player.user_employe_meat, game.Player.user_gold);
}
