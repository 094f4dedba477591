-- A "document" is the JSON form of the schema's record for the row. The other columns repeat what queries need of it.

CREATE TABLE projects (
  id TEXT PRIMARY KEY,
  owner_id TEXT NOT NULL REFERENCES users,
  -- The project that takes its owner's workspaces when none is named.
  is_default INTEGER NOT NULL,
  document TEXT NOT NULL
) STRICT;

CREATE TABLE ligand_table_presets (
  id TEXT PRIMARY KEY,
  project_id TEXT NOT NULL REFERENCES projects ON DELETE CASCADE,
  document TEXT NOT NULL
) STRICT;

CREATE TABLE workspaces (
  id TEXT PRIMARY KEY,
  project_id TEXT NOT NULL REFERENCES projects,
  owner_id TEXT NOT NULL REFERENCES users,
  code TEXT NOT NULL UNIQUE,
  sharing_level INTEGER NOT NULL,
  document TEXT NOT NULL
) STRICT;

CREATE INDEX workspaces_by_project ON workspaces (project_id);

-- Held by an address, so that somebody can be invited before they register.
CREATE TABLE permissions (
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  email_key TEXT NOT NULL,
  level INTEGER NOT NULL CHECK (level BETWEEN 1 AND 3),
  PRIMARY KEY (workspace_id, email_key)
) STRICT;

CREATE INDEX permissions_by_email ON permissions (email_key);

-- Who has presented the workspace's join code.
CREATE TABLE code_holders (
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  PRIMARY KEY (workspace_id, user_id)
) STRICT;

CREATE TABLE workspace_visits (
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  opened_at TEXT NOT NULL,
  PRIMARY KEY (workspace_id, user_id)
) STRICT;

CREATE TABLE queued_workspaces (
  user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE
) STRICT;

-- Every reason for which a user may reach a workspace. The highest level counts.
CREATE VIEW grants (workspace_id, user_id, level) AS
  SELECT w.id, users.id, max(level, sharing_level)
    FROM permissions JOIN users USING (email_key) JOIN workspaces w ON w.id = workspace_id
  UNION ALL
  -- Owning a project makes an editor of its workspaces, no more.
  SELECT w.id, projects.owner_id, 2 FROM workspaces w JOIN projects ON projects.id = project_id
  UNION ALL
  SELECT id, user_id, sharing_level FROM code_holders JOIN workspaces ON id = workspace_id WHERE sharing_level > 0;
