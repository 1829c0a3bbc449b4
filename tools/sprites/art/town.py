"""The town around the pitch: house fronts, lamp posts, street trees, benches, bins, bollards and painted lines."""

import numpy as np

from art.kit import block, group, little_flower, post, round_tree, world_sprites
from art.scenery import WOOD, foliage, ground_shadow, leaf, solid, tones
from colours import INK, SHADOW, WHITE, YELLOW, faded, rgb
from geometry import SHARP, box, ellipse, polygon, symmetric, tube
from sprite import bind

IRON = tones("#1E2A30", "#2E4A50", "#3E6068", "#62848A")
BRICK = tones("#5A2A22", "#A8503A", "#C4664A", "#E08A6A")
PLASTER = tones("#6A5A48", "#D8C4A4", "#EEDCBE", "#FFF2DA")
BLUE_WALL = tones("#2A4A6A", "#6A9AC4", "#88B4D8", "#B4D4EE")
ROOF = tones("#3A2A30", "#6A4A54", "#845C68", "#A87A86")
GLASS = tones("#2A4A5A", "#7ABCD8", "#9AD4EA", "#D0F0FA")
HEDGE = tones("#1E4A2A", "#347A3E", "#469446", "#72B45E")
GREEN_BIN = tones("#1A3A26", "#2E6A40", "#3E8450", "#64A86A")
PLANTER = tones("#4A4A50", "#9A9AA4", "#B4B4BC", "#D8D8DE")
BOLLARD = tones("#2A2A34", "#4A4A58", "#5E5E6E", "#8A8A9A")
SLAT = tones("#2A4A2A", "#3E7A46", "#4E9456", "#7AB87A")
LAMP_GLOW = rgb("#FFE89A")


def lamp_post(pen, height):
    ground_shadow(pen, 0.4)
    solid(pen, box(0, 0.08, 0.16, 0.16, 0.04), IRON, 0.04)
    solid(pen, box(0, height / 2, 0.05, height, 0.02), IRON, 0.02)
    head = symmetric((0, height + 0.22, SHARP), (0.13, height + 0.1), (0.08, height - 0.02, SHARP), (0, height - 0.02))
    pen.part(box(0, height + 0.05, 0.15, 0.13, 0.02), LAMP_GLOW, ink=IRON.ink, outline=0.008)
    solid(pen, head.moved(0, 0.05), IRON, 0.03)
    solid(pen, box(0, height - 0.02, 0.2, 0.04, 0.015), IRON, 0.01)


def house(pen, width, height, wall, roof=ROOF, shop=False):
    """A house front seen across the street."""
    ground_shadow(pen, width)
    marks = []
    rows = max(1, round((height - 0.5) / 0.45))
    for row in range(rows):
        y = 0.55 + row * 0.45 + (0.1 if shop else 0)
        for x in np.linspace(-width / 2 + 0.2, width / 2 - 0.2, max(1, round(width / 0.35))):
            if row == 0 and shop:
                continue
            marks.append((box(x, y, 0.16, 0.24, 0.03), GLASS.base))
            marks.append((box(x, y - 0.13, 0.2, 0.03), wall.light))
    block(pen, 0, 0, width, height, wall, marks, radius=0.02, depth=0.1)
    solid(pen, polygon((-width / 2 - 0.06, height), (width / 2 + 0.06, height), (width * 0.25, height + width * 0.4),
                       (-width * 0.25, height + width * 0.4)), roof, 0.08)
    solid(pen, box(width * 0.2, height + width * 0.35, 0.1, 0.2, 0.02), BRICK, 0.03)
    if shop:
        block(pen, 0, 0.05, width - 0.14, 0.4, GLASS, [(box(0, 0.25, 0.02, 0.4), GLASS.ink)], radius=0.02)
        awning = polygon((-width / 2, 0.62), (width / 2, 0.62), (width / 2 - 0.05, 0.48), (-width / 2 + 0.05, 0.48))
        solid(pen, awning, tones("#7A1E24", "#D8403A", "#F0605A", "#FF9A8A"), 0.04,
              [(box(x, 0.55, 0.08, 0.2), WHITE) for x in np.linspace(-width / 2 + 0.1, width / 2 - 0.1, 5)])
    else:
        block(pen, 0, 0, 0.2, 0.36, WOOD)


def street_tree(pen, height=1.0, crown=0.42):
    round_tree(pen, WOOD, HEDGE, [(0, 0.25, crown, crown * 0.9)], height=height)
    pen.fill(box(0, 0.01, 0.34, 0.03, 0.01), IRON.base)


