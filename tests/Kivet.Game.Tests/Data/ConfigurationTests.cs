/*
 * Pins down how the data tools choose among matching rows and how they unpack cells. Each test
 * replaces the rows of a table through Given and then asks a tool's finder, so the results do not
 * depend on shipped values. Two tables of cases drive the general rules, one for finders that
 * return a single record and one for those that return a list; the later tests cover tools with
 * rules of their own. Columns that Given does not name take their defaults, and some tests rely on
 * that.
 */
namespace Kivet.Game.Tests.Data;

public sealed class ConfigurationTests : DatabaseTest
{
    /// <summary>A table, the columns that a finder matches on, and which of two matching rows (ids 1 and 2) it must return.</summary>
    private static readonly (string Table, string Columns, Func<int?> Find, int Winner)[] s_finders =
    [
        ("base_guaji", "user_level", () => BaseGuajiDataTool.Instance.FindByUserLevel(5)?.id, 1),
        ("base_suiji", "user_level", () => BaseSuijiDataTool.Instance.FindByUserLevel(5)?.id, 1),
        ("base_zhijiekan", "user_level", () => BaseZhijiekanDataTool.Instance.FindByUserLevel(5)?.id, 1),
        ("base_company", "level", () => BaseCompanyDataTool.Instance.FindByCurLevel(5)?.id, 2),
        ("base_company_reward_rate", "user_level", () => BaseCompanyRewardRateTool.Instance.FindByLevel(5)?.id, 1),
        ("base_event_category", "day_time, community_id", () => BaseEventCategoryDataTool.Instance.FindByGameDay(5, 6)?.id, 2),
        ("base_plot_category", "event_id", () => BasePlotCategoryDataTool.Instance.FindplotcategoryByEventId(5)?.id, 2),
        ("base_review_plot", "event_id", () => BaseReviewPlotDataTool.Instance.FindByEventId(5)?.baseReviewPlot.id, 2),
        ("base_emergency_ending", "event_start_id", () => BaseEmergencyEndingDataTool.Instance.FindByEventId(5)?.id, 1),
        ("base_employe_battle_attribute", "eid, star", () => BaseEmployeBattleAttributeDataTool.Instance.FindByEId(5, 6)?.id, 1),
        ("base_normal_battle_chapter", "chapter_level", () => BaseNormalBattleChapterDataTool.Instance.FindByLevelId(5)?.id, 1),
        ("base_pev_skill", "skill_id, skill_start", () => BasePEVSkillDataTool.Instance.FindSkillById(5, 6)?.Id, 1),
        ("user_employe", "eid", () => UserEmployerDataTool.Instance.FindEmployeByEId(5)?.id, 2),
        ("user_employer_chips", "eid", () => UserEmployerChipsDataTool.Instance.FindByEId(5)?.id, 1),
        ("user_employe_pve_skill", "eid", () => UserEmployePVESkillDataTool.Instance.FindSkillByEid(5)?.Id, 1),
        ("user_citizen", "cid", () => UserCitizenDataTool.Instance.FindByCId(5)?.id, 2),
        ("base_employe_battle_attribute", "eid", () => BaseEmployeBattleAttributeDataTool.Instance.FindByEId(5)?.id, 1),
        ("base_employe_config", "level", () => BaseEmployeConfigDataTool.Instance.FindByLevelTotalData(5)?.id, 2),
        (
            "base_employe_mapmission", "mission_type, level",
            () => BaseEmployeMapMissionDataTool.Instance.FindMissionByTypeAndLevel(5, 6)?.id, 1),
        ("user_commumity", "cid", () => UserCommunityDataTool.Instance.FindCurrentVallage(5)?.id, 2),
        ("user_employe", "employ_name", () => UserEmployerDataTool.Instance.FindEmployeByName("5")?.id, 2),
        ("user_fix_records", "game_day", () => UserFixRecordsDataTool.Instance.FindByGameDayOnDayEnd(5)?.Id, 1),
        ("user_endday_record", "game_day", () => UserEndDayRecordDataTool.Instance.FindByGameDay(5)?.id, 1),
        ("user_mapmission_partment", "partment_id", () => NoneIfZero(UserMapMissionPartmentDataTool.Instance.FindByPartmentID(5).Id), 2),
        ("user_mapmission_record", "lanwei", () => NoneIfZero(UserMapMissionRecordDataTool.Instance.FindByLanWei(5).id), 2),
        ("user_mapmission_record", "user_employe_name", () => UserMapMissionRecordDataTool.Instance.FindByName("5")?.id, 1),
        ("user_mapmission_record", "map_mission_type", () => UserMapMissionRecordDataTool.Instance.FindByType(5)?.id, 1),
        ("user_chapter_special_reward", "pve_chapter_id", () => UserChapterSpecialRewardDataTool.Instance.FindBypveId(5)?.id, 1),
        (
            "base_produtionunit", "community_id, community_build_num, level",
            () => BaseProdutionunitDataTool.Instance.FindByCommunitData(5, 6, 7)?.id, 2),
        (
            "base_bussiness_skill", "e_skill_type, e_skill_id, e_skill_fixtype_id, e_skill_start",
            () => BaseBusinessSkillDataTool.Instance.FindByFixType(5, 6, 7, 8)?.id, 1),
        (
            "user_produtionunit", "community_num, commmunity_build_num",
            () => UserProductionunitDataTool.Instance.FindByCommunityAndBuild(5, 6)?.id, 1),
        (
            "user_produtionunit", "commmunity_build_num, community_num",
            () => UserProductionunitDataTool.Instance.FindProductionunityByNumandCom(5, 6)?.id, 2),
    ];

