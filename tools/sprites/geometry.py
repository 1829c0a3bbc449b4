"""Flat shapes as polygons, in world units with y up and angles in degrees, counter-clockwise."""

import math

import numpy as np

CURVE_STEPS = 14
SHARP = 0.0
"""Third coordinate of a spline point that makes it a corner; values up to 1 round the corner off."""


class Shape:
    """The union of some closed contours. Shapes are immutable; `a + b` unites two."""

    def __init__(self, contours=()):
        self.contours = [_counter_clockwise(np.asarray(contour, float)) for contour in contours]

    def __add__(self, other):
        return Shape(self.contours + other.contours)

    def warped(self, warp):
        """`warp` maps an array of x and an array of y to new ones."""
        return Shape(np.column_stack(warp(contour[:, 0], contour[:, 1])) for contour in self.contours)

    def moved(self, dx, dy):
        return self.warped(lambda x, y: (x + dx, y + dy))

    def scaled(self, sx, sy=None):
        return self.warped(lambda x, y: (x * sx, y * (sx if sy is None else sy)))

    def rotated(self, angle):
        cos, sin = polar(angle)
        return self.warped(lambda x, y: (x * cos - y * sin, x * sin + y * cos))

    def paired(self):
        """The shape together with its mirror image."""
        return self + self.scaled(-1, 1)


def _counter_clockwise(points):
    x, y = points[:, 0], points[:, 1]
    return points if np.sum(x * np.roll(y, -1) - y * np.roll(x, -1)) >= 0 else points[::-1]


def union(shapes):
    return Shape(contour for shape in shapes for contour in shape.contours)


def polar(angle, radius=1.0):
    return radius * math.cos(math.radians(angle)), radius * math.sin(math.radians(angle))


def lerp(start, end, ratio):
    return np.asarray(start, float) * (1 - ratio) + np.asarray(end, float) * ratio


def arc(x, y, radius, start, end, steps=48):
    angles = np.radians(np.linspace(start, end, steps))
    return np.column_stack((x + radius * np.cos(angles), y + radius * np.sin(angles)))


def spline(points, closed=False):
    """A smooth line through the points, each (x, y) or (x, y, roundness)."""
    places = np.array([point[:2] for point in points], float)
    roundness = np.array([point[2] if len(point) > 2 else 1.0 for point in points])
    before, after = np.roll(places, 1, 0), np.roll(places, -1, 0)
    if not closed:
        before[0], after[-1] = places[0], places[-1]
    tangents = after - before
    tangents *= (roundness / np.maximum(np.hypot(*tangents.T), 1e-9))[:, None]
    t = np.linspace(0, 1, CURVE_STEPS, endpoint=False)[:, None]
    pieces = []
    for i in range(len(places) if closed else len(places) - 1):
        j = (i + 1) % len(places)
        reach = np.hypot(*(places[j] - places[i])) * 0.36
        leave, arrive = places[i] + tangents[i] * reach, places[j] - tangents[j] * reach
        pieces.append((1 - t) ** 3 * places[i] + 3 * t * (1 - t) * ((1 - t) * leave + t * arrive) + t ** 3 * places[j])
    return np.vstack(pieces if closed else pieces + [places[-1:]])


def polygon(*points):
    return Shape([points])


def blob(*points):
    return Shape([spline(points, closed=True)])


def symmetric(*points):
    """A blob given by its right half, from a point on the y axis to another."""
    return blob(*points, *[(-point[0], *point[1:]) for point in points[-2:0:-1]])


def ellipse(x, y, rx, ry=None, angle=0):
    return Shape([arc(0, 0, 1, 0, 360, 65)[:-1]]).scaled(rx, ry).rotated(angle).moved(x, y)


def box(x, y, width, height, radius=0.0):
    """A rectangle around (x, y) with rounded corners."""
    dx, dy = width / 2 - radius, height / 2 - radius
    corners = ((dx, dy), (-dx, dy), (-dx, -dy), (dx, -dy))
    return Shape([np.vstack([arc(x + cx, y + cy, radius, 90 * i, 90 * i + 90, 16)
                             for i, (cx, cy) in enumerate(corners)])])


def tube(points, *radii):
    """A round-ended stroke along a smooth line, its radius passing through `radii`."""
    line = spline(points)
    radius = np.interp(np.linspace(0, 1, len(line)), np.linspace(0, 1, len(radii)), radii)
    dx, dy = np.gradient(line, axis=0).T
    heading = np.arctan2(dy, dx)
    side = np.column_stack((-np.sin(heading), np.cos(heading))) * radius[:, None]
    first, last = np.degrees(heading[[0, -1]])
    return Shape([np.vstack((line + side, arc(*line[-1], radius[-1], last + 90, last - 90, 16),
                             (line - side)[::-1], arc(*line[0], radius[0], first - 90, first - 270, 16)))])


def star(x, y, outer, inner, tips, roundness=0.25):
    return blob(*[(*polar(90 + 180 * i / tips, inner if i % 2 else outer), roundness)
                  for i in range(2 * tips)]).moved(x, y)


def cloud(x, y, rx, ry, puffs, puff_radius, seed=0):
    """An ellipse of about the given radii whose edge is made of round puffs."""
    random = np.random.RandomState(seed)
    rx, ry = rx - puff_radius, ry - puff_radius
    rim = arc(0, 0, 1, 90, 450, 200) * (rx, ry)
    travelled = np.concatenate(([0], np.cumsum(np.hypot(*np.diff(rim, axis=0).T))))
    stops = np.searchsorted(travelled, (np.arange(puffs) + random.uniform(0.1, 0.35, puffs)) / puffs * travelled[-1])
    edge = union(ellipse(*rim[stop], puff_radius * random.uniform(0.88, 1.12)) for stop in stops)
    return (ellipse(0, 0, rx + puff_radius * 0.3, ry + puff_radius * 0.3) + edge).moved(x, y)


def paw(x, y, size):
    pad = symmetric((0, 0.1), (0.17, 0.0), (0.31, -0.24), (0.2, -0.39), (0, -0.35))
    toes = ellipse(0.15, 0.32, 0.115, 0.16, -10) + ellipse(0.4, 0.09, 0.1, 0.14, -28)
    return (pad + toes.paired()).scaled(size).moved(x, y)
