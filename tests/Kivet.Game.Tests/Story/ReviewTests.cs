/*
 * Plays reviews from the briefing or the evening note to the result and checks gold, favour,
 * records and what remains after quitting. A review's goals are summed into a result, which an
 * advert can double and a reset takes back, and closing the window settles the account and records
 * the review. In the evening the note opens each pending review in turn before the summary, and
 * ReviewCheckpoint remembers where a player left. The helpers at the end bring the game to these
 * points and wait for moving parts to settle.
 */
namespace Kivet.Game.Tests.Story;

public sealed class ReviewTests : StoryTest
{
    private const int ChenMo = 4;
    private const int GoalGold = 500;
    private const int FirstEvening = 1600;
    private const int SquareDance = 1100;

    private int ReviewsOfDayOne => Game.Query<int>("SELECT review_time FROM user_fix_records WHERE game_day = 1");

    /// <summary>
    /// The button slides in from the side and exists even when it is away, so its position tells
    /// whether it can be used.
    /// </summary>
    private bool IsStoryButtonOut => Game.Find("Button_MainStory").ScreenCentre.X > 0;

    private int QuestCount => Game.Query<int>("SELECT max(process) FROM main_quest_total WHERE mq_type = 6");

    [Theory]
    [InlineData("EndAllBtn")]
    [InlineData("Closebtn")]
    public void A_daytime_review_is_recorded_and_pays_its_goals_and_favour_whichever_button_ends_it(string button)
    {
        OpenTodaysBriefing();
        var window = ReadToEnding();
        var (gold, favour) = (Game.Player.user_gold, (int)window.currentFavor);
        Assert.Equal(("500", "+300", "+200"), (Game.TextOf("ResultTxt1"), Game.TextOf("EndResultCount1"), Game.TextOf("EndResultCount2")));

        Game.Tap(button);
        Assert.True(IsClockRunning);
        Game.Run(2);
        Assert.False(IsStoryButtonOut);

        // The figures are compared only after the game has been killed and entered again, so they
        // must have reached the save at the close.
        Game.KillAndReturn().Run(2);
        Assert.Equal((gold + GoalGold, favour, 1, 1), (Game.Player.user_gold, Favour(ChenMo), ReviewsOfDayOne, QuestCount));
        Assert.False(IsStoryButtonOut);
    }

    // 范妮莎's bar wins 35, and the last lines give her 10 and 何阿姨 20 at once, both over her figure.
    [Fact]
    public void A_neighbours_favour_says_whose_it_is_and_the_bar_and_the_ending_count_what_the_residents_row_then_shows()
    {
        StartReview(SquareDance);
        Reader.ReadUntil(StepType.Choice);
        Game.Tap("select_btn_1");
        Reader.ReadUntil(() => Game.Says("遵命，何领舞"));
        Assert.Equal("35", Game.TextOf("Text_LoveCount"));

        Game.Run(2).Tap("continue_btn");
        // The gain of the resident on the bar carries no name, and the other's does. Only the 10
        // moves the bar, from 35 to 45.
        Assert.Equal(["何阿姨 好感度+20", "好感度+10"], FavourWords());
        Assert.Equal("45", Game.TextOf("Text_LoveCount"));
        Assert.Equal(1, Game.Find("LoveBar/c_favor_bg").Get<Slider>().Value);

        Reader.ReadUntil(StepType.End);
        Assert.Equal(("范妮莎", "+45"), (Game.TextOf("point_citizen_cell/c_name"), Game.TextOf("point_citizen_cell/favor_count")));
        Game.Run(3);
        // The three seconds let the bar finish filling. The same 45 of 350 must then stand in the
        // residents' list after the close.
        Assert.Equal(45 / 350f, Game.Find("point_citizen_cell/c_favor_bar").Get<Image>().FillAmount, 0.001f);

        Game.Tap("EndAllBtn");
        var row = Game.TapAndSlide("OpenJumin").FindAll("Resident").Single(cell => cell.Child("c_name").GetText() == "范妮莎");
        Assert.Equal("45/350", row.Child("c_favor_bg/c_favor_text").GetText());
    }

    [Fact]
    public void Tapping_through_the_last_lines_leaves_the_result_open_until_its_own_button()
    {
        StartReview(Renovation);
        Reader.ReadUntil(StepType.Verdict);
        Game.Run(2).Tap("No_btn");
        Reader.ReadUntil(() => Game.Says("回家搬桌子"));
        var spot = Game.Find("continue_btn").ScreenCentre;

        // The first tap leaves the last line and opens the result. The second falls on the same
        // spot and would end the review if a closing button lay there.
        Game.TapAt(spot).Run(1).TapAt(spot).Run(1);
        Assert.Equal(StepType.End, Reader.Window?.CurrentStepType);
        Assert.True(Game.IsShowing("ClearingGroup"));

        Game.Tap("EndAllBtn");
        Assert.Null(Reader.Window);
    }

