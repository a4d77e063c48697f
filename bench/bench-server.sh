# shellcheck shell=bash
# What the boards server's load scripts share, sourced by them: free loopback ports, bounded
# waits, the load program and the server built in Release, the server's settings for a load, and
# starting and stopping the server on a store. Expects "$work" and the "pids" array.

free_port() { shuf -i 20000-60000 -n 1; }

wait_for() { # command...
    for _ in $(seq 1 600); do "$@" >/dev/null 2>&1 && return 0; sleep 0.1; done
    echo "gave up waiting for: $*" >&2; return 1
}

dotnet build -c Release -v q -nologo bench/Velmora.Boards.Load >/dev/null
server_dll=src/Velmora.Server/bin/Release/net10.0/velmora-server.dll
load() { dotnet bench/Velmora.Boards.Load/bin/Release/net10.0/Velmora.Boards.Load.dll "$@"; }

echo "== machine: $(nproc) cores, $(free -g | awk '/Mem:/ {print $2}') GiB, load average $(cut -d' ' -f1-3 /proc/loadavg), $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | xargs)"

# A made-up key, and rate limits out of the way of the load.
export VELMORA_SERVER_KEY="bench key, made up for this run"
export VELMORA_SERVER_PLAYER_RATE=1000000
export VELMORA_SERVER_ADDRESS_RATE=100000000

start_server() { # name store: sets server (its pid) and port once it answers
    port="$(free_port)"
    dotnet "$server_dll" --urls "http://127.0.0.1:$port" --store "$2" >"$work/$1.log" 2>&1 &
    server=$!
    pids+=("$server")
    wait_for curl -sf "http://127.0.0.1:$port/v1/health"
}

stop_server() {
    echo "server resident after the load: $(($(ps -o rss= -p "$server") / 1024)) MiB"
    kill "$server"
    wait "$server" 2>/dev/null || true
}
