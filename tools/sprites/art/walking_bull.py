"""The walking bull: the standing bull's figure with a trot, a dizzy bump and a look back when it turns round.

Its idle frames are the standing bull's own.
"""

from art import bull
from art.bump import stars
from art.poses import DOWN, RIGHT, UP, VIEWS
from geometry import ellipse, tube
from sprite import frames

# Trot: how high each of the figure's legs is lifted, in the order of `bull.LEGS`.
TROT = ((0.05, 0, 0, 0.05), (0.02, 0.02, 0.02, 0.02), (0, 0.05, 0.05, 0), (0.02, 0.02, 0.02, 0.02))
MOVE, BUMP, TURN = "move", "bump", "turn"


def draw(pen, frame):
    view, state, beat = frame
    if state is None:
        stars(pen, 0.88)
        return
    lifts = TROT[beat] if state == MOVE else (0, 0, 0, 0)
    bob = -0.012 * (beat % 2) if state == MOVE else 0
    for (x, y), lift in zip(bull.LEGS[view], lifts):
        bull.part(pen, tube([(x, y + 0.26), (x, y + 0.05 + lift)], 0.058, 0.052),
                  marks=[(ellipse(x, y + lift, 0.09, 0.05), bull.HOOF)], depth=0.01)
    head_view = DOWN if state == TURN and view != DOWN else view
    # A bump shows the blink, and a lowered head.
    beat = 3 if state == BUMP else (1 if state == TURN else beat % 3)
    with pen.at(0, bob), pen.turned_about(0.3 if view == RIGHT else 0, 0.3, -6 if state == BUMP else 0):
        if view == UP and state != TURN:
            bull.head(pen, UP, beat)
        if view == RIGHT:
            bull.tail(pen, view, beat)
        bull.trunk(pen, view)
        if view == UP:
            bull.tail(pen, view, beat)
        if view != UP or state == TURN:
            with pen.at(0.3 if view == RIGHT and head_view != view else 0, 0):
                bull.head(pen, head_view, beat)


def sprites():
    result = []
    for view in VIEWS:
        result += frames(f"bull/move/{view}", draw, [(view, MOVE, beat) for beat in range(4)], bounds=bull.BOUNDS)
        result += frames(f"bull/special/{view}", draw, [(view, None, 0), (view, BUMP, 0)], bounds=bull.BOUNDS)
        result += frames(f"bull/turn/{view}", draw, [(view, TURN, 0)], bounds=bull.BOUNDS)
    return result
