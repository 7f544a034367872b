-- A skill's stars count from 1 without gaps, and the first star's row id is the skill's id.
SELECT skill_id FROM base_pev_skill GROUP BY skill_id
HAVING count(DISTINCT skill_start) <> count(*) OR max(skill_start) <> count(*) OR sum(skill_start = 1 AND id = skill_id) <> 1;

-- Skills use only the moments and targets at which their kind fires.
SELECT id FROM base_pev_skill
WHERE NOT CASE
    WHEN skill_type = 1 THEN skill_target IN (1, 2, 3, 4, 100, 101, 102, 103)
    WHEN skill_type = 2 THEN skill_target IN (1, 2, 3, 4, 100, 101, 102, 103) AND skill_trigger IN (2, 3, 5, 7)
    WHEN skill_type = 3 THEN skill_target = 8 AND skill_trigger IN (5, 7)
    ELSE skill_type IN (4, 5, 6) AND skill_trigger = 2 END;

-- Dodges and life-steals cannot drag a duel out, effects after a hit are brief, and descriptions are filled in.
SELECT id FROM base_pev_skill
WHERE target_chance NOT BETWEEN 0 AND iif(skill_type IN (5, 6), 0.5, 1)
    OR effect_time <= 0 OR skill_trigger IN (3, 5) AND effect_time > 0.5 OR des LIKE '%{%';

-- An enemy has a card frame, a profession, and skills that exist.
SELECT id FROM base_enemy_battle_attribute
WHERE quality NOT BETWEEN 2 AND 4 OR attributes_type NOT BETWEEN 100 AND 103
    OR passive_battle_abilities NOT IN (SELECT 0 UNION SELECT id FROM base_pev_skill WHERE skill_type = 1)
    OR active_combat_skills NOT IN (SELECT 0 UNION SELECT id FROM base_pev_skill WHERE skill_type > 1);

-- Battle levels count from 1, list one to five enemies that exist, and leave attack unscaled, as the preview does.
SELECT chapter_level FROM base_normal_battle_chapter
WHERE chapter_level NOT IN (SELECT 1 UNION SELECT chapter_level + 1 FROM base_normal_battle_chapter)
    OR enemy_atk_uprate <> 1 OR enemy_hp_uprate <= 0 OR c_enemy NOT REGEXP '\d+(:\d+){0,4}'
    OR EXISTS (
        SELECT 1 FROM json_each(items(c_enemy, ':')) WHERE CAST(value AS INTEGER) NOT IN (SELECT id FROM base_enemy_battle_attribute));

-- Battle rewards are lists of meat and gold.
SELECT chapter_level FROM base_normal_battle_chapter
WHERE c_rewards NOT REGEXP '([12]:\d+(;|$))+' OR special_reward NOT REGEXP '([12]:\d+(;|$))*';

-- Reward nodes start unclaimed, on levels that have a special reward.
SELECT id FROM user_chapter_special_reward
WHERE isfinish OR claim_state OR pve_chapter_id NOT IN (SELECT chapter_level FROM base_normal_battle_chapter WHERE special_reward <> '');

-- Every battle line has its speaker.
SELECT lyric FROM base_pve_employe_lyric WHERE eid NOT IN (SELECT id FROM base_employe)
UNION ALL SELECT lyric FROM base_pve_enemy_lyric WHERE eid NOT IN (SELECT id FROM base_enemy_battle_attribute);

-- Every enemy, and every employee who can fight, has something to say.
SELECT name FROM base_enemy_battle_attribute WHERE id NOT IN (SELECT eid FROM base_pve_enemy_lyric)
UNION ALL SELECT employ_name FROM base_employe WHERE employ_rating > 2 AND id NOT IN (SELECT eid FROM base_pve_employe_lyric);

-- Every level has an arena, and a special reward has its node.
SELECT chapter_level FROM base_normal_battle_chapter
WHERE NOT has_picture('Texture/Battle/arena_' || chapter_num)
    OR special_reward <> '' AND chapter_level NOT IN (SELECT pve_chapter_id FROM user_chapter_special_reward);
