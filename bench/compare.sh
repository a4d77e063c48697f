#!/usr/bin/env bash
# Velmora beside a bare Raylib-cs program (bench/Velmora.Bare), in one run, rounds interleaved,
# medians printed with the lowest and highest of the rounds: launch to first frame saved (warm
# and cold picture cache), then CPU and peak memory over the last 10 of 15 s at 60 frames a
# second on the main menu, a quick table in play (the script stands and deals again through the
# keyboard), the campaign map at rest (its "Upgrade" badge bobbing), the map while a finger drags
# it to and fro, and the statistics screen; and the odds: the house edge at 8 decks with every rule
# on (`velmora odds`, which the bare program has nothing to compare with). Needs an X display (xvfb-run works), GNU time at
# /usr/bin/time, sqlite3 (to seat the table's player and to put the map's view back) and xdotool
# (to play and to drag).
#   bench/compare.sh [ROUNDS] [launch]               (default 5; "launch": the launches only)
#   BEFORE=path bench/compare.sh 5                   also measures an older build of the game in the same rounds:
#                                                    a checkout (published as compare.sh published it then) or a program
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-5}"
only="${2:-}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# The game as a player gets it (self-contained, precompiled with the runtime as one image); the
# bare program published, precompiled, on the installed runtime, as it always was.
dotnet publish -c Release -r linux-x64 --self-contained src/Velmora.App -o "$work/game-bin" >/dev/null
dotnet publish -c Release -r linux-x64 --self-contained false bench/Velmora.Bare -o "$work/bare-bin" >/dev/null
game="$work/game-bin/velmora"
bare="$work/bare-bin/velmora-bare"
before=""
if [ -d "${BEFORE:-}" ]; then
    mkdir -p "$work/before-src"
    git -C "$BEFORE" archive HEAD | tar -x -C "$work/before-src"
    dotnet publish -c Release -r linux-x64 --self-contained false "$work/before-src/src/Velmora.App" -o "$work/before-bin" >/dev/null
    before="$work/before-bin/velmora"
elif [ -n "${BEFORE:-}" ]; then
    before="$BEFORE"
fi
export XDG_CACHE_HOME="$work/cache"

# One launch: "seconds cpu-seconds peak-kB".
launch() { /usr/bin/time -f "%e %U %S %M" -o "$work/t" "$@" >/dev/null 2>&1; awk '{ printf "%s %.2f %s\n", $1, $2 + $3, $4 }' "$work/t"; }

window() { xdotool search --sync --name '^Velmora$' 2>/dev/null | head -1; }

# Stands and deals again in the game's window, every second, for as long as it runs.
play() {
    xdotool windowfocus "$(window)" >/dev/null 2>&1 || true
    while kill -0 "$1" 2>/dev/null; do xdotool key s; sleep 1; xdotool key Return; sleep 1; done
}

# Holds the left button down on the map and swings the pointer to and fro, 10 by 4 pixels a step
# at about 60 steps a second, 60 steps each way, for as long as the game runs.
drag() {
    local id; id="$(window)"
    local there="" back="" half=""
    for _ in $(seq 60); do there="$there mousemove_relative -- 10 4 sleep 0.016"; back="$back mousemove_relative -- -10 -4 sleep 0.016"; done
    for _ in $(seq 30); do half="$half mousemove_relative -- 10 4 sleep 0.016"; done
    xdotool windowfocus "$id" mousemove --window "$id" 400 300 mousedown 1 >/dev/null 2>&1 || true
    # shellcheck disable=SC2086
    xdotool $half >/dev/null 2>&1 || true
    while kill -0 "$1" 2>/dev/null; do
        # shellcheck disable=SC2086
        xdotool $back >/dev/null 2>&1 || true
        # shellcheck disable=SC2086
        kill -0 "$1" 2>/dev/null && { xdotool $there >/dev/null 2>&1 || true; }
    done
    xdotool mouseup 1 >/dev/null 2>&1 || true
}

# A run of 15 s: "cpu-seconds-over-the-last-10-s peak-kB"; with --play or --drag first, played at the table or dragged.
steady() {
    local with=""
    case "$1" in --play | --drag) with="$1"; shift ;; esac
    "$@" >/dev/null 2>&1 & local pid=$!
    case "$with" in --play) play "$pid" & ;; --drag) drag "$pid" & ;; esac
    sleep 5; local a; a=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    sleep 10; local b; b=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    local peak; peak=$(awk '/VmHWM/ { print $2 }' "/proc/$pid/status")
    kill "$pid"; wait "$pid" 2>/dev/null || true
    wait 2>/dev/null || true
    echo "$(( b - a )) $peak" | awk -v hz="$(getconf CLK_TCK)" '{ printf "%.2f %s\n", $1 / hz, $2 }'
}

# Each run of the map starts from the same view, whatever the last drag left.
map_view() { sqlite3 "$1/velmora.db" "DELETE FROM entries WHERE key IN ('camX', 'camY', 'camSize');"; }

# A player's folder: made by one start, "--after 20" also paints every picture ahead into the cache.
seed() { "$1" --data-dir "$2" --screenshot "$work/x.png" --after "$3" >/dev/null 2>&1; }

# The quick table's player, seated with chips; the table deals when it opens.
seat() {
    seed "$1" "$2" 0
    sqlite3 "$2/velmora.db" "INSERT OR REPLACE INTO entries VALUES ('isQuickPlay', 0, 1), ('playerMoneyNow', 0, 1000000);"
}