def town_bench(pen):
    ground_shadow(pen, 1.35)
    for x in (-0.5, 0.5):
        solid(pen, box(x, 0.2, 0.06, 0.4, 0.02), IRON, 0.02)
        solid(pen, box(x, 0.52, 0.06, 0.3, 0.02), IRON, 0.02)
    for y, height in ((0.74, 0.1), (0.6, 0.1), (0.4, 0.08), (0.3, 0.1)):
        solid(pen, box(0, y, 1.3, height, 0.03), SLAT, 0.03)
    solid(pen, tube([(-0.62, 0.38), (-0.56, 0.5)], 0.025) + tube([(0.62, 0.38), (0.56, 0.5)], 0.025), IRON, 0.01)


def wheelie_bin(pen, bin_tones=GREEN_BIN):
    ground_shadow(pen, 0.45)
    body = polygon((-0.19, 0.62), (0.19, 0.62), (0.16, 0.03), (-0.16, 0.03))
    solid(pen, body, bin_tones, 0.07, [(box(0, 0.45, 0.3, 0.02), bin_tones.dark)])
    solid(pen, box(0, 0.65, 0.44, 0.07, 0.03), bin_tones, 0.02)
    pen.part(ellipse(-0.13, 0.05, 0.05), BOLLARD.base, ink=BOLLARD.ink, outline=0.006)


def litter_bin(pen):
    ground_shadow(pen, 0.4)
    post(pen, 0, 0, 0.06, 0.3, IRON)
    solid(pen, box(0, 0.5, 0.3, 0.4, 0.05), IRON, 0.06, [(box(x, 0.5, 0.02, 0.34), IRON.dark)
                                                      for x in (-0.07, 0, 0.07)])
    solid(pen, box(0, 0.72, 0.34, 0.05, 0.02), IRON, 0.02)


def bollards(pen, count=2):
    for x in np.linspace(-0.18 * (count - 1), 0.18 * (count - 1), count):
        with pen.at(x, 0):
            ground_shadow(pen, 0.16)
            solid(pen, box(0, 0.2, 0.1, 0.4, 0.04), BOLLARD, 0.03, [(box(0, 0.32, 0.1, 0.04), WHITE)])
            solid(pen, ellipse(0, 0.4, 0.05, 0.03), BOLLARD, 0.01)


def hydrant(pen):
    ground_shadow(pen, 0.3)
    red = tones("#6A1A1A", "#C8302A", "#E04A3A", "#F8806A")
    solid(pen, box(0, 0.18, 0.16, 0.32, 0.03), red, 0.04)
    solid(pen, box(0, 0.22, 0.28, 0.07, 0.03), red, 0.02)
    solid(pen, symmetric((0, 0.44), (0.09, 0.36), (0.08, 0.33, SHARP), (0, 0.33)), red, 0.02)


def planter(pen, flowers):
    ground_shadow(pen, 0.9)
    block(pen, 0, 0, 0.8, 0.3, PLANTER, [(box(0, 0.27, 0.8, 0.03), PLANTER.dark)], radius=0.03)
    foliage(pen, (0, 0.4, 0.36, 0.14), HEDGE, 3)
    for x, colour in zip(np.linspace(-0.28, 0.28, len(flowers)), flowers):
        from art.scenery import flower
        flower(pen, x, 0.45 + 0.04 * np.cos(x * 9), 0.055, colour)


def box_hedge(pen, width, height):
    ground_shadow(pen, width)
    block(pen, 0, 0, width + 0.06, 0.16, PLANTER, radius=0.02)
    body = box(0, 0.16 + height / 2, width, height, 0.08)
    solid(pen, body, HEDGE, height * 0.25, [(ellipse(x * width, 0.16 + height * y, 0.035, 0.012), HEDGE.dark)
                                            for x, y in ((-0.3, 0.6), (0.1, 0.75), (0.3, 0.4), (-0.05, 0.3))])


def manhole(pen):
    """Painted lines across the tarmac and a drain cover, already foreshortened."""
    patch = box(0, 0, 1.25, 0.5, 0.2)
    pen.fill(patch, faded(rgb("#4A5058"), 0.35))
    with pen.inside(patch):
        for x in np.linspace(-0.5, 0.5, 6):
            pen.fill(polygon((x - 0.06, -0.3), (x + 0.06, -0.3), (x + 0.1, 0.3), (x - 0.02, 0.3)), faded(WHITE, 0.85))
    pen.fill(ellipse(0.42, -0.12, 0.13, 0.06), rgb("#5A6068"))
    for dy in (-0.02, 0.01):
        pen.line([(0.32, -0.12 + dy * 2), (0.52, -0.12 + dy * 2)], 0.008, rgb("#3A4048"))


