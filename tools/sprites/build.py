#!/usr/bin/python3
"""Draws every sprite and writes the atlases, the window icon and the contact sheets."""

import argparse
from collections import Counter
from multiprocessing import Pool
from pathlib import Path
import sys
import tempfile

import numpy as np
from PIL import Image

import atlas
from art.pictures import ICON
import catalogue
import sheet
from sprite import render

REPOSITORY = Path(__file__).resolve().parents[2]
ATLASES = Path("content/Atlases")
SHEETS = Path("docs/images")
TOLERANCE = 8
"""How far, of 255, a rebuilt pixel may differ: versions of cairo smooth edges slightly differently."""


def build(root):
    sheets = catalogue.sheets()
    names = Counter(sprite.name for atlases in sheets.values() for each in atlases for sprite in each.sprites)
    repeated = [name for name, count in names.items() if count > 1]
    if repeated:
        raise ValueError(f"sprite names used twice: {', '.join(repeated)}")
    for directory in (ATLASES, SHEETS):
        (root / directory).mkdir(parents=True, exist_ok=True)
    with Pool() as pool:
        for name, atlases in sheets.items():
            shown = []
            for each in atlases:
                pictures = pool.map(render, each.sprites)
                atlas.write(each, pictures, root / ATLASES)
                shown += pictures
            sheet.write(shown, root / SHEETS / f"sprites-{name}.png", **catalogue.sheet_look(name))
    Image.fromarray(render(ICON).pixels).save(root / "content/Icon.png")
    print(f"Drew {len(names)} sprites.")


def check():
    """The committed files that a rebuild does not reproduce."""
    with tempfile.TemporaryDirectory() as directory:
        root = Path(directory)
        build(root)
        built = {path.relative_to(root) for path in root.rglob("*") if path.is_file()}
        committed = {path.relative_to(REPOSITORY) for path in (REPOSITORY / ATLASES).glob("*")}
        return [path for path in sorted(built | committed) if not matches(root / path, REPOSITORY / path)]


def matches(built, committed):
    if not (built.exists() and committed.exists()):
        return False
    if built.suffix != ".png":
        return built.read_bytes() == committed.read_bytes()
    first, second = (np.asarray(Image.open(path).convert("RGBA").convert("RGBa"), np.int16)
                     for path in (built, committed))
    return first.shape == second.shape and np.abs(first - second).max() <= TOLERANCE


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--check", action="store_true", help="only compare a rebuild with the committed files")
    if not parser.parse_args().check:
        build(REPOSITORY)
        return 0
    stale = check()
    for path in stale:
        print(f"{path} differs from a rebuild.", file=sys.stderr)
    return 1 if stale else 0


if __name__ == "__main__":
    sys.exit(main())
