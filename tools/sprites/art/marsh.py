"""The marsh around the pitch: reeds and cattails, willows, ponds with water lilies, a boardwalk and muddy green."""

import numpy as np

from art.kit import (LILY, cattail, group, lily_pad, little_flower, pond, post, round_tree, stone_heap, tall_reeds,
                     world_sprites)
from art.scenery import WOOD, foliage, ground_shadow, solid, tones, tuft
from colours import SHADOW, WHITE, YELLOW, faded, rgb
from geometry import SHARP, blob, box, ellipse, symmetric, union
from sprite import bind

REED = tones("#2E4A22", "#5A7E34", "#74983E", "#A2BE62")
CATTAIL = tones("#3A2418", "#6A4028", "#7E5030", "#A07050")
WILLOW = tones("#2A4A2A", "#4E7E40", "#6A9A4C", "#9CC070")
MUD = tones("#3A2E22", "#6A5A40", "#84704E", "#A89070")
PLANK = tones("#4A3426", "#8A6444", "#A67C56", "#C89E74")
STONE = tones("#3E4A48", "#7A8A84", "#98A8A0", "#C0CEC6")
POND = tones("#2A5A5A", "#4A8A84", "#62A49A", "#9AD0C4")
PINK_LILY = rgb("#F4A6C8")


