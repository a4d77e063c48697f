-- One report of one player, judged by the server against the player's hashes as they stood at a
-- version: kept only when they have not moved since, all of it at once.
-- KEYS: 1 the player, 2 their latest values, 3 their bests, 4 their refused reports, 5 the hidden
-- players, then the board's sets of the spans whose best improved, then (sent only with a refusal,
-- which hides the player from all of them) every current board set.
-- ARGV: 1 the version judged against, 2 the player's id, 3 the board, 4 the latest value,
-- 5 the refusal ('' when the report fits), 6 the refused report's line, 7 how many spans
-- improved, 8 '1' when their bests go on the boards; then for each span that improved the field
-- of its best, the best's text, its sorted-set score and the set's time to live in ms (0: kept
-- for ever), the same end for every report of the period.
-- Answers {1, new version}; {0, latest hash, bests hash, hidden flag} when the version has moved;
-- {-1} for no such player.
local version = redis.call('HGET', KEYS[2], 'version') or '0'
if version ~= ARGV[1] then
  local hidden = redis.call('HGET', KEYS[1], 'hidden')
  if not hidden then return {-1} end
  return {0, redis.call('HGETALL', KEYS[2]), redis.call('HGETALL', KEYS[3]), hidden}
end

version = tonumber(version) + 1
redis.call('HSET', KEYS[2], ARGV[3], ARGV[4], 'version', version)
local improved = tonumber(ARGV[7])
if improved > 0 then
  local bests = {}
  for span = 0, improved - 1 do
    local at = 9 + span * 4
    bests[#bests + 1] = ARGV[at]
    bests[#bests + 1] = ARGV[at + 1]
    if ARGV[8] == '1' then
      -- A member already in the set found it with its expiry (set with the set's first member).
      local board = KEYS[6 + span]
      local added = redis.call('ZADD', board, 'GT', ARGV[at + 2], ARGV[2])
      if added == 1 and ARGV[at + 3] ~= '0' then redis.call('PEXPIRE', board, ARGV[at + 3]) end
    end
  end
  redis.call('HSET', KEYS[3], unpack(bests))
end

local refusal = ARGV[5]
if refusal ~= '' then
  redis.call('RPUSH', KEYS[4], ARGV[6])
  redis.call('HSET', KEYS[1], 'hidden', 1, 'reason', refusal)
  redis.call('SADD', KEYS[5], ARGV[2])
  for board = 6 + improved, #KEYS do redis.call('ZREM', KEYS[board], ARGV[2]) end
end

return {1, version}
