-- One report of one player, judged by the server against the player's hashes as they stood at a
-- version: kept only when they have not moved since, all of it at once. Every key is the
-- player's own, so a cluster keeps them in one slot; the boards' sets are written after.
-- KEYS: 1 the player, 2 their latest values, 3 their bests, 4 their refused reports.
-- ARGV: 1 the version judged against, 2 the board, 3 the latest value, 4 the refusal ('' when the
-- report fits), 5 the refused report's line, then for each span whose best improved the field of
-- its best and the best's text.
-- Answers {1, new version}; {0, latest hash, bests hash, hidden flag} when the version has moved;
-- {-1} for no such player.
local version = redis.call('HGET', KEYS[2], 'version') or '0'
if version ~= ARGV[1] then
  local hidden = redis.call('HGET', KEYS[1], 'hidden')
  if not hidden then return {-1} end
  return {0, redis.call('HGETALL', KEYS[2]), redis.call('HGETALL', KEYS[3]), hidden}
end

version = tonumber(version) + 1
redis.call('HSET', KEYS[2], ARGV[2], ARGV[3], 'version', version)
if #ARGV > 5 then redis.call('HSET', KEYS[3], unpack(ARGV, 6)) end

local refusal = ARGV[4]
if refusal ~= '' then
  redis.call('RPUSH', KEYS[4], ARGV[5])
  redis.call('HSET', KEYS[1], 'hidden', 1, 'reason', refusal)
end

return {1, version}
