#!/usr/bin/env bash
# Solves draft levels in parallel, one process per tag: tools/worldgen/judge.sh "TAG1 TAG2" [solver options...]
# Prints one line a draft: name, verdict, length, states, kinds touched, solution, and each --teach verdict.
cd "$(dirname "$0")/../.."
tags=$1; shift
for tag in $tags; do
    dotnet tools/worldgen/bin/Release/net10.0/Tovrana.WorldGen.dll "DRAFT_${tag}_*" "$@" >"/tmp/worldgen-$tag.txt" 2>&1 &
done
wait
for tag in $tags; do grep '^DRAFT' "/tmp/worldgen-$tag.txt"; done
