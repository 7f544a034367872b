INSERT INTO base_employe (
    id, employ_name, employ_level, community_id, employ_rating, special_type, unlock_lv, slogan, hire_money, magnification,
    icon, prefab_animation_name, role_stand_prefab, e_speed, e_stamina, e_execution, bs_bussiness_skill_id, change_meat_count)
SELECT id, name, level, community, rating, trades, trade_levels, slogan, price, 1,
    key, key, key, speed, stamina, execution, business_skill, rating * rating * 100
FROM staff;

-- The meat that it takes to leave a level.
INSERT INTO base_employe_config (id, level, lv_up_gold)
WITH RECURSIVE levels (level) AS (SELECT 1 UNION ALL SELECT level + 1 FROM levels WHERE level < 100)
SELECT level, level, tidy(6 + 4 * level + 0.011 * pow(level, 3)) FROM levels;

-- Some screens take a row's id for an employee's, so the first star shares it and the others stay clear of all of them.
-- In battle attack is multiplied by the level; hit points keep up through their coefficient, for about three hits a duel.
INSERT INTO base_employe_battle_attribute (
    id, eid, star, attack, hp, hp_coefficient, sexy, attributes_type, icon_path, battle_prefab,
    passive_battle_abilities, active_combat_skills, star_lv_limit, star_chips)
SELECT id + 100 * (star - 1), id, star, round(attack * strength), round(hp * strength), round(hp * strength / 2), sex, profession,
    key, 'BattleRole/' || key, passive_skill, active_skill, level_limit, chips
FROM staff
JOIN stars ON star = 1 OR rating >= 3;

-- Skill rows are numbered the same way. Effects that follow a hit are brief, or they would outlast the turn.
INSERT INTO base_pev_skill (
    id, skill_id, skill_start, skill_type, skill_trigger, skill_target, target_chance, effect_amount, skill_name, icon, effect_time, des)
WITH starred AS (
    SELECT battle_skills.*, star,
        chance + chance_per_star * (star - 1) AS chance_percent,
        amount + amount_per_star * (star - 1) AS amount_percent
    FROM battle_skills, stars)
SELECT id + 100 * (star - 1), id, star, kind, moment, target, chance_percent / 100.0, amount_percent / 100.0, name, icon,
    iif(moment IN (3, 5), 0.5, 1),
    replace(replace(description, '{chance}', chance_percent || '%'), '{amount}', amount_percent || '%')
FROM starred;
