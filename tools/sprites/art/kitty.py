"""The kitties: a ginger kitty and a black one that patrol their chains with their tails up."""

from colours import INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, ellipse, spline, tube
from sprite import Sprite, bind

BOUNDS = (-0.55, -0.1, 0.6, 0.85)
COATS = {
    "kitty": (rgb("#F5A25A"), rgb("#FFD9B0"), rgb("#D9783A"), rgb("#6FBF4A")),
    "blackkitty": (rgb("#3F3A46"), rgb("#6E6877"), rgb("#2A2630"), rgb("#FFD23E")),
}

# Each frame: (tail swing, step, eyes shut, pounce).
IDLE = ((0, 0, False, False), (1, 0, False, False), (0, 0, False, False), (-1, 0, True, False))
MOVE = ((0, 1, False, False), (1, -1, False, False))
SPECIAL = ((1, 0, False, True), (-1, 0, False, True))


def draw(pen, coat, frame):
    fur, light, stripe, eye = COATS[coat]
    swing, step, shut, pounce = frame
    crouch = 0.05 if pounce else 0.0
    tail = spline([(-0.2, 0.25 - crouch), (-0.36, 0.38), (-0.34 + 0.05 * swing, 0.6), (-0.26 + 0.08 * swing, 0.7)])
    pen.line(tail, 0.085, INK)
    pen.line(tail, 0.06, fur)
    for x, lift in ((-0.16, step), (0.14, -step), (-0.08, -step), (0.22, step)):
        leg = tube([(x, 0.18 - crouch), (x + 0.02 * lift, 0.02 + 0.03 * max(lift, 0))], 0.05, 0.045)
        pen.part(leg, fur, [(ellipse(x + 0.02 * lift, 0.02, 0.05, 0.03), light)])
    body = blob((0.26, 0.3 - crouch), (0.04, 0.36 - crouch), (-0.22, 0.32 - crouch), (-0.24, 0.18), (0.0, 0.14),
                (0.26, 0.17))
    pen.part(body, fur, depth=0.05)
    with pen.inside(body):
        for x in (-0.12, -0.02, 0.08):
            pen.line([(x, 0.37 - crouch), (x + 0.03, 0.28 - crouch)], 0.03, stripe)
    head(pen, fur, light, eye, shut, pounce, crouch)


def head(pen, fur, light, eye, shut, pounce, crouch):
    with pen.at(0.3, 0.42 - crouch):
        for side in (-1, 1):
            ear = blob((side * 0.07, 0.08), (side * 0.15, 0.2), (side * 0.17, 0.05))
            pen.part(ear, fur, [(ear.scaled(0.6).moved(side * 0.05, 0.03), faded(PINK, 0.8))], outline=0.014)
        skull = blob((0.17, 0.0), (0.12, 0.1), (-0.12, 0.1), (-0.17, 0.0), (-0.1, -0.1), (0.1, -0.1))
        pen.part(skull, fur, depth=0.03)
        pen.fill(ellipse(0.02, -0.05, 0.09, 0.05), light)
        for x in (-0.06, 0.08):
            if shut:
                pen.line(arc(x, 0.02, 0.025, 200, 340), 0.014)
            else:
                pen.part(ellipse(x, 0.02, 0.035, 0.04 if pounce else 0.035), eye, outline=0.012)
                pen.fill(ellipse(x, 0.02, 0.01, 0.03), INK)
                pen.fill(ellipse(x - 0.012, 0.035, 0.008), WHITE)
        pen.fill(blob((0.0, -0.03), (0.03, -0.01), (-0.03, -0.01)), PINK)
        pen.line(spline([(-0.03, -0.07), (0.0, -0.05), (0.03, -0.07)]), 0.011)
        for side in (-1, 1):
            for dy in (-0.04, -0.06):
                pen.line([(side * 0.07, dy), (side * 0.2, dy + side * 0.0 + 0.01)], 0.007, faded(INK, 0.6))


def sprites():
    return [Sprite(f"{coat}/{state}/right/{i}", bind(draw, coat, value), bounds=BOUNDS)
            for coat in COATS for state, values in (("idle", IDLE), ("move", MOVE), ("special", SPECIAL))
            for i, value in enumerate(values)]
