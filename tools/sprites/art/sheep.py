"""The sheep: a cloud of wool that chews and blinks."""

from art.poses import DOWN, RIGHT, UP, VIEWS
from colours import COOL_SHADE, GREY_SHADE, INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, cloud, ellipse, spline, symmetric, tube
from sprite import frames

WOOL = rgb("#FFFDF6")
CURL = rgb("#D5D3E2")
SKIN = rgb("#F6CDB0")
LEG = rgb("#6B5560")
BOUNDS = (-0.6, -0.1, 0.6, 1.0)
LEGS = {RIGHT: ((-0.11, 0.03), (0.17, 0.03), (-0.19, 0), (0.08, 0)), DOWN: ((-0.1, 0), (0.1, 0)),
        UP: ((-0.11, 0), (0.11, 0))}
HEADS = {RIGHT: (0.19, 0.47), DOWN: (0, 0.42), UP: (0, 0.58)}


def draw(pen, frame):
    view, beat = frame
    bob = -0.01 * (beat % 2)
    for x, y in LEGS[view]:
        pen.part(tube([(x, y + 0.2), (x, y + 0.035)], 0.042, 0.038), LEG, [(ellipse(x, y, 0.07, 0.04), INK)])
    with pen.at(0, bob):
        if view == UP:
            head(pen, view, beat)
        if view == RIGHT:
            wool(pen, cloud(-0.34, 0.43 + bob, 0.075, 0.075, 5, 0.04), 0.02)
        fleece(pen, view)
        if view == UP:
            wool(pen, cloud(2 * bob + 0.01, 0.27, 0.08, 0.08, 6, 0.04), 0.025)
        else:
            head(pen, view, beat)


def wool(pen, shape, depth):
    pen.part(shape, WOOL, depth=depth, shade=COOL_SHADE)


def fleece(pen, view):
    x, width = (-0.03, 0.33) if view == RIGHT else (0, 0.32)
    wool(pen, cloud(x, 0.365, width, 0.27, 11, 0.09, 3), 0.055)
    curls = ((-0.2, 0.42), (-0.07, 0.5), (-0.08, 0.32)) if view == RIGHT else ((-0.19, 0.32), (0.19, 0.33))
    for cx, cy in curls:
        pen.line(arc(cx, cy, 0.035, 170, 340), 0.013, CURL)


def head(pen, view, beat):
    turn = 0.045 if view == RIGHT else 0
    with pen.at(*HEADS[view], (0, 3, 0, -3)[beat]):
        for side in (-1, 1):
            with pen.at(side * (0.115 - turn * 0.5), 0.06, side * (-14 - 8 * (beat % 2)), stretch=(side, 1)):
                lining = [] if view == UP else [(ellipse(0.075, 0, 0.04, 0.018), faded(PINK, 0.7))]
                pen.part(ellipse(0.06, 0, 0.08, 0.042), SKIN, lining)
        skull = symmetric((0, 0.15), (0.115, 0.1), (0.145, -0.03), (0.095, -0.125), (0, -0.15))
        pen.part(skull.warped(lambda x, y: (x - y * turn * 4, y)), SKIN, depth=0.022)
        if view != UP:
            with pen.at(turn):
                face(pen, turn, beat)
        wool(pen, cloud(-turn * 0.3, 0.135, 0.145, 0.085, 7, 0.05, 1), 0.022)
        pen.accessory(lambda: bow(pen))


def face(pen, turn, beat):
    for x in (-0.065 + turn * 0.2, 0.065 - turn * 0.3):
        if beat == 3:
            pen.line(arc(x, 0.005, 0.022, 200, 340), 0.014)
        else:
            pen.fill(ellipse(x, -0.003, 0.021, 0.027), INK)
            pen.fill(ellipse(x - 0.006, 0.007, 0.008), WHITE)
    for x in (-0.098,) if turn else (-0.098, 0.098):
        pen.fill(ellipse(x, -0.053, 0.025, 0.016), faded(PINK, 0.6))
    with pen.at(turn * 0.6, -0.055):
        chew = 0.008 * (beat % 2)
        pen.fill(symmetric((0, 0.012), (0.022, 0.006), (0, -0.018, 0.6)), rgb("#B8596A"))
        for side in (-1, 1):
            lip = [(0, -0.015), (chew, -0.03, 0), (chew + 0.018 * side, -0.043), (chew + 0.036 * side, -0.033)]
            pen.line(spline(lip), 0.01)


def bow(pen):
    with pen.at(-0.085, 0.185, 25):
        loop = blob((0, 0, 0.2), (0.07, 0.045, 0.6), (0.07, -0.045, 0.6))
        pen.part(loop.paired(), WHITE, depth=0.015, shade=GREY_SHADE, outline=0.01)
        pen.part(ellipse(0, 0, 0.02), WHITE, outline=0.01)


def sprites():
    return [sprite for name, layer in (("sheep", False), ("sheep/accessory", True)) for view in VIEWS
            for sprite in frames(f"{name}/idle/{view}", draw, [(view, beat) for beat in range(4)], bounds=BOUNDS,
                                 accessory_layer=layer)]
