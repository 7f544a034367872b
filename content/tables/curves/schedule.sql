-- Each building breaks down at its own interval and works through its repair jobs in turn.
-- The minute wanders from day to day, so that the rhythm is not obvious.
CREATE TEMP TABLE scheduled_repairs AS
WITH RECURSIVE
    days (day) AS (SELECT 1 UNION ALL SELECT day + 1 FROM days WHERE day < 120),
    jobs AS (
        SELECT id, community_id, build_id,
            row_number() OVER (PARTITION BY community_id, build_id ORDER BY id) - 1 AS turn,
            count(*) OVER (PARTITION BY community_id, build_id) AS turns
        FROM base_fix_library)
SELECT b.community, day, b.hour, printf('%d:%02d', b.hour, (day * 7 + b.building * 5) % 12 * 5) AS time, jobs.id AS job
FROM breakdowns b
JOIN days ON day >= b.first_day AND (day - b.first_day) % b.every_days = 0
JOIN jobs ON jobs.community_id = b.community AND jobs.build_id = b.building AND turn = (day - b.first_day) / b.every_days % turns;

-- One row a day holds the repairs, the reviews and the emergencies, each as two parallel lists in order of time.
INSERT INTO base_event_category
    (community_id, day_time, fix_random, fix_event_id, fix_event_time, review_id, review_event_time, emergency_id, emergency_event_time)
WITH events (community, day, time, kind, entry) AS (
    SELECT community, day, time, 'repair', job FROM scheduled_repairs
    UNION ALL
    SELECT community, day, time, 'review', story FROM story_events WHERE figure = ''
    UNION ALL
    SELECT community, day, time, 'emergency', figure || ':' || spawn_point || ':' || story FROM story_events WHERE figure <> '')
SELECT community, day, 1,
    coalesce(group_concat(entry, ';' ORDER BY length(time), time, entry) FILTER (WHERE kind = 'repair'), ''),
    coalesce(group_concat(time, ';' ORDER BY length(time), time) FILTER (WHERE kind = 'repair'), ''),
    coalesce(group_concat(entry, ';' ORDER BY length(time), time, entry) FILTER (WHERE kind = 'review'), ''),
    coalesce(group_concat(time, ';' ORDER BY length(time), time) FILTER (WHERE kind = 'review'), ''),
    coalesce(group_concat(entry, ';' ORDER BY length(time), time, entry) FILTER (WHERE kind = 'emergency'), ''),
    coalesce(group_concat(time, ';' ORDER BY length(time), time) FILTER (WHERE kind = 'emergency'), '')
FROM events
GROUP BY community, day
ORDER BY community, day;