    [Fact]
    public void An_advert_doubles_the_reward_and_a_reset_takes_it_all_back_and_starts_afresh()
    {
        var gold = Game.Player.user_gold;
        StartReview(Renovation);
        var window = ReadToEnding();

        Game.Tap("OKbtn");
        Game.SitThroughAdvert();
        // The advert pays its extra 500 at once, while the review's own 500 waits for the close.
        // The button disappears, so the doubling works once.
        Assert.Equal(("1000", gold + GoalGold, false), (Game.Run(2).TextOf("ResultTxt1"), Game.Player.user_gold, Game.IsShowing("OKbtn")));

        Game.Tap("ResetBtn").Tap("okButton");
        Game.SitThroughAdvert();
        // The reset takes back the 500 already paid by the advert, so the purse is as it was
        // before the review.
        Assert.Equal((Renovation, gold, 0, 0f), (StepId, Game.Player.user_gold, window.finallyReward, window.currentFavor));
        Assert.Equal("Reset", Game.Find("ListBase1").Get<Animator>().Current);

        ReadToEnding();
        Game.Tap("OKbtn");
        Game.SitThroughAdvert();
        // The second round pays in full again: 500 from the advert and 500 at the close.
        Assert.Equal(gold + 2 * GoalGold, Game.Tap("EndAllBtn").Player.user_gold);
    }

    [Theory]
    [InlineData(500, 200)]
    [InlineData(100, 0)]
    public void An_advert_takes_a_fine_as_far_as_the_gold_goes_and_the_close_hands_it_back(int gold, int afterAdvert)
    {
        GivenStep(0, StepType.End);
        // A clue worth -300 tied to the only step makes the review end with a fine and nothing
        // else.
        Game.Sql($"""
            INSERT INTO base_review_clue (condition_str, condition_eid, condition_gold, start_eid) VALUES ('罚款', {Own}, -300, {Own})
            """);
        StartReview(Own);
        Game.Player.user_gold = gold;
        Assert.Equal(("-300", "-300"), (Game.Run(3).TextOf("EndResultCount1"), Game.TextOf("ResultTxt1")));

        Game.Tap("OKbtn");
        Game.SitThroughAdvert();

        // The advert takes the 300 at once but never leaves the purse below zero: 500 falls to
        // 200, and 100 to 0. The result then turns to 300, which the close adds, giving 500 and
        // 300.
        Assert.Equal((afterAdvert, "300"), (Game.Player.user_gold, Game.Run(3).TextOf("ResultTxt1")));
        Assert.Equal(afterAdvert + 300, Game.Tap("EndAllBtn").Player.user_gold);
    }

    [Theory]
    [InlineData("EndAllBtn")]
    [InlineData("Closebtn")]
    public void The_first_evenings_story_closes_without_a_record_and_the_hubs_music_returns(string button)
    {
        Game.Sql($"INSERT INTO user_reviewevent (review_or_emergency, review_event_id) VALUES (1, {FirstEvening})");
        StartReview(FirstEvening, StoryEntry.FirstEvening);
        Reader.ReadUntil(StepType.End);
        Assert.False(Game.IsShowing("ClearingGroup"));

        Game.Tap(button);

        // The quest count stays at 0 although the story has an open row in the save, so this entry
        // is not counted as a daytime review is.
        Assert.Equal((null, 0, true), (Reader.Window, QuestCount, IsClockRunning));
        Assert.Contains(AudioPlayerName.UI_Main_Loop, Assert.Single(Game.Game.Mixer.Playing, voice => voice.Loop).Clip.Name);
    }

    [Fact]
    public void At_the_days_end_the_note_leads_through_every_open_review_and_then_to_the_summary()
    {
        Game.Sql("INSERT INTO user_reviewevent (review_or_emergency, review_event_id, active_day) VALUES (1, 1100, 1)");
        ReachDayEnd();

        // The second review was never queued, so the note has to find it in the save.
        foreach (var story in new[] { Renovation, 1100 })
        {
            // Just one of the two remarks may be visible, whichever was drawn.
            Assert.NotEqual(Game.IsShowing("R01"), Game.IsShowing("R02"));
            Game.Tap("OpenReviewBtn").Step(2);
            Reader.ReadUntil(() => Reader.Window is not null);
            Assert.Equal(story, Story.StartEventId);
            Reader.ReadToEnd();
            // Between the reviews and before the summary the day must stay stopped, or time would
            // run on behind the windows.
            Assert.False(IsClockRunning);
        }

        Assert.Equal((true, false, 2), (Game.IsOpen(EnumUIType.DayEndWin), Game.IsOpen(EnumUIType.DayEndingNoteWin), ReviewsOfDayOne));
    }

