-- Every table of kivet.db. Tables named base_* are the design of the game and are only read; the others are the save.
-- The game reads rows in id order and by column name, odd spellings included. No cell is ever NULL.

-- ====================================================================================================
-- Time and company
-- ====================================================================================================

-- The pace of the game. Only row 1 is read.
CREATE TABLE base_time_config (
  id                 INTEGER PRIMARY KEY,
  basic_time         INTEGER NOT NULL DEFAULT 0, -- Real minutes that a game day (06:00 to 18:00) lasts; must divide 720.
  time_speedup       REAL NOT NULL DEFAULT 0,    -- Time scale while speed-up is on.
  gold_product_scale REAL NOT NULL DEFAULT 0     -- A building offers coins after 3 up to (not including) this many seconds.
) STRICT;

-- Idle income, one row per company level.
CREATE TABLE base_guaji (
  id           INTEGER PRIMARY KEY,
  user_level   INTEGER NOT NULL DEFAULT 0,
  leiji_reward INTEGER NOT NULL DEFAULT 0  -- Gold per idle second.
) STRICT;

-- The random visitor's gift, one row per company level.
CREATE TABLE base_suiji (
  id           INTEGER PRIMARY KEY,
  user_level   INTEGER NOT NULL DEFAULT 0,
  suiji_reward INTEGER NOT NULL DEFAULT 0  -- Gold with an advert; a fifth of it without.
) STRICT;

-- The watch-an-advert money button, one row per company level.
CREATE TABLE base_zhijiekan (
  id              INTEGER PRIMARY KEY,
  user_level      INTEGER NOT NULL DEFAULT 0,
  currency_reward INTEGER NOT NULL DEFAULT 0  -- Gold per advert.
) STRICT;

-- Company levels.
CREATE TABLE base_company (
  id              INTEGER PRIMARY KEY,
  level           INTEGER NOT NULL DEFAULT 0,
  level_exp       INTEGER NOT NULL DEFAULT 0, -- Total experience at which the level is reached.
  isSpecial       INTEGER NOT NULL DEFAULT 0, -- 1: the level also needs spec_condition.
  spec_condition  TEXT NOT NULL DEFAULT '',   -- "1:seconds:0:0" (play time) or "2:level:community:count" (buildings), joined by ";".
  lvup_des_1_text TEXT NOT NULL DEFAULT '',   -- The two lines of the level-up window; a blank line is hidden.
  lvup_des_2_text TEXT NOT NULL DEFAULT '',
  lvup_des_1_icon TEXT NOT NULL DEFAULT '',   -- Pictures beside those lines, as whole resource paths.
  lvup_des_2_icon TEXT NOT NULL DEFAULT '',
  compayn_icon    TEXT NOT NULL DEFAULT ''    -- The level's badge, as a whole resource path.
) STRICT;

-- How the advert board's rewards grow, one row per company level.
CREATE TABLE base_company_reward_rate (
  id               INTEGER PRIMARY KEY,
  user_level       INTEGER NOT NULL DEFAULT 0,
  reward_rate      INTEGER NOT NULL DEFAULT 0, -- Percent of an event's gold.
  reward_meat_rate INTEGER NOT NULL DEFAULT 0  -- Percent of an event's meat.
) STRICT;

-- ====================================================================================================
-- Buildings and repairs. Work kinds: 1 pests, 2 building, 3 electric, 4 water.
-- ====================================================================================================

-- One row per building and level. Costs and conditions are those of reaching the row's level.
CREATE TABLE base_produtionunit (
  id                     INTEGER PRIMARY KEY,
  icon                   TEXT NOT NULL DEFAULT '',   -- Not shown.
  productionunit_name    TEXT NOT NULL DEFAULT '',   -- Not shown; the map uses user_produtionunit.p_name.
  community_build_num    INTEGER NOT NULL DEFAULT 0,
  community_id           INTEGER NOT NULL DEFAULT 0,
  productivity           REAL NOT NULL DEFAULT 0,    -- Gold per second.
  product_type           INTEGER NOT NULL DEFAULT 0, -- Work kind of the advert helper in the upgrade window.
  special_exp            INTEGER NOT NULL DEFAULT 0, -- Company experience gained.
  level                  INTEGER NOT NULL DEFAULT 0,
  isSpecial              INTEGER NOT NULL DEFAULT 0, -- 1: a timed upgrade by staff, guarded by checkpoint.
  checkpoint             TEXT NOT NULL DEFAULT '',   -- "1:building:level" (building 100 is all of them) or "2:companyLevel:0", joined by ";".
  levelmoney             INTEGER NOT NULL DEFAULT 0, -- Price in gold.
  levelup_time           REAL NOT NULL DEFAULT 0,    -- Seconds of a special upgrade before staff shorten it.
  special_lvup_gain_type TEXT NOT NULL DEFAULT '',   -- Work kind that shortens a special upgrade.
  limit_employe_num      INTEGER NOT NULL DEFAULT 0, -- Staff that a special upgrade takes.
  build_prefab_name      TEXT NOT NULL DEFAULT '',   -- The building's look on the map.
  spec_lvup_anim         TEXT NOT NULL DEFAULT '',   -- Not used.
  spec_complete          TEXT NOT NULL DEFAULT '',   -- Not used.
  citizen_id             TEXT NOT NULL DEFAULT '',   -- Residents who gain favour, joined by ";".
  citizen_favor_up_num   INTEGER NOT NULL DEFAULT 0, -- Favour that each of them gains.
  buidcell_ui_path       TEXT NOT NULL DEFAULT ''    -- Picture template under UIPrefab/MapCell/.
) STRICT;

