-- The requests of a crowd of players: a quarter are score posts, the rest read the rankings, the toppers and the daily
-- offers, or like a row. wrk runs it with the number of players and, to measure the server without its database,
-- the word "missions", which asks for the daily mission alone.

local players = 20000
local missionsOnly = false
local countries = { "GB", "DE", "FR", "US", "JP", "BR", "IN", "ES", "IT", "KR", "CN", "SA" }
local tiers = {
  "minScore=10000000", "minScore=1000000&maxScore=10000000", "minScore=500000&maxScore=1000000",
  "minScore=1000&maxScore=500000",
}
local form = { ["Content-Type"] = "application/x-www-form-urlencoded" }
local threads = 0

function setup(thread)
  threads = threads + 1
  thread:set("number", threads)
end

function init(args)
  players = tonumber(args[1]) or players
  missionsOnly = args[2] == "missions"
  math.randomseed(number * 7919)
end

local function post(script, body)
  return wrk.format("POST", "/Brackenfold/" .. script .. ".php", form, body)
end

local function get(script, query)
  return wrk.format("GET", "/Brackenfold/" .. script .. ".php" .. query)
end

function request()
  if missionsOnly then
    return get("GetMissions", "")
  end
  local roll = math.random(100)
  local player = math.random(players)
  local country = countries[player % #countries + 1]
  if roll <= 25 then
    local score = math.random(1, 20000000)
    return post("PostScoreQZ", string.format(
      "table=useGorseLane&idUser=player-%d&name=Player%d&avatar=Null&score=%d&scoreWeek=%d&country=%s&win=0&lose=0&fail=0",
      player, player, score, math.random(1, score), country))
  elseif roll <= 45 then
    return get("GetScoreRankQZ", "?table=usegorselane&limit=15&order=Score&" .. tiers[math.random(#tiers)])
  elseif roll <= 58 then
    return post("GetScoreQZ", "table=useGorseLane&limit=3&order=ScoreWeek")
  elseif roll <= 71 then
    return post("GetScoreCountryQZ", "table=useGorseLane&limit=15&country=" .. country .. "&order=ScoreWeek")
  elseif roll <= 82 then
    return post("GetToperQZ", "table=WeeklyReward&myID=player-" .. player)
  elseif roll <= 88 then
    return post("PostLikeQZ", string.format("table=useGorseLane&idUser=player-%d&id=%d&like=%s",
      math.random(players), player, roll % 2 == 0 and "add" or "rem"))
  elseif roll <= 94 then
    return get("GetMissions", "")
  else
    return get("GetChallenge", "")
  end
end

function done(summary, latency, requests)
  local errors = summary.errors
  io.write(string.format("FIGURES %d %d %d %d\n", summary.requests, summary.duration, latency:percentile(99),
    errors.connect + errors.read + errors.write + errors.status + errors.timeout))
end
