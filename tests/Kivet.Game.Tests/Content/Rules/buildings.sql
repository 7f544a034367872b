-- Each building has one row for every level from the one it starts at to 25 or more.
SELECT s.p_name FROM user_produtionunit s
LEFT JOIN base_produtionunit u ON u.community_id = s.community_num AND u.community_build_num = s.commmunity_build_num
GROUP BY s.id
HAVING min(u.level) IS NOT s.level OR max(u.level) < 25 OR count(*) <> max(u.level) - s.level + 1 OR count(*) <> count(DISTINCT u.level);

-- A locked plot earns nothing; from there income rises in multiples of 0.5, and every level past the first has a price.
SELECT community_id, community_build_num, level FROM (
    SELECT *, lag(productivity, 1, 0) OVER (PARTITION BY community_id, community_build_num ORDER BY level) AS previous
    FROM base_produtionunit)
WHERE iif(level = 0, productivity <> 0, productivity <= previous) OR productivity * 2 <> round(productivity * 2)
    OR level > 1 AND levelmoney <= 0;

-- The four plots that are bought carry their price and conditions on level 1, and none waits for six other buildings.
VALUES (5), (4), (2), (1)
EXCEPT SELECT community_build_num FROM base_produtionunit
WHERE community_id = 1 AND level = 1 AND isSpecial = 1 AND levelmoney > 0 AND checkpoint NOT LIKE '%1:100:%';

-- Conditions have three parts and ask for a company level, or for all buildings one level below.
SELECT u.id, value FROM base_produtionunit u, json_each(items(checkpoint, ';'))
WHERE NOT isSpecial OR value <> '1:100:' || (level - 1) AND value NOT IN (SELECT '2:' || level || ':0' FROM base_company);

-- A special upgrade takes time and staff of one trade, and promises no experience.
SELECT id FROM base_produtionunit
WHERE isSpecial AND level > 1 AND NOT (
    levelup_time > 0 AND limit_employe_num >= 1 AND special_lvup_gain_type REGEXP '[1-4]' AND product_type BETWEEN 1 AND 4
    AND special_exp = 0);

-- A building pleases one to three residents of its own community; the facilities panel has room for no more.
SELECT u.id FROM base_produtionunit u
WHERE citizen_id NOT REGEXP '\d+(;\d+){0,2}' OR EXISTS (
    SELECT 1 FROM json_each(items(citizen_id, ';'))
    WHERE CAST(value AS INTEGER) NOT IN (SELECT id FROM base_citizen WHERE community_num = u.community_id));

-- The convenience store suits the tutorials: a plain level 2 that does not raise the company, and a level 10 for one worker.
VALUES (2), (10)
EXCEPT SELECT level FROM base_produtionunit
WHERE community_id = 1 AND community_build_num = 7 AND CASE level
    WHEN 2 THEN NOT isSpecial AND special_exp < (SELECT level_exp FROM base_company WHERE level = 2)
    WHEN 10 THEN isSpecial AND checkpoint = '' AND limit_employe_num = 1 END;

-- The property hall's look picks the road layer, so it changes on special levels only; the club house's must not pick one.
SELECT community_id, level FROM (
    SELECT *, lag(build_prefab_name) OVER (PARTITION BY community_id ORDER BY level) AS previous
    FROM base_produtionunit WHERE community_build_num = 1)
WHERE level > 0 AND iif(community_id = 1,
    build_prefab_name NOT REGEXP '.*[1-4]' OR build_prefab_name <> previous AND NOT isSpecial,
    build_prefab_name REGEXP '.*[2-4]');

-- A repair takes time and one trade, on a building that exists; the starting buildings need one worker only.
SELECT id FROM base_fix_library
WHERE fix_time <= 0 OR bonus_type NOT REGEXP '[1-4]' OR limit_employe_num < 1
    OR (community_id, build_id) NOT IN (SELECT community_num, commmunity_build_num FROM user_produtionunit)
    OR community_id = 1 AND build_id IN (6, 7) AND limit_employe_num > 1;

-- Job times can be worked out for every level difference from -10 to 20, and never reach zero.
SELECT 'base_fix_updateing' WHERE 31 <> (SELECT count(DISTINCT level_diff) FROM base_fix_updateing WHERE level_diff BETWEEN -10 AND 20)
UNION ALL
SELECT 'base_numical_config' WHERE 1 NOT IN (SELECT id FROM base_numical_config WHERE base_limit_fix_small_num >= 1);
