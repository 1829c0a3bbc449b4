"""The mountains around the pitch: snowy firs, crags, boulders and snow patches, alpine flowers and a stone path."""

import numpy as np

from art.kit import SNOW, group, little_flower, snow_cap, stone_heap, world_sprites
from art.scenery import foliage, ground_shadow, pebbles, solid, spruce, tones, tuft
from colours import SHADOW, WHITE, faded, rgb
from geometry import SHARP, blob, box, ellipse, star, symmetric, tube, union
from sprite import bind

FIR = tones("#14382E", "#1E5A46", "#2A7254", "#46925E")
GRANITE = tones("#3A4050", "#7E8698", "#A2AABA", "#CDD3DE")
SLATE = tones("#3E3A44", "#857E88", "#A8A0AA", "#D0CAD0")
JUNIPER = tones("#1E4232", "#326A4A", "#42845A", "#6AA874")
GENTIAN = rgb("#3A5AE0")
ALPENROSE = rgb("#E85A8A")


def snowy_fir(pen, height, width, tiers):
    spruce(pen, height, width, tiers, FIR)
    step = (height - 0.26) / (tiers + 0.6)
    for i in range(tiers):
        half = width / 2 * (1 - 0.62 * i / tiers)
        top = 0.26 + i * step + step * 1.6
        cap = symmetric((0, top, 0.25), (half * 0.3, top - step * 0.45), (half * 0.5, top - step * 0.62, 0.4),
                        (half * 0.2, top - step * 0.5), (0, top - step * 0.58))
        pen.part(cap, SNOW.light, ink=SNOW.ink, outline=0.005)


def crag(pen, height=2.6, width=1.6):
    ground_shadow(pen, width)
    peak = blob((-width / 2, 0, SHARP), (-width * 0.35, height * 0.45), (-width * 0.12, height * 0.82),
                (0.02, height, SHARP), (width * 0.18, height * 0.7), (width * 0.32, height * 0.5, SHARP),
                (width / 2, 0, SHARP))
    solid(pen, peak, GRANITE, width * 0.25, [(tube([(0.02, height * 0.95), (-0.05, height * 0.6),
                                                   (0.04, height * 0.3)], 0.006, 0.012, 0.004), GRANITE.dark)])
    snow_cap(pen, peak, height * 0.7)
    shoulder = blob((0, 0, SHARP), (width * 0.18, height * 0.3), (width * 0.3, height * 0.42, SHARP),
                    (width * 0.45, height * 0.25), (width * 0.62, 0, SHARP))
    solid(pen, shoulder, SLATE, width * 0.15)
    snow_cap(pen, shoulder, height * 0.33)


def snow_patch(pen, width, height):
    ground_shadow(pen, width * 0.8)
    drift = blob((-width / 2, 0, SHARP), (-width * 0.3, height * 0.7), (0, height), (width * 0.3, height * 0.8),
                 (width / 2, 0, SHARP))
    solid(pen, drift, SNOW, height * 0.35)


def cairn(pen):
    ground_shadow(pen, 0.6)
    for y, width, height in ((0, 0.5, 0.2), (0.17, 0.38, 0.17), (0.31, 0.28, 0.14), (0.43, 0.18, 0.11)):
        solid(pen, ellipse(0, y + height / 2, width / 2, height / 2), SLATE, height * 0.3)


def krummholz(pen, clumps):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, JUNIPER, i + 13)


def stone_wall(pen):
    """A dry-stone wall behind the field."""
    ground_shadow(pen, 1.4)
    random = np.random.RandomState(5)
    for row, y in enumerate((0.0, 0.17, 0.33)):
        x = -0.66 + 0.1 * (row % 2)
        while x < 0.62:
            width = random.uniform(0.18, 0.3)
            solid(pen, box(x + width / 2, y + 0.09, width - 0.02, 0.17 - 0.01 * row, 0.05),
                  GRANITE if (row + int(x * 10)) % 2 else SLATE, 0.04)
            x += width
    drifts = union(ellipse(x, 0.5, random.uniform(0.09, 0.16), 0.035) for x in np.linspace(-0.55, 0.55, 7))
    pen.part(drifts, SNOW.light, ink=SNOW.ink, outline=0.005)


def stone_path(pen):
    """Flat stepping stones, already foreshortened."""
    random = np.random.RandomState(2)
    for x, y in ((-0.5, -0.08), (-0.22, 0.06), (0.08, -0.04), (0.36, 0.08), (0.6, -0.05)):
        size = random.uniform(0.12, 0.16)
        slab = blob(*[(x + size * np.cos(a) * random.uniform(0.85, 1.15), y + size * 0.5 * np.sin(a), 0.7)
                      for a in np.linspace(0, 2 * np.pi, 7, endpoint=False)])
        pen.fill(slab.moved(0.01, -0.025), GRANITE.dark)
        pen.fill(slab, GRANITE.light)
        with pen.inside(slab):
            pen.fill(slab.moved(0.02, -0.03), GRANITE.base)