    /// <summary>A table, the columns that a list finder matches on, and the ids of what it finds for the key 5, 6 and so on.</summary>
    private static readonly (string Table, string Columns, Func<IEnumerable<int>> Find)[] s_lists =
    [
        ("base_produtionunit", "product_type", () => BaseProdutionunitDataTool.Instance.FindbyProdutionType(5).Select(row => row.id)),
        ("base_event_ad", "event_type", () => BaseEventAdDataTool.Instance.FindByEventType(5).Select(row => row.id)),
        ("base_seven_day_sign", "week", () => BaseSevenDaySignDataTool.Instance.FindByWeek(5).Select(row => row.id)),
        (
            "base_mapmission_company_cubicle", "unlock_lv",
            () => BaseMapmissionCompanyCubicleDataTool.Instance.FindAllByLevel(5).Select(row => row.Id)),
        ("base_bussiness_skill", "e_skill_id", () => BaseBusinessSkillDataTool.Instance.FindBySkillId(5).Select(row => row.id)),
        ("base_citizen", "community_num", () => BaseCitizenDataTool.Instance.FindByCommunityNumId(5).Select(row => row.id)),
        ("base_review_clue", "start_eid", () => BaseReviewClueDataTool.Instance.FindByStartId(5).Select(row => row.id)),
        ("base_pev_skill", "skill_id", () => BasePEVSkillDataTool.Instance.FindSkillsById(5).Select(row => row.Id)),
        ("base_pve_employe_lyric", "eid", () => BasePVEEmployeLyricDataTool.Instance.FindByEid(5).Select(row => row.id)),
        ("base_pve_enemy_lyric", "eid", () => BasePVEEnemyLyricDataTool.Instance.FindByEid(5).Select(row => row.id)),
        ("main_quest_total", "mq_type", () => MainQuestTotalDataTool.Instance.FindByType(5).Select(row => row.id)),
        ("user_produtionunit", "community_num", () => UserProductionunitDataTool.Instance.FindByCommId(5).Select(row => row.id)),
        ("user_employe", "community_id", () => UserEmployerDataTool.Instance.FindUserEmployeByCommid(5).Select(row => row.id)),
    ];

