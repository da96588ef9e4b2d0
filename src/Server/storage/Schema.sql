-- Runs at every start. Moments are Unix seconds.

-- A commit is in the log before its reply leaves, so it outlives the process. Only checkpoints wait for the disk: a power
-- cut can cost the last commits, but never damages the file.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = NORMAL;
PRAGMA foreign_keys = ON;

BEGIN IMMEDIATE;

CREATE TABLE IF NOT EXISTS signing_key (
    id     INTEGER PRIMARY KEY CHECK (id = 1),
    secret BLOB NOT NULL
) STRICT;

CREATE TABLE IF NOT EXISTS accounts (
    id                   INTEGER PRIMARY KEY AUTOINCREMENT CHECK (id <= 0x7FFFFFFF), -- the game saves it in 32 bits
    key_hash             BLOB NOT NULL UNIQUE,
    device_hash          BLOB NOT NULL,
    auth_type            INTEGER NOT NULL,
    nickname             TEXT NOT NULL,
    province             INTEGER NOT NULL DEFAULT 0,
    country              INTEGER NOT NULL DEFAULT 0,
    country_locked_until INTEGER NOT NULL DEFAULT 0,
    black_listed_until   INTEGER NOT NULL DEFAULT 0
) STRICT;

-- A better score replaces the row and so takes a new arrival number, which breaks ties.
CREATE TABLE IF NOT EXISTS scores (
    arrival INTEGER PRIMARY KEY AUTOINCREMENT,
    account INTEGER NOT NULL REFERENCES accounts,
    event   INTEGER NOT NULL,
    country INTEGER NOT NULL, -- the account's, repeated so that a region board is one range of an index
    score   INTEGER NOT NULL,
    UNIQUE (account, event)
) STRICT;
CREATE INDEX IF NOT EXISTS world_order ON scores (event, score);
CREATE INDEX IF NOT EXISTS region_order ON scores (event, country, score);

CREATE TRIGGER IF NOT EXISTS scores_follow_country AFTER UPDATE OF country ON accounts BEGIN
    UPDATE scores SET country = NEW.country WHERE account = NEW.id;
END;

CREATE TABLE IF NOT EXISTS plays (
    event INTEGER PRIMARY KEY,
    count INTEGER NOT NULL
) STRICT;

-- All the votes that a player has cast; arrival as in scores.
CREATE TABLE IF NOT EXISTS polls (
    arrival INTEGER PRIMARY KEY AUTOINCREMENT,
    account INTEGER NOT NULL UNIQUE REFERENCES accounts,
    votes   INTEGER NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS poll_order ON polls (votes DESC);

-- The last day on which a player voted or earned votes.
CREATE TABLE IF NOT EXISTS vote_days (
    account    INTEGER PRIMARY KEY REFERENCES accounts,
    day        TEXT NOT NULL,
    allowance  INTEGER NOT NULL,
    used       INTEGER NOT NULL,
    has_shared INTEGER NOT NULL
) STRICT;

COMMIT;
