-- Times are seconds since 1970. Tokens and device ids are stored as hashes.

CREATE TABLE campaign (opened_at INTEGER NOT NULL);

-- Accounts at the federation's sign-on.
CREATE TABLE identities (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  subject TEXT NOT NULL UNIQUE,
  email TEXT NOT NULL UNIQUE COLLATE NOCASE,
  password_hash TEXT NOT NULL,
  first_name TEXT NOT NULL,
  last_name TEXT NOT NULL
);

CREATE TABLE identity_tokens (
  hash TEXT PRIMARY KEY,
  kind TEXT NOT NULL,
  identity_id INTEGER NOT NULL REFERENCES identities ON DELETE CASCADE,
  expires_at INTEGER NOT NULL,
  code_challenge TEXT NOT NULL,
  nonce TEXT NOT NULL
);

-- A guest has a device, a member an identity, a simulated collector neither.
CREATE TABLE collectors (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  uid TEXT NOT NULL UNIQUE,
  name TEXT NOT NULL UNIQUE COLLATE NOCASE,
  name_chosen INTEGER NOT NULL DEFAULT 0,
  country TEXT NOT NULL,
  country_chosen INTEGER NOT NULL DEFAULT 0,
  created_at INTEGER NOT NULL,
  device_hash TEXT UNIQUE,
  identity_id INTEGER UNIQUE REFERENCES identities,
  simulated INTEGER NOT NULL DEFAULT 0,
  invited_by INTEGER REFERENCES collectors ON DELETE SET NULL,
  packs INTEGER NOT NULL DEFAULT 0 CHECK (packs >= 0),
  daily_packs_due_at INTEGER NOT NULL DEFAULT 0,
  openings INTEGER NOT NULL DEFAULT 0,
  openings_reset_at INTEGER NOT NULL DEFAULT 0,
  points INTEGER NOT NULL DEFAULT 0,
  asked_to_connect INTEGER NOT NULL DEFAULT 0,
  challenges_seen INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE logins (
  access_hash TEXT PRIMARY KEY,
  cookie_hash TEXT NOT NULL UNIQUE,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  push_token_hash TEXT
);

CREATE TABLE optins (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  uid TEXT NOT NULL,
  accepted INTEGER NOT NULL,
  PRIMARY KEY (collector_id, uid)
) WITHOUT ROWID;

-- One row a copy, in the order of arrival.
CREATE TABLE stack_copies (
  id INTEGER PRIMARY KEY,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  stack TEXT NOT NULL CHECK (stack IN ('temp', 'swap')),
  sticker_id INTEGER NOT NULL
);
CREATE INDEX stack_copies_by_owner ON stack_copies (collector_id, stack, sticker_id);

-- A sticker fits one slot only, which the catalogue knows.
CREATE TABLE glued (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  sticker_id INTEGER NOT NULL,
  PRIMARY KEY (collector_id, sticker_id)
) WITHOUT ROWID;

CREATE TABLE dream_team (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  slot INTEGER NOT NULL,
  sticker_id INTEGER NOT NULL,
  PRIMARY KEY (collector_id, slot),
  UNIQUE (collector_id, sticker_id)
) WITHOUT ROWID;

-- An award is made once for its uid and subject (a group, a challenge, a receipt).
CREATE TABLE achievements (
  id INTEGER PRIMARY KEY,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  uid TEXT NOT NULL,
  subject TEXT NOT NULL,
  award TEXT NOT NULL,
  delivered INTEGER NOT NULL DEFAULT 0,
  UNIQUE (collector_id, uid, subject)
);

CREATE TABLE rare_items (
  uid TEXT PRIMARY KEY,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE
);

-- Spent codes and receipts outlive a deleted account, so that they stay spent.
CREATE TABLE redeemed_codes (
  code TEXT NOT NULL,
  collector_id INTEGER REFERENCES collectors ON DELETE SET NULL,
  UNIQUE (code, collector_id)
);

CREATE TABLE purchases (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  receipt_hash TEXT NOT NULL UNIQUE,
  collector_id INTEGER REFERENCES collectors ON DELETE SET NULL,
  status TEXT NOT NULL
);

CREATE TABLE scans (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  context TEXT NOT NULL,
  object_uid TEXT NOT NULL,
  PRIMARY KEY (collector_id, context, object_uid)
) WITHOUT ROWID;

CREATE TABLE discounts (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  type TEXT NOT NULL,
  code TEXT NOT NULL,
  unlocked_at INTEGER NOT NULL,
  PRIMARY KEY (collector_id, type)
) WITHOUT ROWID;

CREATE TABLE swap_requests (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  only_team INTEGER NOT NULL,
  offer TEXT NOT NULL,
  demand TEXT NOT NULL,
  polls INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX swap_requests_by_owner ON swap_requests (collector_id);

-- One row for each side of a swap. Until it is executed, the received copies exist only here.
CREATE TABLE swaps (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  partner_id INTEGER REFERENCES collectors ON DELETE SET NULL,
  given TEXT NOT NULL,
  received TEXT NOT NULL,
  delivered INTEGER NOT NULL DEFAULT 0,
  executed INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX swaps_by_owner ON swaps (collector_id, executed);

-- The password is an invitation that every member sees and passes on, so it is kept as typed.
CREATE TABLE teams (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  uid TEXT NOT NULL UNIQUE COLLATE NOCASE,
  label TEXT NOT NULL,
  slogan TEXT NOT NULL,
  password TEXT NOT NULL
);

-- Whoever has been a member longest leads the team.
CREATE TABLE team_members (
  seniority INTEGER PRIMARY KEY AUTOINCREMENT,
  collector_id INTEGER NOT NULL UNIQUE REFERENCES collectors ON DELETE CASCADE,
  team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE
);

CREATE TRIGGER after_leaving_a_team AFTER DELETE ON team_members BEGIN
  DELETE FROM swap_requests WHERE collector_id = OLD.collector_id AND only_team;
  DELETE FROM teams WHERE id = OLD.team_id AND NOT EXISTS (SELECT 1 FROM team_members WHERE team_id = OLD.team_id);
END;

CREATE TABLE challenge_entries (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  challenge TEXT NOT NULL,
  terms_accepted INTEGER NOT NULL DEFAULT 0,
  participates INTEGER NOT NULL DEFAULT 0,
  fulfilled INTEGER NOT NULL DEFAULT 0,
  result_seen INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (collector_id, challenge)
) WITHOUT ROWID;

CREATE TABLE challenge_deeds (
  collector_id INTEGER NOT NULL REFERENCES collectors ON DELETE CASCADE,
  challenge TEXT NOT NULL,
  task INTEGER NOT NULL,
  deed TEXT NOT NULL,
  PRIMARY KEY (collector_id, challenge, task, deed)
) WITHOUT ROWID;