    [Fact]
    public void Each_finder_takes_its_own_end_of_several_matches_and_null_for_none() => Assert.All(s_finders, finder =>
    {
        // Key values follow the position of the columns: 5, 6, 7 and so on, the same numbers that
        // the Find lambdas pass. The columns of an entry must therefore stand in the order of the
        // finder's parameters. The two finders on user_produtionunit take the same pair in
        // opposite orders, so their entries list the columns in opposite orders too.
        var key = finder.Columns.Split(", ").Select(object (_, index) => 5 + index).ToArray();
        // Both rows match equally well, so the id that comes back tells whether the finder takes
        // the first (1) or the last (2).
        Given(finder.Table, "id, " + finder.Columns, [1, .. key], [2, .. key]);
        Assert.Equal(finder.Winner, finder.Find());

        // One row stays, with defaults in the key columns. On an empty table a finder that ignored
        // its key would pass as well.
        Given(finder.Table, "id", [1]);
        Assert.Null(finder.Find());
    });

    [Fact]
    public void Each_list_finder_gives_its_matches_in_stored_order() => Assert.All(s_lists, finder =>
    {
        var key = finder.Columns.Split(", ").Select(object (_, index) => 5 + index).ToArray();
        // Differs from the key in its last column only. For a single column, [5] becomes [99].
        object[] other = [.. key[..^1], 99];
        // The rows go in as 3, 2, 1 but must come back as 1, 3, so stored order means the order of
        // the ids and not that of insertion.
        Given(finder.Table, "id, " + finder.Columns, [3, .. key], [2, .. other], [1, .. key]);

        Assert.Equal([1, 3], finder.Find());
    });

    [Fact]
    public void The_last_sign_in_week_is_the_highest_one_stored()
    {
        // The highest week goes in between the others, so taking either the first or the last row
        // inserted would give 1 or 2 instead of 3.
        Given("base_seven_day_sign", "week", [1], [3], [2]);

        Assert.Equal(3, BaseSevenDaySignDataTool.Instance.GetLastWeek());
    }

    /// <summary>The finders that never return null give a record of zeros instead.</summary>
    private static int? NoneIfZero(int id) => id == 0 ? null : id;

    [Fact]
    public void Departments_and_cubicles_without_a_row_read_as_zeros()
    {
        // Department 3 gets level 9 and then 6, and 6 must come back, so the first row inserted
        // does not win. Department 2 has no row at all.
        Given("base_mapmission_company_cubicle", "partment_id, unlock_lv", [3, 9], [3, 6], [1, 2]);
        // Given without rows only empties the table. The two finders must then still return a
        // record, since a null would fail at the member access; NoneIfZero relies on the same
        // rule.
        Given("user_mapmission_partment", "id");
        Given("user_mapmission_record", "id");

        Assert.Equal(6, BaseMapmissionCompanyCubicleDataTool.Instance.FindByPartmentID(3).UnlockLv);
        Assert.Equal(0, BaseMapmissionCompanyCubicleDataTool.Instance.FindByPartmentID(2).UnlockLv);
        Assert.Equal(0, UserMapMissionPartmentDataTool.Instance.FindByPartmentID(1).Id);
        Assert.Equal(0, UserMapMissionRecordDataTool.Instance.FindByLanWei(10).id);
    }

    [Fact]
    public void Records_are_fresh_copies()
    {
        Given("base_guaji", "user_level, leiji_reward", [1, 10]);
        // Changes only the record in hand. A tool that kept its records and handed them out again
        // would answer 99 to the second read.
        BaseGuajiDataTool.Instance.FindByUserLevel(1)!.leijiReward = 99;

        Assert.Equal(10, BaseGuajiDataTool.Instance.FindByUserLevel(1)!.leijiReward);
    }

    [Theory]
    [InlineData(1, "1:7200:0:0;2:3:1:5;", "1 7200 0 0|2 3 1 5")]
    [InlineData(1, "2:3:1:5;;1:60:0:0", "2 3 1 5")]
    [InlineData(1, "", "")]
    [InlineData(0, "not parsed", "")]
    public void Company_conditions_end_at_the_first_empty_item(int isSpecial, string cell, string expected)
    {
        // The row is for level 2 because FindNextLevel(1) reads the level after the one it is
        // given. Each item holds a type and three conditions. In "2:3:1:5;;1:60:0:0" the empty
        // item between the two semicolons ends the list, so the last item is dropped, while a
        // single semicolon at the end does no harm. With isSpecial 0 the cell is not looked at, so
        // even "not parsed" raises no error.
        Given("base_company", "level, isSpecial, spec_condition", [2, isSpecial, cell]);

        var conditions = BaseCompanyDataTool.Instance.FindNextLevel(1)!.spec_condition;

        Assert.Equal(expected, string.Join('|', conditions.Select(c => $"{c.type} {c.condition1} {c.condition2} {c.condition3}")));
        // Level 3 has no row, so asking for the level after the last one gives null rather than an
        // exception.
        Assert.Null(BaseCompanyDataTool.Instance.FindNextLevel(2));
    }

