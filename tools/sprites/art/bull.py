"""The standing bull: a stocky brown bull with a ring in its nose, snorting, blinking and swishing its tail."""

from art.poses import DOWN, RIGHT, UP, VIEWS
from colours import INK, WHITE, faded, grey, rgb
from geometry import arc, blob, ellipse, symmetric, tube
from sprite import frames

HIDE = rgb("#9A5B3A")
PATCH = rgb("#F3E3CF")
MUZZLE = rgb("#E9B6A2")
HORN = rgb("#FFF3D6")
HOOF = rgb("#4A3237")
RING = rgb("#FFC82E")
SHADE = rgb("#E0C6BE")
STEAM = grey(1, 0.85)
BOUNDS = (-0.75, -0.1, 0.75, 1.1)
LEGS = {RIGHT: ((-0.26, 0.03), (0.2, 0.03), (-0.33, 0), (0.12, 0)), DOWN: ((-0.15, 0), (0.15, 0)),
        UP: ((-0.16, 0), (0.16, 0))}


def part(pen, shape, colour=HIDE, marks=(), depth=0.03):
    pen.part(shape, colour, marks, depth=depth, shade=SHADE)


def draw(pen, frame):
    view, beat = frame
    bob = -0.012 * (beat % 2)
    for x, y in LEGS[view]:
        part(pen, tube([(x, y + 0.26), (x, y + 0.05)], 0.058, 0.052), marks=[(ellipse(x, y, 0.09, 0.05), HOOF)],
             depth=0.01)
    with pen.at(0, bob):
        if view == UP:
            head(pen, view, beat)
        if view == RIGHT:
            tail(pen, view, beat)
        trunk(pen, view)
        if view == UP:
            tail(pen, view, beat)
        else:
            head(pen, view, beat)


def trunk(pen, view):
    if view == RIGHT:
        shape = blob((0.3, 0.56), (-0.2, 0.58), (-0.42, 0.47), (-0.44, 0.26, 0.6), (-0.3, 0.17), (0.22, 0.17),
                     (0.36, 0.3, 0.6))
        patches = [(blob((-0.28, 0.5), (-0.08, 0.56), (-0.05, 0.42), (-0.2, 0.34)), PATCH)]
    else:
        shape = symmetric((0, 0.62), (0.25, 0.58), (0.33, 0.4), (0.27, 0.2, 0.6), (0, 0.17))
        patches = [(ellipse(-0.13, 0.46, 0.1, 0.08, 20), PATCH)] if view == UP else \
            [(ellipse(0, 0.3, 0.16, 0.12), PATCH)]
    part(pen, shape, marks=patches, depth=0.06)


def tail(pen, view, beat):
    swish = (0, 12, 24, 10)[beat]
    root = (-0.42, 0.5) if view == RIGHT else (0.04, 0.5)
    with pen.turned_about(*root, -swish if view == RIGHT else swish):
        x, y = root
        end = (x - 0.1, y - 0.3) if view == RIGHT else (x + 0.06, y - 0.3)
        part(pen, tube([root, (x - 0.05, y - 0.15), end], 0.017, 0.014), depth=0)
        pen.part(ellipse(end[0], end[1] - 0.02, 0.035, 0.05), HOOF, outline=0.01)


def head(pen, view, beat):
    place = {RIGHT: (0.36, 0.6), DOWN: (0, 0.66), UP: (0, 0.68)}[view]
    nod = (0, -0.01, 0, 0.01)[beat]
    with pen.at(place[0], place[1] + nod):
        horns(pen, view)
        for side in (-1, 1) if view != RIGHT else (1,):
            x = side * 0.2 if view != RIGHT else -0.02
            with pen.at(x, 0.08, side * -20):
                part(pen, ellipse(side * 0.05, 0, 0.07, 0.035), depth=0.01)
        skull = symmetric((0, 0.17), (0.15, 0.13), (0.17, -0.02), (0.12, -0.12), (0, -0.14))
        if view == RIGHT:
            skull = skull.warped(lambda x, y: (x + 0.06 * (0.1 - y), y))
        part(pen, skull, depth=0.035)
        if view == UP:
            pen.fill(tube([(-0.08, 0.1), (0, 0.13), (0.08, 0.1)], 0.012), PATCH)
            return
        face(pen, view, beat)


def horns(pen, view):
    for side in (-1, 1):
        reach = 0.5 if view == RIGHT and side < 0 else 1
        base = (side * 0.12 * reach, 0.12)
        horn = tube([base, (side * 0.24 * reach, 0.17), (side * 0.26 * reach, 0.27)], 0.04, 0.03, 0.012)
        part(pen, horn, HORN, depth=0.012)


def face(pen, view, beat):
    turn = 0.06 if view == RIGHT else 0
    for x in (-0.065 + turn, 0.065 + turn):
        if view == RIGHT and x < 0.03:
            continue
        if beat == 3:
            pen.line(arc(x, 0.03, 0.024, 200, 340), 0.014)
        else:
            pen.fill(ellipse(x, 0.025, 0.028, 0.034), INK)
            pen.fill(ellipse(x - 0.008, 0.038, 0.01), WHITE)
        pen.line([(x - 0.03, 0.078), (x + 0.025, 0.066)], 0.014)
    with pen.at(turn * 1.3, -0.08):
        pen.part(ellipse(0, 0, 0.13, 0.075), MUZZLE, depth=0.02, shade=SHADE)
        for x in (-0.05, 0.05):
            pen.fill(ellipse(x, 0.005, 0.018, 0.022), faded(INK, 0.85))
        ring = arc(0, -0.07, 0.032, 200, 520)
        pen.line(ring, 0.034)
        pen.line(ring, 0.016, RING)
        if beat == 1:
            for side in (1,) if view == RIGHT else (-1, 1):
                puff(pen, side * 0.12 + turn, -0.04, side)


def puff(pen, x, y, side):
    for i, radius in enumerate((0.03, 0.024, 0.018)):
        pen.fill(ellipse(x + side * 0.045 * i, y - 0.02 * i, radius), STEAM)


def sprites():
    return [sprite for view in VIEWS
            for sprite in frames(f"bull/idle/{view}", draw, [(view, beat) for beat in range(4)], bounds=BOUNDS)]
