"""The party around the pitch: bunting, balloons, presents, a cake, a striped tent, a podium and confetti."""

import numpy as np

from art.kit import balloon, block, bunting, post, round_tree, world_sprites
from art.scenery import WOOD, berry, foliage, ground_shadow, solid, tones
from colours import CREAM, INK, SHADOW, WHITE, faded, rgb
from geometry import blob, box, ellipse, polygon, star, tube, union
from sprite import bind

RED = tones("#7A1E2A", "#D83A4A", "#F05A64", "#FF9AA0")
BLUE = tones("#1E3A7A", "#3A74D8", "#5A94F0", "#9AC4FF")
YELLOW = tones("#7A5A10", "#E8B424", "#FFCE3E", "#FFE58A")
GREEN = tones("#1E5A32", "#3AA04E", "#52BC62", "#8ADC8A")
PURPLE = tones("#4A1E7A", "#8A4AD8", "#A46AF0", "#CCA4FF")
PINK = tones("#7A2A5A", "#E060A8", "#F482C0", "#FFB8DE")
ORANGE = tones("#7A3A10", "#E8782A", "#FF9A44", "#FFC690")
LEAF = tones("#24573A", "#348F4C", "#4BAE52", "#7ACB5E")
COLOURS = (RED, YELLOW, BLUE, GREEN, PURPLE, PINK, ORANGE)
CAKE = tones("#6A4A3A", "#F0D8C0", "#FFF0E0", "#FFFFFF")
TABLE = tones("#5A3A5A", "#E8D8F0", "#F8F0FF", "#FFFFFF")


def balloons(pen, places, knot=(0, 0.05)):
    ground_shadow(pen, 0.4)
    pen.part(ellipse(knot[0], knot[1], 0.05, 0.03), WOOD.base, ink=WOOD.ink, outline=0.006)
    for i, (x, y, radius) in enumerate(places):
        balloon(pen, x, y, radius, COLOURS[(i * 3 + len(places)) % len(COLOURS)], knot)


def present(pen, x, y, width, height, paper, ribbon):
    block(pen, x, y, width, height, paper, [(box(x, y + height / 2, 0.04, height), ribbon.base),
                                            (box(x, y + height * 0.65, width, 0.04), ribbon.base)], radius=0.02)
    for side in (-1, 1):
        loop = ellipse(x + side * 0.05, y + height + 0.035, 0.05, 0.03, side * 25)
        pen.part(loop, ribbon.base, ink=ribbon.ink, outline=0.005)


def presents(pen, stack):
    ground_shadow(pen, 0.9)
    for x, y, width, height, paper, ribbon in stack:
        present(pen, x, y, width, height, paper, ribbon)


def cake_table(pen):
    ground_shadow(pen, 1.0)
    for x in (-0.35, 0.35):
        post(pen, x, 0, 0.06, 0.42, WOOD)
    cloth = polygon((-0.48, 0.48), (0.48, 0.48), (0.44, 0.3), (-0.44, 0.3))
    solid(pen, cloth, TABLE, 0.04, [(ellipse(x, 0.3, 0.05, 0.03), PINK.base) for x in np.linspace(-0.4, 0.4, 7)])
    for y, width, height in ((0.48, 0.5, 0.18), (0.66, 0.36, 0.15)):
        solid(pen, box(0, y + height / 2, width, height, 0.03), CAKE, 0.04,
              [(union(ellipse(x, y + height, 0.035, 0.03) for x in np.linspace(-width / 2 + 0.04, width / 2 - 0.04, 5)),
                PINK.light)])
    for x, colour in ((-0.1, BLUE), (0, YELLOW), (0.1, GREEN)):
        solid(pen, box(x, 0.87, 0.025, 0.1, 0.01), colour, 0.01)
        pen.fill(ellipse(x, 0.94, 0.015, 0.025), rgb("#FFB030"))


def tent(pen):
    ground_shadow(pen, 1.5)
    wall = box(0, 0.4, 1.3, 0.8, 0.02)
    solid(pen, wall, TABLE, 0.08, [(box(x, 0.4, 0.13, 0.8), RED.base) for x in np.linspace(-0.52, 0.52, 5)])
    solid(pen, polygon((-0.75, 0.8), (0.75, 0.8), (0, 1.5)), RED, 0.1,
          [(polygon((0, 1.5), (x, 0.8), (x + 0.16, 0.8)), WHITE) for x in (-0.55, -0.15, 0.25)])
    scallops = union(ellipse(x, 0.8, 0.08, 0.05) for x in np.linspace(-0.68, 0.68, 9))
    pen.part(scallops, YELLOW.base, ink=YELLOW.ink, outline=0.006)
    pen.line([(0, 1.5), (0, 1.8)], 0.014, INK)
    pen.part(polygon((0, 1.8), (0.22, 1.72), (0, 1.64)), BLUE.base, ink=BLUE.ink, outline=0.005)
    block(pen, 0, 0, 0.34, 0.56, tones("#3A2A30", "#6A4A54", "#845C68", "#A87A86"))


