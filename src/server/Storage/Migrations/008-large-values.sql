-- Values too large for this file's pages lie in a file of their own, by key. A value is kept while its key is listed
-- here, and this list is written in the same commit as the rows that name it.
CREATE TABLE large_values (
  key INTEGER PRIMARY KEY,
  length INTEGER NOT NULL
) STRICT;

-- A model's record lies in the file of large values when this names it, and `record` is then empty.
ALTER TABLE models ADD COLUMN record_key INTEGER;

CREATE TRIGGER model_record_removed AFTER DELETE ON models WHEN OLD.record_key IS NOT NULL BEGIN
  DELETE FROM large_values WHERE key = OLD.record_key;
END;

CREATE TRIGGER model_record_replaced AFTER UPDATE OF record_key ON models
WHEN OLD.record_key IS NOT NULL AND OLD.record_key IS NOT NEW.record_key BEGIN
  DELETE FROM large_values WHERE key = OLD.record_key;
END;

-- The same of a frame, which is never changed in place.
ALTER TABLE frames ADD COLUMN record_key INTEGER;

CREATE TRIGGER frame_record_removed AFTER DELETE ON frames WHEN OLD.record_key IS NOT NULL BEGIN
  DELETE FROM large_values WHERE key = OLD.record_key;
END;
