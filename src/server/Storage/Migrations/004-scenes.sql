CREATE TABLE scenes (
  id TEXT PRIMARY KEY,
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  serial INTEGER NOT NULL,
  order_serial INTEGER NOT NULL,
  -- The highest ever given out. Clients keep rows and media under these serials, so none is used twice.
  last_component INTEGER NOT NULL,
  last_annotation INTEGER NOT NULL,
  document TEXT NOT NULL,
  UNIQUE (workspace_id, serial)
) STRICT;

-- The picture, sound or recording of an annotation: a binary record, kept as it came.
CREATE TABLE media (
  scene_id TEXT NOT NULL REFERENCES scenes ON DELETE CASCADE,
  annotation_serial INTEGER NOT NULL,
  record BLOB NOT NULL,
  PRIMARY KEY (scene_id, annotation_serial)
) STRICT;

CREATE TABLE last_viewed_scenes (
  workspace_id TEXT NOT NULL REFERENCES workspaces ON DELETE CASCADE,
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  scene_id TEXT NOT NULL REFERENCES scenes ON DELETE CASCADE,
  PRIMARY KEY (workspace_id, user_id)
) STRICT;

-- Who has been given the sample workspace, whether or not they kept it.
CREATE TABLE sample_recipients (user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE) STRICT;
