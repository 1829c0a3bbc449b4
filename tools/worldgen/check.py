#!/usr/bin/env python3
"""Checks a world's levels against the house rules the solver cannot: a recorded solution that spends each dog's
stamina exactly, generated names only, a designer note, and bonus levels at least as long as the median main level.

    python3 tools/worldgen/check.py Marsh Mountains Town Party
"""
import json, pathlib, statistics, sys

ROOT = pathlib.Path(__file__).resolve().parents[2]


def length(solution):
    """In the solver's requests: a dog switch counts only when it changes the selected dog (the first dog starts selected)."""
    total, dog = 0, 0
    for turn in solution:
        total += (turn["Dog"] != dog) + len(turn.get("Steps", [])) + (1 if turn.get("Kick") else 0)
        dog = turn["Dog"]
    return total


def main(worlds):
    bad = 0
    for world in worlds:
        data = json.loads((ROOT / f"content/Data/Worlds/World_{world}.json").read_text())
        lengths = {}
        for name in data["Levels"] + data["BonusLevels"]:
            level = json.loads((ROOT / f"content/Data/Levels/{world}/{name}.json").read_text())
            used = [0] * len(level["PlayerUnits"])
            for turn in level.get("Solution", []):
                used[turn["Dog"]] += len(turn.get("Steps", []))
            stamina = [dog.get("InitialStamina", 0) for dog in level["PlayerUnits"]]
            problems = []
            if not level.get("Solution"):
                problems.append("no solution")
            if used != stamina:
                problems.append(f"stamina {stamina} but steps {used}")
            if level.get("OverrideLevelName"):
                problems.append("override name")
            if not level.get("TutorialText"):
                problems.append("no designer note")
            lengths[name] = length(level.get("Solution", []))
            if problems:
                bad += 1
                print(f"{name}: {'; '.join(problems)}")
        main_lengths = [lengths[n] for n in data["Levels"]]
        median = statistics.median(main_lengths) if main_lengths else 0
        for name in data["BonusLevels"]:
            if lengths[name] < median:
                bad += 1
                print(f"{name}: bonus of {lengths[name]} below the median main level's {median}")
        print(f"{world}: {len(data['Levels'])} main, {len(data['BonusLevels'])} bonus, median main {median}, "
              f"lengths {[lengths[n] for n in data['Levels']]} bonus {[lengths[n] for n in data['BonusLevels']]}")
    return 1 if bad else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
