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

# shellcheck source=bench/bench-server.sh
source bench/bench-server.sh


run_store() { # name store
    local name="$1" store="$2"
    echo "== $name: $store"
    start_server "$name" "$store"
    load daily "http://127.0.0.1:$port" "$seconds" "$attempts" "$rate"
    stop_server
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
