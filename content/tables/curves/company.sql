-- The badge changes every third level.
INSERT INTO base_company (id, level, level_exp, compayn_icon, lvup_des_1_text, lvup_des_1_icon, lvup_des_2_text, lvup_des_2_icon)
SELECT level, level, experience, 'Icon/company_' || min((level + 2) / 3, 5),
    text_1, iif(icon_1 = '', '', 'Icon/' || icon_1), text_2, iif(icon_2 = '', '', 'Icon/' || icon_2)
FROM company_levels;

-- Every side reward is worth so many seconds of the level's pace.

-- Idle income, for each second; the game doubles it.
INSERT INTO base_guaji (id, user_level, leiji_reward) SELECT level, level, max(1, tidy(pace * 0.025)) FROM company_levels;

-- The crow; the free visitor brings a fifth of it.
INSERT INTO base_suiji (id, user_level, suiji_reward) SELECT level, level, tidy(pace * 45) FROM company_levels;

-- The advert behind the gold counter, three times a day.
INSERT INTO base_zhijiekan (id, user_level, currency_reward) SELECT level, level, tidy(pace * 90) FROM company_levels;

-- The advert board, in percent of the amounts in base_event_ad.csv.
INSERT INTO base_company_reward_rate (id, user_level, reward_rate, reward_meat_rate)
SELECT level, level, tidy(pace * 20), meat_percent FROM company_levels;

-- One finished map mission. Fixing (3) pays better than the other kinds.
INSERT INTO base_employe_mapmission (mission_type, level, limit_employe_num, reward_num)
WITH missions (type, seconds) AS (VALUES (1, 1.2), (2, 1.2), (3, 1.6), (4, 1.2), (5, 1.2))
SELECT type, level, 3, tidy(pace * seconds) FROM missions, company_levels ORDER BY type, level;
