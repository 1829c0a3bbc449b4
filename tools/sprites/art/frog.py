"""The frog: a round green sitter with a puffing throat, that leaps at balls in the air."""

from art.poses import DOWN, RIGHT, UP, VIEWS
from colours import INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, ellipse, spline, symmetric, tube
from sprite import frames

SKIN = rgb("#6CC24A")
BELLY = rgb("#E4F5B5")
SPOT = rgb("#3E9A3A")
MOUTH = rgb("#B8596A")
SHADE = rgb("#C9DCC0")
BOUNDS = (-0.6, -0.45, 0.6, 1.0)

# The leap: (squash, lift, legs stretched, arms raised).
CROUCH, LEAP, CATCH = (0.82, 0, 0, 0), (1.12, 0.05, 1, 0.4), (1.06, 0.03, 0.6, 1)


def skin(pen, shape, marks=(), depth=0.03):
    pen.part(shape, SKIN, marks, depth=depth, shade=SHADE)


def draw(pen, frame):
    view, beat, leap = frame
    squash, lift, stretch, reach = leap or (1, 0, 0, 0)
    puff = (0, 0.5, 1, 0.4)[beat] if leap is None else 0
    with pen.at(0, lift):
        hind_legs(pen, view, stretch)
        if view == UP:
            arms(pen, view, reach, squash)
        with pen.at(0, 0, stretch=(2 - squash, squash)):
            body(pen, view, puff)
        if view != UP:
            arms(pen, view, reach, squash)
        with pen.at(0.06 if view == RIGHT else 0, 0.36 * squash):
            head(pen, view, beat if leap is None else 0, leap is not None and reach > 0.5)


def hind_legs(pen, view, stretch):
    for side in (-1,) if view == RIGHT else (-1, 1):
        x = side * (0.2 if view != RIGHT else 0.14)
        if stretch:
            drop = 0.16 * stretch
            skin(pen, tube([(x * 0.8, 0.12), (x * 1.05, 0.02 - drop * 0.5), (x * 0.95, -drop)], 0.05, 0.04, 0.035),
                 depth=0.015)
            foot(pen, x * 0.95 + side * 0.02, -drop - 0.02, side)
        else:
            skin(pen, ellipse(x, 0.1, 0.13, 0.1, side * 20), depth=0.025)
            foot(pen, x + side * 0.07, 0.005, side)


def foot(pen, x, y, side):
    toes = [tube([(x, y + 0.02), (x + side * 0.03 + 0.04 * i, y - 0.01)], 0.018, 0.024) for i in (-1, 0, 1)]
    shape = toes[0] + toes[1] + toes[2]
    skin(pen, shape, depth=0)


def body(pen, view, puff):
    if view == RIGHT:
        shape = blob((0.2, 0.34), (-0.12, 0.36), (-0.27, 0.16), (-0.2, 0.01, 0.6), (0.14, 0.0, 0.6), (0.25, 0.15))
        belly = ellipse(0.16, 0.12, 0.13, 0.14, 15)
    else:
        shape = symmetric((0, 0.38), (0.2, 0.33), (0.27, 0.14), (0.18, 0.0, 0.6), (0, -0.005))
        belly = ellipse(0, 0.13, 0.17, 0.15)
    marks = [] if view == UP else [(belly, BELLY)]
    if view != DOWN:
        spots = ((-0.1, 0.24, 0.045), (0.05, 0.29, 0.03), (-0.16, 0.12, 0.03)) if view == RIGHT else \
            ((-0.1, 0.22, 0.045), (0.11, 0.26, 0.035), (0.02, 0.12, 0.04), (-0.15, 0.08, 0.028))
        marks += [(ellipse(x, y, r), SPOT) for x, y, r in spots]
    skin(pen, shape, marks, depth=0.05)
    if view != UP and puff:
        x = 0.2 if view == RIGHT else 0
        pen.part(ellipse(x, 0.27, 0.07 + 0.04 * puff, 0.045 + 0.035 * puff), BELLY, depth=0.015, shade=SHADE)


def arms(pen, view, reach, squash):
    sides = (1,) if view == RIGHT else (-1, 1)
    for side in sides:
        shoulder = (0.14 if view == RIGHT else side * 0.17, 0.24 * squash)
        if reach:
            hand = (shoulder[0] + side * 0.1, shoulder[1] + 0.22 * reach)
        else:
            hand = (shoulder[0] + side * 0.04 + (0.05 if view == RIGHT else 0), 0.02)
        skin(pen, tube([shoulder, hand], 0.035, 0.03), depth=0.012)
        foot(pen, hand[0], hand[1] + (0.03 if reach else 0), side)


def head(pen, view, beat, mouth_open):
    if view == RIGHT:
        eyes = ((-0.06, 0.12), (0.1, 0.13))
    else:
        eyes = ((-0.13, 0.11), (0.13, 0.11))
    skull = blob((0.2, 0.07), (0.0, 0.13), (-0.2, 0.07), (-0.22, -0.04, 0.6), (0, -0.09), (0.22, -0.04, 0.6))
    if view == RIGHT:
        skull = skull.warped(lambda x, y: (x * 0.92 + 0.02, y))
    far = [eyes[0]] if view == RIGHT else []
    for x, y in far:
        eye(pen, x, y, beat, view, 0.8)
    skin(pen, skull, depth=0.03)
    for x, y in eyes[len(far):]:
        eye(pen, x, y, beat, view, 1)
    if view == UP:
        return
    cheek_x = (0.15,) if view == RIGHT else (-0.15, 0.15)
    for x in cheek_x:
        pen.fill(ellipse(x, -0.015, 0.03, 0.018), faded(PINK, 0.55))
    if mouth_open:
        shape = blob((-0.09, -0.02), (0.09, -0.02), (0.04, -0.07), (-0.04, -0.07)).moved(0.05 if view == RIGHT else 0, 0)
        pen.part(shape, MOUTH, outline=0.01)
    else:
        left, right = (-0.06, 0.19) if view == RIGHT else (-0.12, 0.12)
        middle = (left + right) / 2
        pen.line(spline([(left, -0.01), (middle, -0.045), (right, -0.005)]), 0.014)
    nostrils = (0.16, 0.19) if view == RIGHT else (-0.03, 0.03)
    for x in nostrils:
        pen.fill(ellipse(x, 0.035, 0.009, 0.007), INK)


def eye(pen, x, y, beat, view, size):
    pen.part(ellipse(x, y, 0.075 * size, 0.07 * size), SKIN, depth=0.015, shade=SHADE)
    if view == UP:
        return
    if beat == 3:
        pen.line(arc(x, y - 0.005, 0.04 * size, 200, 340), 0.014)
        return
    pen.fill(ellipse(x, y, 0.055 * size), WHITE)
    look = 0.015 if view == RIGHT else 0
    pen.fill(ellipse(x + look, y - 0.004, 0.03 * size, 0.036 * size), INK)
    pen.fill(ellipse(x + look - 0.01, y + 0.01, 0.011 * size), WHITE)


def sprites():
    return [sprite for view in VIEWS for sprite in (
        *frames(f"frog/idle/{view}", draw, [(view, beat, None) for beat in range(4)], bounds=BOUNDS),
        *frames(f"frog/special/{view}", draw, [(view, 0, leap) for leap in (CROUCH, LEAP, CATCH)], bounds=BOUNDS))]
