PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;

-- The base is kept as others should see it: what its owner uploaded, less the losses that the owner has not heard of.
CREATE TABLE IF NOT EXISTS players (
    id             INTEGER PRIMARY KEY,
    device_hash    BLOB NOT NULL UNIQUE,
    public_id      TEXT NOT NULL UNIQUE,
    name           TEXT NOT NULL,
    country        TEXT NOT NULL,
    push_token     TEXT NOT NULL,
    has_base       INTEGER NOT NULL,
    world          INTEGER NOT NULL,
    power          INTEGER NOT NULL,
    coins          INTEGER NOT NULL,
    defenders      INTEGER NOT NULL,
    levels         BLOB NOT NULL, -- one byte for each building
    coins_lost     INTEGER NOT NULL,
    defenders_lost INTEGER NOT NULL,
    levels_lost    BLOB NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS players_by_strength ON players (world, power, public_id) WHERE has_base = 1;

CREATE TABLE IF NOT EXISTS offers (
    attacker    INTEGER NOT NULL,
    victim      INTEGER NOT NULL,
    coins_shown INTEGER NOT NULL,
    list_number INTEGER NOT NULL,
    PRIMARY KEY (attacker, victim)
) STRICT, WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS raids (
    id       INTEGER PRIMARY KEY,
    victim   INTEGER NOT NULL,
    attacker INTEGER NOT NULL,
    told     INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS raids_by_victim ON raids (victim);

CREATE TABLE IF NOT EXISTS session_codes (
    code        INTEGER PRIMARY KEY,
    device_hash BLOB UNIQUE -- null for a device without an advertising id
) STRICT;

CREATE TABLE IF NOT EXISTS events (
    id         INTEGER PRIMARY KEY,
    time       TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP,
    player     INTEGER NOT NULL,
    name       TEXT NOT NULL,
    parameters TEXT NOT NULL,
    counters   TEXT NOT NULL
) STRICT;

CREATE TABLE IF NOT EXISTS session_logs (
    id      INTEGER PRIMARY KEY,
    time    TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP,
    code    INTEGER NOT NULL,
    name    TEXT NOT NULL,
    payload TEXT NOT NULL
) STRICT;

CREATE TABLE IF NOT EXISTS installs (
    id          INTEGER PRIMARY KEY,
    time        TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP,
    package     TEXT NOT NULL,
    device_hash BLOB NOT NULL,
    country     TEXT NOT NULL,
    UNIQUE (package, device_hash)
) STRICT;