-- Repair jobs, which base_event_category schedules by id.
CREATE TABLE base_fix_library (
  id                INTEGER PRIMARY KEY,
  community_id      INTEGER NOT NULL DEFAULT 0,
  build_id          INTEGER NOT NULL DEFAULT 0, -- The building that breaks.
  fix_time          INTEGER NOT NULL DEFAULT 0, -- Seconds before staff shorten it.
  bonus_type        TEXT NOT NULL DEFAULT '',   -- Work kind.
  alert_string      TEXT NOT NULL DEFAULT '',   -- What went wrong.
  limit_employe_num INTEGER NOT NULL DEFAULT 0  -- Staff that the job takes.
) STRICT;

-- How much one matching employee shortens a job.
CREATE TABLE base_fix_updateing (
  id         INTEGER PRIMARY KEY,
  level_diff INTEGER NOT NULL DEFAULT 0, -- Employee level minus building level, -10 to 20.
  gain       REAL NOT NULL DEFAULT 0     -- Multiplies base_numical_config.base_fix_updating_num.
) STRICT;

-- Dispatch constants. Only row 1 is read.
CREATE TABLE base_numical_config (
  id                       INTEGER PRIMARY KEY,
  base_fix_updating_num    INTEGER NOT NULL DEFAULT 0, -- Seconds that base_fix_updateing.gain scales.
  base_limit_fix_small_num INTEGER NOT NULL DEFAULT 0  -- No job gets shorter than this many seconds.
) STRICT;

-- A schedule of special building events. Not used.
CREATE TABLE base_product_special_evet (
  id                INTEGER PRIMARY KEY,
  type              INTEGER NOT NULL DEFAULT 0,
  event_type        INTEGER NOT NULL DEFAULT 0,
  event_time_day    INTEGER NOT NULL DEFAULT 0,
  event_time_hour   INTEGER NOT NULL DEFAULT 0,
  event_time_minute INTEGER NOT NULL DEFAULT 0
) STRICT;

-- ====================================================================================================
-- The daily schedule and offers
-- ====================================================================================================

-- What happens on one day in one community. Times are "H:MM"; lists are joined by ";".
CREATE TABLE base_event_category (
  id                   INTEGER PRIMARY KEY,
  community_id         INTEGER NOT NULL DEFAULT 0,
  day_time             INTEGER NOT NULL DEFAULT 0, -- Day of the community's chapter, from 1.
  fix_event_id         TEXT NOT NULL DEFAULT '',   -- Rows of base_fix_library.
  fix_random           INTEGER NOT NULL DEFAULT 0, -- 0: each repair draws its job from the list; otherwise they go in order.
  fix_event_time       TEXT NOT NULL DEFAULT '',   -- One time per repair.
  emergency_id         TEXT NOT NULL DEFAULT '',   -- "figure:spawnPoint:storyId" per emergency.
  emergency_random     INTEGER NOT NULL DEFAULT 0, -- Not used.
  emergency_event_time TEXT NOT NULL DEFAULT '',
  review_id            TEXT NOT NULL DEFAULT '',   -- Story ids, each with a row in base_plot_category.
  review_event_time    TEXT NOT NULL DEFAULT ''
) STRICT;

