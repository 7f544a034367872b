namespace Kivet.Harness;

/// <summary>Statements that prepare a save for battle.</summary>
public static class BattleSaves
{
    /// <summary>Hires employees at a level and at the star they come with, and puts them into the formation in that order.</summary>
    public static string Team(int level, params int[] eids) => string.Concat(eids.Select((eid, index) => Hire(eid, level, index + 1)));

    /// <summary>Hires employees who stay out of the formation.</summary>
    public static string Reserves(int level, params int[] eids) => string.Concat(eids.Select(eid => Hire(eid, level, place: 0)));

    public static string SkillsUnlocked => "UPDATE user_employe_pve_skill SET passive_is_unlock = 1, active_is_unlock = 1;";

    /// <summary>Every level before this one is won.</summary>
    public static string AtLevel(int level) => $"""
        UPDATE user_normal_chapter SET process = {level};
        UPDATE user_chapter_special_reward SET isfinish = pve_chapter_id < {level};
        """;

    private static string Hire(int eid, int level, int place) => $"""
        INSERT INTO user_employe (
            eid, employ_name, employ_level, community_id, employ_rating, special_type, icon, slogan, hire_state, e_star, pve_formation_id)
        SELECT id, employ_name, {level}, community_id, employ_rating, special_type, icon, slogan, 1, iif(employ_rating = 4, 4, 1), {place}
        FROM base_employe WHERE id = {eid};
        INSERT INTO user_employe_pve_skill (
            eid, bps_bussiness_skill_id, bps_passive_skill_id, bps_active_skill_id, bussiness_star, passive_star, active_star)
        SELECT eid, bs_bussiness_skill_id, passive_battle_abilities, active_combat_skills, 1, 1, 1
        FROM base_employe_battle_attribute JOIN base_employe ON base_employe.id = eid WHERE eid = {eid} AND star = 1;
        INSERT INTO user_employer_chips (eid, employe_star) VALUES ({eid}, 1);
        """;
}
