"""The two monkeys: the brown one copies its dog's steps, the orange one mirrors them and carries a hand mirror."""

from dataclasses import dataclass

from art.poses import DOWN, RIGHT, UP, VIEWS
from art.bump import stars
from colours import INK, PINK, WHITE, faded, rgb
from geometry import arc, blob, ellipse, spline, symmetric, tube
from sprite import frames

BOUNDS = (-0.6, -0.1, 0.6, 1.0)
MOUTH = rgb("#B8596A")
GLASS = rgb("#BFE6FF")
FRAME = rgb("#FFC82E")


@dataclass(frozen=True)
class Coat:
    name: str
    fur: tuple
    face: tuple
    shade: tuple
    curl: int
    """Which way the tail curls at its tip: 1 to the right of the picture, -1 to the left."""
    mirror: bool


COPYING = Coat("monkey", rgb("#9B6A45"), rgb("#F2CFA6"), rgb("#E2C9BC"), 1, False)
MIRRORING = Coat("mirror-monkey", rgb("#E8892E"), rgb("#FFE7BF"), rgb("#F0D2B4"), -1, True)

# Walk cycle: (left foot lift, right foot lift, arm swing, bob).
STRIDES = ((0.06, 0, 22, -0.01), (0.02, 0.02, 0, 0), (0, 0.06, -22, -0.01), (0.02, 0.02, 0, 0))
IDLE, BUMP = "idle", "bump"


def draw(pen, frame):
    coat, view, state, beat = frame
    if state is None:
        stars(pen, 0.8)
        return
    if state == "move":
        lift_l, lift_r, swing, bob = STRIDES[beat]
    else:
        lift_l = lift_r = swing = 0
        bob = -0.012 * (beat % 2) if state == IDLE else 0
    lean = -8 if state == BUMP else 0
    with pen.turned_about(0, 0, lean if view == RIGHT else 0):
        if view != UP:
            tail(pen, coat, view, beat)
        legs(pen, coat, view, lift_l, lift_r)
        with pen.at(0, bob):
            if view == UP:
                arms(pen, coat, view, swing, state)
                trunk(pen, coat, view)
                tail(pen, coat, view, beat)
                head(pen, coat, view, beat, state)
                return
            trunk(pen, coat, view)
            head(pen, coat, view, beat, state)
            arms(pen, coat, view, swing, state)


def fur(pen, coat, shape, marks=(), depth=0.03):
    pen.part(shape, coat.fur, marks, depth=depth, shade=coat.shade)


def legs(pen, coat, view, lift_l, lift_r):
    spots = ((-0.08, lift_l), (0.1, lift_r)) if view == RIGHT else ((-0.1, lift_l), (0.1, lift_r))
    for x, lift in spots:
        fur(pen, coat, tube([(x * 0.8, 0.24), (x * 1.1, 0.12 + lift), (x, 0.04 + lift)], 0.05, 0.045, 0.04), depth=0.01)
        toe = 0.05 if view == RIGHT else 0
        pen.part(ellipse(x + toe, 0.025 + lift, 0.07, 0.035), coat.face, depth=0.01, shade=coat.shade)


def trunk(pen, coat, view):
    if view == RIGHT:
        shape = blob((0.08, 0.5), (-0.1, 0.5), (-0.17, 0.33, 0.6), (-0.12, 0.18), (0.1, 0.18), (0.15, 0.33, 0.6))
        belly = [(ellipse(0.07, 0.31, 0.08, 0.11), coat.face)]
    else:
        shape = symmetric((0, 0.52), (0.14, 0.48), (0.18, 0.32, 0.6), (0.12, 0.18), (0, 0.17))
        belly = [] if view == UP else [(ellipse(0, 0.31, 0.1, 0.12), coat.face)]
    fur(pen, coat, shape, belly, depth=0.05)


def tail(pen, coat, view, beat):
    sway = (0, 0.02, 0.03, 0.01)[beat % 4]
    if view == RIGHT:
        side, root = -1, (-0.12, 0.24)
    else:
        side, root = coat.curl, (0, 0.22)
    x, y = root
    hook = coat.curl if view != RIGHT else -side
    points = [root, (x + side * 0.18, y - 0.03), (x + side * 0.25, y + 0.16 + sway),
              (x + side * 0.2 + hook * 0.05, y + 0.3 + sway), (x + side * 0.14 + hook * 0.03, y + 0.24 + sway)]
    fur(pen, coat, tube(points, 0.03, 0.026, 0.022, 0.018, 0.016), depth=0)


