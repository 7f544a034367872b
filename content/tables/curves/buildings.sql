-- Income grows in step with the level and jumps at each special upgrade, while the price grows geometrically.
-- A special upgrade costs half as much again and gives no experience: the game would show it but never pay it.
INSERT INTO base_produtionunit (
    community_id, community_build_num, productionunit_name, level, productivity, levelmoney, special_exp,
    isSpecial, checkpoint, levelup_time, limit_employe_num, product_type, special_lvup_gain_type,
    build_prefab_name, buidcell_ui_path, citizen_id, citizen_favor_up_num)
WITH RECURSIVE
    levels (level) AS (SELECT 0 UNION ALL SELECT level + 1 FROM levels WHERE level < 30),
    steps AS (
        SELECT b.*, l.level, s.seconds, s.staff,
            s.level IS NOT NULL AS special,
            l.level = 1 AND b.unlock_price > 0 AS unlocks,
            iif(l.level = 1, b.unlock_company_level, s.company_level) AS company_level,
            (SELECT income_factor FROM special_upgrades WHERE community = b.community AND level <= l.level ORDER BY level DESC) AS factor
        FROM buildings b
        JOIN levels l ON l.level >= b.start_level
        LEFT JOIN special_upgrades s ON s.community = b.community AND s.level = l.level)
SELECT community, number, name, level,
    round(income * level * coalesce(factor, 1) * 2) / 2,
    CASE level WHEN 0 THEN 0 WHEN 1 THEN unlock_price ELSE tidy(price * pow(price_growth, level - 2) * iif(special, 1.5, 1)) END,
    CASE WHEN unlocks THEN experience * 5 WHEN special OR level < 2 THEN 0 ELSE tidy(experience * (level + 2) / 4.0) END,
    special OR unlocks,
    iif(company_level > 0, '2:' || company_level || ':0', ''),
    coalesce(seconds, 0),
    coalesce(staff, 0),
    trade,
    CAST(trade AS TEXT),
    (SELECT look FROM looks
        WHERE community = steps.community AND building = number AND from_level <= level ORDER BY from_level DESC),
    (SELECT look FROM looks
        WHERE community = steps.community AND building = number AND from_level <= max(level, 1) ORDER BY from_level DESC),
    residents,
    3  -- favour for each of them
FROM steps
ORDER BY community, number, level;

-- What a worker of the right trade takes off a job, by how far the worker's level is above the building's.
INSERT INTO base_fix_updateing (level_diff, gain)
WITH RECURSIVE differences (difference) AS (SELECT -10 UNION ALL SELECT difference + 1 FROM differences WHERE difference < 20)
SELECT difference, max(0, difference + 10) * 15 / 100.0 FROM differences;
