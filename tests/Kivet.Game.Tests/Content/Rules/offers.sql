-- A card is an A or S employee of the first community below the top star.
SELECT unlock_employe_id FROM base_event_ad_unlock_emplpye
UNION SELECT reward_id FROM base_seven_day_sign WHERE reward_type = 2
EXCEPT SELECT a.id FROM base_employe_battle_attribute a JOIN base_employe e ON e.id = a.eid
WHERE community_id = 1 AND employ_rating >= 3 AND star < 5;

-- The advert counts that earn cards rise strictly.
SELECT a.id FROM base_event_ad_unlock_emplpye a JOIN base_event_ad_unlock_emplpye b ON a.id < b.id AND a.watch_ad_count >= b.watch_ad_count;

-- Sign-in weeks count from 1 and hold days 1 to 7 in order, each with a card, gold or meat.
SELECT id FROM (SELECT *, row_number() OVER (ORDER BY id) AS place, count(*) OVER () AS days FROM base_seven_day_sign)
WHERE place <> (week - 1) * 7 + day OR day NOT BETWEEN 1 AND 7 OR days % 7 <> 0
    OR NOT (reward_type = 2 OR reward_type = 1 AND reward_id IN (1, 2) AND reward_count > 0);

-- A picture event has a picture and pays more for the advert; a skill event pays nothing.
SELECT id FROM base_event_ad
WHERE reward_type NOT IN (1, 2) OR NOT CASE event_type
    WHEN 1 THEN event_prefab_path <> '' AND free_reward > 0 AND ad_reward > free_reward
    WHEN 2 THEN free_reward = 0 AND ad_reward = 0
    ELSE FALSE END;

-- The board offers gold, meat and skills: nothing else unlocks a battle skill.
VALUES ('gold'), ('meat'), ('skill')
EXCEPT SELECT CASE WHEN event_type = 2 THEN 'skill' WHEN reward_type = 1 THEN 'gold' ELSE 'meat' END FROM base_event_ad;
