#!/usr/bin/python3
"""Writes the story data files, content/Data/Stories/Story_<World>_<n>.json, from the story book that the pictures
are drawn from (tools/sprites/art/story_book.py), and the story fields of each world's file."""

import argparse
import json
from pathlib import Path
import re
import sys

REPOSITORY = Path(__file__).resolve().parents[2]
sys.path.insert(0, str(REPOSITORY / "tools/sprites"))

from art.story_book import STORIES, WORLDS, layout, sound_id  # noqa: E402

STORIES_DIR = Path("content/Data/Stories")
WORLDS_DIR = Path("content/Data/Worlds")


def strip_record(story, page_number, index, strip, place, count):
    width, height, x, y, angle = place
    world = WORLDS.index(story.world) + 1
    record = {
        "Sprite": f"strip/{story.world}/{story.number}/{page_number}/{index}",
        "Position": [x, y, 0],
        "SizeDelta": [width, height],
        "Angles": [0, 0, angle],
        "LoadDelay": strip.delay,
        "EnterAnimation": strip.enter,
        "StoryWorld": f"World{world}",
        f"StoryW{world}Sfx": sound_id(story, page_number, index, count),
    }
    if not strip.horizontal:
        record["HorizontalSlide"] = False
    for key, value in (("PositionOffset", strip.offset), ("AnimationDuration", strip.duration),
                       ("ShakeIntesivity", strip.shake)):
        if value:
            record[key] = value
    if strip.ambience:
        record["PlayAmbience"] = True
        record["AmbienceSFX"] = strip.ambience
    if strip.stop_ambience:
        record["StopAmbience"] = True
    return record


def story_text(story):
    pages = []
    for page_number, page in enumerate(story.pages, 1):
        strips = [strip_record(story, page_number, index, strip, place, len(page))
                  for index, (strip, place) in enumerate(zip(page, layout(len(page))))]
        pages.append({"StripDataList": strips})
    data = {"$type": "StoryData", "Thumbnail": f"story/thumbnail/{story.world}/{story.number}",
            "StoryPageData": pages}
    text = json.dumps(data, indent=2)
    # Vectors on one line each.
    return re.sub(r"\[\s+([-\d.,\s]+?)\s+\]", lambda match: "[" + re.sub(r"\s+", " ", match.group(1)) + "]",
                  text) + "\n"


def world_text(world, text):
    """Replaces the world's story fields, or adds them after its bonus levels; the rest is left as it stands."""
    told = [story for story in STORIES if story.world == world]
    listed = ", ".join(f'{{ "StoryData": "{story.name}", "CallingLevelIndex": {story.calling_index} }}'
                       for story in told if story.calling_index >= 0)
    final = next((story.name for story in told if story.calling_index < 0), None)
    fields = f'  "WorldStoryList": [{listed}],\n' + (f'  "FinalStory": "{final}",\n' if final else "")
    text = re.sub(r'  "WorldStoryList": .*\n', "", text)
    text = re.sub(r'  "FinalStory": .*\n', "", text)
    anchor = '  "$type": "WorldData",\n'
    return text.replace(anchor, anchor + fields, 1) if told else text


def outputs():
    files = {STORIES_DIR / f"{story.name}.json": story_text(story) for story in STORIES}
    for world in WORLDS:
        path = WORLDS_DIR / f"World_{world.capitalize()}.json"
        files[path] = world_text(world, (REPOSITORY / path).read_text())
    return files


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--check", action="store_true", help="only compare with the committed files")
    check = parser.parse_args().check
    stale = []
    for path, text in outputs().items():
        target = REPOSITORY / path
        if check:
            if not target.exists() or target.read_text() != text:
                stale.append(path)
        else:
            target.parent.mkdir(parents=True, exist_ok=True)
            target.write_text(text)
    for path in stale:
        print(f"{path} differs from a rebuild.", file=sys.stderr)
    return 1 if stale else 0


if __name__ == "__main__":
    sys.exit(main())
