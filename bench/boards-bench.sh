#!/usr/bin/env bash
# The boards server under load, on this machine only: fills the richest board with PLAYERS players
# (default 1,000,000) on each store, reports straight through the store for SECONDS with WORKERS
# at once, loads the server over loopback for SECONDS per phase with WORKERS connections (reports,
# then pages), runs redis-benchmark's raw ZADD and ZREVRANK beside it, and ends with the ranked
# index's BenchmarkDotNet figures. Every loop is bounded.
# STORES="embedded" or "redis" runs one store; "cluster" (not run by default) runs the Redis store
# on a 3-node Redis Cluster of three more redis-server on loopback ports, no replicas.
# SKIP_INDEX=1 leaves out BenchmarkDotNet.
set -euo pipefail
cd "$(dirname "$0")/.."

players="${PLAYERS:-1000000}"
seconds="${SECONDS_EACH:-10}"
workers="${WORKERS:-64}"
loaders="${LOADERS:-2000}"
stores="${STORES:-embedded redis}"
work="$(mktemp -d)"
pids=()
trap 'kill "${pids[@]}" 2>/dev/null; rm -rf "$work"' EXIT

# shellcheck source=bench/bench-server.sh
source bench/bench-server.sh

redis_port="$(free_port)"
redis-server --port "$redis_port" --bind 127.0.0.1 --save "" --appendonly no --loglevel warning >/dev/null &
pids+=($!)
wait_for redis-cli -p "$redis_port" ping

echo "== raw Redis (redis-benchmark, 50 connections, no pipelining)"
redis-benchmark -p "$redis_port" -q -n 1000000 -r "$players" -c 50 ZADD velmora:raw __rand_int__ member:__rand_int__ | tr '\r' '\n' | tail -n 1
redis-benchmark -p "$redis_port" -q -n 1000000 -r "$players" -c 50 ZREVRANK velmora:raw member:__rand_int__ | tr '\r' '\n' | tail -n 1
redis-cli -p "$redis_port" del velmora:raw >/dev/null


run_store() { # name store
    local name="$1" store="$2"
    echo "== $name: $store"
    load fill "$store" "$players"
    load direct "$store" "$seconds" "$workers" "$loaders"
    local started=$SECONDS
    start_server "$name" "$store"
    echo "server answering $((SECONDS - started)) s after start, $(($(ps -o rss= -p "$server") / 1024)) MiB resident"
    load load "http://127.0.0.1:$port" "$seconds" "$workers" "$loaders"
    stop_server
}

case " $stores " in *" embedded "*) run_store embedded "sqlite:$work/boards.db" ;; esac
case " $stores " in *" redis "*)
    run_store redis "redis://127.0.0.1:$redis_port/1"
    echo "redis used_memory after the redis run: $(redis-cli -p "$redis_port" info memory | grep '^used_memory:' | cut -d: -f2 | tr -d '\r') bytes"
    ;;
esac
case " $stores " in *" cluster "*)
    nodes=()
    for _ in 1 2 3; do
        port="$(shuf -i 20000-50000 -n 1)" # its cluster bus listens 10,000 above
        mkdir -p "$work/node-$port"
        redis-server --port "$port" --bind 127.0.0.1 --cluster-enabled yes --dir "$work/node-$port" \
            --save "" --appendonly no --loglevel warning >/dev/null &
        pids+=($!)
        nodes+=("$port")
        wait_for redis-cli -p "$port" ping
    done
    timeout 60 redis-cli --cluster create "${nodes[@]/#/127.0.0.1:}" --cluster-replicas 0 --cluster-yes >/dev/null
    wait_for sh -c "redis-cli -p ${nodes[0]} cluster info | grep -q cluster_state:ok"
    run_store cluster "redis://127.0.0.1:${nodes[0]}"
    for port in "${nodes[@]}"; do
        echo "node $port: $(redis-cli -p "$port" dbsize) keys, used_memory $(redis-cli -p "$port" info memory | grep '^used_memory:' | cut -d: -f2 | tr -d '\r') bytes"
    done
    ;;
esac
[ -n "${SKIP_INDEX:-}" ] && exit 0

echo "== ranked index (BenchmarkDotNet)"
dotnet run -c Release --project bench/Velmora.Boards.Bench -- --filter '*RankedIndex*' --join 2>&1 \
    | grep -E 'bytes per entry|^\| (Method|Insert|Rank|Page) '
