-- The profile starts at the very beginning, with some meat and the gold for the tutorial's level-up.
SELECT 'User' WHERE NOT EXISTS (
    SELECT 1 FROM User
    WHERE (id, user_seconds, user_level, user_exp, user_community_num, unlock_new_community_num) = (1, 0, 1, 0, 1, 1)
        AND chapter_one_days + chapter_two_days + chapter_three_days = 0 AND user_employe_meat > 0
        AND user_gold >= (SELECT levelmoney FROM base_produtionunit WHERE (community_id, community_build_num, level) = (1, 7, 2)));

-- Buildings are stored in the order in which they open, at their starting levels and with their names.
VALUES (1, 1, 6, 1), (2, 1, 7, 1), (3, 1, 5, 0), (4, 1, 4, 0), (5, 1, 2, 0), (6, 1, 1, 0), (7, 1, 3, 0),
    (8, 2, 1, 1), (9, 2, 2, 1), (10, 2, 3, 1), (11, 2, 4, 1), (12, 2, 5, 1), (13, 2, 6, 1), (14, 2, 7, 1)
EXCEPT SELECT id, community_num, commmunity_build_num, level FROM user_produtionunit WHERE p_name <> '';

-- There is a free staff place for the tutorial's hire, and the second community has room beyond all the first's staff.
VALUES (1), (2)
EXCEPT SELECT cid FROM user_commumity
WHERE employe_num > iif(cid = 1, (SELECT count(*) FROM user_employe), (SELECT count(*) FROM base_employe WHERE community_id = 1));

-- The first employee is a free plumber of the first community, with a skill row and a chip row.
SELECT 'user_employe' WHERE NOT EXISTS (
    SELECT 1 FROM user_employe e
    JOIN base_employe b ON b.id = e.eid AND b.employ_name = e.employ_name
    JOIN user_employe_pve_skill USING (eid)
    JOIN user_employer_chips USING (eid)
    WHERE (e.id, e.community_id, e_star, dispatch_num, pve_formation_id) = (1, 1, 1, 0, 0) AND e.special_type LIKE '4%');

-- Every resident has a save row under the same id.
SELECT id, id FROM base_citizen EXCEPT SELECT id, cid FROM user_citizen;

-- The rows that the game only ever updates are there.
WITH found (name, rows, expected) AS (VALUES
    ('hire slots', (SELECT count(*) FROM user_employe_hireui WHERE id <= 3 AND eid = 0), 3),
    ('department', (SELECT count(*) FROM user_mapmission_partment WHERE (id, partment_id, unlock_num, limit_num) = (1, 1, 1, 1)), 1),
    ('tutorials', (SELECT count(*) FROM (
        SELECT * FROM user_rookie_guide UNION ALL SELECT * FROM user_jianli_rookie_guide UNION ALL
        SELECT * FROM user_department_rookie_guide UNION ALL SELECT * FROM user_buildincomemultiple_rookie_guide)
        WHERE (id, process, complete) = (1, 1, 0)), 4),
    ('advert board', (SELECT count(*) FROM user_event_ad WHERE (id, event_ad_id, last_event_ad_time) = (1, 0, 0)), 1),
    ('sign-in', (SELECT count(*) FROM user_seven_day_sign WHERE (id, week, have_sign_day) = (1, 0, 0)), 1),
    ('exit', (SELECT count(*) FROM user_exit_onhook WHERE id = 1 AND exit_time = datetime(exit_time)), 1),
    ('chapter', (SELECT count(*) FROM user_normal_chapter WHERE (id, process) = (1, 1)), 1),
    ('version', (SELECT count(*) FROM db_version_table WHERE (id, t_name, version) = (1, 'db_version', 4)), 1))
SELECT name FROM found WHERE rows <> expected;
