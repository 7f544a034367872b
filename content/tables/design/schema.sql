-- The designer's own tables, each filled from the CSV file of its name. The curves turn them into the game's rows; they do not ship.

CREATE TEMP TABLE company_levels (
    level INTEGER PRIMARY KEY,
    experience INTEGER NOT NULL,    -- in total, to reach the level
    pace INTEGER NOT NULL,          -- gold a second that the buildings typically earn at this level; side rewards scale with it
    meat_percent INTEGER NOT NULL,  -- scales the advert board's meat
    text_1 TEXT NOT NULL,
    icon_1 TEXT NOT NULL,
    text_2 TEXT NOT NULL,
    icon_2 TEXT NOT NULL
) STRICT;

CREATE TEMP TABLE buildings (
    id INTEGER PRIMARY KEY,         -- of the save row, which is also the place in the facilities list
    community INTEGER NOT NULL,
    number INTEGER NOT NULL,
    name TEXT NOT NULL,
    start_level INTEGER NOT NULL CHECK (start_level IN (0, 1)),
    unlock_price INTEGER NOT NULL DEFAULT 0,
    unlock_company_level INTEGER NOT NULL DEFAULT 0,
    income REAL NOT NULL,           -- gold a second for each level
    price INTEGER NOT NULL,         -- of level 2
    price_growth REAL NOT NULL,     -- from one level to the next
    experience INTEGER NOT NULL,    -- for level 2
    trade INTEGER NOT NULL CHECK (trade BETWEEN 1 AND 4),
    residents TEXT NOT NULL,
    UNIQUE (community, number)
) STRICT;

CREATE TEMP TABLE looks (
    community INTEGER NOT NULL,
    building INTEGER NOT NULL,
    from_level INTEGER NOT NULL,
    look TEXT NOT NULL UNIQUE
) STRICT;

CREATE TEMP TABLE special_upgrades (
    community INTEGER NOT NULL,
    level INTEGER NOT NULL,
    seconds INTEGER NOT NULL CHECK (seconds > 0),
    staff INTEGER NOT NULL CHECK (staff > 0),
    company_level INTEGER NOT NULL DEFAULT 0,
    income_factor REAL NOT NULL,    -- holds from this level until the next special upgrade
    UNIQUE (community, level)
) STRICT;

CREATE TEMP TABLE breakdowns (
    community INTEGER NOT NULL,
    building INTEGER NOT NULL,
    first_day INTEGER NOT NULL CHECK (first_day > 0),
    every_days INTEGER NOT NULL CHECK (every_days > 0),
    hour INTEGER NOT NULL CHECK (hour BETWEEN 7 AND 16),
    UNIQUE (community, building)
) STRICT;

CREATE TEMP TABLE story_events (
    community INTEGER NOT NULL CHECK (community IN (1, 2)),
    day INTEGER NOT NULL CHECK (day > 0),
    time TEXT NOT NULL CHECK (time GLOB '[6-9]:[0-5][0-9]' OR time GLOB '1[0-7]:[0-5][0-9]'),
    story INTEGER NOT NULL UNIQUE,
    figure TEXT NOT NULL DEFAULT '',  -- empty for a review; who waits on the map for an emergency
    spawn_point TEXT NOT NULL DEFAULT '',
    CHECK ((figure = '') = (spawn_point = ''))
) STRICT;

CREATE TEMP TABLE staff (
    id INTEGER PRIMARY KEY,
    key TEXT NOT NULL UNIQUE,       -- names the portrait, the figure and the templates
    name TEXT NOT NULL UNIQUE,
    community INTEGER NOT NULL,
    rating INTEGER NOT NULL CHECK (rating BETWEEN 1 AND 4),
    sex INTEGER NOT NULL CHECK (sex IN (1, 2)),
    level INTEGER NOT NULL,
    price INTEGER NOT NULL,
    trades TEXT NOT NULL,
    trade_levels TEXT NOT NULL,
    speed REAL NOT NULL,
    stamina REAL NOT NULL,
    execution REAL NOT NULL,
    business_skill INTEGER NOT NULL,
    profession INTEGER NOT NULL CHECK (profession BETWEEN 100 AND 103),
    attack INTEGER NOT NULL,
    hp INTEGER NOT NULL,
    passive_skill INTEGER NOT NULL DEFAULT 0,
    active_skill INTEGER NOT NULL DEFAULT 0,
    slogan TEXT NOT NULL
) STRICT;

CREATE TEMP TABLE stars (
    star INTEGER PRIMARY KEY,
    strength REAL NOT NULL,         -- multiplies attack and hit points
    level_limit INTEGER NOT NULL,
    chips INTEGER NOT NULL CHECK (chips > 0)
) STRICT;

CREATE TEMP TABLE battle_skills (
    id INTEGER PRIMARY KEY CHECK (id < 100),
    name TEXT NOT NULL,
    icon TEXT NOT NULL,
    kind INTEGER NOT NULL CHECK (kind BETWEEN 1 AND 6),
    moment INTEGER NOT NULL,
    target INTEGER NOT NULL,
    chance INTEGER NOT NULL,        -- percent at one star
    chance_per_star INTEGER NOT NULL DEFAULT 0,
    amount INTEGER NOT NULL DEFAULT 0,  -- percent at one star
    amount_per_star INTEGER NOT NULL DEFAULT 0,
    description TEXT NOT NULL       -- {chance} and {amount} are filled in
) STRICT;

CREATE TEMP TABLE residents (
    id INTEGER PRIMARY KEY,
    key TEXT NOT NULL UNIQUE,
    name TEXT NOT NULL,
    community INTEGER NOT NULL,
    sex INTEGER NOT NULL CHECK (sex IN (1, 2)),
    birthday TEXT NOT NULL,
    occupation TEXT NOT NULL,
    address TEXT NOT NULL,
    thresholds TEXT NOT NULL,       -- two amounts of favour
    experience TEXT NOT NULL,       -- the company experience that each pays
    slogan TEXT NOT NULL
) STRICT;

CREATE TEMP TABLE enemies (
    key TEXT PRIMARY KEY,           -- names the portrait and the figure
    name TEXT NOT NULL,
    sex INTEGER NOT NULL CHECK (sex IN (1, 2)),
    profession INTEGER NOT NULL,
    attack INTEGER NOT NULL,        -- percent of the level's power
    hp INTEGER NOT NULL,
    passive_skill INTEGER NOT NULL DEFAULT 0,
    active_skill INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TEMP TABLE enemy_lines (
    enemy TEXT NOT NULL,
    line TEXT NOT NULL
) STRICT;

CREATE TEMP TABLE battle_levels (
    level INTEGER PRIMARY KEY,
    chapter INTEGER NOT NULL,       -- picks the arena
    power INTEGER NOT NULL,         -- the attack of an ordinary enemy
    skill_star INTEGER NOT NULL,    -- of the enemies' skills; 0 for none
    enemies TEXT NOT NULL,          -- keys in fighting order, between spaces
    boss TEXT NOT NULL,             -- if given, the last enemy is a stronger one of this name
    meat INTEGER NOT NULL,          -- paid for the first win
    gold INTEGER NOT NULL,
    chest_meat INTEGER NOT NULL DEFAULT 0,  -- if given, a chest follows the level on the map
    chest_gold INTEGER NOT NULL DEFAULT 0,
    description TEXT NOT NULL
) STRICT;
