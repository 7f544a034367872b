INSERT INTO base_citizen (
    id, name, sex, birthday, occupation, place, slogan, community_num, icon_path, standing_painting_path,
    limit_favorability, companyex_for_favorability, companyex_num)
SELECT id, name, sex, birthday, occupation, address, slogan, community, key, 'Resident/' || key, 350, thresholds, experience
FROM residents;
