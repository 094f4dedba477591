-- The structure tools that each user keeps at the top of the list.
CREATE TABLE tool_pins (
  user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
  tool_id TEXT NOT NULL,
  PRIMARY KEY (user_id, tool_id)
) STRICT;
