/*
 * Runs a list of save writers one by one and checks that each changes its own column and nothing
 * else in the row. For every entry, Given puts a single row in the table, Cells takes a copy of it
 * as text, the writer runs, and a second copy must equal the first but for the one expected cell.
 * Adding a writer to the check takes one more entry in s_writers.
 */
using System.Globalization;
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Save;

/// <summary>
/// The entries reach their row either by id 1 or by key columns that Given left at their defaults,
/// hence the many arguments of 0. The expected values, 7 or 1 for most, differ from what the row
/// held, so a writer that matches no row fails.
/// </summary>
public sealed class SaveWriterTests : DatabaseTest
{
    /// <summary>A writer, the table and column it must change on a row of zeros, and the value it must leave there.</summary>
    private static readonly (string Table, string Column, object Value, Action Write)[] s_writers =
    [
        ("User", "user_level", 7, () => UserDataTool.Instance.UpdateUserLevel(7)),
        ("User", "unlock_new_community_num", 7, () => UserDataTool.Instance.UnlockNewMap(7)),
        ("main_quest_total", "is_complete", 1, () => MainQuestTotalDataTool.Instance.UpdateCompleteNum(1)),
        ("main_quest_total", "is_claimed", 1, () => MainQuestTotalDataTool.Instance.UpdateClaimedNum(1)),
        ("user_fix_records", "fix_time", 7, () => UserFixRecordsDataTool.Instance.UpdateWeiXiuRecord(0, 7)),
        ("user_fix_records", "review_time", 7, () => UserFixRecordsDataTool.Instance.UpdateShenheRecord(0, 7)),
        ("user_fix_records", "emgercy_time", 7, () => UserFixRecordsDataTool.Instance.UpdateTufaRecord(0, 7)),
        ("user_event_ad", "last_event_ad_time", 7, () => UserEventAdDataTool.Instance.UpLastEventAdTime(7)),
        ("user_event_ad", "event_ad_count", 7, () => UserEventAdDataTool.Instance.UpEventAdNum(7)),
        ("user_event_ad", "event_ad_id", 7, () => UserEventAdDataTool.Instance.UpEventAdId(7)),
        ("user_event_ad", "last_event_ad_free_time", 7, () => UserEventAdDataTool.Instance.UpLastEventAdFreeTime(7)),
        ("user_event_ad", "event_ad_free_count", 7, () => UserEventAdDataTool.Instance.UpLastEventAdFreeCount(7)),
        ("user_event_ad", "event_ad_watch_count", 7, () => UserEventAdDataTool.Instance.UpLastEventAdWatchCount(7)),
        ("user_event_ad", "event_ad_unlock_employe_id", 7, () => UserEventAdDataTool.Instance.UpLastEventAdUnlockEmployeId(7)),
        (
            "user_event_ad", "event_ad_skill_info", "12;305;2",
            () => UserEventAdDataTool.Instance.UpEventAdEmployeSkillInfo(new() { employeId = 12, skillId = 305, skillType = 2 })),
        ("user_seven_day_sign", "week", 7, () => UserSevenDaySignDataTool.Instance.UpWeek(7)),
        ("user_seven_day_sign", "have_sign_day", 7, () => UserSevenDaySignDataTool.Instance.UpHaveSignDay(7)),
        ("user_seven_day_sign", "is_get_today", 7, () => UserSevenDaySignDataTool.Instance.UpIsGetToday(7)),
        ("user_seven_day_sign", "last_sign_date", 7, () => UserSevenDaySignDataTool.Instance.UpLastSignDate(7)),
        ("user_produtionunit", "level", 7, () => UserProductionunitDataTool.Instance.UpdateUPLevelByCommIdAndBuildId(7, 0, 0)),
        ("user_produtionunit", "quit_income", 7, () => UserProductionunitDataTool.Instance.SaveIncomeByCommIdAndBuildId(7, 0, 0)),
        ("user_commumity", "employe_num", 7, () => UserCommunityDataTool.Instance.UpdateEmployeNum(7, 0)),
        ("user_citizen", "current_favorability", 7, () => UserCitizenDataTool.Instance.UpdateCurrentFavorability(7, 0)),
        ("user_reviewevent", "is_complete", 1, () => UserReviewEventDataTool.Instance.UpdateUserReview(0)),
        ("user_rookie_guide", "process", 7, () => UserRookieGuideDataTool.Instance.UpdateProcess(7)),
        ("user_employe", "pve_formation_id", 7, () => UserEmployerDataTool.Instance.UpdateBattleFormation(0, 7)),
        ("user_employe", "dispatch_num", 7, () => UserEmployerDataTool.Instance.UpdateEmployeDispathState(7, 1)),
        ("user_employe", "employ_level", 7, () => UserEmployerDataTool.Instance.UpdateEmployeLvup(7, "")),
        ("user_employe", "e_star", 7, () => UserEmployerDataTool.Instance.UpdateEmployeStar(7, 0)),
        ("user_employe_hireui", "eid", 7, () => UserEmployeHireUiDataTool.Instance.Update(new() { id = 1, eid = 7 })),
        ("user_employe_hireui", "is_hired", 1, () => UserEmployeHireUiDataTool.Instance.UpdateIsHireState(new() { id = 1, is_hired = 1 })),
        ("user_employer_chips", "chip_num", 7, () => UserEmployerChipsDataTool.Instance.UpdateUserChipsByEid(7, 0)),
        ("user_employe_pve_skill", "bussiness_is_unlock", 1, () => UserEmployePVESkillDataTool.Instance.UnlockBussinessSkill(0)),
        ("user_employe_pve_skill", "active_is_unlock", 1, () => UserEmployePVESkillDataTool.Instance.UnlockActiveSkill(0)),
        ("user_employe_pve_skill", "passive_is_unlock", 1, () => UserEmployePVESkillDataTool.Instance.UnlockPassiveSkill(0)),
        ("user_employe_pve_skill", "bussiness_star", 7, () => UserEmployePVESkillDataTool.Instance.UpBussinessSkillLevel(0, 7)),
        ("user_employe_pve_skill", "active_star", 7, () => UserEmployePVESkillDataTool.Instance.UpActiveSkillLevel(0, 7)),
        ("user_employe_pve_skill", "passive_star", 7, () => UserEmployePVESkillDataTool.Instance.UpPassiveSkillLevel(0, 7)),
        ("user_mapmission_partment", "limit_num", 1, () => UserMapMissionPartmentDataTool.Instance.UpdateUnlockNumByPartmentId(0)),
        ("user_chapter_special_reward", "claim_state", 7, () => UserChapterSpecialRewardDataTool.Instance.Update(7, 0)),
        ("user_normal_chapter", "process", 7, () => UserNormalChapterDataTool.Instance.InsertOrUpdateUserNormalChapter(1, 7)),
    ];

