#!/usr/bin/env python3
"""Places one draft as a slot's level: tools/worldgen/install.py WORLD SLOT DRAFT "SOLUTION"

The draft's dogs get the stamina that SOLUTION (in requests, as the solver prints it) spends; the slot's designer note
and tutorial panel come from recipes.py. Record the solution with `tools/solve <level> --write` afterwards.
"""
import json, pathlib, sys
from recipes import WORLDS
from curate import DRAFTS, ROOT, dump, steps_per_dog

world, name, draft, solution = sys.argv[1:5]
slot = next(s for s in WORLDS[world] if s["name"] == name)
level = json.loads((DRAFTS / f"{draft}.json").read_text())
for dog, used in zip(level["PlayerUnits"], steps_per_dog(solution.split(), len(level["PlayerUnits"]))):
    dog["InitialStamina"] = used
note = {"TutorialText": slot["note"]}
if slot.get("panel"):
    note["TutorialPanels"] = [slot["panel"]]
level = {"$type": level.pop("$type"), **note, **{k: v for k, v in level.items() if k != "TutorialText"}}
(ROOT / f"content/Data/Levels/{world}/LVL_{world}_{name}.json").write_text(dump(level))
print(f"LVL_{world}_{name} from {draft}")
