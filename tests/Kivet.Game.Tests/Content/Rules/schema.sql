-- The package holds the game's 61 tables and nothing else.
SELECT count(*) FROM sqlite_schema WHERE name NOT LIKE 'sqlite_%' HAVING count(*) <> 61;

-- No column can hold NULL, and every column has a default.
SELECT t.name, c.name FROM sqlite_schema t, pragma_table_info(t.name) c
WHERE t.name NOT LIKE 'sqlite_%' AND NOT c.pk AND (NOT c."notnull" OR c.dflt_value IS NULL);

-- Packed cells are text, even where they look like numbers.
SELECT t.name, c.name FROM sqlite_schema t, pragma_table_info(t.name) c
WHERE c.type <> 'TEXT' AND (t.name = 'base_employe' AND c.name = 'unlock_lv' OR c.name REGEXP
    'bonus_type|special_(lvup_gain_)?type|citizen_id|reward|btn_limit_time|keypoint_record|btn_result|c_enemy|high_point_.*|btnEventType');
