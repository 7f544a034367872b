-- The pre-battle window shows an enemy's attack as stored, so each place of each level has an enemy row of its own.
CREATE TEMP VIEW enemy_places AS
SELECT 10 * level + place.key + 1 AS id, level, power, skill_star, place.value AS enemy,
    iif(place.key = length(enemies) - length(replace(enemies, ' ', '')), boss, '') AS boss
FROM battle_levels, json_each('["' || replace(enemies, ' ', '","') || '"]') AS place;

INSERT INTO base_enemy_battle_attribute (
    id, lv, name, sexy, attributes_type, icon_path, battle_prefab, attack, hp, quality, passive_battle_abilities, active_combat_skills)
SELECT id, level, iif(boss = '', name, boss), sex, profession, 'Texture/RoleIconImage/' || key, 'BattleRole/' || key,
    round(power * attack * iif(boss = '', 1, 1.2) / 100.0), round(power * hp * iif(boss = '', 1, 1.8) / 100.0),
    iif(boss = '', iif(skill_star < 2, 2, 3), 4),
    iif(skill_star < 2 OR passive_skill = 0, 0, passive_skill + 100 * (skill_star - 2)),
    iif(skill_star < 1, 0, active_skill + 100 * (skill_star - 1))
FROM enemy_places
JOIN enemies ON key = enemy;

INSERT INTO base_pve_enemy_lyric (eid, lyric) SELECT id, line FROM enemy_places JOIN enemy_lines USING (enemy) ORDER BY id;

INSERT INTO base_normal_battle_chapter (
    id, chapter_level, chapter_num, c_des, enemy_hp_uprate, enemy_atk_uprate, c_enemy, c_rewards, special_reward)
SELECT level, level, chapter, description, 1, 1,
    (SELECT group_concat(id, ':' ORDER BY id) FROM enemy_places WHERE enemy_places.level = battle_levels.level),
    format('1:%d;2:%d', meat, gold), iif(chest_meat = 0, '', format('1:%d;2:%d', chest_meat, chest_gold))
FROM battle_levels;
