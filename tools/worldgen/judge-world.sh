#!/usr/bin/env bash
# Judges every draft tag that matches a pattern, six processes at a time:
#   tools/worldgen/judge-world.sh "Ma[A-Za-z]*" "Lilypad:EnemyFrog Burrow:EnemyButton"
# The second argument names the slots that introduce a kind, and the kind they must teach.
cd "$(dirname "$0")/../.."
prefix=$1; intros=$2
ls content/Data/Levels/Drafts | sed -n "s/^DRAFT_\(${prefix}\)_.*/\1/p" | sort -u | while read -r tag; do
    teach=()
    for intro in $intros; do [[ "$tag" == ??"${intro%%:*}"* ]] && teach=(--teach "${intro##*:}"); done
    echo "$tag${teach[*]:+ ${teach[*]}}"
done | xargs -P 6 -L 1 bash -c 'dotnet tools/worldgen/bin/Release/net10.0/Tovrana.WorldGen.dll "DRAFT_${0}_*" "$@" --max-states 25000 --max-time 8 > /tmp/worldgen-$0.txt 2>&1'
