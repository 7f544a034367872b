-- The save that a new player starts from. The quests are in main_quest_total.csv.

INSERT INTO db_version_table (id, t_name, version) VALUES (1, 'db_version', 4);

INSERT INTO User (id, user_name, user_gold, user_employe_meat, user_level, user_community_num, unlock_new_community_num)
VALUES (1, '经理', 100, 30, 1, 1, 1);

INSERT INTO user_produtionunit (id, community_num, commmunity_build_num, p_name, level)
SELECT id, community, number, name, start_level FROM buildings;

-- Staff of both communities count against the places of the one on screen, so the second starts with room for the first's too.
INSERT INTO user_commumity (id, cid, employe_num, resident_num)
SELECT community, community, iif(community = 1, 2, 2 + (SELECT count(*) FROM staff WHERE community = 1)), count(*)
FROM residents
GROUP BY community;

INSERT INTO user_citizen (id, cid) SELECT id, id FROM residents;

INSERT INTO user_employe (id, eid, employ_name, employ_level, community_id, employ_rating, special_type, icon, slogan, hire_state, e_star)
SELECT 1, id, name, level, community, rating, trades, key, slogan, 1, 1 FROM staff WHERE id = 1;

INSERT INTO user_employe_pve_skill (
    eid, bps_bussiness_skill_id, bps_passive_skill_id, bps_active_skill_id, bussiness_star, passive_star, active_star)
SELECT id, business_skill, passive_skill, active_skill, 1, 1, 1 FROM staff WHERE id = 1;

INSERT INTO user_employer_chips (eid, employe_star) VALUES (1, 1);
INSERT INTO user_employe_hireui (id) VALUES (1), (2), (3);
INSERT INTO user_mapmission_partment (id, partment_id, unlock_num, limit_num) VALUES (1, 1, 1, 1);

INSERT INTO user_rookie_guide (id, process) VALUES (1, 1);
INSERT INTO user_jianli_rookie_guide (id, process) VALUES (1, 1);
INSERT INTO user_department_rookie_guide (id, process) VALUES (1, 1);
INSERT INTO user_buildincomemultiple_rookie_guide (id, process) VALUES (1, 1);

INSERT INTO user_event_ad (id) VALUES (1);
INSERT INTO user_seven_day_sign (id) VALUES (1);
INSERT INTO user_exit_onhook (id, exit_time) VALUES (1, '2026-01-01 00:00:00');
INSERT INTO user_normal_chapter (id, process) VALUES (1, 1);
INSERT INTO user_chapter_special_reward (pve_chapter_id) SELECT level FROM battle_levels WHERE chest_meat > 0;

-- A quest's progress is only measured when something changes, so what is there from the start is filled in here.
UPDATE main_quest_total SET process = 1 WHERE mq_type IN (1, 3);

UPDATE main_quest_total SET process = (SELECT start_level FROM buildings WHERE community = max(condition_3, 1) AND number = condition_1)
WHERE mq_type = 16;

UPDATE main_quest_total SET process = (SELECT count(*) FROM user_employe WHERE employ_rating >= condition_2) WHERE mq_type = 14;