def edelweiss(pen, sway):
    little_flower(pen, sway, rgb("#F4F4EC"), petals=7, height=0.24, size=0.05)


def gentian(pen, sway):
    little_flower(pen, sway, GENTIAN, petals=5, height=0.2, size=0.05)


def alpenrose(pen, sway):
    little_flower(pen, sway, ALPENROSE, petals=5, height=0.26, size=0.045)


def snow_fleck(pen):
    pen.fill(union(ellipse(x, y, r, r * 0.5) for x, y, r in ((0, 0, 0.06), (0.07, 0.01, 0.03))), faded(WHITE, 0.9))


def small_stone(pen):
    pen.fill(ellipse(0.01, -0.01, 0.07, 0.03), SHADOW)
    pen.fill(ellipse(0, 0.01, 0.06, 0.035), GRANITE.light)
    pen.fill(ellipse(0.01, 0, 0.05, 0.025), GRANITE.base)


def tiny_gentian(pen):
    for x in (-0.04, 0.04):
        pen.fill(star(x, 0.03, 0.03, 0.012, 5), GENTIAN)


def tiny_edelweiss(pen):
    pen.fill(star(0, 0.03, 0.04, 0.015, 7), rgb("#F4F4EC"))
    pen.fill(ellipse(0, 0.03, 0.012), rgb("#E8D25E"))


def left_side(pen):
    with pen.at(-0.5, 0.3):
        snowy_fir(pen, 1.5, 1.0, 3)
    with pen.at(0.3, 0.05):
        stone_heap(pen, [(0, 0, 0.7, 0.5, 1), (0.4, -0.03, 0.3, 0.2, -1)], GRANITE, snow=0.72)
    with pen.at(-0.1, -0.02):
        snow_patch(pen, 0.6, 0.16)
    for x, y in ((0.8, 0.02),):
        with pen.at(x, y):
            edelweiss(pen, 0)


def right_side(pen):
    with pen.at(0.35, 0.3):
        stone_heap(pen, [(0, 0, 0.9, 0.7, -1)], GRANITE, snow=0.75)
    with pen.at(-0.4, 0.05):
        cairn(pen)
    for x, y, draw in ((0.0, 0.0, gentian), (0.18, 0.05, alpenrose), (0.85, 0.02, gentian)):
        with pen.at(x, y):
            draw(pen, 0)


DRAWINGS = {
    "bench": stone_wall, "patch": stone_path,
    "bush1": bind(snow_patch, 0.7, 0.2), "bush2": bind(krummholz, [(0.2, 0.3, 0.36, 0.3), (-0.22, 0.2, 0.32, 0.24)]),
    "bush3": cairn, "bush4": bind(stone_heap, [(0, 0, 0.9, 0.7, 1), (0.5, -0.03, 0.4, 0.28, -1)], GRANITE, 0.7),
    "bush5": group((0, 0, bind(snow_patch, 1.0, 0.26)), (0.3, 0, bind(stone_heap, [(0, 0, 0.35, 0.25, 1)], SLATE))),
    "bush6": bind(krummholz, [(0, 0.27, 0.44, 0.31)]), "bush7": bind(snow_patch, 1.3, 0.32),
    "rock1": bind(stone_heap, [(0, 0, 0.36, 0.24, 1)], GRANITE),
    "rock2": bind(stone_heap, [(0, 0, 0.6, 0.42, -1)], SLATE, 0.65),
    "rock3": bind(stone_heap, [(-0.1, 0.03, 0.55, 0.45, 1), (0.22, -0.04, 0.3, 0.2, -1)], GRANITE, 0.7),
    "rock4": bind(stone_heap, [(0.05, 0.05, 0.78, 0.6, -1), (-0.32, -0.04, 0.34, 0.22, 1)], SLATE, 0.6),
    **{f"spruce{i}": bind(snowy_fir, *look) for i, look in
       enumerate(((1.2, 0.8, 2), (1.45, 0.9, 3), (1.65, 1.0, 3), (1.85, 1.0, 4), (2.0, 1.2, 4)), 1)},
    "spruce-big": crag, "tree1": bind(snowy_fir, 2.2, 1.3, 4), "tree2": bind(crag, 2.1, 1.3),
    "side/left": left_side, "side/right": right_side,
}
SWAYING = (edelweiss, gentian, alpenrose)
DETAILS = (pebbles, snow_fleck, small_stone, tiny_gentian, tiny_edelweiss, bind(tuft, (40, 0, -40), 0.14), snow_fleck,
           small_stone)


def sprites():
    return world_sprites("mountains", DRAWINGS, SWAYING, DETAILS)
