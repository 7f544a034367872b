namespace Kivet.Harness;

/// <summary>A company that is plausible as a whole, to stand behind the pictures of the gallery.</summary>
internal static class GrownCompany
{
    /// <summary>Shows the hub of a save made by <see cref="AtLevel"/> and the statements, with recruiting and departments open.</summary>
    public static GameDriver Enter(int level, params string[] statements)
    {
        var game = new GameDriver().SkipTutorials().Sql(string.Join(';', [AtLevel(level), .. statements, MeasuredQuests])).Start()
            .SetTheDialToTheClock();
        Milestone.RecruitingUnlocked.Reach();
        Milestone.RecruitingVisited.Reach();
        Milestone.DepartmentsUnlocked.Reach();
        return game.Enter();
    }

    /// <summary>
    /// The quests whose figures the game measures from the buildings, measured as it would, so that a quest never shows more or
    /// less than the buildings beneath it. The statements of a picture may have moved the buildings since.
    /// </summary>
    private const string MeasuredQuests = """
        UPDATE main_quest_total SET process = (
            SELECT level FROM user_produtionunit WHERE condition_1 = commmunity_build_num AND condition_3 = community_num)
            WHERE mq_type = 16 AND NOT is_claimed;
        UPDATE main_quest_total SET process = (SELECT count(*) FROM user_produtionunit WHERE level >= condition_2)
            WHERE mq_type = 2 AND NOT is_claimed;
        UPDATE main_quest_total SET is_complete = 1
            WHERE mq_type IN (2, 16) AND NOT is_claimed AND process >= iif(mq_type = 2, condition_1, condition_2);
        """;

    /// <summary>
    /// The morning on which the quest for a company level has just been claimed, with every building as high as the quests
    /// so far have asked, the departments that the levels so far have opened, and with a purse, a staff and residents' favour
    /// to match: what the buildings' levels gave them, and something from their stories once their estate is open.
    /// </summary>
    public static string AtLevel(int level) => $"""
        {Saves.CompanyAt(level)}
        {Saves.LeftAt(day: level / 2 + 1, hour: 9, minute: 40)}
        UPDATE main_quest_total SET is_complete = 1, is_claimed = 1, process = condition_2
            WHERE id <= (SELECT max(id) FROM main_quest_total WHERE mq_type = 1 AND condition_2 <= {level});
        UPDATE user_produtionunit SET level = max(level, (
            SELECT ifnull(max(condition_2), 0) FROM main_quest_total
            WHERE is_claimed AND mq_type = 16 AND condition_1 = commmunity_build_num AND condition_3 = community_num));
        {MeasuredQuests}
        UPDATE User SET user_gold = {587 * level * level * level}, user_employe_meat = {23 * level * level},
            user_exp = user_exp * 21 / 20;
        UPDATE user_commumity SET employe_num = {level + 2} WHERE cid = 1;
        INSERT INTO user_mapmission_partment (partment_id, unlock_num, limit_num)
            SELECT partment_id, cubicle_num, cubicle_num FROM base_mapmission_company_cubicle c
            WHERE unlock_lv <= {level} AND partment_id NOT IN (SELECT partment_id FROM user_mapmission_partment)
                AND id = (SELECT min(id) FROM base_mapmission_company_cubicle WHERE partment_id = c.partment_id);
        UPDATE user_mapmission_partment SET limit_num = unlock_num + (
            SELECT count(*) - 1 FROM base_mapmission_company_cubicle c
            WHERE c.partment_id = user_mapmission_partment.partment_id AND unlock_lv <= {level});
        UPDATE user_citizen SET current_favorability = (
            SELECT total(b.citizen_favor_up_num)
            FROM user_produtionunit u
            JOIN base_produtionunit b ON b.community_id = u.community_num AND b.community_build_num = u.commmunity_build_num
                AND b.level BETWEEN 2 AND u.level
            JOIN json_each('[' || replace(b.citizen_id, ';', ',') || ']') r ON r.value = user_citizen.cid)
            + iif((SELECT community_num FROM base_citizen WHERE id = cid) <= (SELECT unlock_new_community_num FROM User),
                {level} * (id * 7 % 11), 0);
        """;
}
