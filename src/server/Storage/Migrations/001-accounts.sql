CREATE TABLE users (
  id TEXT PRIMARY KEY,
  name TEXT NOT NULL,
  email TEXT NOT NULL,
  -- Lower-cased by the server, because SQLite folds the case of ASCII only.
  name_key TEXT NOT NULL UNIQUE,
  email_key TEXT NOT NULL UNIQUE,
  -- NULL for an account that no password opens.
  password_hash TEXT
) STRICT;

CREATE TABLE sessions (
  token_hash TEXT PRIMARY KEY,
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  -- Unix time in seconds.
  expires_at INTEGER NOT NULL
) STRICT, WITHOUT ROWID;
