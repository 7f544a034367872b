/*
 * Checks the records that follow a player's progress: days, reviews and emergencies, tutorials,
 * residents' favour, adverts and the exit time. The tests write through one data tool and read
 * back through the same one, mostly without a restart between. Where an anonymous object is the
 * expected value, Assert.Equivalent compares the members it names and ignores the rest of the row.
 */
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Save;

public sealed class ProgressSaveTests : DatabaseTest
{
    [Fact]
    public void A_day_starts_from_the_gold_counter_and_gathers_its_own_work()
    {
        var days = UserFixRecordsDataTool.Instance;
        // Quest 11 serves as the gold counter: its process of 800 becomes the new day's
        // MorningMoney.
        Given("main_quest_total", "id, process", [11, 800]);
        Assert.Null(days.FindLastDay());

        days.CreateNewDay(1);
        days.CreateNewDay(2);
        // The day comes first and the amount second. The review goes to day 1, so day 2 must still
        // show 0 reviews.
        days.UpdateWeiXiuRecord(2, 3);
        days.UpdateTufaRecord(2, 2);
        days.UpdateShenheRecord(1, 1);

        Assert.Equivalent(new { GameDay = 2, MorningMoney = 800, FixTime = 3, emgercy_time = 2, review_time = 0 }, days.FindLastDay());
        Assert.Equal(1, days.FindByGameDayOnDayEnd(1)!.review_time);
    }

    [Fact]
    public void Reviews_belong_to_their_day_while_emergencies_carry_over()
    {
        var stories = UserReviewEventDataTool.Instance;
        foreach (var (kind, id, day) in new[] { (1, 10, 2), (1, 20, 3), (1, 30, 3), (2, 40, 2), (2, 50, 3) })
        {
            // Added as complete, yet 30 and 40 count as open below: adding a story has to store it
            // as not done, whatever the caller set.
            stories.AddUserReview(new() { review_or_emergency = kind, review_event_id = id, active_day = day, is_complete = 1 });
        }

        stories.UpdateUserReview(20);
        stories.UpdateUserReview(50);

        // The day's list keeps the finished 20, while the count and the top one pass over it.
        // Review 10 is open too, but belongs to day 2.
        Assert.Equal([20, 30], stories.FindAllReview(3).Select(story => story.review_event_id));
        Assert.Equal((1, 30), (stories.CheckUserReviewCount(3), stories.FindTheTopOne(3)!.review_event_id));
        // Emergency 40 dates from day 2 and is still found, as these queries take no day.
        Assert.Equal((1, 40), (stories.CheckUserEmergencyCount(), stories.FindAllEmergency().Single().review_event_id));
        // Both ids are stored; the answer is true for the finished one alone.
        Assert.True(stories.CheckNewDataContainsInOld(20));
        Assert.False(stories.CheckNewDataContainsInOld(30));
    }

    /// <summary>
    /// The steps lie on either side of each limit: the department's tutorial ends at 9, the main
    /// opening at 10 and the main tutorial at 28.
    /// </summary>
    [Theory]
    [InlineData(8, true, true, true)]
    [InlineData(9, true, true, false)]
    [InlineData(10, false, true, false)]
    [InlineData(27, false, true, false)]
    [InlineData(28, false, false, false)]
    public void Tutorials_run_until_their_last_step(int step, bool mainOpening, bool mainRunning, bool departmentRunning)
    {
        UserRookieGuideDataTool.Instance.UpdateProcess(step);
        UserDepartmentRookieGuideDataTool.Instance.UpdateProcess(step);

        Assert.Equal(mainOpening, UserRookieGuideDataTool.Instance.CheckOnStarter());
        Assert.Equal(mainRunning, UserRookieGuideDataTool.Instance.CheckOnMainUI());
        Assert.Equal(departmentRunning, UserDepartmentRookieGuideDataTool.Instance.CheckOnMainUI());
    }

    [Fact]
    public void Past_the_last_step_the_main_tutorial_gives_an_empty_step_and_recruiting_none()
    {
        Given("base_rookie_guide", "id, objType", [1, 3], [2, 8]);
        Given("base_jianli_rookie_guide", "id, objType", [1, 3], [2, 5]);

        Assert.Equivalent(new { id = 2, objType = 8 }, UserRookieGuideDataTool.Instance.UpdateConversionStep());
        // Step 3 has no row. The main tutorial answers with an object of zeros and recruiting with
        // null, so callers have to test for the end differently.
        Assert.Equivalent(new { id = 0, objType = 0 }, UserRookieGuideDataTool.Instance.UpdateConversionStep());
        Assert.Equivalent(new { id = 2, objType = 5 }, UserJianliRookieGuideDataTool.Instance.UpdateConversionStep());
        Assert.Null(UserJianliRookieGuideDataTool.Instance.UpdateConversionStep());
    }

    [Fact]
    public void A_favour_claim_can_set_its_own_flag_and_no_other_column()
    {
        var residents = UserCitizenDataTool.Instance;
        Given("user_citizen", "cid, current_favorability", [4, 60]);

        residents.UpdateCurrentCompanyex("current_companyex_2", 1, 4);

        // The caller names the column. This one exists in the table, so it is the writer that must
        // refuse it, before the 60 is touched.
        Assert.Throws<ArgumentException>(() => residents.UpdateCurrentCompanyex("current_favorability", 1, 4));
        Assert.Equivalent(new { current_favorability = 60, current_companyex_1 = 0, current_companyex_2 = 1 }, residents.FindByCId(4));
    }

    [Fact]
    public void The_advert_board_keeps_its_skill_offer_and_times_beyond_32_bits()
    {
        var board = UserEventAdDataTool.Instance;
        var offer = new EmployeSkillInfo { employeId = 12, skillId = 305, skillType = 2 };

        board.UpEventAdEmployeSkillInfo(offer);
        // Five billion is more than an int can hold (2,147,483,647), so column and property must
        // both be 64 bits wide.
        board.UpLastEventAdTime(5_000_000_000);
        Assert.Equal("12;305;2", offer.ToString());
        Assert.Equivalent(new { event_ad_skill_info = offer, last_event_ad_time = 5_000_000_000 }, board.GetUserEventAd());

        // Null withdraws the offer and must read back as null, not as an offer of zeros.
        board.UpEventAdEmployeSkillInfo(null);
        Assert.Null(board.GetUserEventAd()!.event_ad_skill_info);
    }

    [Fact]
    public void Advert_counts_go_by_calendar_day_and_the_exit_time_by_the_second()
    {
        var adverts = UserSuijiDataTool.Instance;
        var morning = new DateTime(2030, 1, 2, 8, 30, 15);

        adverts.InsertOrUpdateUserSuiji(morning, 1);
        // Fifteen hours on it is 23:30:15 of the same day, so the count is replaced in the same
        // row. Sixteen hours on is past midnight, where no row is found.
        adverts.UpdateAdCountByDayTime(morning.AddHours(15), 2);
        UserExitOnHookDataTool.Instance.InsertOrUpdateUserExitTime(1, "2030-01-02 08:30:15", 90);

        Assert.Equivalent(new { dayTime = morning.Date, adCount = 2 }, adverts.FindByDayTime(morning.AddHours(1)));
        Assert.Null(adverts.FindByDayTime(morning.AddHours(16)));
        Assert.Equivalent(new { exitTime = morning, accumulate_time = 90 }, UserExitOnHookDataTool.Instance.FindById(1));
    }
}
