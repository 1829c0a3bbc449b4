"""The mole: it pops out of its holes, ducks back in and flinches when a lid is pressed."""

from colours import INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, ellipse, spline, symmetric, tube
from sprite import frames

FUR = rgb("#7A5A4E")
FUR_LIGHT = rgb("#A6806C")
NOSE = rgb("#FF8E9E")
CLAW = rgb("#FFE9D2")
BOUNDS = (-0.45, -0.1, 0.45, 0.8)

# Each frame: (body raised, arms up, eyes shut, startled).
IDLE = ((0.0, 0.0, False, False), (0.015, 0.0, True, False))
MOVE = ((0.0, 1.0, True, False),)
SPECIAL = ((0.02, 0.4, False, True), (0.03, 0.5, False, True))


def draw(pen, frame):
    rise, arms, shut, startled = frame
    with pen.at(0, rise):
        body = symmetric((0, 0.62), (0.2, 0.56), (0.27, 0.3), (0.24, 0.04), (0, 0.0))
        pen.part(body, FUR, depth=0.06, shade=rgb("#E0CCC8"))
        pen.fill(symmetric((0, 0.34), (0.13, 0.28), (0.15, 0.12), (0, 0.06)), FUR_LIGHT)
        face(pen, shut, startled)
        for side in (-1, 1):
            paw(pen, side, arms)


def face(pen, shut, startled):
    for x in (-0.08, 0.08):
        if shut:
            pen.line(arc(x, 0.47, 0.025, 200, 340), 0.014)
        else:
            size = 0.03 if startled else 0.022
            pen.fill(ellipse(x, 0.47, size, size * 1.2), INK)
            pen.fill(ellipse(x - 0.007, 0.48, size * 0.35), WHITE)
    pen.part(ellipse(0, 0.4, 0.055, 0.04), NOSE, outline=0.012)
    pen.fill(ellipse(-0.015, 0.41, 0.014, 0.009), faded(WHITE, 0.7))
    for side in (-1, 1):
        pen.fill(ellipse(side * 0.15, 0.39, 0.035, 0.02), faded(PINK, 0.5))
        for dy in (0.0, 0.025):
            pen.line(spline([(side * 0.07, 0.39 + dy), (side * 0.16, 0.4 + dy * 1.6)]), 0.007, faded(INK, 0.6))
    if startled:
        pen.part(ellipse(0, 0.33, 0.03, 0.025), rgb("#7A2E3A"), outline=0.01)


def paw(pen, side, arms):
    x, y = side * 0.2, 0.22 + 0.3 * arms
    pen.part(tube([(side * 0.18, 0.2), (x, y)], 0.055, 0.06), FUR, depth=0.01)
    pen.part(ellipse(x, y + 0.03, 0.07, 0.05), CLAW, outline=0.012)
    for dx in (-0.03, 0.0, 0.03):
        pen.line([(x + dx, y + 0.06), (x + dx * 1.2, y + 0.09)], 0.012)


def sprites():
    return [sprite for view in ("right",)
            for state, values in (("idle", IDLE), ("move", MOVE), ("special", SPECIAL))
            for sprite in frames(f"mole/{state}/{view}", draw, values, bounds=BOUNDS)]
