#!/usr/bin/env bash
# The odds made visible: the mean result per initial stake of `velmora sim --play best --slider 0`
# beside the house edge `velmora odds` prints, for several rule sets. Every game is dealt off the
# top of a fresh shoe (--shuffle-every-game; the casino's record renews its shoe every game), as
# the house edge is defined. Each rule set plays RUNS runs of GAMES games on seeds 1 to RUNS,
# JOBS runs at a time.
#   bench/edge-check.sh [GAMES] [RUNS] [JOBS]        (default 40000 games, 25 runs, 8 jobs)
# Prints per rule set: games, mean result (% of the stake, positive when the player wins), its
# standard error, the house edge, and z = (mean + edge) / standard error, which should lie within
# +-3. A run fails when it ends early or the player's chips reach the most a count can hold,
# where winnings are cut off (a long run with a player advantage gets there).
set -euo pipefail
cd "$(dirname "$0")/.."
games="${1:-40000}"
runs="${2:-25}"
jobs="${3:-8}"
dotnet build -c Release src/Velmora.App -v q >/dev/null
export velmora=src/Velmora.App/bin/Release/net10.0/velmora games
export money=600000000
export work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

rule_sets=(
    "--shuffle-every-game"
    "--easy --split-any --double-any --decks 6 --shuffle-every-game"
    "--decks 8 --shuffle-every-game"
    "--casino bench/edge/casino.json"
)

# One run of rule set $1 on seed $2, into "games sum-of-results sum-of-squared-results", each
# result the change of the player's chips over the game's stake.
run() {
    # shellcheck disable=SC2086
    "$velmora" sim --play best --slider 0 --money "$money" --games "$games" --seed "$2" ${rule_sets_line[$1]} \
        | awk -v start="$money" '
            /"game":/ {
                match($0, /"bet":-?[0-9]+/); bet = substr($0, RSTART + 6, RLENGTH - 6)
                match($0, /"playerMoney":-?[0-9]+/); now = substr($0, RSTART + 14, RLENGTH - 14) + 0
                if (now >= 2147483647) { print "the chips reached the top in game " n + 1 > "/dev/stderr"; exit 1 }
                r = (now - start) / bet; start = now; n++; s += r; q += r * r
            }
            /"end":/ { if ($0 !~ /"end":"games"/) { print "run ended early: " $0 > "/dev/stderr"; exit 1 } }
            END { printf "%d %.10f %.10f\n", n, s, q }' >"$work/$1-$2"
}
export -f run
export rule_sets_line
for i in "${!rule_sets[@]}"; do
    for seed in $(seq "$runs"); do
        echo "$i $seed"
    done
done | RULES="$(printf '%s\n' "${rule_sets[@]}")" xargs -P "$jobs" -L 1 bash -c '
    mapfile -t rule_sets_line <<<"$RULES"; run "$0" "$1"'

printf '%-62s %9s %9s %8s %8s %6s\n' "rules" "games" "mean %" "se %" "edge %" "z"
for i in "${!rule_sets[@]}"; do
    rules="${rule_sets[$i]}"
    odds_rules="${rules/--shuffle-every-game/}"
    # shellcheck disable=SC2086
    edge=$("$velmora" odds $odds_rules --json | sed 's/.*"houseEdgePercent":\([-0-9.eE+]*\).*/\1/')
    cat "$work/$i"-* | awk -v rules="$rules" -v edge="$edge" '
        { n += $1; s += $2; q += $3 }
        END {
            mean = s / n; sd = sqrt((q - n * mean * mean) / (n - 1)); se = sd / sqrt(n)
            printf "%-62s %9d %9.4f %8.4f %8.4f %6.2f\n", rules, n, 100 * mean, 100 * se, edge, (100 * mean + edge) / (100 * se)
        }'
done
