-- One page of one board's set as a viewer sees it, with the names of its players.
-- KEYS: 1 the board's set, 2 the viewer, 3 the names by id.
-- ARGV: 1 the viewer's id, 2 the first rank (0: the page around the viewer), 3 the last rank,
-- 4 the rows of a page.
-- Answers {count, first, last, {id, score, ...}, {name, ...}}, or {count, -1} for a hidden viewer,
-- whose own row the server splices in.
local count = redis.call('ZCARD', KEYS[1])
if redis.call('HGET', KEYS[2], 'hidden') == '1' then return {count, -1} end

local first, last = tonumber(ARGV[2]), tonumber(ARGV[3])
if first == 0 then
  -- The viewer in the middle, the window held inside the board; the top when they have no score.
  local rows = tonumber(ARGV[4])
  local rank = redis.call('ZREVRANK', KEYS[1], ARGV[1])
  first = 1
  if rank then first = math.max(1, math.min(rank + 1 - math.floor(rows / 2), count - rows + 1)) end
  last = first + rows - 1
end

last = math.min(last, count)
if last < first then return {count, first, last, {}, {}} end
local entries = redis.call('ZREVRANGE', KEYS[1], first - 1, last - 1, 'WITHSCORES')
local ids = {}
for i = 1, #entries, 2 do ids[#ids + 1] = entries[i] end
return {count, first, last, entries, redis.call('HMGET', KEYS[3], unpack(ids))}