    [Fact]
    public void A_special_building_level_brings_its_conditions()
    {
        var levels = BaseProdutionunitDataTool.Instance;
        Given(
            "base_produtionunit",
            "community_id, community_build_num, level, isSpecial, checkpoint, product_type",
            [1, 7, 2, 1, "1:3:5;2:4:0;;1:1:1", 1],
            [1, 7, 3, 0, "1:3:5", 4],
            [1, 7, 4, 1, "2:4", 1]);

        // Asks for the level after 1, so the row of level 2 is read. Its cell ends at the empty
        // item, which leaves 1:3:5 and 2:4:0 and drops 1:1:1.
        var conditions = levels.FindProductionNextLevel(1, 7, 1)!.special_list;

        Assert.Equal([(1, 3, 5), (2, 4, 0)], conditions.Select(condition => (condition.type, condition.comm_id, condition.level)));
        // Level 3 is not special, so its filled cell is ignored and the list is empty, not null.
        Assert.Empty(levels.FindProductionNextLevel(1, 7, 2)!.special_list);
        // Level 4 is special, but its item 2:4 has two parts where three are needed. That throws
        // instead of being filled up with a zero.
        Assert.Throws<FormatException>(() => levels.FindProductionNextLevel(1, 7, 3));
        Assert.Null(levels.FindProductionNextLevel(1, 7, 4));
        // Only the row of level 3 has product type 4. Assert.Single also returns that one record,
        // so its level can be compared.
        Assert.Equal(3, Assert.Single(levels.FindbyProdutionType(4)).level);
    }

    [Fact]
    public void Packed_lists_drop_empty_items_but_keep_empty_parts()
    {
        // Flatten splits at both separators. An item with nothing in it, as between the two
        // semicolons, vanishes, but an empty part beside a colon stays: "50:;120" gives three
        // entries with an empty one in the middle. Items keeps a lone space when other items stand
        // beside it.
        Assert.Equal(["101", "102", "103"], PackedText.Flatten("101;;102:103;"));
        Assert.Equal(["50", "", "120"], PackedText.Flatten("50:;120"));
        Assert.Equal(["1", " ", "3"], PackedText.Items("1;; ;3;"));
        Assert.Empty(LogLines);

        // A cell of nothing but white space gives no items and writes one log line. The log is
        // checked as empty just before, so that line can only come from this call.
        Assert.Empty(PackedText.Items(" "));
        Assert.Single(LogLines);
    }

    [Fact]
    public void A_battle_level_lists_its_rewards_and_enemies()
    {
        Given("base_normal_battle_chapter", "chapter_level, c_rewards, c_enemy", [1, "1:500;2:1200:x;", "3:x:7::7"]);

        var level = BaseNormalBattleChapterDataTool.Instance.FindByLevelId(1)!;

        // The third part of "2:1200:x" is ignored, and the semicolon at the end adds no reward.
        Assert.Equal([new(1, 500), new(2, 1200)], level.chapter_rewards);
        // From "3:x:7::7" the part that is no number and the empty one are skipped, while the
        // repeated 7 is kept, so the same enemy may appear twice.
        Assert.Equal([3, 7, 7], level.chapter_enemy);
        // Given does not name the special reward column, so it holds its default, which must read
        // as an empty list and not as null.
        Assert.Empty(level.special_reward_list);
    }

    [Fact]
    public void An_employee_level_past_the_table_is_not_free()
    {
        Given("base_employe_config", "level, lv_up_gold", [1, 10], [2, 20]);

        // Level 3 has no row and costs 20, the price of the last level in the table, instead of 0.
        Assert.Equal([10, 20, 20], new[] { 1, 2, 3 }.Select(BaseEmployeConfigDataTool.Instance.FindByLevel));
    }
}
