-- The address that an account was made from, as one host (an IPv6 network of 64 bits), so that what the accounts of
-- one address store has a bound in all. NULL for the local owner and for accounts made before it was kept.
ALTER TABLE users ADD COLUMN source TEXT;

CREATE INDEX users_by_source ON users (source) WHERE source IS NOT NULL;
