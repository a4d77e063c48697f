-- One report of one player, judged by the server against the last values it read at a version of
-- the latest hash: kept only when that hash has not moved since, all of it at once.
-- KEYS: 1 the player, 2 their latest values, 3 their bests, 4 their refused reports, 5 the hidden
-- players, 6-8 the board's sets of the day, the week and all time, 9 on every current board set
-- (sent only with a refusal, which hides the player from all of them).
-- ARGV: 1 the version judged against, 2 the player's id, 3 the board, 4 the latest value,
-- 5 the refusal ('' when the report fits), 6 the refused report's line, 7 the score; then for each
-- span the field of its best, its period, the best's text, its sorted-set score and the set's
-- time to live in ms (0: kept for ever), the same end for every report of the period.
-- Answers {1, new version}, {0, the latest hash as it stands} or {-1} for no such player.
local hidden = redis.call('HGET', KEYS[1], 'hidden')
if not hidden then return {-1} end
local version = redis.call('HGET', KEYS[2], 'version') or '0'
if version ~= ARGV[1] then return {0, redis.call('HGETALL', KEYS[2])} end

version = tonumber(version) + 1
redis.call('HSET', KEYS[2], ARGV[3], ARGV[4], 'version', version)
local refusal = ARGV[5]
local visible = hidden == '0' and refusal == ''
local score = tonumber(ARGV[7])
local kept = redis.call('HMGET', KEYS[3], ARGV[8], ARGV[13], ARGV[18])
local improved = {}
for span = 0, 2 do
  local at = 8 + span * 5
  local period, best
  if kept[span + 1] then period, best = string.match(kept[span + 1], '^(%d+):(%d+):') end
  if period ~= ARGV[at + 1] or tonumber(best) < score then
    improved[#improved + 1] = ARGV[at]
    improved[#improved + 1] = ARGV[at + 2]
    if visible then
      local board = KEYS[6 + span]
      -- A member already in the set found it with its expiry (set with the set's first member).
      local added = redis.call('ZADD', board, 'GT', ARGV[at + 3], ARGV[2])
      if added == 1 and ARGV[at + 4] ~= '0' then redis.call('PEXPIRE', board, ARGV[at + 4]) end
    end
  end
end
if #improved > 0 then redis.call('HSET', KEYS[3], unpack(improved)) end

if refusal ~= '' then
  redis.call('RPUSH', KEYS[4], ARGV[6])
  redis.call('HSET', KEYS[1], 'hidden', 1, 'reason', refusal)
  redis.call('SADD', KEYS[5], ARGV[2])
  for board = 9, #KEYS do redis.call('ZREM', KEYS[board], ARGV[2]) end
end

return {1, version}