def podium(pen):
    ground_shadow(pen, 1.4)
    for x, height, colour, stars in ((-0.45, 0.35, BLUE, 2), (0.45, 0.25, ORANGE, 3), (0, 0.5, YELLOW, 1)):
        block(pen, x, 0, 0.45, height, colour, [(star(x + 0.12 * (i - (stars - 1) / 2), height * 0.55, 0.05, 0.022, 5),
                                                 WHITE) for i in range(stars)], radius=0.02)
    bunting(pen, (-0.68, 0.62), (0.68, 0.78), 0.1, COLOURS)


def pole_with_bunting(pen):
    ground_shadow(pen, 1.6)
    post(pen, 0, 0, 0.07, 2.4, WOOD)
    solid(pen, star(0, 2.5, 0.14, 0.06, 5), YELLOW, 0.04)
    for end, sag in (((-0.75, 0.6), 0.08), ((0.75, 0.6), 0.08), ((-0.7, 1.3), 0.1), ((0.7, 1.3), 0.1)):
        bunting(pen, (0, 2.3 if end[1] < 1 else 2.0), end, sag, COLOURS[(int(end[0] * 10) % 7):] + COLOURS)
    for x in (-0.75, 0.75):
        post(pen, x, 0, 0.05, 0.62, WOOD)
        post(pen, x * 0.93, 0, 0.05, 1.32, WOOD)


def lantern_tree(pen):
    round_tree(pen, WOOD, LEAF, [(0, 0.55, 0.62, 0.5), (0.42, 0.2, 0.45, 0.36), (-0.38, 0.18, 0.5, 0.38)])
    for i, (x, y) in enumerate(((-0.5, 1.2), (-0.1, 1.05), (0.35, 1.15), (0.6, 1.35), (-0.3, 1.55), (0.2, 1.6))):
        colour = COLOURS[i % len(COLOURS)]
        pen.line([(x, y + 0.12), (x, y + 0.06)], 0.006, INK)
        solid(pen, ellipse(x, y, 0.06, 0.07), colour, 0.02, [(box(x, y, 0.12, 0.01), colour.dark)])


def fairy_bush(pen, clumps):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, LEAF, i + 17, (berry, COLOURS[i % len(COLOURS)].light))


def bunting_fence(pen, width=1.3):
    ground_shadow(pen, width)
    for x in (-width / 2, width / 2):
        post(pen, x, 0, 0.06, 0.7, WOOD)
    bunting(pen, (-width / 2, 0.66), (width / 2, 0.66), 0.15, COLOURS)


def party_hat(pen, colour=PINK, size=0.3):
    ground_shadow(pen, size)
    cone = polygon((-size * 0.4, 0), (size * 0.4, 0), (0, size * 1.2))
    solid(pen, cone, colour, size * 0.12, [(tube([(-size * 0.3, size * y), (size * 0.3, size * (y + 0.15))], 0.012),
                                            WHITE) for y in (0.2, 0.5, 0.8)])
    pen.part(ellipse(0, size * 1.22, size * 0.08), YELLOW.base, ink=YELLOW.ink, outline=0.005)


def drum(pen):
    ground_shadow(pen, 0.45)
    solid(pen, box(0, 0.16, 0.4, 0.3, 0.04), RED, 0.05, [(tube([(-0.18, 0.04), (0, 0.28), (0.18, 0.04)], 0.008),
                                                          WHITE)])
    pen.part(ellipse(0, 0.31, 0.2, 0.05), CREAM, ink=INK, outline=0.006)


def confetti_patch(pen):
    spot = blob(*[(0.6 * np.cos(a) * (1 + 0.07 * np.sin(5 * a)), 0.26 * np.sin(a), 0.8)
                  for a in np.linspace(0, 2 * np.pi, 10, endpoint=False)])
    pen.fill(spot, faded(WHITE, 0.35))
    random = np.random.RandomState(5)
    with pen.inside(spot):
        for i in range(40):
            x, y = random.uniform(-0.6, 0.6), random.uniform(-0.26, 0.26)
            pen.fill(box(x, y, 0.04, 0.022).rotated(random.uniform(0, 180)).moved(0, 0) if i % 2 else
                     ellipse(x, y, 0.016, 0.012), COLOURS[i % len(COLOURS)].base)


