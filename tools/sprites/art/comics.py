"""The fail comic's pictures: a background per kind of failure, the figure that was run into, each dog's reaction,
and the extras. A panel is 1.6 x 1.2 units; figures are drawn a unit square, their feet near its bottom."""

import numpy as np

from art import ball, bull, bunny, cone, field_enemies, frog, kitty, mole, monkey, sheep, turtle, walking_bull
from art.breeds import BREEDS
from art.dog import Dog
from art.poses import DOWN, RIGHT, Pose
from colours import BLUE, CREAM, INK, ORANGE, PINK, PURPLE, RED, WHITE, YELLOW, mix, rgb
from geometry import blob, box, ellipse, polygon, star, tube
from sprite import Sprite, bind

PANEL = (-0.8, -0.6, 0.8, 0.6)
FIGURE = (-0.5, -0.5, 0.5, 0.5)
PANEL_PIXELS = 300
FIGURE_PIXELS = 320
# The shapes that say what went wrong.
BACKGROUNDS = {
    "takeover": (ORANGE, YELLOW),
    "knockout": (BLUE, rgb("#9CCBFF")),
    "plain": (rgb("#7FC86A"), rgb("#B9E59A")),
}
REACTIONS = {
    "takeover": Pose(RIGHT, ((-0.12, 0, -20), (0.1, 0.05, 30)), (-150, 150), bob=0.01, lean=-10, tilt=-8, ears=30,
                     tail=30, eyes="wide", mouth="gasp"),
    "knockout": Pose(DOWN, ((-0.12, 0.02, -30), (0.14, 0.07, 40)), (-105, 110), lean=-6, tilt=14, nod=-0.02,
                     ears=-10, tail=-20, eyes="squeezed", mouth="gasp"),
    "bumped": Pose(RIGHT, ((-0.1, 0.03, -25), (0.15, 0.08, 45)), (-110, 95), lean=16, tilt=10, ears=32, tail=35,
                   eyes="squeezed", mouth="gasp"),
}


def rays(pen, inner, outer, count, twist=0.0):
    pen.fill(box(0, 0, 1.6, 1.2), outer)
    for i in range(count):
        a = np.radians(360 * i / count + twist)
        b = np.radians(360 * (i + 0.5) / count + twist)
        pen.fill(polygon((0, 0), (1.2 * np.cos(a), 1.2 * np.sin(a)), (1.2 * np.cos(b), 1.2 * np.sin(b))), inner)


def background(pen, kind):
    dark, light = BACKGROUNDS[kind]
    if kind == "takeover":
        rays(pen, light, dark, 14)
        pen.fill(star(0, 0.05, 0.5, 0.3, 12, 0.1), mix(light, WHITE, 0.5))
    elif kind == "knockout":
        rays(pen, light, dark, 18, 4)
        for radius in (0.18, 0.32, 0.46):
            pen.edge(ellipse(0, 0.05, radius, radius * 0.8), 0.025, mix(light, WHITE, 0.6))
    else:
        pen.fill(box(0, 0, 1.6, 1.2), light)
        for row in range(6):
            for column in range(8):
                pen.fill(ellipse(-0.7 + column * 0.2 + 0.1 * (row % 2), -0.5 + row * 0.2, 0.03), dark)


def plate(pen):
    """Tinted with the world's comic colour, behind the background."""
    pen.fill(box(0, 0, 1.56, 1.16, 0.08), WHITE)


def frame(pen):
    pen.edge(box(0, 0, 1.5, 1.1, 0.06), 0.05, INK)
    pen.edge(box(0, 0, 1.5, 1.1, 0.06), 0.02, WHITE)


def comic_ball(pen, x, y, scale=1.0):
    with pen.at(x, y, scale=scale):
        ball.ball(pen, 3)


def sheep_takeover(pen):
    with pen.at(0.02, -0.43, scale=1.0):
        sheep.draw(pen, (DOWN, 0))
        comic_ball(pen, 0.16, 0.26, 0.9)


def cone_takeover(pen):
    with pen.at(0.0, -0.42, scale=1.05):
        cone.cone(pen, 1)
    comic_ball(pen, 0.22, 0.28, 1.2)


def frog_takeover(pen):
    with pen.at(0, -0.45, scale=1.05):
        frog.draw(pen, (DOWN, 0, frog.CATCH))
        comic_ball(pen, 0, 0.72, 1.0)


def bull_takeover(pen):
    with pen.at(0, -0.43, scale=0.75):
        bull.draw(pen, (DOWN, 1))
        comic_ball(pen, 0.32, 0.93, 1.1)


def turtle_takeover(pen):
    with pen.at(0.05, -0.3, scale=1.0):
        turtle.draw(pen, turtle.HIDE[3])
    comic_ball(pen, 0.0, 0.12, 1.1)


def monkey_takeover(pen, coat):
    with pen.at(0, -0.45, scale=0.82):
        monkey.draw(pen, (coat, DOWN, monkey.IDLE, 0))
        comic_ball(pen, 0.3 * coat.curl, 0.3, 1.0)


def walking_bull_takeover(pen):
    """Mid-trot, drawn facing right; its record turns it toward the dog."""
    with pen.at(-0.03, -0.43, scale=0.68):
        walking_bull.draw(pen, (RIGHT, walking_bull.MOVE, 0))
        comic_ball(pen, 0.6, 0.13, 1.15)


