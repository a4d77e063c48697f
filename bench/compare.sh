#!/usr/bin/env bash
# Velmora beside a bare Raylib-cs program (bench/Velmora.Bare), in one run, rounds interleaved,
# medians printed: launch to first frame saved (warm and cold picture cache), then peak memory
# and CPU over 15 s at 60 frames a second on the main menu and at a quick table. Needs an X
# display (xvfb-run works), GNU time at /usr/bin/time and sqlite3 (to seat the table's player).
#   bench/compare.sh [ROUNDS]          (default 5)
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-5}"
dotnet build -c Release src/Velmora.App >/dev/null
dotnet build -c Release bench/Velmora.Bare >/dev/null
game=src/Velmora.App/bin/Release/net10.0/velmora
bare=bench/Velmora.Bare/bin/Release/net10.0/velmora-bare
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
export XDG_CACHE_HOME="$work/cache"

# One launch: "seconds cpu-seconds peak-kB".
launch() { /usr/bin/time -f "%e %U %S %M" -o "$work/t" "$@" >/dev/null 2>&1; awk '{ printf "%s %.2f %s\n", $1, $2 + $3, $4 }' "$work/t"; }

# A run of 15 s: "cpu-seconds-over-the-last-10-s peak-kB".
steady() {
    "$@" >/dev/null 2>&1 & local pid=$!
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

"$game" --data-dir "$work/d" --screenshot "$work/x.png" --after 5 >/dev/null 2>&1 # warms the cache and paints ahead
for round in $(seq "$rounds"); do
    launch "$bare" --screenshot "$work/b.png" >>"$work/bare"
    launch "$game" --data-dir "$work/d" --screenshot "$work/w.png" --after 0 >>"$work/warm"
    XDG_CACHE_HOME="$work/cold-$round" launch "$game" --data-dir "$work/d" --screenshot "$work/c.png" --after 0 >>"$work/cold"
done

# The same quads and glyphs: a table in play draws about 60 pictures and 400 glyphs, from about 8 Mpx of pages.
for round in $(seq "$rounds"); do
    steady "$bare" --quads 60 --glyphs 400 --page-pixels 8000000 >>"$work/bare-steady"
    steady "$game" --data-dir "$work/d" >>"$work/menu-steady"
    steady "$game" --data-dir "$table" --scene GameScene >>"$work/table-steady"
done

col() { awk -v c="$2" '{ print $c }' "$work/$1" | median; }
ratio() { awk -v a="$1" -v b="$2" 'BEGIN { printf "%.2fx", a / b }'; }
printf '%-28s %10s %10s %10s\n' "launch to first frame" "wall s" "cpu s" "peak MB"
for kind in bare warm cold; do
    printf '%-28s %10s %10s %10.0f\n' "$kind" "$(col $kind 1)" "$(col $kind 2)" "$(echo "$(col $kind 3) / 1024" | bc -l)"
done
echo "warm / bare: wall $(ratio "$(col warm 1)" "$(col bare 1)"), cold / bare: wall $(ratio "$(col cold 1)" "$(col bare 1)")"
printf '%-28s %10s %10s\n' "15 s at 60 fps" "cpu s/10 s" "peak MB"
for kind in bare-steady menu-steady table-steady; do
    printf '%-28s %10s %10.0f\n' "$kind" "$(col $kind 1)" "$(echo "$(col $kind 2) / 1024" | bc -l)"
done
echo "table peak memory / bare: $(ratio "$(col table-steady 2)" "$(col bare-steady 2)")"
