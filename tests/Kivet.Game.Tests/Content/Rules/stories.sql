-- The steps that the game knows by number exist.
VALUES (100), (200), (500), (520), (1600), (5420)
EXCEPT SELECT event_id FROM base_review_plot;

-- The emergency's clue lesson offers the magnifier on the figure whose hand the window hides.
SELECT event_id FROM base_review_plot
WHERE event_id = 5420 AND NOT (role_prefab_id = 'A_054_GuideGril_06' AND role_pos = 'M' AND function_visible_btn LIKE '%:1');

-- The tutorial's story runs without a clock, so it rewards nothing; neither it nor the first evening has a bar.
SELECT event_id FROM base_review_plot WHERE event_id BETWEEN 500 AND 599 AND btn_reward <> ''
UNION ALL SELECT event_start_id FROM base_emergency_ending WHERE event_start_id IN (500, 1600);

-- Every type of step is played somewhere.
SELECT value FROM json_each('[1, 2, 3, 4, 5, 6, 7, 8, 9, 10]')
EXCEPT SELECT conversion_type FROM base_review_plot;

-- Each of the first ten days has a review.
SELECT value FROM json_each('[1, 2, 3, 4, 5, 6, 7, 8, 9, 10]')
EXCEPT SELECT day_time FROM base_event_category WHERE community_id = 1 AND review_id <> '';

-- The stories alone can win the two residents who have comics.
VALUES ('2'), ('5')
EXCEPT SELECT resident FROM (
    SELECT DISTINCT high_point_2 AS resident, event_start_id, total_favor_num FROM base_emergency_ending
    JOIN base_review_plot ON event_id BETWEEN event_start_id AND event_start_id + 99 AND conversion_type = 7)
GROUP BY resident HAVING sum(total_favor_num) >= 150;

-- Every cell of a step is packed the way the story player unpacks it.
SELECT event_id FROM base_review_plot
WHERE conversion NOT REGEXP '(P|N|SP):\w+:[01]:[^:;]+'
    OR btn_reward NOT REGEXP '|99999:0:\d+|\d+:0:[+-]\d+(;\d+:0:[+-]\d+)?'
    OR high_point_1 NOT REGEXP '|[12]:\d*:[^:]+:(\w{6,})?'
    OR high_point_window_1 NOT REGEXP '|high_point_1:1:\d*:[^:]+'
    OR btn_reward LIKE '%+%' AND role_prefab_id <> '';

-- Every button leads to a step.
SELECT event_id, value FROM base_review_plot, json_each(items(btn_result, ':'))
WHERE CAST(value AS INTEGER) NOT IN (SELECT event_id FROM base_review_plot);
