"""Grass cells, pitch lines and the selection frame."""

from colours import CREAM, INK, WHITE, grey
from geometry import arc, box, ellipse
from sprite import Sprite, bind

LINE_WIDTH = 0.075
SIDES = {"top": 0, "left": 90, "bottom": 180, "right": 270}
CORNERS = {"top-left": 0, "bottom-left": 90, "bottom-right": 180, "top-right": 270}


def base(pen):
    cell = box(0, 0, 0.93, 0.92, 0.13)
    pen.fill(cell, WHITE)
    pen.erase(box(0, 0, 0.89, 0.87, 0.11))
    pen.fill(cell, grey(1, 0.72))


def side_line(pen, angle):
    pen.fill(box(0, -0.5 + LINE_WIDTH / 2 + 0.01, 1.2, LINE_WIDTH).rotated(angle), WHITE)


def corner_line(pen, angle):
    with pen.at(angle=angle):
        pen.fill(ellipse(0.5, -0.5, LINE_WIDTH + 0.01), WHITE)
        pen.erase(ellipse(0.5, -0.5, 0.01))


def selection_corner(pen):
    bracket = [(-0.06, -0.12), *arc(0.04, -0.04, 0.1, 180, 90), (0.12, 0.06)]
    pen.line(bracket, 0.115, grey(0.3))
    pen.line(bracket, 0.075, WHITE)


def badge(pen):
    pen.fill(ellipse(0, 0, 0.17), CREAM)


def badge_frame(pen):
    pen.edge(ellipse(0, 0, 0.165), 0.07, INK)
    pen.edge(ellipse(0, 0, 0.157), 0.054, WHITE)


def sprites():
    return [
        Sprite("tile/base", base, boxed=True),
        *[Sprite(f"tile/border/{name}", bind(side_line, angle), boxed=True) for name, angle in SIDES.items()],
        *[Sprite(f"tile/border/{name}", bind(corner_line, angle), boxed=True) for name, angle in CORNERS.items()],
        Sprite("selection/corner", selection_corner),
        Sprite("selection/badge", badge),
        Sprite("selection/badge-frame", badge_frame),
    ]
