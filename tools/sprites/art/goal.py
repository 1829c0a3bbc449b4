"""The goal: a small 3D frame projected with the board camera's pitch."""

import numpy as np

from colours import COOL_SHADE, RED, WHITE, faded, grey, rgb
from geometry import Shape, lerp, polar, polygon, spline, star, tube, union
from sprite import Sprite, frames

HEIGHT_ON_SCREEN, DEPTH_ON_SCREEN = polar(50)
LEAN = 0.42
"""The camera looks along the mouth, which would be a mere line; leaning the frame to the right opens it."""
HALF_WIDTH = 0.8
POST_RADIUS = 0.046
NET_INK = rgb("#27493F")
STAY_COLOUR = rgb("#DCE6F0")
BOUNDS = (-0.9, -1.0, 1.3, 1.9)

# The goal's profile as (x, height).
POST_FOOT, POST_TOP, BACK_TOP, BACK_FOOT = (-0.45, 0), (-0.45, 1.12), (0.1, 0.98), (0.62, 0)
NEAR, FAR = -HALF_WIDTH, HALF_WIDTH
BULGES = (0.35, 0.8, 1.0, 0.7, 0.3, 0.5, 0.25, 0.08)


def project(profile, z):
    x, height = profile
    return x + LEAN * height, height * HEIGHT_ON_SCREEN + z * DEPTH_ON_SCREEN


def side(z):
    return [project(corner, z) for corner in (POST_FOOT, POST_TOP, BACK_TOP, BACK_FOOT)]


def span(first, second):
    return [project(first, NEAR), project(first, FAR), project(second, FAR), project(second, NEAR)]


def net(pen, corners, rows, columns, colour, veil=0.0):
    a, b, c, d = corners
    pen.fill(polygon(*corners), grey(1, veil))
    cords = [(lerp(a, b, i / rows), lerp(d, c, i / rows)) for i in range(1, rows)]
    cords += [(lerp(a, d, i / columns), lerp(b, c, i / columns)) for i in range(1, columns)]
    for cord in cords:
        pen.line(cord, 0.014, colour)


def bars(points, radius):
    return union(tube([start, end], radius) for start, end in zip(points, points[1:]))


def stays(pen, points):
    pen.line(points, 0.046, NET_INK)
    pen.line(points, 0.024, STAY_COLOUR)


def posts(pen, points):
    """White bars with red bands."""
    bands = Shape()
    for start, end in zip(points, points[1:]):
        run = np.subtract(end, start)
        across = np.array((-run[1], run[0])) / np.hypot(*run) * POST_RADIUS * 1.1
        count = 2 * round(np.hypot(*run) / 0.36) + 1
        for i in range(1, count, 2):
            a, b = lerp(start, end, i / count), lerp(start, end, (i + 1) / count)
            bands += polygon(a - across, a + across, b + across, b - across)
    pen.part(bars(points, POST_RADIUS), WHITE, [(bands, RED)], depth=0.034, shade=COOL_SHADE)


def back(pen):
    floor = polygon(*span(POST_FOOT, BACK_FOOT))
    with pen.translucent(0.38):
        pen.grown(floor.moved(0.06, -0.02), 0.04, NET_INK)
        pen.fill(polygon(*side(FAR)), NET_INK)
    with pen.translucent(0.8), pen.inside(polygon(*span(POST_FOOT, POST_TOP))):
        net(pen, side(FAR), 5, 5, WHITE, 0.1)
        pen.line([project(POST_FOOT, FAR), project(BACK_FOOT, FAR)], 0.024, STAY_COLOUR)
    posts(pen, side(FAR)[:2])


def front(pen):
    net(pen, span(POST_TOP, BACK_TOP), 9, 4, WHITE, 0.22)
    net(pen, span(BACK_TOP, BACK_FOOT), 9, 1, WHITE, 0.1)
    net(pen, side(NEAR), 5, 5, WHITE, 0.08)
    pen.line(side(NEAR)[1:], 0.026, WHITE)
    pen.line([project(BACK_TOP, NEAR), project(BACK_TOP, FAR)], 0.026, WHITE)
    stays(pen, side(FAR)[1:] + [project(BACK_FOOT, NEAR), project(POST_FOOT, NEAR)])
    posts(pen, [*side(NEAR)[:2], project(POST_TOP, FAR)])


def hover(pen):
    silhouette = polygon(project(POST_FOOT, NEAR), *side(FAR), project(BACK_FOOT, NEAR))
    pen.grown(silhouette, 0.11, WHITE)
    pen.erase(silhouette)
    pen.fill(silhouette, grey(1, 0.25))


def bulge(pen, shot):
    """The pocket that the ball pushes out of the back of the net."""
    y, amount = shot
    left, reach = BACK_FOOT[0], 0.3 * amount

    def cord(share):
        return spline([(left, y - 0.46), (left + reach * share * 0.35, y - 0.25), (left + reach * share, y),
                       (left + reach * share * 0.35, y + 0.25), (left, y + 0.46)])

    pocket = Shape([cord(1)])
    pen.line(cord(1), 0.04, faded(NET_INK, 0.7))
    pen.fill(pocket, grey(1, 0.25))
    with pen.inside(pocket):
        for step in np.linspace(-0.36, 0.36, 7):
            pen.line([(left, y + step), (left + 0.32, y + step * 0.4)], 0.014, WHITE)
    pen.line(cord(0.5), 0.014, WHITE)
    pen.line(cord(1), 0.02, WHITE)


def effect(pen, phase):
    """Rays and sparkles around the frame."""
    for i, angle in enumerate(range(-48, 140, 20)):
        x, y = polar(angle)
        start, end = (np.array((0.16, 0.36)) + np.array((x * 0.78, y * 1.16)) * reach for reach in (1, 1.17))
        big = (i + phase) % 2
        shape = star(*lerp(start, end, 0.6), 0.11, 0.045, 4) if big else tube([start, end], 0.016, 0.03)
        pen.grown(shape, 0.014, grey(0.35))
        pen.fill(shape, WHITE)


def sprites():
    return [
        Sprite("goal/back", back, BOUNDS),
        Sprite("goal/front", front, BOUNDS),
        Sprite("goal/hover", hover, BOUNDS),
        *frames("goal/net/air", bulge, [(0.5, amount) for amount in BULGES], bounds=BOUNDS),
        *frames("goal/net/ground", bulge, [(0.15, amount) for amount in BULGES], bounds=BOUNDS),
        *frames("goal/effect", effect, (0, 1), bounds=BOUNDS),
    ]
