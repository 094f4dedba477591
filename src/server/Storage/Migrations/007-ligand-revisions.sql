-- A number that changes with every write of a workspace's ligands, kept by the database itself so that no writer can
-- forget it. It starts at random, so that a database put back from a copy does not give out a number that a client
-- already holds for other ligands.

CREATE TABLE ligand_revisions (
  workspace_id TEXT PRIMARY KEY REFERENCES workspaces ON DELETE CASCADE,
  revision INTEGER NOT NULL
) STRICT;

CREATE TRIGGER ligand_added AFTER INSERT ON ligands BEGIN
  INSERT INTO ligand_revisions SELECT workspace_id, 1 + abs(random() % 1000000000000) FROM models WHERE id = NEW.model_id
  ON CONFLICT (workspace_id) DO UPDATE SET revision = revision + 1;
END;

CREATE TRIGGER ligand_changed AFTER UPDATE ON ligands BEGIN
  INSERT INTO ligand_revisions SELECT workspace_id, 1 + abs(random() % 1000000000000) FROM models
  WHERE id IN (NEW.model_id, OLD.model_id)
  ON CONFLICT (workspace_id) DO UPDATE SET revision = revision + 1;
END;

-- The model may be gone already, when its ligands go with it; then the next trigger counts.
CREATE TRIGGER ligand_removed AFTER DELETE ON ligands BEGIN
  INSERT INTO ligand_revisions SELECT workspace_id, 1 + abs(random() % 1000000000000) FROM models WHERE id = OLD.model_id
  ON CONFLICT (workspace_id) DO UPDATE SET revision = revision + 1;
END;

-- A ligand is listed under its model's entry and serial. Nothing is counted for a workspace that is going.
CREATE TRIGGER model_removed AFTER DELETE ON models BEGIN
  INSERT INTO ligand_revisions SELECT OLD.workspace_id, 1 + abs(random() % 1000000000000)
  WHERE EXISTS (SELECT 1 FROM workspaces WHERE id = OLD.workspace_id)
  ON CONFLICT (workspace_id) DO UPDATE SET revision = revision + 1;
END;

CREATE TRIGGER model_moved AFTER UPDATE OF workspace_id, entry_serial, serial ON models BEGIN
  INSERT INTO ligand_revisions SELECT id, 1 + abs(random() % 1000000000000) FROM workspaces
  WHERE id IN (NEW.workspace_id, OLD.workspace_id)
  ON CONFLICT (workspace_id) DO UPDATE SET revision = revision + 1;
END;
