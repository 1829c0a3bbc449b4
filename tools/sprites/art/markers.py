"""The signs that lie on tiles: kick targets, guarded cells, mole holes, routes and drawn paths."""

import numpy as np

from colours import INK, RED, WHITE, YELLOW, grey
from geometry import arc, blob, box, ellipse, paw, polar, polygon, star, tube
from sprite import Sprite, bind, frames

RIM = grey(0.3)


def primary(level):
    return (level, 0, 0, 1)


def secondary(level):
    return (0, level, 0, 1)


def rimmed_lines(pen, lines, width):
    """The dark rim keeps any tint readable on grass."""
    for colour, margin in ((RIM, 0.034), (WHITE, 0)):
        for line in lines:
            pen.line(line, width + margin, colour)


def rimmed_paw(pen, size):
    pen.grown(paw(0, -0.01, size), 0.017, RIM)
    pen.fill(paw(0, -0.01, size), WHITE)


def ground_kick(pen, pulse):
    radius = 0.3 + 0.02 * pulse
    pen.fill(ellipse(0, 0, radius), grey(1, 0.3))
    chevrons = [[(x - 0.05, -0.12), (x + 0.06, 0), (x - 0.05, 0.12)] for x in np.array((-0.1, 0.06)) + 0.03 * pulse]
    rimmed_lines(pen, [arc(0, 0, radius, 0, 360, 96), *chevrons], 0.06)


def air_kick(pen, pulse):
    radius = 0.3 + 0.02 * pulse
    pen.fill(ellipse(0, 0, radius), grey(1, 0.3))
    middles = [60 * i + 30 * pulse for i in range(6)]
    rimmed_lines(pen, [arc(0, 0, radius, middle - 18, middle + 18) for middle in middles], 0.06)
    rimmed_paw(pen, 0.34 + 0.03 * pulse)


def out_of_bounds(pen):
    cross = box(0, 0, 0.54, 0.14, 0.06).rotated(45).paired()
    pen.part(cross, RED, depth=0.03, ink=WHITE, outline=0.022)


def interaction(pen):
    pen.part(box(0, 0.225, 0.25, 0.27, 0.1) + polygon((-0.06, 0.11), (0, 0.02), (0.06, 0.11)), YELLOW, depth=0.03)
    pen.fill(tube([(0, 0.295), (0, 0.225)], 0.027, 0.018) + ellipse(0, 0.155, 0.024), INK)


def guarded(pen):
    cell = box(0, 0, 0.82, 0.82, 0.12)
    pen.fill(cell, grey(1, 0.3))
    with pen.inside(cell):
        for x in np.linspace(-0.75, 0.75, 7):
            pen.line([(x - 0.5, -0.5), (x + 0.5, 0.5)], 0.07, grey(1, 0.6))
    pen.edge(cell, 0.04, WHITE)


def shell_print(pen):
    """A turtle's paired tile: the print of a shell in a ring."""
    pen.fill(ellipse(0, 0, 0.36), grey(1, 0.25))
    hexagon = np.array([polar(30 + 60 * i, 0.13) for i in range(7)])
    spokes = [np.array((polar(30 + 60 * i, 0.13), polar(30 + 60 * i, 0.25))) for i in range(6)]
    rimmed_lines(pen, [arc(0, 0, 0.36, 0, 360, 96)], 0.055)
    rimmed_lines(pen, [hexagon, *spokes], 0.04)


def field(pen):
    radii = (0.45, 0.39, 0.47, 0.43, 0.37, 0.46, 0.42, 0.38, 0.47, 0.44, 0.38, 0.42)
    puddle = blob(*[polar(30 * i, radius) for i, radius in enumerate(radii)])
    pen.grown(puddle, 0.015, grey(0.72))
    with pen.inside(puddle):
        pen.fill(puddle.moved(0, -0.045), grey(0.9))
    pen.fill(tube([(-0.26, 0.06), (-0.19, 0.17), (-0.07, 0.21)], 0.015, 0.028, 0.015), WHITE)
    pen.fill(ellipse(0.02, 0.21, 0.022), WHITE)
    for x, y, radius in ((0.16, -0.12, 0.06), (-0.08, -0.2, 0.035)):
        pen.edge(ellipse(x, y, radius), 0.018, grey(0.78))