seed "$game" "$work/d" 20
seat "$game" "$work/table-data"
launches="bare warm cold"
steadies="bare menu table map-rest map-drag stats"
if [ -n "$before" ]; then
    seed "$before" "$work/before-d" 20
    seat "$before" "$work/before-table-data"
    launches="$launches before-warm before-cold"
    steadies="$steadies before-menu before-table before-map-rest before-map-drag before-stats"
fi

for round in $(seq "$rounds"); do
    launch "$bare" --screenshot "$work/b.png" >>"$work/bare"
    launch "$game" --data-dir "$work/d" --screenshot "$work/w.png" --after 0 >>"$work/warm"
    XDG_CACHE_HOME="$work/cold-$round" launch "$game" --data-dir "$work/d" --screenshot "$work/c.png" --after 0 >>"$work/cold"
    launch "$game" odds --decks 8 --easy --split-any --double-any >>"$work/odds"
    if [ -n "$before" ]; then
        launch "$before" --data-dir "$work/before-d" --screenshot "$work/o.png" --after 0 >>"$work/before-warm"
        XDG_CACHE_HOME="$work/before-cold-$round" launch "$before" --data-dir "$work/before-d" --screenshot "$work/o.png" --after 0 >>"$work/before-cold"
        launch "$before" odds --decks 8 --easy --split-any --double-any >>"$work/before-odds"
    fi
done

# steady_round PROGRAM DATA TABLE-DATA PREFIX: the game's five steady figures.
steady_round() {
    steady "$1" --data-dir "$2" >>"$work/${4}menu"
    steady --play "$1" --data-dir "$3" --scene GameScene >>"$work/${4}table"
    map_view "$2"
    steady "$1" --data-dir "$2" --scene CampaignScene >>"$work/${4}map-rest"
    map_view "$2"
    steady --drag "$1" --data-dir "$2" --scene CampaignScene >>"$work/${4}map-drag"
    steady "$1" --data-dir "$2" --scene StatsScene >>"$work/${4}stats"
}

# The same quads and glyphs: a table in play draws about 60 pictures and 400 glyphs, from about 8 Mpx of pages.
[ "$only" = launch ] && rounds_steady=0 || rounds_steady="$rounds"
for round in $(seq "$rounds_steady"); do
    steady "$bare" --quads 60 --glyphs 400 --page-pixels 8000000 >>"$work/bare-steady"
    steady_round "$game" "$work/d" "$work/table-data" ""
    if [ -n "$before" ]; then
        steady_round "$before" "$work/before-d" "$work/before-table-data" "before-"
    fi
done
[ "$only" = launch ] || mv "$work/bare-steady" "$work/bare-15s"

# figure FILE COLUMN [DIVISOR]: "median (lowest-highest)" of a column.
figure() {
    awk -v c="$2" -v d="${3:-1}" '{ print $c / d }' "$work/$1" | sort -g |
        awk '{ v[NR] = $1 } END { m = (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2; printf "%.2f (%.2f-%.2f)", m, v[1], v[NR] }'
}
median() { awk -v c="$2" '{ print $c }' "$work/$1" | sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
ratio() { awk -v a="$(median "$1" "$3")" -v b="$(median "$2" "$3")" 'BEGIN { printf "%.2fx", a / b }'; }

echo "$rounds rounds; median (lowest-highest)"
printf '%-24s %22s %22s %22s\n' "launch to first frame" "wall s" "cpu s" "peak MB"
for kind in $launches; do
    printf '%-24s %22s %22s %22s\n' "$kind" "$(figure "$kind" 1)" "$(figure "$kind" 2)" "$(figure "$kind" 3 1024)"
done
echo "wall / bare: warm $(ratio warm bare 1), cold $(ratio cold bare 1)"
if [ -n "$before" ]; then echo "wall / bare before: warm $(ratio before-warm bare 1), cold $(ratio before-cold bare 1)"; fi
printf '%-24s %22s %22s %22s\n' "house edge, 8 decks" "wall s" "cpu s" "peak MB"
for kind in odds ${before:+before-odds}; do
    printf '%-24s %22s %22s %22s\n' "$kind" "$(figure "$kind" 1)" "$(figure "$kind" 2)" "$(figure "$kind" 3 1024)"
done
[ "$only" = launch ] && exit 0
printf '%-24s %22s %22s\n' "15 s at 60 fps" "cpu s / last 10 s" "peak MB"
printf '%-24s %22s %22s\n' "bare" "$(figure bare-15s 1)" "$(figure bare-15s 2 1024)"
for kind in $steadies; do
    [ "$kind" = bare ] && continue
    printf '%-24s %22s %22s\n' "$kind" "$(figure "$kind" 1)" "$(figure "$kind" 2 1024)"
done
for prefix in "" ${before:+before-}; do
    echo "${prefix:-now }CPU / bare: menu $(ratio "${prefix}menu" bare-15s 1), table in play $(ratio "${prefix}table" bare-15s 1)," \
        "map at rest $(ratio "${prefix}map-rest" bare-15s 1), map dragged $(ratio "${prefix}map-drag" bare-15s 1), statistics $(ratio "${prefix}stats" bare-15s 1);" \
        "table peak memory / bare $(ratio "${prefix}table" bare-15s 2)"
done
