-- A day is a whole number of game seconds a second, speed-up is whole, and coins have an interval to be drawn from.
SELECT 1 EXCEPT SELECT id FROM base_time_config
WHERE 720 % basic_time = 0 AND time_speedup > 1 AND time_speedup = round(time_speedup) AND gold_product_scale >= 4;

-- Company levels count from 1 with rising experience, and none is special: a special one would skip a community.
SELECT level FROM (SELECT *, row_number() OVER byLevel AS place, lag(level_exp) OVER byLevel AS previous
    FROM base_company WINDOW byLevel AS (ORDER BY level))
WHERE level <> place OR isSpecial <> 0 OR iif(level = 1, level_exp <> 0, level_exp <= previous);

-- The levels that open features say so, and every line has an icon.
SELECT level FROM base_company
WHERE level IN (2, 4, 5, 8) AND lvup_des_1_text = ''
    OR (lvup_des_1_text = '') <> (lvup_des_1_icon = '') OR (lvup_des_2_text = '') <> (lvup_des_2_icon = '');

-- Every company level has its rewards, and four idle hours of them fit 32 bits.
SELECT level FROM base_company c
WHERE level NOT IN (SELECT user_level FROM base_guaji WHERE leiji_reward BETWEEN 1 AND 74000)
    OR level NOT IN (SELECT user_level FROM base_suiji WHERE suiji_reward > 0)
    OR level NOT IN (SELECT user_level FROM base_zhijiekan WHERE currency_reward > 0)
    OR level NOT IN (SELECT user_level FROM base_company_reward_rate WHERE reward_rate > 0 AND reward_meat_rate > 0)
    OR 5 <> (SELECT count(DISTINCT mission_type) FROM base_employe_mapmission WHERE level = c.level AND reward_num > 0);

-- Each company level can be reached with the building levels that are open below it.
WITH gates AS (
    SELECT community_id, community_build_num AS building, level, CAST(items(value, ':') ->> 1 AS INTEGER) AS company_level
    FROM base_produtionunit, json_each(items(checkpoint, ';')) WHERE value LIKE '2:%'
    UNION ALL SELECT 2, community_build_num, 0, 8 FROM base_produtionunit WHERE community_id = 2 AND level = 1)
SELECT level FROM base_company c
WHERE level_exp > (
    SELECT total(special_exp) FROM base_produtionunit u
    WHERE NOT EXISTS (
        SELECT 1 FROM gates g
        WHERE g.community_id = u.community_id AND g.level <= u.level AND g.company_level >= c.level
            -- The garden comes with the property hall.
            AND (g.building = u.community_build_num OR (u.community_id, u.community_build_num, g.building, g.level) = (1, 3, 1, 1))));

-- Everything that gold can buy costs less than a quarter of what 32 bits hold.
SELECT price FROM (SELECT (SELECT sum(levelmoney) FROM base_produtionunit) + (SELECT sum(hire_money) FROM base_employe) AS price)
WHERE price > 2147483647 / 4;

-- The departments are 1 and 3, in that order, and each opens with a place left for an advert.
SELECT id FROM base_mapmission_company_cubicle
WHERE partment_id NOT IN (1, 3) OR cubicle_num NOT IN (1, 2) OR unlock_lv NOT IN (SELECT level FROM base_company)
    OR partment_id = 3 AND unlock_lv <= (SELECT min(unlock_lv) FROM base_mapmission_company_cubicle WHERE partment_id = 1);
