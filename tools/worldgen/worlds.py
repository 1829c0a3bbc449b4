#!/usr/bin/env python3
"""Writes a world's level lists and level map cells from its recipe, keeping every other field of World_<World>.json.

    python3 tools/worldgen/worlds.py Marsh

The map (8 x 6): the opening story's block at (0, 0), main levels along row 1 from column 2 to 7, down to (7, 2) and
back along row 2 to column 0, the last main level at (0, 3), the final story's block at (1, 3), and the bonus levels on
row 5 from column 3. Each button shares a row or a column with the one before it, and the lines never cross.
"""
import json, pathlib, sys
from recipes import WORLDS
from curate import dump

ROOT = pathlib.Path(__file__).resolve().parents[2]
MAIN = [[x, 1] for x in range(2, 8)] + [[x, 2] for x in range(7, -1, -1)] + [[0, 3]]
BONUS = [[x, 5] for x in range(3, 8)]


def main(world):
    path = ROOT / f"content/Data/Worlds/World_{world}.json"
    data = json.loads(path.read_text())
    main_levels = [f"LVL_{world}_{s['name']}" for s in WORLDS[world] if not s.get("bonus")]
    bonus = [f"LVL_{world}_{s['name']}" for s in WORLDS[world] if s.get("bonus")]
    data["Levels"] = main_levels
    data["BonusLevels"] = bonus
    data["MenuDefaultContentPositions"] = MAIN[:len(main_levels)]
    data["MenuBonusContentPositions"] = BONUS[:len(bonus)]
    data["MenuStoryContentPositions"] = [[0, 0], [1, 3]]
    data["MenuStoryContentLineOffsets"] = [[1, 1], [0, 0]]
    path.write_text(dump(data, list_keys=("Levels", "BonusLevels")))


if __name__ == "__main__":
    main(sys.argv[1])