    /// <summary>
    /// No move quits at the note, one move in the briefing and two in the review. The briefing and
    /// the review share one key.
    /// </summary>
    [Theory]
    [InlineData(0, ReviewCheckpoint.AtNoteKey)]
    [InlineData(1, ReviewCheckpoint.InReviewKey)]
    [InlineData(2, ReviewCheckpoint.InReviewKey)]
    public void Quitting_at_the_note_the_briefing_or_the_review_resumes_the_evening(int moves, string key)
    {
        ReachDayEnd();
        for (var move = 0; move < moves; move++)
        {
            Assert.True(Reader.TryMove());
            Game.Step(2);
        }

        Game.Restart();
        Assert.Equal(1, Settings.GetInt(key));
        Game.Tap("OpenReviewBtn");
        Assert.Equal((Renovation, StoryEntry.Resumed), (Story.StartEventId, Story.enterType));

        Reader.ReadToEnd();
        // Finishing the evening clears the checkpoint, otherwise the next start would resume it
        // again.
        Assert.Equal((true, false), (Game.IsOpen(EnumUIType.DayEndWin), ReviewCheckpoint.IsSet));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_in_a_daytime_briefing_or_review_does_not_bring_yesterdays_summary_back(bool startsReview)
    {
        // The save is changed while the game is shut, so that the new start reads day 2, 7
        // o'clock. A daytime review must set no checkpoint, since a restart would take it for an
        // unfinished evening.
        Game.Quit().Sql(LeftAt(day: 2, hour: 7)).Start().Enter();
        Assert.Equal(2, Game.Clock.GetCurrentGtDay());
        Game.Open<ReviewReadyUIWnd>(EnumUIType.ReviewReadyUIWnd).Init(Renovation, StoryEntry.Daytime);
        if (startsReview)
        {
            Game.Tap("StartReviewBtn");
        }

        Game.Restart();

        Assert.Equal((false, false), (ReviewCheckpoint.IsSet, Game.IsOpen(EnumUIType.DayEndWin)));
    }

    [Fact]
    public void The_briefing_and_the_evening_note_never_part_a_saying()
    {
        Game.Open<ReviewReadyUIWnd>(EnumUIType.ReviewReadyUIWnd).Init(Renovation, StoryEntry.Daytime);
        // The saying has to be found whole within one laid-out line, so a line break inside it
        // fails the test.
        Assert.Contains(LinesOf("ReviewContent"), line => line.Contains("承重墙不能动"));

        // The note draws one of its two remarks at random; the second is the one with the saying.
        Game.Open(EnumUIType.DayEndingNoteWin).Window<CheckReviewUIWnd>(EnumUIType.DayEndingNoteWin).Control("R02").SetActive(true);
        Game.Run(2);
        Assert.Contains(LinesOf("R02"), line => line.Contains("今日事今日毕"));
    }

    [Fact]
    public void A_reward_list_is_read_item_by_item_and_a_broken_item_is_reported()
    {
        List<EndPointRewardData> rewards = [];

        // The blank item is skipped silently, and the one without a colon gives the single error
        // without stopping the items after it. Amounts stay text, sign included.
        var errors = Game.CollectErrors(() => rewards = ReviewUIWnd.ParseOnEndRewardData("奖金:50; ;坏的;罚款:-5;"));

        Assert.Equal([new("奖金", "50"), new("罚款", "-5")], rewards);
        Assert.Single(errors);
    }

    /// <summary>
    /// Runs a step first so that the label has been laid out before its lines are read.
    /// </summary>
    private IReadOnlyList<string> LinesOf(string label) => Game.Step().Find(label).Get<Label>().Layout.Lines;

    private void ReachTodaysReview() => Game.SkipTo(13, 10).RunUntil(() => IsStoryButtonOut).Run(1);

    private void OpenTodaysBriefing()
    {
        ReachTodaysReview();
        Game.Tap("Button_MainStory").Step(2);
        Assert.Contains("承重墙", Game.TextOf("ReviewContent"));
    }

    private void ReachDayEnd()
    {
        ReachTodaysReview();
        // Stops a minute before 18:00 and lets the clock run, so that the note is opened by the
        // game itself.
        Game.SkipTo(17, 59).RunUntil(() => Game.IsOpen(EnumUIType.DayEndingNoteWin)).Step();
    }

    private ReviewUIWnd ReadToEnding()
    {
        Reader.ReadUntil(StepType.End);
        Game.Run(3);
        // The wait lets the counting figures reach their final values before a test reads them.
        return (ReviewUIWnd)Story;
    }

    /// <summary>
    /// Puts the name before the words only where the plate shows one, and sorts the result so that
    /// the order of the plates in the scene does not matter.
    /// </summary>
    private List<string> FavourWords() =>
    [
        .. Game.FindAll("Words")
            .Select(plate => plate.FindChild("Whose") is { IsActive: true } name ? $"{name.GetText()} {plate.GetText()}" : plate.GetText())
            .Order(),
    ];
}
