/*
 * Checks four windows that announce something: the day-end summary, the level-up, the quest window
 * and the work manual. Each test prepares rows or the clock, opens its window or plays until it
 * appears, then reads labels and what closing or claiming changed. Two of them end on
 * Clock.isPeause, which is false while the clock stands still.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class AnnouncementTests
{
    [Fact]
    public void The_summary_prices_the_days_work_but_does_not_pay_for_it()
    {
        using var game = GameDriver.AfterTutorial("UPDATE User SET user_seconds = 43200 + 600");
        // The day's income is this running total less the MorningMoney of the record: 125000 -
        // 100000 = 25000, shown as 2.5万.
        game.Sql("UPDATE main_quest_total SET process = 125000 WHERE id = 9");
        UserFixRecordsDataTool.Instance.CreateRecord(new() { GameDay = 9, FixTime = 2, emgercy_time = 1, MorningMoney = 100_000 });
        var gold = game.Player.user_gold;

        game.Open(EnumUIType.DayEndWin).Run(1);

        Assert.Equal(("维修任务2次", "300"), (game.TextOf("dend_weixiu/Text_Detail"), game.TextOf("dend_weixiu/Text_Money")));
        Assert.Equal(("突发任务1次", "100"), (game.TextOf("dend_tufa/Text_Detail"), game.TextOf("dend_tufa/Text_Money")));
        Assert.Equal("2.5万", game.TextOf("TextPro_MoneyReward"));
        Assert.Equal(gold, game.Tap("GenericBtn_Normal").Player.user_gold);
    }

    [Fact]
    public void A_level_up_over_the_summary_names_what_it_brings_and_leaves_the_next_day_waiting()
    {
        using var game = GameDriver.AfterTutorial();
        // One minute before six, the day end becomes pending almost at once; the level is earned
        // only then, so that its window comes over the summary.
        game.Clock.Global_TimeSec = SecondsSinceMorning(17, 59);
        game.RunUntil(() => game.Clock.IsDayEndPending).ReachNextLevel().RunUntil(() => game.IsOpen(EnumUIType.LevelUpWin), 5).Step();

        Assert.Equal(("1", "2"), (game.TextOf("LevelUpWin/Text_Lv"), game.TextOf("LevelUpWin/Text_LvNext")));
        Assert.Equal(BaseCompanyDataTool.Instance.FindByCurLevel(2)!.lvup_des_1_text, game.TextOf("Text_Skill1"));
        Assert.False(game.Tap("LevelUpWin/GenericBtn_Normal").Clock.isPeause);
    }

    [Fact]
    public void The_quest_window_claims_only_a_finished_quest()
    {
        using var game = GameDriver.AfterTutorial("UPDATE main_quest_total SET reward = '70' WHERE id = 1");
        var gold = game.Player.user_gold;

        Assert.False(game.Open(EnumUIType.QuestWin).IsShowing("Btn_GetReward"));
        // The row is changed behind the game's back, so the window is opened anew to read it.
        game.Tap("Btn_Go").Sql("UPDATE main_quest_total SET is_complete = 1 WHERE id = 1").Open(EnumUIType.QuestWin).Tap("Btn_GetReward");

        Assert.Equal((gold + 70, 2), (game.Player.user_gold, MainQuestTotalDataTool.Instance.FindLatestUnclaimedQuest()!.id));
    }

    [Fact]
    public void The_work_manual_keeps_its_words_whole_and_leaves_the_clock_stopped_for_its_review()
    {
        using var game = GameDriver.AfterTutorial().Open(EnumUIType.DayRequirePaperWin, canvas: CanvasId.Top);

        game.Window<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin).Init(1000);

        Assert.Equal(BasePlotCategoryDataTool.Instance.FindplotcategoryByEventId(1000)!.event_context, game.TextOf("Text_Detail"));

        // The game's own words hold together: at this width the line would otherwise end in the 承 of 承重墙.
        Assert.Contains(game.Step().Find("Text_Detail").Get<Label>().Layout.Lines, line => line.Contains("承重墙不能动"));
        // False means that the clock is still stopped after the manual has closed.
        Assert.False(game.Tap("closeBtn").Clock.isPeause);
    }
}