def arms(pen, coat, view, swing, state):
    raised = state == BUMP
    for side in (-1, 1) if view != RIGHT else (1,):
        angle = side * (150 if raised else 18) + (swing if side > 0 else -swing)
        shoulder = (side * 0.14, 0.45) if view != RIGHT else (0.02, 0.45)
        with pen.turned_about(*shoulder, angle):
            x, y = shoulder
            fur(pen, coat, tube([(x, y), (x, y - 0.12), (x + 0.01 * side, y - 0.22)], 0.036, 0.032, 0.03), depth=0.01)
            pen.part(ellipse(x + 0.01 * side, y - 0.24, 0.04), coat.face, depth=0.01, shade=coat.shade)
            if coat.mirror and side > 0 and view != UP:
                hand_mirror(pen, x + 0.03, y - 0.3)


def hand_mirror(pen, x, y):
    pen.part(tube([(x, y + 0.04), (x, y - 0.02)], 0.012), FRAME, outline=0.01)
    pen.part(ellipse(x, y - 0.08, 0.055, 0.065), FRAME, [(ellipse(x, y - 0.08, 0.04, 0.05), GLASS)], outline=0.01)
    pen.line([(x - 0.018, y - 0.06), (x + 0.006, y - 0.09)], 0.008, WHITE)


def head(pen, coat, view, beat, state):
    turn = 0.05 if view == RIGHT else 0
    nod = (0, -0.008, 0, 0.008)[beat % 4] if state == IDLE else 0
    with pen.at(turn * 0.4, 0.62 + nod):
        for side in (-1, 1):
            if view == RIGHT and side < 0:
                continue
            x = side * 0.17 - (0.1 if view == RIGHT else 0)
            inner = [] if view == UP else [(ellipse(x, 0.01, 0.035, 0.04), faded(PINK, 0.8))]
            fur(pen, coat, ellipse(x, 0.01, 0.06, 0.065), inner, depth=0.01)
        skull = symmetric((0, 0.15), (0.13, 0.11), (0.155, -0.02), (0.1, -0.12), (0, -0.14))
        if view == RIGHT:
            skull = skull.warped(lambda x, y: (x + 0.03 * (0.1 - y), y))
        fur(pen, coat, skull, depth=0.03)
        if view == UP:
            pen.line(arc(0, 0.0, 0.07, 60, 120, 8), 0.012, coat.shade)
            return
        face(pen, coat, turn, beat, state)


def face(pen, coat, turn, beat, state):
    with pen.at(turn, 0):
        mask = blob((0, 0.06, 0.2), (0.07, 0.1), (0.115, 0.02), (0.09, -0.1), (0, -0.125), (-0.09, -0.1),
                    (-0.115, 0.02), (-0.07, 0.1))
        pen.part(mask, coat.face, outline=0.008)
        shut = state == BUMP or (state == IDLE and beat == 3)
        for x in (-0.045, 0.045):
            if turn and x < 0:
                x += 0.015
            if shut:
                pen.line(arc(x, 0.02, 0.02, 200, 340) if state == IDLE else [(x - 0.02, 0.04), (x + 0.02, 0.01),
                                                                              (x - 0.02, -0.01)], 0.012)
            else:
                pen.fill(ellipse(x, 0.02, 0.02, 0.026), INK)
                pen.fill(ellipse(x - 0.006, 0.03, 0.007), WHITE)
        for x in (-0.012, 0.012):
            pen.fill(ellipse(x, -0.035, 0.007, 0.005), faded(INK, 0.8))
        if state == BUMP:
            pen.part(ellipse(0, -0.075, 0.025, 0.02), MOUTH, outline=0.008)
        else:
            pen.line(arc(0, -0.06, 0.03, 210, 330), 0.01)


def coat_sprites(coat):
    result = []
    for view in VIEWS:
        for state, beats in ((IDLE, range(4)), ("move", range(4))):
            result += frames(f"{coat.name}/{state}/{view}", draw, [(coat, view, state, beat) for beat in beats],
                             bounds=BOUNDS)
        result += frames(f"{coat.name}/special/{view}", draw, [(coat, view, None, 0), (coat, view, BUMP, 0)],
                         bounds=BOUNDS)
    return result


def sprites():
    return coat_sprites(COPYING) + coat_sprites(MIRRORING)
