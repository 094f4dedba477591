-- The entries themselves are listed in their workspace's document.

CREATE TABLE models (
  id TEXT PRIMARY KEY,
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  entry_serial INTEGER NOT NULL,
  serial INTEGER NOT NULL,
  frame_count INTEGER NOT NULL,
  -- New at every write. Unlike the version, it is not given out again after a change was undone.
  revision TEXT NOT NULL,
  -- The binary record of the latest version, without coordinates.
  record BLOB NOT NULL,
  UNIQUE (workspace_id, entry_serial, serial)
) STRICT;

CREATE TABLE frames (
  model_id TEXT NOT NULL REFERENCES models ON DELETE CASCADE,
  frame_index INTEGER NOT NULL,
  -- A binary record, in fixed point: the server computes with the very positions that its clients show.
  record BLOB NOT NULL,
  PRIMARY KEY (model_id, frame_index)
) STRICT;

CREATE TABLE ligands (
  model_id TEXT NOT NULL REFERENCES models ON DELETE CASCADE,
  document TEXT NOT NULL
) STRICT;

CREATE INDEX ligands_by_model ON ligands (model_id);
