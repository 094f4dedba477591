-- A public workspace can be read by anybody, with or without an account, as a viewer would: never changed.
ALTER TABLE workspaces ADD COLUMN is_public INTEGER NOT NULL DEFAULT 0;