def bunny_takeover(pen):
    with pen.at(0, -0.45, scale=0.95):
        bunny.draw(pen, (DOWN, bunny.MOVE, 1))
        comic_ball(pen, 0.24, 0.16, 0.9)


def mole_takeover(pen):
    """Up out of its hole, the ball held over its head."""
    pen.part(ellipse(0, -0.4, 0.36, 0.1), rgb("#5A3E33"), outline=0.02)
    pen.fill(ellipse(0, -0.39, 0.28, 0.065), rgb("#2E1F1A"))
    with pen.at(0, -0.4, scale=0.95):
        with pen.inside(box(0, 0.5, 1.2, 1.0)):
            mole.draw(pen, mole.SPECIAL[1])
        comic_ball(pen, 0, 0.78, 1.0)


def kitty_takeover(pen, coat):
    """Pouncing on the ball, drawn facing right; its record turns it toward the dog."""
    with pen.at(-0.05, -0.43, scale=0.95):
        kitty.draw(pen, coat, kitty.SPECIAL[0])
        comic_ball(pen, 0.42, 0.08, 0.9)


def bush_sink(pen):
    """Tinted with the world's bush colour, like the bush on the field."""
    with pen.at(0, -0.42, scale=0.85):
        field_enemies.bush_back(pen)
        field_enemies.bush_front(pen, 0)


def sink(pen):
    """The ball dropping into the leaves, with lines where it fell from."""
    for x in (-0.12, 0, 0.12):
        pen.line([(x, 0.42), (x, 0.2 + 0.05 * abs(x) / 0.12)], 0.025, (*WHITE[:3], 0.9))
    comic_ball(pen, 0, -0.05, 1.4)
    for x, y, angle in ((-0.26, -0.2, 30), (0.27, -0.14, -40), (-0.2, 0.12, 70), (0.22, 0.2, -10)):
        with pen.at(x, y, angle, 1.2):
            field_enemies.leaf(pen)


def question(pen):
    puff = blob((0, 0.36), (0.3, 0.25), (0.36, -0.05), (0.2, -0.32), (-0.2, -0.32), (-0.36, -0.05), (-0.3, 0.25))
    pen.part(puff, CREAM, depth=0.05, outline=0.02)
    pen.line([(-0.11, 0.11), (-0.08, 0.2), (0.05, 0.22), (0.12, 0.14), (0.1, 0.04), (0, -0.02), (0, -0.1)],
             0.07, INK)
    pen.fill(ellipse(0, -0.22, 0.045), INK)


def dog_figure(pen, breed, reaction):
    with pen.at(0, -0.47, scale=0.8):
        Dog(breed, REACTIONS[reaction]).draw(pen)


def stars(pen):
    """Dizzy stars in a ring, for a head."""
    pen.edge(ellipse(0, 0, 0.3, 0.1), 0.02, (*WHITE[:3], 0.8))
    for x, y, size, colour in ((-0.28, 0.02, 0.1, YELLOW), (0.05, -0.09, 0.08, PINK), (0.27, 0.03, 0.1, YELLOW),
                               (-0.06, 0.1, 0.07, WHITE)):
        pen.part(star(x, y, size, size * 0.45, 5).rotated(15 * x), colour, outline=0.008)


def bang(pen):
    """A burst with a ball: the moment the ball was lost."""
    burst = star(0, 0, 0.42, 0.26, 9, 0.1)
    pen.part(burst, WHITE, [(burst.scaled(0.75), YELLOW)], outline=0.015)
    comic_ball(pen, 0, 0, 1.3)


def figure(name, draw, *arguments, layer=False):
    return Sprite(name, bind(draw, *arguments), FIGURE, FIGURE_PIXELS, True, accessory_layer=layer)


def sprites():
    result = [Sprite(f"comic/bg/{kind}", bind(background, kind), PANEL, PANEL_PIXELS, True) for kind in BACKGROUNDS]
    result += [
        Sprite("comic/plate", plate, PANEL, 100, True),
        Sprite("comic/frame", frame, PANEL, PANEL_PIXELS, True),
        figure("comic/sheep", sheep_takeover),
        figure("comic/sheep/accessory", sheep_takeover, layer=True),
        figure("comic/cone", cone_takeover),
        figure("comic/frog", frog_takeover),
        figure("comic/bull", bull_takeover),
        figure("comic/turtle", turtle_takeover),
        figure("comic/monkey", monkey_takeover, monkey.COPYING),
        figure("comic/mirror-monkey", monkey_takeover, monkey.MIRRORING),
        figure("comic/walking-bull", walking_bull_takeover),
        figure("comic/bunny", bunny_takeover),
        figure("comic/mole", mole_takeover),
        figure("comic/kitty", kitty_takeover, "kitty"),
        figure("comic/blackkitty", kitty_takeover, "blackkitty"),
        figure("comic/bush", bush_sink),
        figure("comic/sink", sink),
        figure("comic/question", question),
        figure("comic/stars", stars),
        figure("comic/bang", bang),
    ]
    for breed in BREEDS:
        for reaction in REACTIONS:
            result.append(figure(f"dog/{breed.name}/comic/{reaction}", dog_figure, breed, reaction))
            result.append(figure(f"dog/{breed.name}/accessory/comic/{reaction}", dog_figure, breed, reaction,
                                 layer=True))
    return result
