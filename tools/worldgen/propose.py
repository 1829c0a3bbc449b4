#!/usr/bin/env python3
"""Proposes random candidate levels from a recipe, as draft level files for the solver to judge.

    python3 tools/worldgen/propose.py TAG COUNT SEED WIDTH HEIGHT DOGS ENEMIES

DOGS is a comma list of breeds (Shiba, Golden, Pug, Collie), ENEMIES a comma list of kinds with an optional count
(EnemyFrog*2, EnemyCone, ...). The drafts go to content/Data/Levels/Drafts/DRAFT_<TAG>_<n>.json; they are never
committed. See tools/worldgen/README.md for the loop around it.
"""
import json, os, random, sys, pathlib

KICKS = {"Shiba": ("Air", 2), "Golden": ("Ground", 0), "Pug": ("BackAir", 2), "Collie": ("Air", 4)}
DIRS = ["Up", "Down", "Left", "Right"]
OPPOSITE = {"Up": "Down", "Down": "Up", "Left": "Right", "Right": "Left"}
# LANE=1 puts the first dog and the first enemy in the goal's row, the enemy between them, for levels that introduce it
LANE = os.environ.get("LANE") == "1"
ROOT = pathlib.Path(__file__).resolve().parents[2] / "content/Data/Levels/Drafts"


def neighbours(c, w, h):
    x, y = c
    return [(a, b) for a, b in ((x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)) if 0 <= a < w and 0 <= b < h]


def propose(rng, w, h, dogs, enemies):
    cells = [(x, y) for x in range(w) for y in range(h)]
    rng.shuffle(cells)
    taken = set()

    def take(pred=lambda c: True):
        for c in cells:
            if c not in taken and pred(c):
                taken.add(c)
                return c
        raise ValueError("full")

    level = {"$type": "LevelData", "TutorialText": "", "LevelSize": [w, h], "SpawnBallOnFirstPlayerUnit": True}
    players = []
    for i, breed in enumerate(dogs):
        c = take(lambda c: c[0] <= 1 and (not LANE or c[1] == h // 2) if i == 0 else True)
        kick, power = KICKS[breed]
        dog = {"DogType": breed, "InitialPosition": list(c), "InitialStamina": rng.randint(1, 4 if len(dogs) < 3 else 3), "KickType": kick}
        if power:
            dog["KickPower"] = power
        if rng.random() < 0.3:
            dog["InitialDirection"] = rng.choice(DIRS)
        players.append(dog)
    level["PlayerUnits"] = players
    units = []
    for j, kind in enumerate(enemies):
        c = take(lambda c: c[0] > 0 and (not LANE or j > 0 or (c[1] == h // 2 and 1 < c[0] < w - 1)))
        u = {"Type": kind, "InitialPosition": list(c)}
        if kind in ("EnemySheep", "EnemyBull"):
            u["InitialDirection"] = rng.choice(DIRS)
        if kind in ("EnemyMonkeyFollow", "EnemyMonkeyMirror"):
            # a monkey faces as its dog does (the mirror monkey the other way), which is also how undo turns it
            u["CopiedUnitAnimalType"] = breed = rng.choice(dogs)
            face = next(d.get("InitialDirection", "Right") for d in players if d["DogType"] == breed)
            u["InitialDirection"] = face if kind == "EnemyMonkeyFollow" else OPPOSITE[face]
        if kind == "EnemyButton":
            holes = [take() for _ in range(rng.randint(1, 3))]
            u["MolePositions"] = [list(p) for p in holes]
            u["UnitSignIndex"] = 0
            u["UnitColor"] = "#3B8CF0"
        if kind == "EnemyBallTeleport":
            u["GoatTeleportPos"] = list(take())
            u["UnitColor"] = "#3BC0A0"
        if kind in ("EnemyBullMove", "EnemyBunny"):
            route = [c]
            loop = kind == "EnemyBullMove" and rng.random() < 0.5
            if loop:
                dx = 1 if c[0] + 1 < w else -1
                dy = 1 if c[1] + 1 < h else -1
                square = [(c[0] + dx, c[1]), (c[0] + dx, c[1] + dy), (c[0], c[1] + dy)]
                if any(s in taken for s in square):
                    loop = False
                else:
                    route += square
                    taken.update(square)
            if not loop:
                d = rng.choice([(1, 0), (-1, 0), (0, 1), (0, -1)])
                for _ in range(rng.randint(1, 3)):
                    n = (route[-1][0] + d[0], route[-1][1] + d[1])
                    if not (0 <= n[0] < w and 0 <= n[1] < h) or n in taken:
                        break
                    route.append(n)
                    taken.add(n)
                if len(route) < 2:
                    raise ValueError("no route")
            u["InitialDirection"] = rng.choice(DIRS)
            u["DuckLoop"] = loop
            u["GooseRoutePositions"] = [{"Index": i, "Position": list(p)} for i, p in enumerate(route)]
        units.append(u)
    level["EnemyUnits"] = units
    return level


def main():
    tag, count, seed, w, h, dogs, enemies = sys.argv[1:8]
    rng = random.Random(int(seed))
    kinds = []
    for part in filter(None, enemies.split(",")):
        name, _, n = part.partition("*")
        kinds += [name] * int(n or 1)
    ROOT.mkdir(parents=True, exist_ok=True)
    made = 0
    while made < int(count):
        try:
            level = propose(rng, int(w), int(h), dogs.split(","), kinds)
        except ValueError:
            continue
        (ROOT / f"DRAFT_{tag}_{made:02d}.json").write_text(json.dumps(level, indent=2) + "\n")
        made += 1


if __name__ == "__main__":
    main()
