#!/bin/sh
# Instructions a call of each codec row takes against Google's span entry point, counted by
# callgrind: the count is the same whatever else the machine is doing, where wall time on a
# shared machine is not. Each row runs with 1 and with 21 calls (after its set-up and a full
# collection), twice; the smaller difference over 20 is a call (a runtime event now and then
# adds a fixed cost to one run). Code is compiled straight to its optimized
# form (no tiering, so both runs compile alike) and the young generation is large enough that
# no collection falls among the calls. Run from the repository root after a Release build of
# bench/; takes a few minutes.
set -eu
bench=bench/bin/Release/net10.0/Bench.dll
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
count() {
    DOTNET_TieredCompilation=0 DOTNET_GCgen0size=0x10000000 valgrind --tool=callgrind --smc-check=all \
        --callgrind-out-file=/dev/null dotnet "$bench" --codec-calls "$1" "$2" "$3" 2>&1 |
        sed -n 's/.*Collected : //p'
}
groups="DecodeSnapshot EncodeSnapshot DecodeBurst EncodeBurst"
for group in $groups; do
    for row in Codec GoogleSpan; do
        for take in a b; do
            for calls in 1 21; do
                count "$calls" "$group" "$row" > "$out/$group.$row.$take$calls" &
            done
        done
    done
done
wait
per_call() {
    a=$(( ($(cat "$out/$1.a21") - $(cat "$out/$1.a1")) / 20 ))
    b=$(( ($(cat "$out/$1.b21") - $(cat "$out/$1.b1")) / 20 ))
    if [ "$a" -lt "$b" ]; then echo "$a"; else echo "$b"; fi
}
for group in $groups; do
    ours=$(per_call "$group.Codec")
    google=$(per_call "$group.GoogleSpan")
    awk -v g="$group" -v o="$ours" -v s="$google" 'BEGIN { printf "%-15s Codec %d, GoogleSpan %d instructions a call: %.3f\n", g, o, s, o / s }'
done
