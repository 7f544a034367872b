-- Staff are looked up by name with LIKE, so names are unique and hold no wildcard.
SELECT employ_name FROM base_employe GROUP BY employ_name HAVING count(*) > 1 OR employ_name NOT REGEXP '[^%_]+';

-- An employee has one to three different trades, learnt at as many rising levels.
SELECT employ_name FROM base_employe
WHERE special_type NOT REGEXP '(?!.*(\d).*\1)[1-4](;[1-4]){0,2}' OR unlock_lv NOT REGEXP '\d+(;\d+)*'
    OR json_array_length(items(special_type, ';')) <> json_array_length(items(unlock_lv, ';'))
    OR EXISTS (
        SELECT 1 FROM json_each(items(unlock_lv, ';')) a, json_each(items(unlock_lv, ';')) b
        WHERE a.key < b.key AND CAST(a.value AS INTEGER) >= CAST(b.value AS INTEGER));

-- Working figures are in range, and the business skill has the first star, which is the only one that acts.
SELECT employ_name FROM base_employe
WHERE e_stamina NOT BETWEEN 0 AND 1 OR e_execution NOT BETWEEN 0 AND 1 OR e_speed NOT BETWEEN 1 AND 1.4
    OR bs_bussiness_skill_id NOT IN (
        SELECT e_skill_id FROM base_bussiness_skill
        WHERE e_skill_start = 1 AND iif(e_skill_type = 1, e_skill_t1_effect_departmenet IN (1, 3), e_skill_fixtype_id BETWEEN 1 AND 4));

-- Levels 1 to 100 each have a cost in meat.
SELECT count(DISTINCT level) AS levels FROM base_employe_config WHERE level BETWEEN 1 AND 100 AND lv_up_gold > 0 HAVING levels <> 100;

-- Everyone has battle figures for star 1, and A and S staff for stars 1 to 5.
SELECT employ_name FROM base_employe e
WHERE iif(employ_rating >= 3, '1,2,3,4,5', '1') IS NOT (SELECT group_concat(star) FROM base_employe_battle_attribute WHERE eid = e.id);

-- Each star costs chips and raises the level limit, and no row's id can be taken for another employee.
SELECT id FROM (SELECT *, lag(star_lv_limit, 1, 0) OVER (PARTITION BY eid ORDER BY star) AS previous FROM base_employe_battle_attribute)
WHERE star_chips <= 0 OR star_lv_limit <= previous OR star_lv_limit >= 100 OR id <> eid AND id IN (SELECT id FROM base_employe);

-- A fighter has a passive and an active skill, and gains hit points to keep up with the attack that levels multiply.
SELECT a.id FROM base_employe_battle_attribute a JOIN base_employe e ON e.id = a.eid
WHERE employ_rating >= 3 AND (
    passive_battle_abilities NOT IN (SELECT skill_id FROM base_pev_skill WHERE skill_type = 1)
    OR active_combat_skills NOT IN (SELECT skill_id FROM base_pev_skill WHERE skill_type > 1)
    OR attact_coefficient <> 0 OR hp_coefficient < attack);

-- Residents are listed community by community, with two rising thresholds within their limit and two rewards,
-- the second past the middle of the bar, or the rest of the bar would bring nothing.
SELECT name FROM base_citizen c
WHERE companyex_for_favorability NOT REGEXP '\d+;\d+' OR companyex_num NOT REGEXP '\d+;\d+'
    OR CAST(items(companyex_for_favorability, ';') ->> 1 AS INTEGER)
        NOT BETWEEN max(CAST(items(companyex_for_favorability, ';') ->> 0 AS INTEGER) + 1, limit_favorability / 2 + 1)
        AND limit_favorability
    OR EXISTS (SELECT 1 FROM base_citizen WHERE id < c.id AND community_num > c.community_num);

-- Building levels alone bring every resident to the second threshold, and residents 2 and 5 to their comics.
SELECT name FROM base_citizen c
WHERE max(CAST(items(companyex_for_favorability, ';') ->> 1 AS INTEGER), iif(id IN (2, 5), 150, 0)) > (
    SELECT total(citizen_favor_up_num) FROM base_produtionunit, json_each(items(citizen_id, ';'))
    WHERE level > 1 AND CAST(value AS INTEGER) = c.id);
