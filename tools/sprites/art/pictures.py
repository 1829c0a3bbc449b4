"""The large and the small pictures of the interface: portraits, kick icons, win poses and the window icon."""

import numpy as np

from art import ball
from art.breeds import BREEDS
from art.dog import Dog
from art.dog_head import Head
from art.poses import DOWN, Pose
from colours import GREEN, INK, ORANGE, WHITE, YELLOW, grey, rgb
from geometry import box, ellipse, polygon, spline, star, tube
from sprite import Sprite, bind, frames

LARGE = {"pixels_per_unit": 640, "boxed": True}
WIN_POSES = (
    Pose(DOWN, ((-0.15, 0.02, -35), (0.2, 0.04, 45)), (-116, 118), tilt=-4, lean=-2, ears=22, tail=5, eyes="happy",
         mouth="open", turn=0.3, sole=1),
    Pose(DOWN, ((-0.07, 0, 0), (0.225, 0.09, 55)), (-112, 65), lean=7, tilt=-12, ears=12, tail=15, eyes="wink",
         mouth="open", turn=0.25, sole=1),
)
# The ball's flight on each dog's kick icon, from the ball to the arrow's tip.
FLIGHTS = {
    "shiba": [(-0.22, -0.2), (-0.13, 0.12), (0.06, 0.22), (0.22, 0.08), (0.28, -0.14)],
    "golden": [(-0.25, -0.05), (0, -0.05), (0.25, -0.05)],
    "pug": [(0.18, -0.22), (0.3, 0.08), (0.1, 0.32), (-0.17, 0.2), (-0.28, -0.1)],
    "collie": [(-0.27, -0.25), (-0.18, 0.2), (0.03, 0.37), (0.23, 0.18), (0.3, -0.22)],
}
# How much lower than the others a bust sits, so that tall ears keep their tips on the card.
BUST_DROPS = {"collie": 0.05}


def bust(pen, breed):
    with pen.at(0, 0.2 - 1.55 * breed.head_height - BUST_DROPS.get(breed.name, 0), scale=1.26):
        Dog(breed, Pose(DOWN, arms=(-14, 14), tilt=3, tail=75, mouth="open", turn=0.3)).draw(pen)


def small_head(pen, breed):
    with pen.at(0, -0.011 if breed.ears_hang else -0.03, scale=0.44):
        Head(breed, Pose(DOWN)).draw(pen)


def kick_icon(pen, breed):
    flight = spline(FLIGHTS[breed.name])
    dx, dy = flight[-1] - flight[-4]
    tip = polygon((0.15, 0), (-0.03, 0.11), (-0.03, -0.11)).rotated(np.degrees(np.arctan2(dy, dx))).moved(*flight[-1])
    arrow = tube(FLIGHTS[breed.name], 0.03, 0.055) + tip
    pen.part(arrow, breed.shirt, outline=0.028)
    with pen.at(*flight[0], scale=1.1):
        ball.ball(pen)


def sparkles(pen, places):
    for x, y, size in places:
        pen.part(star(0, 0, size, size * 0.5, 5).rotated(200 * x).moved(x, y), YELLOW, depth=size * 0.2, outline=0.003)


def win(pen, figure):
    sparkles(pen, ((-0.41, 0.36, 0.05), (0.42, 0.4, 0.04), (0.455, 0.25, 0.025), (-0.42, -0.38, 0.035)))
    with pen.at(0, -0.465, scale=0.9):
        Dog(*figure).draw(pen)
        if figure[1] is WIN_POSES[1]:
            with pen.at(0.385, 0.27, 20, 0.8):
                ball.ball(pen)


def ball_in_net(pen, height):
    """A close-up of the net, drawn in towards the ball."""
    centre = np.array((0.1, height))

    def pulled(x, y):
        pull = 0.5 * np.exp(-(x ** 2 + (y - height * 0.5) ** 2) / 0.07)
        return x + (centre[0] + 0.12 - x) * pull, y + (centre[1] - y) * pull

    window = ellipse(0, 0, 0.46)
    with pen.inside(window):
        pen.fill(window, rgb("#1C4A3A", 0.35))
        steps = np.linspace(-0.6, 0.6, 80)
        for offset in np.linspace(-0.55, 0.55, 12):
            for x, y in ((steps + offset, steps - offset), (steps + offset, offset - steps)):
                pen.line(np.column_stack(pulled(x * 0.8, y * 0.8)), 0.008, WHITE)
        with pen.at(*centre, -height * 130):
            burst = star(0, 0, 0.33, 0.2, 11, 0.1)
            pen.part(burst, YELLOW, [(burst.scaled(0.8), rgb("#FFF3C0"))], ink=ORANGE, outline=0.006)
            with pen.at(scale=1.15):
                ball.tail(pen, (0.7, 0.1))
                ball.ball(pen, 14)
                pen.shade(ellipse(0, 0, ball.RADIUS), 0.035, grey(0.85))
    if height == 0.0:
        sparkles(pen, ((-0.3, 0.3, 0.06), (0.33, 0.28, 0.05), (-0.34, -0.26, 0.045), (0.3, -0.3, 0.055)))
    pen.edge(window, 0.05, INK)
    pen.edge(window, 0.026, WHITE)


def icon(pen):
    plate = box(0, 0, 0.94, 0.94, 0.22)
    pen.part(plate, GREEN, [(box(x, 0, 0.157, 1), rgb("#6FCB55")) for x in (-0.314, 0, 0.314)], outline=0.018)
    with pen.inside(plate):
        with pen.at(-0.04, -0.8, scale=1.3):
            Dog(BREEDS[0], Pose(DOWN, tilt=6, tail=75, mouth="open", turn=0.2)).draw(pen)
    with pen.at(0.28, -0.28, 15, 1.08):
        ball.ball(pen)


def small_sprites():
    return [sprite for breed in BREEDS for sprite in (
        Sprite(f"dog/{breed.name}/portrait/0", bind(bust, breed), pixels_per_unit=256, boxed=True),
        Sprite(f"dog/{breed.name}/portrait/1", bind(small_head, breed), (-1 / 6, -1 / 6, 1 / 6, 1 / 6), 384, True),
        Sprite(f"dog/{breed.name}/kick-icon", bind(kick_icon, breed), pixels_per_unit=128, boxed=True))]


def win_sprites():
    sprites = frames("win/goal", ball_in_net, (0.08, -0.08, 0.0), **LARGE)
    for breed in BREEDS:
        figures = [(breed, pose) for pose in WIN_POSES]
        sprites += frames(f"dog/{breed.name}/win", win, figures, **LARGE)
        sprites += frames(f"dog/{breed.name}/accessory/win", win, figures, accessory_layer=True, **LARGE)
    return sprites


ICON = Sprite("icon", icon, pixels_per_unit=256, boxed=True)
