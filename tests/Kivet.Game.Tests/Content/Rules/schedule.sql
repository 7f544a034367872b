-- Each community has one row a day at most, and breakdowns on 60 days or more.
VALUES (1), (2)
EXCEPT SELECT community_id FROM base_event_category
GROUP BY community_id HAVING count(*) = count(DISTINCT day_time) AND sum(fix_event_id <> '') >= 60;

-- Every event has its time, from 6:05 to 17:50, and the first morning is left to the tutorial.
WITH lists (community, day, ids, times) AS (
    SELECT community_id, day_time, fix_event_id, fix_event_time FROM base_event_category
    UNION ALL SELECT community_id, day_time, review_id, review_event_time FROM base_event_category
    UNION ALL SELECT community_id, day_time, emergency_id, emergency_event_time FROM base_event_category)
SELECT * FROM lists
WHERE json_array_length(items(ids, ';')) <> json_array_length(items(times, ';')) OR ';' || ids || ';' LIKE '%;;%' AND ids <> ''
    OR EXISTS (
        SELECT 1 FROM json_each(items(times, ';'))
        WHERE value NOT REGEXP '\d\d?:[0-5]\d'
            OR CAST(replace(value, ':', '') AS INTEGER) NOT BETWEEN iif(community = 1 AND day = 1, 800, 605) AND 1750);

-- A day's repairs are jobs of its community, one to a building, and day 1 spares the tutorial's two buildings.
SELECT d.community_id, day_time FROM base_event_category d, json_each(items(fix_event_id, ';')) job
LEFT JOIN base_fix_library f ON f.id = CAST(job.value AS INTEGER) AND f.community_id = d.community_id
GROUP BY d.id
HAVING count(*) <> count(DISTINCT build_id) OR d.community_id = 1 AND day_time = 1 AND sum(build_id IN (6, 7)) > 0;

-- Every repair job comes up.
SELECT id FROM base_fix_library
EXCEPT SELECT CAST(value AS INTEGER) FROM base_event_category, json_each(items(fix_event_id, ';'));

-- A story is scheduled once only, because finishing it marks every row with its id.
SELECT items(value, ':') ->> '$[#-1]' AS story FROM base_event_category, json_each(items(review_id || ';' || emergency_id, ';'))
GROUP BY story HAVING count(*) > 1;

-- A scheduled review has its heading and its first step.
SELECT value FROM base_event_category, json_each(items(review_id, ';'))
WHERE CAST(value AS INTEGER) NOT IN (SELECT event_id FROM base_plot_category JOIN base_review_plot USING (event_id));

-- A scheduled emergency names a figure, a spawn point of its own that day, and a story with an ending.
SELECT group_concat(value) FROM base_event_category d, json_each(items(emergency_id, ';'))
GROUP BY d.id, items(value, ':') ->> 1
HAVING count(*) > 1 OR value NOT REGEXP '[^:]+:[^:]+:\d+' OR CAST(items(value, ':') ->> 2 AS INTEGER) NOT IN (
    SELECT event_id FROM base_emergency_ending JOIN base_review_plot ON event_id = event_start_id WHERE total_favor_num > 0);
