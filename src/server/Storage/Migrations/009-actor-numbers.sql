-- The number that each account has in a workspace's live session. It picks the account's colour there, so it is kept
-- over restarts; numbers are unique within a workspace.
CREATE TABLE actor_numbers (
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  actor_number INTEGER NOT NULL CHECK (actor_number >= 1),
  PRIMARY KEY (workspace_id, user_id),
  UNIQUE (workspace_id, actor_number)
) STRICT;