-- Events of the advert board.
CREATE TABLE base_event_ad (
  id                INTEGER PRIMARY KEY,
  event_type        INTEGER NOT NULL DEFAULT 0, -- 1 a picture event that pays, 2 a skill event.
  reward_type       INTEGER NOT NULL DEFAULT 0, -- 1 gold, 2 meat; scaled by base_company_reward_rate.
  event_prefab_path TEXT NOT NULL DEFAULT '',   -- Picture template under UIPrefab/EventAdCell/.
  event_des         TEXT NOT NULL DEFAULT '',
  free_des          TEXT NOT NULL DEFAULT '',
  ad_des            TEXT NOT NULL DEFAULT '',
  free_reward       INTEGER NOT NULL DEFAULT 0,
  ad_reward         INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Staff cards earned on the advert board, in rising watch count.
CREATE TABLE base_event_ad_unlock_emplpye (
  id                INTEGER PRIMARY KEY,
  watch_ad_count    INTEGER NOT NULL DEFAULT 0,
  unlock_employe_id INTEGER NOT NULL DEFAULT 0  -- A row id of base_employe_battle_attribute.
) STRICT;

-- Sign-in rewards, seven rows a week.
CREATE TABLE base_seven_day_sign (
  id           INTEGER PRIMARY KEY,
  week         INTEGER NOT NULL DEFAULT 0,
  day          INTEGER NOT NULL DEFAULT 0,
  reward_type  INTEGER NOT NULL DEFAULT 0, -- 1 a resource, 2 a staff card.
  reward_id    INTEGER NOT NULL DEFAULT 0, -- Resource: 1 gold, 2 meat. Card: a row id of base_employe_battle_attribute.
  reward_count INTEGER NOT NULL DEFAULT 0
) STRICT;

-- A department's first row opens it; each later one adds a cubicle.
CREATE TABLE base_mapmission_company_cubicle (
  id            INTEGER PRIMARY KEY,
  partment_id   INTEGER NOT NULL DEFAULT 0, -- 1 cleaning, 3 fixing.
  partment_name TEXT NOT NULL DEFAULT '',
  unlock_lv     INTEGER NOT NULL DEFAULT 0, -- Company level.
  cubicle_num   INTEGER NOT NULL DEFAULT 0  -- Cubicles at opening.
) STRICT;

-- ====================================================================================================
-- Staff and residents
-- ====================================================================================================

-- Everyone who can be hired.
CREATE TABLE base_employe (
  id                    INTEGER PRIMARY KEY,
  employ_name           TEXT NOT NULL DEFAULT '',   -- Unique: saves recognise an employee by name.
  employ_level          INTEGER NOT NULL DEFAULT 0, -- Level when hired.
  community_id          INTEGER NOT NULL DEFAULT 0,
  employ_rating         INTEGER NOT NULL DEFAULT 0, -- 4 S, 3 A, 2 B, 1 C.
  special_type          TEXT NOT NULL DEFAULT '',   -- Work kinds, joined by ";".
  icon                  TEXT NOT NULL DEFAULT '',   -- Portrait under Texture/RoleIconImage/.
  unlock_lv             TEXT NOT NULL DEFAULT '',   -- The level at which each work kind unlocks, joined by ";".
  slogan                TEXT NOT NULL DEFAULT '',
  hire_money            INTEGER NOT NULL DEFAULT 0,
  magnification         REAL NOT NULL DEFAULT 0,    -- Not used.
  employe_exp           INTEGER NOT NULL DEFAULT 0, -- Not used.
  lvup_money            INTEGER NOT NULL DEFAULT 0, -- Not used.
  prefab_animation_name TEXT NOT NULL DEFAULT '',   -- Skin of the figure on the map.
  e_speed               REAL NOT NULL DEFAULT 0,    -- Walking speed.
  e_stamina             REAL NOT NULL DEFAULT 0,    -- 0 to 1; the lower, the more often the figure slows down.
  e_execution           REAL NOT NULL DEFAULT 0,    -- 0 to 1; the share taken off a mission's time.
  bs_bussiness_skill_id INTEGER NOT NULL DEFAULT 0, -- A base_bussiness_skill.e_skill_id.
  role_stand_prefab     TEXT NOT NULL DEFAULT '',   -- Standing figure under EmployeePrefab/.
  change_meat_count     INTEGER NOT NULL DEFAULT 0  -- Meat paid for a card when the employee has the top star.
) STRICT;

-- The cost of leaving each employee level.
CREATE TABLE base_employe_config (
  id         INTEGER PRIMARY KEY,
  level      INTEGER NOT NULL DEFAULT 0,
  lv_up_gold INTEGER NOT NULL DEFAULT 0, -- Paid in meat, despite the name.
  lv_up_exp  INTEGER NOT NULL DEFAULT 0  -- Not used.
) STRICT;

-- Battle figures, one row per employee and star. Card rewards name a row by its id.
CREATE TABLE base_employe_battle_attribute (
  id                       INTEGER PRIMARY KEY,
  eid                      INTEGER NOT NULL DEFAULT 0, -- A base_employe.id.
  attack                   REAL NOT NULL DEFAULT 0,
  hp                       REAL NOT NULL DEFAULT 0,
  sexy                     INTEGER NOT NULL DEFAULT 0, -- 1 male, 2 female.
  attributes_type          INTEGER NOT NULL DEFAULT 0, -- 100 wisdom, 101 strength, 102 charm, 103 skill.
  star                     INTEGER NOT NULL DEFAULT 0,
  icon_path                TEXT NOT NULL DEFAULT '',   -- Card icon, as a bare name.
  passive_battle_abilities INTEGER NOT NULL DEFAULT 0, -- A base_pev_skill.skill_id.
  active_combat_skills     INTEGER NOT NULL DEFAULT 0, -- A base_pev_skill.skill_id.
  battle_prefab            TEXT NOT NULL DEFAULT '',   -- Battle figure, as a whole resource path.
  hp_coefficient           REAL NOT NULL DEFAULT 0,    -- Hit points per employee level.
  attact_coefficient       REAL NOT NULL DEFAULT 0,    -- Attack per employee level.
  star_lv_limit            INTEGER NOT NULL DEFAULT 0, -- Highest level at this star.
  star_chips               INTEGER NOT NULL DEFAULT 0  -- Chips for the next star.
) STRICT;

-- Pay of a map mission, per kind and company level.
CREATE TABLE base_employe_mapmission (
  id                INTEGER PRIMARY KEY,
  mission_type      INTEGER NOT NULL DEFAULT 0, -- 1 cleaning, 2 quarrel, 3 fixing, 4 gardening, 5 guarding.
  level             INTEGER NOT NULL DEFAULT 0,
  limit_employe_num INTEGER NOT NULL DEFAULT 0, -- Not used.
  reward_num        INTEGER NOT NULL DEFAULT 0  -- Gold.
) STRICT;

-- Business skills, one row per skill and star.
CREATE TABLE base_bussiness_skill (
  id                            INTEGER PRIMARY KEY,
  e_skill_type                  INTEGER NOT NULL DEFAULT 0, -- 1 raises a department's income, 2 shortens repairs.
  e_skill_income                REAL NOT NULL DEFAULT 0,    -- Type 1: the share added. Type 2: seconds saved.
  e_skill_start                 INTEGER NOT NULL DEFAULT 0, -- Star.
  e_skill_fixtype_id            INTEGER NOT NULL DEFAULT 0, -- Work kind of a type-2 skill.
  e_skill_id                    INTEGER NOT NULL DEFAULT 0, -- Shared by all stars of the skill.
  e_skill_t1_effect_departmenet INTEGER NOT NULL DEFAULT 0, -- Department of a type-1 skill.
  e_skill_name                  TEXT NOT NULL DEFAULT '',
  e_skill_des                   TEXT NOT NULL DEFAULT ''
) STRICT;

-- Residents, in the same order as user_citizen.
CREATE TABLE base_citizen (
  id                         INTEGER PRIMARY KEY,
  name                       TEXT NOT NULL DEFAULT '',
  sex                        INTEGER NOT NULL DEFAULT 0, -- 1 male, 2 female.
  birthday                   TEXT NOT NULL DEFAULT '',
  occupation                 TEXT NOT NULL DEFAULT '',
  place                      TEXT NOT NULL DEFAULT '',
  slogan                     TEXT NOT NULL DEFAULT '',
  community_num              INTEGER NOT NULL DEFAULT 0,
  icon_path                  TEXT NOT NULL DEFAULT '',   -- Portrait under Texture/RoleIconImage/.
  standing_painting_path     TEXT NOT NULL DEFAULT '',   -- Standing picture under Role/.
  limit_favorability         INTEGER NOT NULL DEFAULT 0, -- Length of the favour bar.
  companyex_for_favorability TEXT NOT NULL DEFAULT '',   -- Two favour thresholds, joined by ";".
  companyex_num              TEXT NOT NULL DEFAULT '',   -- Company experience for each threshold.
  companyex_bonus_1          TEXT NOT NULL DEFAULT '',   -- Not used, nor are the next three.
  companyex_bonus_2          TEXT NOT NULL DEFAULT '',
  companyex_bonus_3          TEXT NOT NULL DEFAULT '',
  roldmap_id                 TEXT NOT NULL DEFAULT ''
) STRICT;

-- ====================================================================================================
-- Stories. A story's id is the event_id of its first step.
-- ====================================================================================================

-- Story steps. Cells are packed with ";" and ":", so prose in them uses the full-width forms.
CREATE TABLE base_review_plot (
  id                   INTEGER PRIMARY KEY,
  event_id             INTEGER NOT NULL DEFAULT 0, -- Step id.
  function_visible_btn TEXT NOT NULL DEFAULT '',   -- "info:search", each 0 or 1.
  btn_limit_time       TEXT NOT NULL DEFAULT '',   -- Seconds of a timed choice.
  role_prefab_id       TEXT NOT NULL DEFAULT '',   -- Figures under ReviewModel/ that come on stage.
  role_pos             TEXT NOT NULL DEFAULT '',   -- Their places, each ending in L, M or R.
  anim_script          TEXT NOT NULL DEFAULT '',
  view_content_prefab  TEXT NOT NULL DEFAULT '',   -- Background under ReviewModel/.
  conversion           TEXT NOT NULL DEFAULT '',   -- "speaker:bubble:clearAfterSteps:text"; the speaker is P, N or SP.
  conversion_type      INTEGER NOT NULL DEFAULT 0, -- 1 speech, 2 choice, 3 yes or no, 4 stage end, 5 6 8 mixed, 7 end, 9 clear, 10 timed choice.
  selection_btn_num    TEXT NOT NULL DEFAULT '',   -- Not used.
  btn_parameter        TEXT NOT NULL DEFAULT '',   -- Button captions, "first:second".
  btn_result           TEXT NOT NULL DEFAULT '',   -- Steps they lead to, "first:second".
  btn_reward           TEXT NOT NULL DEFAULT '',   -- "resident:0:+favour" or "99999:0:gold", joined by ";".
  keypoint_record      TEXT NOT NULL DEFAULT '',   -- 1 marks a key step.
  high_point_1         TEXT NOT NULL DEFAULT '',   -- Clue points, "visibility:step:caption:window". An ending keeps its residents in 2 and 3, its title in 4.
  high_point_2         TEXT NOT NULL DEFAULT '',
  high_point_3         TEXT NOT NULL DEFAULT '',
  high_point_4         TEXT NOT NULL DEFAULT '',
  high_point_5         TEXT NOT NULL DEFAULT '',
  high_point_6         TEXT NOT NULL DEFAULT '',
  high_point_window_1  TEXT NOT NULL DEFAULT '',   -- Entries of clue windows, "cluePoint:visibility:step:caption".
  high_point_window_2  TEXT NOT NULL DEFAULT '',
  high_point_window_3  TEXT NOT NULL DEFAULT '',
  high_point_window_4  TEXT NOT NULL DEFAULT '',
  high_point_window_5  TEXT NOT NULL DEFAULT '',
  high_point_window_6  TEXT NOT NULL DEFAULT ''
) STRICT;

-- The header of a review.
CREATE TABLE base_plot_category (
  id              INTEGER PRIMARY KEY,
  event_id        INTEGER NOT NULL DEFAULT 0, -- Story id.
  event_name      TEXT NOT NULL DEFAULT '',
  event_context   TEXT NOT NULL DEFAULT '',   -- Briefing text.
  opening_anim    TEXT NOT NULL DEFAULT '',   -- Not used.
  is_stop_time    INTEGER NOT NULL DEFAULT 0, -- Not used.
  comm_id         INTEGER NOT NULL DEFAULT 0,
  need_fightready TEXT NOT NULL DEFAULT ''    -- Briefing window under UIPrefab/; empty for none.
) STRICT;

-- Lines of a review's clue board, two at most.
CREATE TABLE base_review_clue (
  id             INTEGER PRIMARY KEY,
  condition_str  TEXT NOT NULL DEFAULT '',
  condition_eid  INTEGER NOT NULL DEFAULT 0, -- The step that ticks the line.
  condition_gold INTEGER NOT NULL DEFAULT 0, -- Not used.
  start_eid      INTEGER NOT NULL DEFAULT 0  -- Story id.
) STRICT;

-- A story's favour bar and pay. Every emergency needs a row.
CREATE TABLE base_emergency_ending (
  id              INTEGER PRIMARY KEY,
  event_start_id  INTEGER NOT NULL DEFAULT 0, -- Story id.
  total_favor_num INTEGER NOT NULL DEFAULT 0, -- Length of the favour bar.
  reward_gold     INTEGER NOT NULL DEFAULT 0
) STRICT;

-- ====================================================================================================
-- Battle
-- ====================================================================================================

-- Enemies.
CREATE TABLE base_enemy_battle_attribute (
  id                       INTEGER PRIMARY KEY,
  attack                   REAL NOT NULL DEFAULT 0,
  hp                       REAL NOT NULL DEFAULT 0,
  sexy                     INTEGER NOT NULL DEFAULT 0, -- 1 male, 2 female.
  attributes_type          INTEGER NOT NULL DEFAULT 0, -- Profession, as for staff.
  lv                       INTEGER NOT NULL DEFAULT 0, -- Not used.
  icon_path                TEXT NOT NULL DEFAULT '',   -- Card icon, as a whole resource path.
  passive_battle_abilities INTEGER NOT NULL DEFAULT 0, -- A row id of base_pev_skill.
  active_combat_skills     INTEGER NOT NULL DEFAULT 0, -- A row id of base_pev_skill.
  battle_prefab            TEXT NOT NULL DEFAULT '',
  quality                  INTEGER NOT NULL DEFAULT 0, -- Card frame, on the scale of staff ratings.
  name                     TEXT NOT NULL DEFAULT ''
) STRICT;

-- Levels of the chapter map.
CREATE TABLE base_normal_battle_chapter (
  id               INTEGER PRIMARY KEY,
  chapter_num      INTEGER NOT NULL DEFAULT 0,
  chapter_level    INTEGER NOT NULL DEFAULT 0, -- From 1.
  c_rewards        TEXT NOT NULL DEFAULT '',   -- "type:amount" joined by ";". Here 1 is meat and 2 is gold.
  c_enemy          TEXT NOT NULL DEFAULT '',   -- Enemy ids in fighting order, joined by ":".
  c_des            TEXT NOT NULL DEFAULT '',
  enemy_hp_uprate  REAL NOT NULL DEFAULT 0,
  enemy_atk_uprate REAL NOT NULL DEFAULT 0,
  special_reward   TEXT NOT NULL DEFAULT ''    -- Packed like c_rewards.
) STRICT;

-- Battle skills, one row per skill and star.
CREATE TABLE base_pev_skill (
  id            INTEGER PRIMARY KEY,
  skill_type    INTEGER NOT NULL DEFAULT 0, -- 1 passive, 2 active, 3 clear, 4 critical hit, 5 dodge, 6 life steal.
  skill_id      INTEGER NOT NULL DEFAULT 0, -- Shared by all stars of the skill.
  skill_start   INTEGER NOT NULL DEFAULT 0, -- Star.
  skill_trigger INTEGER NOT NULL DEFAULT 0, -- The moment of the battle at which it fires.
  skill_target  INTEGER NOT NULL DEFAULT 0,
  target_chance REAL NOT NULL DEFAULT 0,    -- 0 to 1.
  effect_amount REAL NOT NULL DEFAULT 0,
  des           TEXT NOT NULL DEFAULT '',
  skill_name    TEXT NOT NULL DEFAULT '',
  icon          TEXT NOT NULL DEFAULT '',   -- Picture under Texture/BattleSkillIcon/.
  effect_time   REAL NOT NULL DEFAULT 0     -- Seconds that the effect shows.
) STRICT;

-- What staff say when they attack.
CREATE TABLE base_pve_employe_lyric (
  id      INTEGER PRIMARY KEY,
  eid     INTEGER NOT NULL DEFAULT 0, -- A base_employe.id.
  lyric   TEXT NOT NULL DEFAULT '',
  isskill INTEGER NOT NULL DEFAULT 0  -- Not used.
) STRICT;

-- What enemies say when they attack.
CREATE TABLE base_pve_enemy_lyric (
  id      INTEGER PRIMARY KEY,
  eid     INTEGER NOT NULL DEFAULT 0, -- A base_enemy_battle_attribute.id.
  lyric   TEXT NOT NULL DEFAULT '',
  isskill INTEGER NOT NULL DEFAULT 0  -- Not used.
) STRICT;

-- ====================================================================================================
-- Tutorial steps. Ids run from 1 without gaps; all four tables have the same columns.
-- ====================================================================================================

-- The main tutorial.
CREATE TABLE base_rookie_guide (
  id           INTEGER PRIMARY KEY,
  objType      INTEGER NOT NULL DEFAULT 0, -- Kind of step; each tutorial has its own kinds.
  conversation TEXT NOT NULL DEFAULT '',   -- The guide's line; two choices are joined by ":".
  sceneName    TEXT NOT NULL DEFAULT '',   -- Not used.
  uiWnd        TEXT NOT NULL DEFAULT '',   -- A template to place, as a whole resource path.
  roleid       TEXT NOT NULL DEFAULT '',   -- The guide's portrait, as a whole resource path; empty for none.
  btnEventType TEXT NOT NULL DEFAULT ''    -- The target: "objectName:handRotation", a button's name or a story id.
) STRICT;

-- The department tutorial.
CREATE TABLE base_department_rookie_guide (
  id           INTEGER PRIMARY KEY,
  objType      INTEGER NOT NULL DEFAULT 0,
  conversation TEXT NOT NULL DEFAULT '',
  sceneName    TEXT NOT NULL DEFAULT '',
  uiWnd        TEXT NOT NULL DEFAULT '',
  roleid       TEXT NOT NULL DEFAULT '',
  btnEventType TEXT NOT NULL DEFAULT ''
) STRICT;

-- The recruiting tutorial.
CREATE TABLE base_jianli_rookie_guide (
  id           INTEGER PRIMARY KEY,
  objType      INTEGER NOT NULL DEFAULT 0,
  conversation TEXT NOT NULL DEFAULT '',
  sceneName    TEXT NOT NULL DEFAULT '',
  uiWnd        TEXT NOT NULL DEFAULT '',
  roleid       TEXT NOT NULL DEFAULT '',
  btnEventType TEXT NOT NULL DEFAULT ''
) STRICT;

-- The income-boost tutorial.
CREATE TABLE base_buildincomemultiple_rookie_guide (
  id           INTEGER PRIMARY KEY,
  objType      INTEGER NOT NULL DEFAULT 0,
  conversation TEXT NOT NULL DEFAULT '',
  sceneName    TEXT NOT NULL DEFAULT '',
  uiWnd        TEXT NOT NULL DEFAULT '',
  roleid       TEXT NOT NULL DEFAULT '',
  btnEventType TEXT NOT NULL DEFAULT ''
) STRICT;

-- ====================================================================================================
-- The save. The rows shipped in these tables are a new game.
-- ====================================================================================================

-- The version of the file.
CREATE TABLE db_version_table (
  id      INTEGER PRIMARY KEY,
  t_name  TEXT NOT NULL DEFAULT '',
  version INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The player's profile: row 1.
CREATE TABLE User (
  id                       INTEGER PRIMARY KEY,
  user_seconds             REAL NOT NULL DEFAULT 0,    -- Game seconds since 06:00 of day 1.
  user_name                TEXT NOT NULL DEFAULT '',
  user_gold                INTEGER NOT NULL DEFAULT 0,
  user_employe_meat        INTEGER NOT NULL DEFAULT 0,
  user_exp                 INTEGER NOT NULL DEFAULT 0,
  user_level               INTEGER NOT NULL DEFAULT 0,
  user_community_num       INTEGER NOT NULL DEFAULT 0, -- The community on screen.
  unlock_new_community_num INTEGER NOT NULL DEFAULT 0, -- The newest community, whose days are scheduled.
  chapter_one_days         INTEGER NOT NULL DEFAULT 0, -- Days played while each community was the newest.
  chapter_two_days         INTEGER NOT NULL DEFAULT 0,
  chapter_three_days       INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The chain of main quests, in id order, with the player's progress.
CREATE TABLE main_quest_total (
  id          INTEGER PRIMARY KEY,
  name        TEXT NOT NULL DEFAULT '',
  mq_type     INTEGER NOT NULL DEFAULT 0, -- A MainQuestEnum value.
  condition_1 INTEGER NOT NULL DEFAULT 0, -- How many (types 2, 4, 8, 14) or which building (type 16).
  condition_2 INTEGER NOT NULL DEFAULT 0, -- The target or threshold.
  condition_3 INTEGER NOT NULL DEFAULT 0, -- The community of type 16; 0 means 1.
  reward      TEXT NOT NULL DEFAULT '',   -- Gold alone, or "kind;amount" with 1 gold, 2 meat.
  process     INTEGER NOT NULL DEFAULT 0,
  is_complete INTEGER NOT NULL DEFAULT 0,
  is_claimed  INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The work done on each game day.
CREATE TABLE user_fix_records (
  id            INTEGER PRIMARY KEY,
  game_day      INTEGER NOT NULL DEFAULT 0,
  fix_time      INTEGER NOT NULL DEFAULT 0, -- Repairs and upgrades started.
  morning_money INTEGER NOT NULL DEFAULT 0, -- Progress of main quest 11 when the day began.
  day_end_money INTEGER NOT NULL DEFAULT 0,
  emgercy_time  INTEGER NOT NULL DEFAULT 0, -- Emergencies settled.
  review_time   INTEGER NOT NULL DEFAULT 0  -- Reviews finished.
) STRICT;

-- End-of-day counters. Not used.
CREATE TABLE user_endday_record (
  id           INTEGER PRIMARY KEY,
  game_day     INTEGER NOT NULL DEFAULT 0,
  shenhe_count INTEGER NOT NULL DEFAULT 0,
  weixiu_count INTEGER NOT NULL DEFAULT 0,
  tufa_count   INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The advert board: row 1. Times are Unix seconds.
CREATE TABLE user_event_ad (
  id                         INTEGER PRIMARY KEY,
  last_event_ad_time         INTEGER NOT NULL DEFAULT 0,
  event_ad_count             INTEGER NOT NULL DEFAULT 0, -- Events waiting.
  event_ad_id                INTEGER NOT NULL DEFAULT 0, -- The event on offer; 0 for none.
  last_event_ad_free_time    INTEGER NOT NULL DEFAULT 0,
  event_ad_free_count        INTEGER NOT NULL DEFAULT 0,
  event_ad_watch_count       INTEGER NOT NULL DEFAULT 0,
  event_ad_unlock_employe_id INTEGER NOT NULL DEFAULT 0,
  event_ad_skill_info        TEXT NOT NULL DEFAULT ''    -- The skill on offer, "employee;skill;kind".
) STRICT;

-- Gold adverts claimed on each calendar day.
CREATE TABLE user_suiji (
  id       INTEGER PRIMARY KEY,
  day_time TEXT NOT NULL DEFAULT '',   -- yyyy-MM-dd
  ad_count INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The sign-in: row 1.
CREATE TABLE user_seven_day_sign (
  id             INTEGER PRIMARY KEY,
  week           INTEGER NOT NULL DEFAULT 0,
  have_sign_day  INTEGER NOT NULL DEFAULT 0,
  is_get_today   INTEGER NOT NULL DEFAULT 0,
  last_sign_date INTEGER NOT NULL DEFAULT 0  -- Date of the last roll-over, in days since 1 January of the year 1.
) STRICT;

-- The last exit: row 1.
CREATE TABLE user_exit_onhook (
  id              INTEGER PRIMARY KEY,
  exit_time       TEXT NOT NULL DEFAULT '',   -- yyyy-MM-dd HH:mm:ss, local time.
  accumulate_time INTEGER NOT NULL DEFAULT 0  -- Idle seconds gathered by then.
) STRICT;

-- Buildings. Order matters: community 1's are stored as they unlock (6, 7, 5, 4, 2, 1, 3), then community 2's 1 to 7.
CREATE TABLE user_produtionunit (
  id                   INTEGER PRIMARY KEY,
  community_num        INTEGER NOT NULL DEFAULT 0,
  commmunity_build_num INTEGER NOT NULL DEFAULT 0,
  p_name               TEXT NOT NULL DEFAULT '',
  level                INTEGER NOT NULL DEFAULT 0, -- 0 is locked.
  isbuilding           INTEGER NOT NULL DEFAULT 0,
  build_state          INTEGER NOT NULL DEFAULT 0, -- 0 running, 1 upgrading, 2 broken, 3 being repaired.
  building_countdown   REAL NOT NULL DEFAULT 0,    -- Progress of the running job, 0 to 1.
  fix_time             REAL NOT NULL DEFAULT 0,    -- Seconds of the running job.
  triger_time          REAL NOT NULL DEFAULT 0,    -- Minute of the day at which it breaks; 0 for never.
  fix_event_id         INTEGER NOT NULL DEFAULT 0, -- A row of base_fix_library.
  quit_income          INTEGER NOT NULL DEFAULT 0  -- Gold not yet collected.
) STRICT;

-- Staff places per community.
CREATE TABLE user_commumity (
  id           INTEGER PRIMARY KEY,
  cid          INTEGER NOT NULL DEFAULT 0,
  employe_num  INTEGER NOT NULL DEFAULT 0,
  resident_num INTEGER NOT NULL DEFAULT 0  -- Not used.
) STRICT;

-- Favour, one row per resident in the order of base_citizen.
CREATE TABLE user_citizen (
  id                   INTEGER PRIMARY KEY,
  cid                  INTEGER NOT NULL DEFAULT 0,
  current_favorability INTEGER NOT NULL DEFAULT 0,
  bonus_1_state        INTEGER NOT NULL DEFAULT 0,
  bonus_2_state        INTEGER NOT NULL DEFAULT 0,
  bonus_3_state        INTEGER NOT NULL DEFAULT 0,
  current_companyex_1  INTEGER NOT NULL DEFAULT 0, -- 1 once the first threshold's reward is claimed.
  current_companyex_2  INTEGER NOT NULL DEFAULT 0  -- The same for the second.
) STRICT;

-- Scheduled stories.
CREATE TABLE user_reviewevent (
  id                  INTEGER PRIMARY KEY,
  review_or_emergency INTEGER NOT NULL DEFAULT 0, -- 1 review, 2 emergency.
  review_event_id     INTEGER NOT NULL DEFAULT 0, -- Story id.
  review_event_time   REAL NOT NULL DEFAULT 0,    -- Minute of the day.
  event_name          TEXT NOT NULL DEFAULT '',   -- A review's name, or an emergency's spawn point.
  event_context       TEXT NOT NULL DEFAULT '',   -- A review's briefing, or an emergency's figure.
  is_stop_time        INTEGER NOT NULL DEFAULT 0,
  comm_id             INTEGER NOT NULL DEFAULT 0,
  is_complete         INTEGER NOT NULL DEFAULT 0,
  need_fightready     TEXT NOT NULL DEFAULT '',
  active_day          INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Progress in the main tutorial: row 1.
CREATE TABLE user_rookie_guide (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  process  INTEGER NOT NULL DEFAULT 0, -- The current step.
  complete INTEGER NOT NULL DEFAULT 0  -- Not used.
) STRICT;

-- Progress in the department tutorial: row 1.
CREATE TABLE user_department_rookie_guide (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  process  INTEGER NOT NULL DEFAULT 0,
  complete INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Progress in the recruiting tutorial: row 1.
CREATE TABLE user_jianli_rookie_guide (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  process  INTEGER NOT NULL DEFAULT 0,
  complete INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Progress in the income-boost tutorial: row 1.
CREATE TABLE user_buildincomemultiple_rookie_guide (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  process  INTEGER NOT NULL DEFAULT 0,
  complete INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Hired staff. Most columns are copied from base_employe; a fired employee's id is never given out again.
CREATE TABLE user_employe (
  id               INTEGER PRIMARY KEY AUTOINCREMENT,
  employ_name      TEXT NOT NULL DEFAULT '',
  employ_level     INTEGER NOT NULL DEFAULT 0,
  community_id     INTEGER NOT NULL DEFAULT 0,
  hire_state       INTEGER NOT NULL DEFAULT 0,
  dispatch_num     INTEGER NOT NULL DEFAULT 0, -- The building being worked on; 0 when free.
  employ_rating    INTEGER NOT NULL DEFAULT 0,
  special_type     TEXT NOT NULL DEFAULT '',
  icon             TEXT NOT NULL DEFAULT '',
  slogan           TEXT NOT NULL DEFAULT '',
  lvup_money       INTEGER NOT NULL DEFAULT 0,
  lvup_exp         INTEGER NOT NULL DEFAULT 0,
  eid              INTEGER NOT NULL DEFAULT 0, -- A base_employe.id.
  pve_formation_id INTEGER NOT NULL DEFAULT 0, -- Place in the battle formation; 0 for none.
  e_star           INTEGER NOT NULL DEFAULT 0
) STRICT;

-- The three candidates of the recruiting window.
CREATE TABLE user_employe_hireui (
  id           INTEGER PRIMARY KEY,
  eid          INTEGER NOT NULL DEFAULT 0, -- 0 before the first draw.
  is_hired     INTEGER NOT NULL DEFAULT 0,
  refresh_time TEXT NOT NULL DEFAULT ''
) STRICT;

-- Star-up chips. Rows outlive a firing, so an eid may repeat.
CREATE TABLE user_employer_chips (
  id           INTEGER PRIMARY KEY AUTOINCREMENT,
  eid          INTEGER NOT NULL DEFAULT 0,
  chip_num     INTEGER NOT NULL DEFAULT 0,
  employe_star INTEGER NOT NULL DEFAULT 0  -- Star when hired.
) STRICT;

-- Each hired employee's three skills. Rows outlive a firing, so an eid may repeat.
CREATE TABLE user_employe_pve_skill (
  id                     INTEGER PRIMARY KEY AUTOINCREMENT,
  eid                    INTEGER NOT NULL DEFAULT 0,
  bps_bussiness_skill_id INTEGER NOT NULL DEFAULT 0,
  bps_passive_skill_id   INTEGER NOT NULL DEFAULT 0,
  bps_active_skill_id    INTEGER NOT NULL DEFAULT 0,
  bussiness_is_unlock    INTEGER NOT NULL DEFAULT 0,
  passive_is_unlock      INTEGER NOT NULL DEFAULT 0,
  active_is_unlock       INTEGER NOT NULL DEFAULT 0,
  bussiness_star         INTEGER NOT NULL DEFAULT 0,
  passive_star           INTEGER NOT NULL DEFAULT 0,
  active_star            INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Opened departments.
CREATE TABLE user_mapmission_partment (
  id          INTEGER PRIMARY KEY,
  partment_id INTEGER NOT NULL DEFAULT 0,
  unlock_num  INTEGER NOT NULL DEFAULT 0, -- Cubicles at opening.
  limit_num   INTEGER NOT NULL DEFAULT 0  -- Cubicles open now.
) STRICT;

-- Occupied cubicles.
CREATE TABLE user_mapmission_record (
  id                INTEGER PRIMARY KEY,
  map_mission_type  INTEGER NOT NULL DEFAULT 0,
  prefab_anim_name  TEXT NOT NULL DEFAULT '',
  user_employe_name TEXT NOT NULL DEFAULT '',
  lanwei            INTEGER NOT NULL DEFAULT 0, -- Department times ten, plus the cubicle (0 to 2).
  user_employe_id   INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Battle progress: row 1.
CREATE TABLE user_normal_chapter (
  id      INTEGER PRIMARY KEY,
  process INTEGER NOT NULL DEFAULT 0  -- The level to fight next.
) STRICT;

-- Special-reward nodes of the chapter map.
CREATE TABLE user_chapter_special_reward (
  id             INTEGER PRIMARY KEY,
  pve_chapter_id INTEGER NOT NULL DEFAULT 0, -- The node's level.
  isfinish       INTEGER NOT NULL DEFAULT 0,
  claim_state    INTEGER NOT NULL DEFAULT 0
) STRICT;

-- Not used; the formation is user_employe.pve_formation_id.
CREATE TABLE user_battle_formation (
  id  INTEGER PRIMARY KEY,
  eid INTEGER NOT NULL DEFAULT 0
) STRICT;