def reeds(pen, count, height, seed):
    random = np.random.RandomState(seed)
    ground_shadow(pen, 0.2 + count * 0.08)
    blades = [(x, height * random.uniform(0.6, 1), random.uniform(-0.12, 0.12))
              for x in np.linspace(-0.04 * count, 0.04 * count, count)]
    tall_reeds(pen, blades, REED, seed)
    for i in range(max(1, count // 3)):
        cattail(pen, random.uniform(-0.03, 0.03) * count, height * random.uniform(0.85, 1.1),
                random.uniform(-0.08, 0.08), REED, CATTAIL)


def willow(pen, size=1.0):
    ground_shadow(pen, 1.3 * size)
    trunk = blob((-0.14, 0, 0.3), (-0.07, 0.5), (-0.12, 1.1), (0.12, 1.1), (0.07, 0.5), (0.14, 0, 0.3)).scaled(size)
    solid(pen, trunk, WOOD, 0.06)
    foliage(pen, (0, 1.35 * size, 0.7 * size, 0.45 * size), WILLOW, 2)
    for x in np.linspace(-0.62, 0.62, 8):
        strand = symmetric((0, 0.0, SHARP), (0.05, -0.2), (0.035, -0.55), (0, -0.7 + 0.15 * abs(x), 0.4))
        solid(pen, strand.scaled(size).moved(x * size, 1.2 * size), WILLOW, 0.03)


def boardwalk(pen, length=1.4):
    ground_shadow(pen, length)
    for x in np.linspace(-length / 2 + 0.08, length / 2 - 0.08, 4):
        post(pen, x, 0, 0.08, 0.3, PLANK)
    deck = box(0, 0.3, length, 0.1, 0.02)
    solid(pen, deck, PLANK, 0.03, [(box(x, 0.3, 0.015, 0.1), PLANK.ink) for x in np.linspace(-0.6, 0.6, 9)])
    for x in (-length / 2 + 0.08, length / 2 - 0.08):
        post(pen, x, 0.3, 0.06, 0.3, PLANK)
    solid(pen, box(0, 0.58, length - 0.1, 0.05, 0.02), PLANK, 0.02)


def lily_pond(pen, rx=0.6, ry=0.22):
    pond(pen, rx, ry, water=POND)
    for x, y, size, flower in ((-0.25, 0.0, 0.12, PINK_LILY), (0.2, 0.05, 0.1, None), (0.05, -0.08, 0.08, None)):
        lily_pad(pen, x * rx / 0.6, y, size, flower)


def mud_lumps(pen):
    for x, width in ((-0.15, 0.4), (0.2, 0.3)):
        with pen.at(x, 0):
            ground_shadow(pen, width)
            solid(pen, blob((-width / 2, 0, SHARP), (-width * 0.2, width * 0.35), (width * 0.25, width * 0.3),
                            (width / 2, 0, SHARP)), MUD, width * 0.15)


def marsh_bush(pen, clumps):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, WILLOW, i + 9)


def swamp_tree(pen):
    round_tree(pen, MUD, WILLOW, [(0, 0.5, 0.55, 0.42), (0.4, 0.2, 0.4, 0.3), (-0.38, 0.18, 0.44, 0.32)], height=1.1)


def cattail_sway(pen, sway):
    pen.fill(ellipse(0.01, 0, 0.1, 0.035), faded(SHADOW, 0.8))
    tall_reeds(pen, [(-0.03, 0.26, -0.05 + sway * 0.03), (0.03, 0.22, 0.05 + sway * 0.03)], REED, 2)
    cattail(pen, 0, 0.38, sway * 0.04, REED, CATTAIL)


def marigold(pen, sway):
    little_flower(pen, sway, YELLOW, petals=5, height=0.26, size=0.05, stem=REED)


def iris(pen, sway):
    little_flower(pen, sway, rgb("#8A6AE8"), petals=3, height=0.34, size=0.06, stem=REED)


def small_pad(pen):
    lily_pad(pen, 0, 0.02, 0.08)


def puddle(pen):
    pen.fill(ellipse(0, 0.01, 0.1, 0.035), faded(POND.base, 0.8))
    pen.fill(ellipse(-0.02, 0.02, 0.04, 0.01), faded(WHITE, 0.6))


def duckweed(pen):
    for x, y in ((-0.05, 0), (0, 0.02), (0.04, -0.01), (0.08, 0.015)):
        pen.fill(ellipse(x, y, 0.015, 0.009), LILY.base)


def mud_splat(pen):
    pen.fill(union(ellipse(x, y, r, r * 0.5) for x, y, r in ((0, 0, 0.06), (0.07, 0.02, 0.02), (-0.06, 0.01, 0.02))),
             faded(MUD.dark, 0.7))


def sprout(pen):
    tall_reeds(pen, [(-0.02, 0.12, -0.03), (0.02, 0.15, 0.03)], REED, 4)


def left_side(pen):
    with pen.at(-0.5, 0.35):
        willow(pen, 0.8)
    with pen.at(0.35, 0.08):
        lily_pond(pen, 0.55, 0.2)
    with pen.at(-0.05, 0):
        reeds(pen, 6, 0.6, 3)


def right_side(pen):
    with pen.at(-0.1, 0.2):
        boardwalk(pen, 1.5)
    with pen.at(0.7, 0):
        reeds(pen, 7, 0.75, 5)
    with pen.at(-0.75, 0):
        reeds(pen, 4, 0.5, 6)


DRAWINGS = {
    "bench": boardwalk, "patch": bind(lily_pond, 0.62, 0.24),
    "bush1": bind(reeds, 5, 0.6, 1), "bush2": bind(reeds, 8, 0.75, 2), "bush3": bind(lily_pond, 0.45, 0.17),
    "bush4": bind(marsh_bush, [(0, 0.4, 0.46, 0.38), (0.42, 0.22, 0.36, 0.26), (-0.42, 0.22, 0.38, 0.27)]),
    "bush5": group((-0.25, 0, bind(reeds, 4, 0.5, 4)), (0.25, 0.05, bind(lily_pond, 0.35, 0.13))),
    "bush6": bind(marsh_bush, [(0, 0.28, 0.42, 0.3)]), "bush7": bind(boardwalk, 1.1),
    "rock1": bind(stone_heap, [(0, 0, 0.36, 0.24, 1)], STONE), "rock2": mud_lumps,
    "rock3": bind(stone_heap, [(-0.1, 0.03, 0.55, 0.42, 1), (0.22, -0.04, 0.3, 0.2, -1)], STONE),
    "rock4": group((0, 0, bind(stone_heap, [(0, 0, 0.6, 0.44, -1)], STONE)), (0.3, 0, bind(reeds, 3, 0.4, 7))),
    **{f"spruce{i}": bind(reeds, count, height, i) for i, (count, height) in
       enumerate(((7, 1.0), (9, 1.2), (10, 1.4), (12, 1.5), (12, 1.7)), 1)},
    "spruce-big": bind(willow, 1.5), "tree1": willow, "tree2": swamp_tree,
    "side/left": left_side, "side/right": right_side,
}
SWAYING = (cattail_sway, marigold, iris)
DETAILS = (small_pad, puddle, duckweed, mud_splat, sprout, bind(tuft, (40, 0, -40), 0.16), small_pad, puddle)


def sprites():
    return world_sprites("marsh", DRAWINGS, SWAYING, DETAILS)
