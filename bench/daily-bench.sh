#!/usr/bin/env bash
# The daily table under load, on this machine only: starts the server on a fresh store, makes
# ATTEMPTS players (default 1,000) who begin the day's attempt, then plays every attempt at once
# over loopback, RATE actions a second in all (default 7,000: each attempt an action every
# ATTEMPTS/RATE seconds), until all are over or SECONDS (default 30) have passed. Prints the
# actions per second with p50 and p99; RATE=max sends each action as soon as the last is answered.
# STORES="embedded" or "redis" runs one store (default both). Every loop is bounded.
set -euo pipefail
cd "$(dirname "$0")/.."

attempts="${ATTEMPTS:-1000}"
seconds="${SECONDS_EACH:-30}"
rate="${RATE:-7000}"
[ "$rate" = max ] && rate=100000000
stores="${STORES:-embedded redis}"
work="$(mktemp -d)"
pids=()
trap 'kill "${pids[@]}" 2>/dev/null; rm -rf "$work"' EXIT

free_port() { shuf -i 20000-60000 -n 1; }

wait_for() { # command...
    for _ in $(seq 1 600); do "$@" >/dev/null 2>&1 && return 0; sleep 0.1; done
    echo "gave up waiting for: $*" >&2; return 1
}

dotnet build -c Release -v q -nologo bench/Velmora.Boards.Load >/dev/null
server_dll=src/Velmora.Server/bin/Release/net10.0/velmora-server.dll
load() { dotnet bench/Velmora.Boards.Load/bin/Release/net10.0/Velmora.Boards.Load.dll "$@"; }

echo "== machine: $(nproc) cores, load average $(cut -d' ' -f1-3 /proc/loadavg), $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | xargs)"

export VELMORA_SERVER_KEY="bench key, made up for this run"
export VELMORA_SERVER_PLAYER_RATE=1000000
export VELMORA_SERVER_ADDRESS_RATE=100000000

run_store() { # name store
    local name="$1" store="$2" port
    echo "== $name: $store"
    port="$(free_port)"
    dotnet "$server_dll" --urls "http://127.0.0.1:$port" --store "$store" >"$work/$name.log" 2>&1 &
    local server=$!
    pids+=("$server")
    wait_for curl -sf "http://127.0.0.1:$port/v1/health"
    load daily "http://127.0.0.1:$port" "$seconds" "$attempts" "$rate"
    echo "server resident after the load: $(($(ps -o rss= -p "$server") / 1024)) MiB"
    kill "$server"
    wait "$server" 2>/dev/null || true
}

case " $stores " in *" embedded "*) run_store embedded "sqlite:$work/boards.db" ;; esac
case " $stores " in *" redis "*)
    redis_port="$(free_port)"
    redis-server --port "$redis_port" --bind 127.0.0.1 --save "" --appendonly no --loglevel warning >/dev/null &
    pids+=($!)
    wait_for redis-cli -p "$redis_port" ping
    run_store redis "redis://127.0.0.1:$redis_port/1"
    ;;
esac
