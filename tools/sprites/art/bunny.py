"""The bunny: a cream hopper with long ears that twitches its nose and hops along its route after every kick."""

from art.bump import stars
from art.poses import DOWN, RIGHT, UP, VIEWS
from colours import INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, ellipse, symmetric
from sprite import frames

COAT = rgb("#F6EEE2")
PATCH = rgb("#C9A27E")
SHADE = rgb("#DCD3E0")
BOUNDS = (-0.5, -0.1, 0.5, 0.9)

# A hop: (squash, ear sweep, hind legs stretched).
HOP = ((0.86, -10, 0), (1.1, 18, 1), (1.04, 26, 0.6), (0.92, 6, 0))
IDLE, MOVE, BUMP, TURN = "idle", "move", "bump", "turn"


def coat(pen, shape, marks=(), depth=0.03):
    pen.part(shape, COAT, marks, depth=depth, shade=SHADE)


def draw(pen, frame):
    view, state, beat = frame
    if state is None:
        stars(pen, 0.62)
        return
    squash, sweep, stretch = HOP[beat] if state == MOVE else (1, 0, 0)
    if state == IDLE:
        squash = 1 - 0.02 * (beat % 2)
    head_view = DOWN if state == TURN else view
    with pen.at(0, 0, stretch=(2 - squash, squash)):
        if view == RIGHT:
            hind_leg(pen, stretch)
        body(pen, view)
        if view == UP:
            tail(pen, 0, 0.2)
        elif view == RIGHT:
            tail(pen, -0.2, 0.22)
        else:
            front_paws(pen)
    with pen.at(0.1 if view == RIGHT else 0, 0.38 * squash, -8 if state == BUMP and view == RIGHT else 0):
        head(pen, head_view, view, beat, state, sweep)


def hind_leg(pen, stretch):
    if stretch:
        coat(pen, blob((-0.1, 0.14), (-0.02, 0.08), (-0.2, -0.02 - 0.04 * stretch, 0.3), (-0.3, 0.0)), depth=0.01)
    else:
        coat(pen, ellipse(-0.1, 0.08, 0.12, 0.08, 10), depth=0.02)
        coat(pen, ellipse(-0.03, 0.02, 0.09, 0.03), depth=0)


def body(pen, view):
    if view == RIGHT:
        shape = blob((0.1, 0.34), (-0.12, 0.32), (-0.22, 0.16, 0.6), (-0.12, 0.02), (0.12, 0.02), (0.18, 0.18, 0.6))
    else:
        shape = symmetric((0, 0.36), (0.15, 0.3), (0.19, 0.14, 0.6), (0.12, 0.02), (0, 0.01))
    marks = [(ellipse(-0.06, 0.26, 0.07, 0.05, 20), PATCH)] if view == UP else []
    coat(pen, shape, marks, depth=0.05)


def front_paws(pen):
    for x in (-0.06, 0.06):
        coat(pen, ellipse(x, 0.03, 0.05, 0.03), depth=0)


def tail(pen, x, y):
    coat(pen, ellipse(x, y, 0.06), depth=0.015)


def head(pen, head_view, view, beat, state, sweep):
    turn = 0.05 if head_view == RIGHT else 0
    flop = (0, 6, 0, -4)[beat] if state == IDLE else sweep
    for side in (-1, 1):
        if head_view == RIGHT and side < 0:
            continue
        x = side * 0.06 - (0.05 if head_view == RIGHT else 0)
        angle = side * -10 + (flop if head_view == RIGHT else side * flop * 0.5)
        with pen.at(x, 0.09, angle):
            inner = [] if head_view == UP else [(ellipse(0, 0.15, 0.025, 0.1), faded(PINK, 0.85))]
            coat(pen, ellipse(0, 0.15, 0.045, 0.16), inner, depth=0.01)
    skull = symmetric((0, 0.12), (0.11, 0.08), (0.13, -0.02), (0.08, -0.1), (0, -0.11))
    if head_view == RIGHT:
        skull = skull.warped(lambda x, y: (x + 0.03 * (0.08 - y), y))
    coat(pen, skull, depth=0.025)
    if head_view == UP:
        return
    with pen.at(turn, 0):
        face(pen, beat, state)


def face(pen, beat, state):
    shut = state == BUMP or (state == IDLE and beat == 3)
    for x in (-0.05, 0.05):
        if shut:
            pen.line([(x - 0.018, 0.02), (x + 0.018, 0.0), (x - 0.018, -0.015)] if state == BUMP
                     else arc(x, 0.01, 0.018, 200, 340), 0.011)
        else:
            pen.fill(ellipse(x, 0.01, 0.018, 0.024), INK)
            pen.fill(ellipse(x - 0.005, 0.02, 0.006), WHITE)
    twitch = 0.006 if state == IDLE and beat == 1 else 0
    pen.fill(symmetric((0, -0.02 + twitch), (0.018, -0.03 + twitch), (0, -0.045 + twitch, 0.6)), PINK)
    for side in (-1, 1):
        pen.line(arc(side * 0.012, -0.058, 0.013, 200 if side < 0 else 270, 270 if side < 0 else 340, 6), 0.008)
    for x in (-0.085, 0.085):
        pen.fill(ellipse(x, -0.035, 0.02, 0.012), faded(PINK, 0.5))


def sprites():
    result = []
    for view in VIEWS:
        result += frames(f"bunny/idle/{view}", draw, [(view, IDLE, beat) for beat in range(4)], bounds=BOUNDS)
        result += frames(f"bunny/move/{view}", draw, [(view, MOVE, beat) for beat in range(4)], bounds=BOUNDS)
        result += frames(f"bunny/special/{view}", draw, [(view, None, 0), (view, BUMP, 0)], bounds=BOUNDS)
        result += frames(f"bunny/turn/{view}", draw, [(view, TURN, 0)], bounds=BOUNDS)
    return result