def lone_balloon(pen, sway, colour):
    pen.fill(ellipse(0.01, 0, 0.08, 0.03), faded(SHADOW, 0.8))
    pen.part(ellipse(0, 0.01, 0.03, 0.018), WOOD.base, ink=WOOD.ink, outline=0.004)
    balloon(pen, sway * 0.04, 0.36, 0.08, colour, (0, 0.02))


def red_balloon(pen, sway):
    lone_balloon(pen, sway, RED)


def yellow_balloon(pen, sway):
    lone_balloon(pen, sway, YELLOW)


def blue_balloon(pen, sway):
    lone_balloon(pen, sway, BLUE)


def confetti(pen, seed):
    random = np.random.RandomState(seed)
    for i in range(5):
        x, y = random.uniform(-0.1, 0.1), random.uniform(-0.03, 0.05)
        pen.fill(box(x, y, 0.03, 0.016).rotated(random.uniform(0, 180)), COLOURS[(seed + i) % len(COLOURS)].base)


def streamer(pen, colour):
    pen.fill(tube([(-0.1, 0), (-0.05, 0.03), (0, 0), (0.05, 0.03), (0.1, 0)], 0.008), colour.base)


def sweet(pen):
    pen.fill(ellipse(0, 0.02, 0.03, 0.025), PINK.base)
    pen.fill(polygon((-0.03, 0.02), (-0.06, 0.04), (-0.06, 0.0)) + polygon((0.03, 0.02), (0.06, 0.04), (0.06, 0)),
             PINK.light)


def tiny_star(pen):
    pen.fill(star(0, 0.02, 0.04, 0.016, 5), YELLOW.base)


def left_side(pen):
    with pen.at(-0.2, 0.3):
        bunting_fence(pen, 1.7)
    with pen.at(-0.55, 0.05):
        balloons(pen, [(-0.15, 1.0, 0.15), (0.1, 1.1, 0.16), (0.0, 0.82, 0.14)])
    with pen.at(0.35, 0):
        presents(pen, [(0, 0, 0.36, 0.3, BLUE, YELLOW), (0.3, 0, 0.24, 0.2, PINK, GREEN),
                       (0.05, 0.3, 0.24, 0.2, GREEN, RED)])


def right_side(pen):
    with pen.at(0.2, 0.3):
        cake_table(pen)
    with pen.at(0.75, 0.05):
        balloons(pen, [(-0.1, 0.95, 0.15), (0.15, 1.05, 0.15)])
    with pen.at(-0.5, 0):
        party_hat(pen, BLUE, 0.3)


DRAWINGS = {
    "bench": podium, "patch": confetti_patch,
    "bush1": bind(presents, [(0, 0, 0.4, 0.32, RED, YELLOW), (0.32, 0, 0.26, 0.22, BLUE, PINK)]),
    "bush2": bind(balloons, [(-0.15, 0.75, 0.14), (0.12, 0.82, 0.15), (0.0, 0.6, 0.13)]),
    "bush3": cake_table,
    "bush4": bind(fairy_bush, [(0, 0.42, 0.46, 0.4), (0.42, 0.23, 0.36, 0.26), (-0.42, 0.22, 0.38, 0.27)]),
    "bush5": bind(presents, [(-0.2, 0, 0.34, 0.28, GREEN, RED), (0.18, 0, 0.38, 0.36, PURPLE, YELLOW),
                             (-0.15, 0.28, 0.22, 0.18, YELLOW, BLUE)]),
    "bush6": bunting_fence,
    "bush7": bind(balloons, [(-0.25, 1.0, 0.15), (0.0, 1.1, 0.16), (0.25, 0.98, 0.15), (-0.12, 0.8, 0.14),
                             (0.14, 0.82, 0.14)]),
    "rock1": party_hat, "rock2": bind(party_hat, YELLOW, 0.26), "rock3": drum,
    "rock4": bind(presents, [(0, 0, 0.3, 0.26, ORANGE, BLUE)]),
    **{f"spruce{i}": bind(balloons, [(-0.16, height - 0.25, 0.15), (0.14, height - 0.18, 0.16),
                                     (0.0, height, 0.15)][:2 + (i > 2)]) for i, height in
       enumerate((1.05, 1.25, 1.4, 1.6, 1.75), 1)},
    "spruce-big": pole_with_bunting, "tree1": lantern_tree, "tree2": tent,
    "side/left": left_side, "side/right": right_side,
}
SWAYING = (red_balloon, yellow_balloon, blue_balloon)
DETAILS = (bind(confetti, 1), bind(confetti, 2), bind(streamer, PINK), sweet, tiny_star, bind(confetti, 3),
           bind(streamer, BLUE), bind(confetti, 4))


def sprites():
    return world_sprites("party", DRAWINGS, SWAYING, DETAILS)
