-- The tutorials know their steps by id, so each table keeps its order of step types.
SELECT tutorial FROM (
    SELECT 'main, on the hub' AS tutorial, group_concat(id || ':' || objType, ' ' ORDER BY id)
        = '9:5 10:14 11:6 12:8 13:8 14:15 15:8 16:8 17:16 18:8 19:17 20:10 21:14 22:11 23:13 24:18 25:8 26:20 27:12' AS holds
    FROM base_rookie_guide WHERE id >= 9
    UNION ALL SELECT 'main, before the story', group_concat(objType, '' ORDER BY id) GLOB '123[34][34][34][34]3' AND sum(objType = 4) <= 1
    FROM base_rookie_guide WHERE id < 9
    UNION ALL SELECT 'recruiting', group_concat(objType, ' ' ORDER BY id) = '3 4 5 6 7 8 9 10 11 3' AND max(id) = 10
    FROM base_jianli_rookie_guide
    UNION ALL SELECT 'departments', group_concat(objType, ' ' ORDER BY id) = '3 4 3 5 6 7 8 9' AND max(id) = 8
    FROM base_department_rookie_guide
    UNION ALL SELECT 'boost', group_concat(objType, ' ' ORDER BY id) = '3 4' AND max(id) = 2
    FROM base_buildincomemultiple_rookie_guide)
WHERE holds IS NOT 1;

-- A choice has two answers, and the story step names a story.
SELECT id FROM base_rookie_guide
WHERE objType = 4 AND json_array_length(items(conversation, ':')) <> 2
    OR objType = 5 AND CAST(btnEventType AS INTEGER) NOT IN (SELECT event_id FROM base_review_plot);

-- A tutorial's line fits the talk box, and closes the brackets that it opens.
SELECT conversation FROM (
    SELECT conversation FROM base_rookie_guide UNION ALL SELECT conversation FROM base_jianli_rookie_guide
    UNION ALL SELECT conversation FROM base_department_rookie_guide UNION ALL SELECT conversation FROM base_buildincomemultiple_rookie_guide)
WHERE length(conversation) > 60 OR length(replace(conversation, '「', '')) <> length(replace(conversation, '」', ''));
