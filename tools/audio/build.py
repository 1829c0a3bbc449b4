#!/usr/bin/python3
"""Synthesizes content/Audio and writes content/Data/AudioConfig.json.

    tools/audio/build.py                 rebuild everything
    tools/audio/build.py Walk Theme_3    rebuild the clips with these audio ids
    tools/audio/build.py --check         fail if the committed files differ from a fresh build
"""
import argparse
import json
import subprocess
import sys
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass
from functools import partial
from pathlib import Path
from typing import Callable

import numpy as np

import arrangement
import effects
import story_effects  # noqa: F401  (registers the story sounds)
from dsp import RATE, decibels, gain
from measure import burst_loudness, find_faults, programme_loudness
from themes import THEMES

CONTENT = Path(__file__).resolve().parents[2] / "content"
CONFIG = CONTENT / "Data" / "AudioConfig.json"

THEME_VOLUME = 0.5
FULL_SCALE = 32767
WORKERS = 4

# Processors round differently, so a rebuilt clip may differ from the committed one by this much (dB below it).
REBUILD_TOLERANCE = -50


@dataclass(frozen=True)
class Category:
    name: str
    channels: int
    vorbis_quality: int
    measure_loudness: Callable
    loudness: float


SFX = Category("SFX", channels=1, vorbis_quality=6, measure_loudness=burst_loudness, loudness=-16)
MUSIC = Category("Themes", channels=2, vorbis_quality=3, measure_loudness=programme_loudness, loudness=-18)


@dataclass(frozen=True)
class Clip:
    audio_id: str
    path: str
    category: Category
    volume: float
    loop: bool
    render: Callable


def all_clips():
    for theme in THEMES:
        path = f"Audio/Music/{theme.name}.ogg"
        yield Clip(theme.audio_id, path, MUSIC, THEME_VOLUME, True, partial(arrangement.render, theme))
    for item in effects.EFFECTS:
        path = f"Audio/Effects/{item.audio_id.lower()}.ogg"
        yield Clip(item.audio_id, path, SFX, item.volume, item.loop, partial(effects.render, item))


CLIPS = {clip.audio_id: clip for clip in all_clips()}


def config_text():
    def rows(entries):
        return ",\n".join(f"    {json.dumps(entry)}" for entry in entries)

    categories = rows({"name": category.name, "volume": 1} for category in (SFX, MUSIC))
    items = rows(
        {"id": c.audio_id, "clip": c.path, "category": c.category.name, "volume": c.volume, "loop": c.loop}
        for c in CLIPS.values())
    return f'{{\n  "categories": [\n{categories}\n  ],\n  "items": [\n{items}\n  ]\n}}\n'


def pipe(command, data):
    return subprocess.run(command.split(), input=data, stdout=subprocess.PIPE, check=True).stdout


def encode(sound, category):
    """The stream's serial number is fixed because the encoder would otherwise draw one at random."""
    samples = np.round(np.clip(sound, -1, 1) * FULL_SCALE).astype("<i2")
    options = f"--raw-chan {category.channels} --raw-rate {RATE} --quality {category.vorbis_quality}"
    return pipe(f"oggenc --quiet --raw --serial 1 {options} -", samples.tobytes())


def decode(data, category):
    samples = np.frombuffer(pipe("oggdec --quiet --raw --output - -", data), "<i2")
    return samples.reshape(-1, category.channels) / FULL_SCALE


def matches(path, fresh, category):
    if not path.exists():
        return False
    committed = decode(path.read_bytes(), category)
    return committed.shape == fresh.shape and decibels((committed - fresh).std() / fresh.std()) < REBUILD_TOLERANCE


def build_clip(audio_id, check):
    """Renders a clip, then writes it or compares it with the committed one. Returns what is wrong."""
    clip = CLIPS[audio_id]
    category = clip.category
    sound = clip.render()
    data = encode(sound * gain(category.loudness - category.measure_loudness(sound)), category)
    heard = decode(data, category)
    faults = list(find_faults(heard, clip.loop, category.measure_loudness(heard) - category.loudness))

    path = CONTENT / clip.path
    if not check:
        path.parent.mkdir(parents=True, exist_ok=True)
        path.write_bytes(data)
    elif not matches(path, heard, category):
        faults.append("is out of date")
    return [f"{clip.path} {fault}" for fault in faults]


def find_stale_files():
    expected = {CONTENT / clip.path for clip in CLIPS.values()}
    for path in sorted(set((CONTENT / "Audio").rglob("*.ogg")) - expected):
        yield f"{path.relative_to(CONTENT)} belongs to no audio id"
    if not CONFIG.exists() or CONFIG.read_text() != config_text():
        yield f"{CONFIG.name} is out of date"


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("ids", nargs="*", help="the audio ids to build; all when none is given")
    parser.add_argument("--check", action="store_true", help="compare with the committed files; write nothing")
    arguments = parser.parse_args()
    ids = arguments.ids or list(CLIPS)
    if unknown := set(ids) - CLIPS.keys():
        parser.error(f"unknown audio id: {', '.join(sorted(unknown))}")

    with ProcessPoolExecutor(WORKERS) as pool:
        results = pool.map(partial(build_clip, check=arguments.check), ids)
        problems = [problem for result in results for problem in result]
    if not arguments.check:
        CONFIG.parent.mkdir(exist_ok=True)
        CONFIG.write_text(config_text())
    problems += find_stale_files()
    if problems:
        sys.exit("\n".join(problems))
    print(f"{len(ids)} clips are clean and up to date.")


if __name__ == "__main__":
    main()