def mole_hole(pen):
    rim = blob(*[polar(15 * i, 0.375 - 0.02 * (i % 2)) for i in range(24)])
    pen.grown(rim, 0.016, primary(0.45))
    pen.fill(rim, primary(1))
    pen.fill(ellipse(0, 0, 0.29), primary(0.5))
    with pen.inside(ellipse(0, 0, 0.29)):
        pen.fill(ellipse(0, -0.09, 0.28), primary(0.18))


def mole_lid(pen, centre, thickness, brightness):
    with pen.at(0, centre):
        pen.grown(ellipse(0, 0, 0.285) + ellipse(0, thickness, 0.285), 0.02, secondary(0.3))
        pen.fill(ellipse(0, 0, 0.285), secondary(0.62))
        pen.fill(ellipse(0, thickness, 0.285), secondary(brightness))
        pen.edge(ellipse(0, thickness, 0.215), 0.022, secondary(brightness * 0.8))


def mole_sign(pen, shape):
    pen.grown(shape, 0.02, WHITE)


ROUTES = {
    "end": np.linspace((0, -0.5), (0, 0), 25),
    "mid": np.linspace((0, -0.5), (0, 0.5), 49),
    "turn": arc(0.5, -0.5, 0.5, 180, 90, 49),
}


def route(pen, walker, piece, margin):
    """The bull's route is a solid track and the bunny's a row of hops."""
    line = ROUTES[piece]
    if walker == "bull":
        pen.line(line, 0.09 + 2 * margin, WHITE)
    else:
        for x, y in line[8::16]:
            pen.fill(ellipse(x, y, 0.05 + margin), WHITE)
    if piece == "end":
        pen.fill(ellipse(0, 0, 0.125 + margin), WHITE)


def path(pen, line):
    for i in range(len(line) - 1):
        ratio = i / (len(line) - 2)
        pen.line(line[i:i + 2], 0.16, (ratio, 1 - ratio, 0, 1))


def sprites():
    signs = (ellipse(0, 0, 0.095), polygon(*[polar(90 + 120 * i, 0.12) for i in range(3)]), box(0, 0, 0.16, 0.16),
             star(0, 0, 0.125, 0.055, 5))
    around_lid = (-0.5, -0.2, 0.5, 0.8)
    paths = {
        "half": np.linspace((-0.5, 0), (0, 0), 64),
        "straight": np.linspace((-0.6, 0), (0.6, 0), 64),
        "curve": arc(-0.5, 0.5, 0.5, -100, 10, 64),
    }
    return [
        *frames("marker/kick/ground", ground_kick, (0, 1)),
        *frames("marker/kick/air", air_kick, (0, 1)),
        Sprite("marker/kick/out", out_of_bounds),
        Sprite("marker/kick/interaction", interaction),
        Sprite("marker/guarded", guarded),
        Sprite("marker/next-guarded", bind(rimmed_paw, 0.45)),
        Sprite("marker/turtle", shell_print),
        Sprite("marker/field", field, (-0.6, -0.6, 0.6, 0.6)),
        Sprite("marker/mole/hole", mole_hole),
        Sprite("marker/mole/lid", bind(mole_lid, 0.3, 0.04, 1), around_lid),
        Sprite("marker/mole/lid-popped", bind(mole_lid, 0.32, 0.06, 1), around_lid),
        Sprite("marker/mole/lid-pressed", bind(mole_lid, 0.375, 0, 0.8), around_lid),
        *frames("marker/mole/sign", mole_sign, signs),
        *[Sprite(f"marker/route/{walker}/{piece}{suffix}", bind(route, walker, piece, margin), boxed=True)
          for walker in ("bull", "bunny") for piece in ROUTES for suffix, margin in (("", 0), ("-secondary", 0.028))],
        *[Sprite(f"path/{name}", bind(path, line), boxed=True) for name, line in paths.items()],
    ]
