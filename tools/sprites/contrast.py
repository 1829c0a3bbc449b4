#!/usr/bin/python3
"""Measures how well every unit stands out from every world's tiles, and writes the table into docs/ART.md.

A tile's colour is worked out as the game draws it: the pavement's two shades recoloured into the palette's ground
colours and multiplied by `SecondGroundColor`, the faint mowing stripe (`FirstGroundColor` at 0.1) or none, and the
cell (`GridColor` at its alpha x 0.24 x the cell's 0.72). The pavement's shades are those its big patches and its ground
are drawn in (0.14, 0.3 and 0.5 of the second colour); a unit is measured against the one of these six tiles that it
stands out from least. Figures are WCAG contrast ratios, 1 to 21.

    tools/sprites/contrast.py           prints the table
    tools/sprites/contrast.py --write   also puts it into docs/ART.md
Fails when an outline falls under 3:1 anywhere.
"""

import argparse
import json
from pathlib import Path
import re
import sys

from art import bull, bunny, cone, frog, kitty, mole, monkey, sheep, turtle
from art.breeds import BREEDS
from colours import INK, WHITE

REPOSITORY = Path(__file__).resolve().parents[2]
PALETTES = REPOSITORY / "content/Data/Palettes"
ART = REPOSITORY / "docs/ART.md"
WORLDS = ("Meadow", "Farm", "Beach", "Forest", "Marsh", "Mountains", "Town", "Party")
SHARES = (0.14, 0.3, 0.5)
STRIPE = 0.1
CELL = 0.24 * 0.72
OUTLINE_LEAST = 3.0
START, END = "<!-- contrast table -->", "<!-- end of contrast table -->"

UNITS = (
    *[(f"{breed.name.capitalize()} coat", breed.head.colour) for breed in BREEDS],
    *[(f"{breed.name.capitalize()} shirt", breed.shirt) for breed in BREEDS],
    ("Sheep", sheep.WOOL), ("Cone", cone.BASE), ("Frog", frog.SKIN), ("Bull", bull.HIDE), ("Turtle", turtle.SHELL),
    ("Monkey", monkey.COPYING.fur), ("Mirror monkey", monkey.MIRRORING.fur), ("Bunny", bunny.COAT),
    ("Mole", mole.FUR), ("Kitty", kitty.COATS["kitty"][0]), ("Black kitty", kitty.COATS["blackkitty"][0]),
    ("Ball", WHITE),
)


def colour(code):
    code = code.lstrip("#")
    return tuple(int(code[i:i + 2], 16) / 255 for i in range(0, len(code), 2)) + ((1.0,) if len(code) == 6 else ())


def palette(world):
    return json.loads((PALETTES / f"Palette_{world}.json").read_text())


def over(base, top, alpha):
    return tuple(b * (1 - alpha) + t * alpha for b, t in zip(base[:3], top[:3]))


def ground(first, second, share):
    return tuple(((1 - share) * f + share * s) * s for f, s in zip(first[:3], second[:3]))


def tiles(world):
    """The colours of a cell's inside over each shade of the pavement, with and without a stripe."""
    looks = palette(world)
    first, second, grid = (colour(looks[name]) for name in ("FirstGroundColor", "SecondGroundColor", "GridColor"))
    return [over(over(ground(first, second, share), first, stripe), grid, CELL * grid[3])
            for share in SHARES for stripe in (0, STRIPE)]


def pitch(world):
    """The field's usual colour, for pictures of the world's scenery: its pavement's ground shade."""
    looks = palette(world)
    return ground(colour(looks["FirstGroundColor"]), colour(looks["SecondGroundColor"]), 0.3)


def luminance(rgb):
    def linear(value):
        return value / 12.92 if value <= 0.03928 else ((value + 0.055) / 1.055) ** 2.4
    red, green, blue = (linear(value) for value in rgb[:3])
    return 0.2126 * red + 0.7152 * green + 0.0722 * blue


def ratio(first, second):
    lighter, darker = sorted((luminance(first), luminance(second)), reverse=True)
    return (lighter + 0.05) / (darker + 0.05)


def least(body, world):
    return min(ratio(body, tile) for tile in tiles(world))


def lab(rgb):
    """CIE L*a*b* under D65."""
    def linear(value):
        return value / 12.92 if value <= 0.04045 else ((value + 0.055) / 1.055) ** 2.4
    red, green, blue = (linear(value) for value in rgb[:3])
    xyz = (0.4124 * red + 0.3576 * green + 0.1805 * blue) / 0.95047, \
        0.2126 * red + 0.7152 * green + 0.0722 * blue, (0.0193 * red + 0.1192 * green + 0.9505 * blue) / 1.08883
    f = [value ** (1 / 3) if value > 0.008856 else 7.787 * value + 16 / 116 for value in xyz]
    return 116 * f[1] - 16, 500 * (f[0] - f[1]), 200 * (f[1] - f[2])


def distance(body, world):
    """How far, in CIE76 units, a colour lies from the nearest of the world's tiles: hue counts as well as light."""
    return min(sum((a - b) ** 2 for a, b in zip(lab(body), lab(tile))) ** 0.5 for tile in tiles(world))


def hexcode(rgb):
    return "#" + "".join(f"{round(value * 255):02X}" for value in rgb[:3])


def table():
    head = "| Light / colour | " + " | ".join(WORLDS) + " |"
    rows = [head, "|---|" + "---:|" * len(WORLDS),
            "| Tile (middle shade) | " + " | ".join(f"`{hexcode(tiles(world)[2])}`" for world in WORLDS) + " |",
            "| **Outline** | " + " | ".join(f"**{least(INK, world):.1f}**" for world in WORLDS) + " |"]
    rows += [f"| {name} | " + " | ".join(f"{least(body, world):.1f} / {distance(body, world):.0f}" for world in WORLDS)
             + " |" for name, body in UNITS]
    return "\n".join(rows)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--write", action="store_true", help="put the table into docs/ART.md")
    text = table()
    print(text)
    if parser.parse_args().write:
        art = ART.read_text()
        if START not in art:
            raise SystemExit(f"docs/ART.md has no line {START}")
        ART.write_text(re.sub(f"{re.escape(START)}.*?{re.escape(END)}", f"{START}\n{text}\n{END}", art, flags=re.S))
    weak = [world for world in WORLDS if least(INK, world) < OUTLINE_LEAST]
    if weak:
        print(f"The outline is under {OUTLINE_LEAST}:1 in {', '.join(weak)}.", file=sys.stderr)
    return 1 if weak else 0


if __name__ == "__main__":
    sys.exit(main())
