-- The chain uses every quest type that can be completed, and no other.
WITH types (type) AS (
    VALUES (1), (2), (3), (4), (5), (6), (7), (8), (9), (10), (12), (14), (15), (16), (19), (20), (21), (22), (99))
SELECT type FROM types WHERE type NOT IN (SELECT mq_type FROM main_quest_total)
UNION ALL SELECT mq_type FROM main_quest_total WHERE mq_type NOT IN types;

-- Quests have a target and a reward, and a first condition only where the type reads one: the progress bar prefers it.
SELECT id FROM main_quest_total
WHERE condition_2 < 1 OR (condition_1 > 0) <> (mq_type IN (2, 4, 8, 14, 16)) OR reward NOT REGEXP '([12];)?\d+';

-- Rows 9 and 11, and no others, ship claimed; both count gold for the day-end summary.
SELECT id FROM main_quest_total WHERE is_claimed <> (id IN (9, 11)) OR is_claimed AND (mq_type <> 9 OR process <> 0);

-- The quests that bring the visitor or the recruiting tutorial exist, and are not advert quests, whose claim would skip them.
VALUES (8), (13), (26), (40), (52), (62) EXCEPT SELECT id FROM main_quest_total WHERE mq_type <> 99;

-- No advert quest comes directly before a quest whose count starts when it becomes current.
SELECT id FROM (SELECT *, lag(mq_type) OVER (ORDER BY id) AS previous FROM main_quest_total WHERE NOT is_claimed)
WHERE previous = 99 AND mq_type IN (9, 10, 19, 20, 21, 22);

-- Nothing needs a hire before recruiting opens.
SELECT id FROM main_quest_total WHERE id <= 13 AND (mq_type IN (3, 14) OR mq_type = 4 AND condition_1 > 1);

-- Quest 13 leaves the store at level 9 and pays for the tutorial's hire, who is local, and for level 10.
SELECT 13 EXCEPT SELECT id FROM main_quest_total
WHERE (mq_type, condition_1, condition_2, condition_3) = (16, 7, 9, 1) AND CAST(reward AS INTEGER) >=
    (SELECT levelmoney FROM base_produtionunit WHERE (community_id, community_build_num, level) = (1, 7, 10))
    + (SELECT iif(community_id = 1, hire_money, NULL) FROM base_employe
        WHERE employ_rating < 4 AND id NOT IN (SELECT eid FROM user_employe) ORDER BY id);

-- Every measured target can be reached. Level 1 is no target for buildings, because unlocking does not measure them.
SELECT id, name FROM main_quest_total q
WHERE NOT CASE mq_type
    WHEN 1 THEN condition_2 IN (SELECT level FROM base_company)
    WHEN 2 THEN condition_2 > 1 AND condition_1 <= (SELECT count(*) FROM base_produtionunit WHERE level = condition_2)
    WHEN 3 THEN condition_2 <= (SELECT count(*) FROM base_employe)
    WHEN 4 THEN condition_2 <= (SELECT min(star_lv_limit) FROM base_employe_battle_attribute)
    WHEN 8 THEN condition_1 <= (
        SELECT count(*) FROM base_citizen c WHERE condition_2 <= (
            SELECT total(citizen_favor_up_num) FROM base_produtionunit, json_each(items(citizen_id, ';'))
            WHERE level > 1 AND CAST(value AS INTEGER) = c.id))
    WHEN 14 THEN condition_1 <= (SELECT count(*) FROM base_employe WHERE employ_rating >= condition_2)
    WHEN 16 THEN condition_2 > 1
        AND (max(condition_3, 1), condition_1, condition_2) IN (SELECT community_id, community_build_num, level FROM base_produtionunit)
    ELSE TRUE END;

-- A quest that names a building or a level says what its conditions say.
SELECT q.id, name FROM main_quest_total q
LEFT JOIN user_produtionunit b ON mq_type = 16 AND (community_num, commmunity_build_num) = (max(condition_3, 1), condition_1)
WHERE mq_type IN (1, 2, 4, 16) AND name NOT REGEXP '.*' || coalesce(p_name, '') || '.*升到' || condition_2 || '级.*';

-- Unlocking is asked for once. So is an emergency, and last, since a missed one never returns.
SELECT id FROM main_quest_total
WHERE mq_type = 15 AND id > (SELECT min(id) FROM main_quest_total WHERE mq_type = 15)
    OR mq_type = 7 AND (condition_2 <> 1 OR id < (SELECT max(id) FROM main_quest_total));

-- The second community alone has enough reviews and emergencies for the quests, since their counts restart there.
SELECT id FROM main_quest_total
WHERE mq_type IN (6, 7) AND condition_2 > (
    SELECT count(*) FROM base_event_category, json_each(items(iif(mq_type = 6, review_id, emergency_id), ';')) WHERE community_id = 2);
