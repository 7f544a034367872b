-- Company badges and level-up icons are drawn.
SELECT * FROM (
    SELECT compayn_icon AS path FROM base_company
    UNION SELECT lvup_des_1_icon FROM base_company
    UNION SELECT lvup_des_2_icon FROM base_company)
WHERE path <> '' AND NOT has_picture(path);

-- Every building look is drawn, for the map and for the list.
SELECT DISTINCT build_prefab_name FROM base_produtionunit
WHERE NOT has_picture('Texture/Building/' || build_prefab_name) OR NOT has_picture('Texture/BuildingIcon/' || buidcell_ui_path);

-- Staff and residents have portraits and standing pictures.
SELECT * FROM (
    SELECT icon AS name FROM base_employe
    UNION SELECT role_stand_prefab FROM base_employe
    UNION SELECT icon_path FROM base_employe_battle_attribute
    UNION SELECT icon_path FROM base_citizen)
WHERE NOT has_picture('Texture/RoleIconImage/' || name) OR NOT has_picture('Texture/RoleFull/' || name);

-- Battle skills and enemies have icons.
SELECT icon FROM base_pev_skill WHERE NOT has_picture('Texture/BattleSkillIcon/' || icon)
UNION SELECT icon_path FROM base_enemy_battle_attribute WHERE NOT has_picture(icon_path);

-- The advert board's scenes are drawn.
SELECT DISTINCT event_prefab_path FROM base_event_ad WHERE event_type = 1 AND NOT has_picture('Texture/EventAd/' || event_prefab_path);

-- Pests can turn up in any building, so each building where they do has a picture of its place, with the job's pest drawn in.
SELECT id FROM base_fix_library WHERE bonus_type = '1' AND NOT has_picture('Texture/RepairPlace/c' || community_id || '_b' || build_id);

-- No two of those buildings share one picture of their place.
SELECT group_concat(place) FROM (
    SELECT DISTINCT 'Texture/RepairPlace/c' || community_id || '_b' || build_id AS place FROM base_fix_library WHERE bonus_type = '1')
GROUP BY picture_checksum(place) HAVING count(*) > 1;

-- That picture shows one job's pest, so a building has one pest job at most: a second would show the first one's pest.
SELECT community_id, build_id FROM base_fix_library WHERE bonus_type = '1' GROUP BY community_id, build_id HAVING count(*) > 1;
