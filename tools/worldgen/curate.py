#!/usr/bin/env python3
"""Drives the design loop for one world from its recipe (recipes.py): propose, judge, pick, trim, place.

    python3 tools/worldgen/curate.py gen WORLD [COUNT]   drafts for every slot that has no level yet
    python3 tools/worldgen/curate.py pick WORLD          reads the judge's output, keeps the best draft per slot

A slot's best draft is solvable, touches the slot's kinds, passes its --teach check when it introduces a kind, and has
the shortest solution closest to the slot's target length without falling short by more than one request. The kept
draft has each dog's stamina cut to the steps its solution takes (so no stamina is spared), gets its name, designer
note and tutorial panel, and lands in content/Data/Levels/<World>/. Run the solver with --write on it afterwards.
"""
import json, pathlib, re, subprocess, sys
from recipes import WORLDS

HERE = pathlib.Path(__file__).resolve().parent
ROOT = HERE.parents[1]
DRAFTS = ROOT / "content/Data/Levels/Drafts"
ROUND = int(__import__('os').environ.get('ROUND', '0'))


def tag(world, slot):
    return f"{world[:2]}{slot['name']}"


def gen(world, count):
    for i, slot in enumerate(WORLDS[world]):
        if slot.get("keep") or (ROOT / f"content/Data/Levels/{world}/LVL_{world}_{slot['name']}.json").exists():
            continue
        w, h = slot["size"]
        subprocess.run([sys.executable, HERE / "propose.py", tag(world, slot) + (f"R{ROUND}" if ROUND else ""), str(slot.get("count", count)), str(1000 + i * 37 + slot.get("seed", 0) + ROUND),
                        str(w), str(h), ",".join(slot["dogs"]), ",".join(slot["enemies"])], check=True)


def results(world, slot):
    rows = []
    paths = [p for p in pathlib.Path("/tmp").glob(f"worldgen-{tag(world, slot)}*.txt")
             if re.fullmatch(rf"worldgen-{tag(world, slot)}(R\d+)?\.txt", p.name)]
    for line in (l for p in paths for l in p.read_text().splitlines()):
        if not line.startswith("DRAFT"):
            continue
        cols = line.split("\t")
        if cols[1] != "solvable":
            continue
        rows.append({"name": cols[0], "length": int(cols[2]), "touched": set(filter(None, cols[4].split(","))),
                     "solution": cols[5].split(), "teach": cols[6:]})
    return rows


def steps_per_dog(solution, dogs):
    used = [0] * dogs
    dog = 0
    for r in solution:
        if r.startswith("d"):
            dog = int(r[1:])
        elif r in "URDL":
            used[dog] += 1
    return used


def pick(world):
    for slot in WORLDS[world]:
        target = ROOT / f"content/Data/Levels/{world}/LVL_{world}_{slot['name']}.json"
        if slot.get("keep") or target.exists():
            continue
        need = set(slot.get("touch", []))
        best = None
        for row in results(world, slot):
            if not need <= row["touched"]:
                continue
            if slot.get("teach") and not any(t.endswith(": every") for t in row["teach"]):
                continue
            if row["length"] < slot.get("min", 8 if slot.get("bonus") else 0):
                continue
            # the target or the nearest below it; longer ones only when nothing shorter came
            score = slot["length"] - row["length"] if row["length"] <= slot["length"] else 100 + row["length"]
            if best is None or score < best[0]:
                best = (score, row)
        if best is None:
            print(f"{slot['name']}: nothing fits")
            continue
        row = best[1]
        level = json.loads((DRAFTS / (row["name"] + ".json")).read_text())
        for dog, used in zip(level["PlayerUnits"], steps_per_dog(row["solution"], len(level["PlayerUnits"]))):
            dog["InitialStamina"] = used
        note = {"TutorialText": slot["note"]}
        if slot.get("panel"):
            note["TutorialPanels"] = [slot["panel"]]
        level = {"$type": level.pop("$type"), **note, **{k: v for k, v in level.items() if k != "TutorialText"}}
        target.write_text(dump(level))
        print(f"{slot['name']}: {row['name']} length {row['length']} touches {','.join(sorted(row['touched']))}")


def dump(data, list_keys=("PlayerUnits", "EnemyUnits")):
    """One key a line and, for the lists named, one item a line, as the hand-written content files are laid out."""
    lines = ["{"]
    items = list(data.items())
    for i, (key, value) in enumerate(items):
        comma = "," if i < len(items) - 1 else ""
        if key in list_keys and value:
            lines.append(f'  "{key}": [')
            lines += [f"    {json.dumps(u, separators=(', ', ': '))}" + ("," if j < len(value) - 1 else "") for j, u in enumerate(value)]
            lines.append(f"  ]{comma}")
        else:
            lines.append(f'  "{key}": {json.dumps(value, separators=(", ", ": "), ensure_ascii=False)}{comma}')
    lines.append("}")
    return "\n".join(lines) + "\n"


if __name__ == "__main__":
    command, world = sys.argv[1:3]
    if command == "gen":
        gen(world, int(sys.argv[3]) if len(sys.argv) > 3 else 30)
    else:
        pick(world)
