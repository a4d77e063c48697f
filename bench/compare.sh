#!/usr/bin/env bash
# Velmora beside a bare Raylib-cs program (bench/Velmora.Bare), in one run, rounds interleaved,
# medians printed: launch to first frame saved (warm and cold picture cache), then peak memory
# and CPU over 15 s at 60 frames a second on the main menu and at a quick table in play (the
# script stands and deals again through the keyboard). Needs an X display (xvfb-run works),
# GNU time at /usr/bin/time, sqlite3 (to seat the table's player) and xdotool (to play).
#   bench/compare.sh [ROUNDS]                    (default 5)
#   BEFORE=path/to/velmora bench/compare.sh 5    also measures another build of the game
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-5}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Both as a player gets them: published, from precompiled code.
publish() { dotnet publish -c Release -r linux-x64 --self-contained false "$1" -o "$work/$2" >/dev/null; }
publish src/Velmora.App game-bin
publish bench/Velmora.Bare bare-bin
game="$work/game-bin/velmora"
bare="$work/bare-bin/velmora-bare"
export XDG_CACHE_HOME="$work/cache"

# One launch: "seconds cpu-seconds peak-kB".
launch() { /usr/bin/time -f "%e %U %S %M" -o "$work/t" "$@" >/dev/null 2>&1; awk '{ printf "%s %.2f %s\n", $1, $2 + $3, $4 }' "$work/t"; }

# Stands and deals again in the game's window, every second, for as long as it runs.
play() {
    xdotool search --sync --name '^Velmora$' windowfocus >/dev/null 2>&1 || true
    while kill -0 "$1" 2>/dev/null; do xdotool key s; sleep 1; xdotool key Return; sleep 1; done
}

# A run of 15 s: "cpu-seconds-over-the-last-10-s peak-kB"; with --play first, played at the table.
steady() {
    local playing=false
    if [ "$1" = --play ]; then playing=true; shift; fi
    "$@" >/dev/null 2>&1 & local pid=$!
    if $playing; then play "$pid" & fi
    sleep 5; local a; a=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    sleep 10; local b; b=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    local peak; peak=$(awk '/VmHWM/ { print $2 }' "/proc/$pid/status")
    kill "$pid"; wait "$pid" 2>/dev/null || true
    echo "$(( b - a )) $peak" | awk -v hz="$(getconf CLK_TCK)" '{ printf "%.2f %s\n", $1 / hz, $2 }'
}

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

# The quick table's player, seated with chips; the table deals when it opens.
table="$work/table"
mkdir -p "$table"
"$game" --data-dir "$table" --screenshot "$work/x.png" --after 0 >/dev/null 2>&1
sqlite3 "$table/velmora.db" "INSERT OR REPLACE INTO entries VALUES ('isQuickPlay', 0, 1), ('playerMoneyNow', 0, 1000000);"

"$game" --data-dir "$work/d" --screenshot "$work/x.png" --after 20 >/dev/null 2>&1 # warms the cache and paints every picture ahead
launches="bare warm cold"
steadies="bare-steady menu-steady table-steady"
if [ -n "${BEFORE:-}" ]; then
    launches="$launches before"
    steadies="$steadies before-menu before-table"
fi
for round in $(seq "$rounds"); do
    launch "$bare" --screenshot "$work/b.png" >>"$work/bare"
    launch "$game" --data-dir "$work/d" --screenshot "$work/w.png" --after 0 >>"$work/warm"
    XDG_CACHE_HOME="$work/cold-$round" launch "$game" --data-dir "$work/d" --screenshot "$work/c.png" --after 0 >>"$work/cold"
    if [ -n "${BEFORE:-}" ]; then
        XDG_CACHE_HOME="$work/before-$round" launch "$BEFORE" --data-dir "$work/d" --screenshot "$work/o.png" --after 0 >>"$work/before"
    fi
done

# The same quads and glyphs: a table in play draws about 60 pictures and 400 glyphs, from about 8 Mpx of pages.
for round in $(seq "$rounds"); do
    steady "$bare" --quads 60 --glyphs 400 --page-pixels 8000000 >>"$work/bare-steady"
    steady "$game" --data-dir "$work/d" >>"$work/menu-steady"
    steady --play "$game" --data-dir "$table" --scene GameScene >>"$work/table-steady"
    if [ -n "${BEFORE:-}" ]; then
        steady "$BEFORE" --data-dir "$work/d" >>"$work/before-menu"
        steady --play "$BEFORE" --data-dir "$table" --scene GameScene >>"$work/before-table"
    fi
done

col() { awk -v c="$2" '{ print $c }' "$work/$1" | median; }
ratio() { awk -v a="$1" -v b="$2" 'BEGIN { printf "%.2fx", a / b }'; }
printf '%-28s %10s %10s %10s\n' "launch to first frame" "wall s" "cpu s" "peak MB"
for kind in $launches; do
    printf '%-28s %10s %10s %10.0f\n' "$kind" "$(col $kind 1)" "$(col $kind 2)" "$(echo "$(col $kind 3) / 1024" | bc -l)"
done
echo "warm / bare: wall $(ratio "$(col warm 1)" "$(col bare 1)"), cold / bare: wall $(ratio "$(col cold 1)" "$(col bare 1)")"
printf '%-28s %10s %10s\n' "15 s at 60 fps" "cpu s/10 s" "peak MB"
for kind in $steadies; do
    printf '%-28s %10s %10.0f\n' "$kind" "$(col $kind 1)" "$(echo "$(col $kind 2) / 1024" | bc -l)"
done
echo "CPU / bare: menu $(ratio "$(col menu-steady 1)" "$(col bare-steady 1)"), table in play $(ratio "$(col table-steady 1)" "$(col bare-steady 1)")"
echo "table peak memory / bare: $(ratio "$(col table-steady 2)" "$(col bare-steady 2)")"