def potted(pen, sway, colour):
    pen.fill(ellipse(0.01, 0, 0.1, 0.035), faded(SHADOW, 0.8))
    with pen.at(0, 0.09):
        little_flower(pen, sway, colour, petals=5, height=0.22, size=0.05, stem=HEDGE)
    solid(pen, polygon((-0.07, 0.11), (0.07, 0.11), (0.05, 0), (-0.05, 0)), BRICK, 0.02)


def arrow(pen):
    pen.fill(polygon((-0.1, -0.015), (0.04, -0.015), (0.04, -0.04), (0.1, 0), (0.04, 0.04), (0.04, 0.015),
                     (-0.1, 0.015)), faded(WHITE, 0.8))


def drain(pen):
    pen.fill(box(0, 0, 0.16, 0.07, 0.01), rgb("#4A5058"))
    for x in (-0.05, 0, 0.05):
        pen.fill(box(x, 0, 0.015, 0.05), rgb("#2A3038"))


def chalk(pen):
    pen.line([(-0.08, 0), (-0.02, 0.04), (0.03, -0.01), (0.09, 0.03)], 0.01, faded(rgb("#FFD0E8"), 0.85))


def crack_flower(pen):
    pen.line([(-0.08, 0.0), (-0.02, 0.01), (0.05, -0.01)], 0.006, faded(INK, 0.5))
    pen.fill(leaf(0.06, 30).moved(0, 0.005) + leaf(0.06, -30).moved(0, 0.005), HEDGE.base)
    pen.fill(ellipse(0, 0.05, 0.02), YELLOW)


def leaf_on_street(pen):
    pen.fill(leaf(0.08, 60).scaled(1, 0.6), rgb("#C88A3E"))


def left_side(pen):
    with pen.at(-0.6, 0.25):
        lamp_post(pen, 1.3)
    with pen.at(0.25, 0.1):
        town_bench_small(pen)
    with pen.at(-0.2, 0):
        bollards(pen, 1)
    with pen.at(0.85, 0.0):
        potted(pen, 0, rgb("#F0483E"))


def town_bench_small(pen):
    with pen.at(scale=0.8):
        town_bench(pen)


def right_side(pen):
    with pen.at(0.45, 0.3):
        box_hedge(pen, 0.8, 0.4)
    with pen.at(-0.35, 0.05):
        wheelie_bin(pen)
    with pen.at(0.1, 0):
        litter_bin(pen)
    with pen.at(0.7, 0):
        bollards(pen, 2)


DRAWINGS = {
    "bench": town_bench, "patch": manhole,
    "bush1": bind(box_hedge, 0.6, 0.32), "bush2": group((-0.12, 0, wheelie_bin), (0.2, 0, bind(
        wheelie_bin, tones("#1A2A4A", "#2E4A8A", "#3E5EA8", "#6A8AC8")))),
    "bush3": bind(planter, (rgb("#F0483E"), rgb("#FFC82E"), rgb("#F48AB8"), rgb("#F0483E"))),
    "bush4": bind(box_hedge, 1.3, 0.42), "bush5": group((-0.2, 0, litter_bin), (0.22, 0, bind(bollards, 2))),
    "bush6": bind(planter, (rgb("#8A6AE8"), rgb("#FFFFFF"), rgb("#8A6AE8"))), "bush7": bind(box_hedge, 0.9, 0.55),
    "rock1": bind(bollards, 1), "rock2": hydrant, "rock3": bind(bollards, 3), "rock4": litter_bin,
    "spruce1": bind(lamp_post, 1.15), "spruce2": bind(street_tree, 1.0, 0.38), "spruce3": bind(lamp_post, 1.45),
    "spruce4": bind(house, 1.0, 1.4, PLASTER), "spruce5": bind(house, 1.1, 1.6, BLUE_WALL),
    "spruce-big": bind(house, 1.4, 2.0, BRICK), "tree1": bind(street_tree, 1.2, 0.5),
    "tree2": bind(house, 1.3, 1.5, PLASTER, ROOF, True),
    "side/left": left_side, "side/right": right_side,
}
def red_pot(pen, sway):
    potted(pen, sway, rgb("#F0483E"))


def yellow_pot(pen, sway):
    potted(pen, sway, rgb("#FFC82E"))


def purple_pot(pen, sway):
    potted(pen, sway, rgb("#B06CE6"))


SWAYING = (red_pot, yellow_pot, purple_pot)
DETAILS = (arrow, drain, chalk, crack_flower, leaf_on_street, arrow, drain, crack_flower)


def sprites():
    return world_sprites("town", DRAWINGS, SWAYING, DETAILS)