    /// <summary>
    /// Assert.All runs every entry even after one has failed and reports the failures together, so
    /// one run shows all the broken writers.
    /// </summary>
    [Fact]
    public void Each_writer_changes_its_own_column_and_no_other() => Assert.All(s_writers, writer =>
    {
        // Given replaces the table's rows, so entries that share a table, such as those of
        // user_event_ad, do not see each other's writes.
        Given(writer.Table, "id", [1]);
        // The copy has to be taken before the write, as the columns that must stay the same are
        // compared with it.
        var before = Cells(writer.Table);

        writer.Write();

        // The indexer replaces the column's text, or adds a key if the name is not in the table. A
        // misspelt column in s_writers therefore fails the comparison instead of slipping through.
        var expected = new Dictionary<string, string>(before) { [writer.Column] = Text(writer.Value) };
        Assert.Equal(expected, Cells(writer.Table));
    });

    /// <summary>
    /// Reads the one row of a table as column name to text. It selects all columns, so a column
    /// added to the table later is watched as well.
    /// </summary>
    private static Dictionary<string, string> Cells(string table)
    {
        var rows = DatabaseManager.ExecuteQuery(SqlBuilder.SelectAll(table));
        // More than one row means that the writer inserted where it should have updated, and none
        // that the row is gone; both fail here.
        var row = Assert.Single(rows);
        // Names and values come in separate lists in the same order, so the position joins them.
        return rows.Columns.Index().ToDictionary(column => column.Item, column => Text(row.Values[column.Index]));
    }

    /// <summary>
    /// Text makes an int 7 and a long 7 from the database equal, and the invariant culture keeps
    /// numbers the same on every machine. Null and an empty text look alike here.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
