"""The turtle: it ducks into its shell when the ball reaches it. The shell's colour is a layer of its own."""

import numpy as np

from colours import GREY_SHADE, INK, PINK, WHITE, faded, grey, rgb
from geometry import arc, blob, ellipse, spline, tube
from sprite import frames

SKIN = rgb("#A9CF6A")
SKIN_SHADE = rgb("#D6DDC0")
SHELL = rgb("#D8C49A")
RIM = grey(0.78)
BOUNDS = (-0.6, -0.15, 0.75, 0.8)
SHELL_TOP = 0.5

# Each frame: (how far head and legs are out, shell lowered, eyes peeking from under the shell, blink).
IDLE = ((1, 0, False, False), (1, 0.012, False, True))
HIDE = ((0.45, 0.02, False, False), (0, 0.05, False, False), (0, 0.07, False, False), (0.15, 0.04, True, False))


def shell_shape(drop):
    squash = 1 - drop
    return blob((0.3, 0.13), (0.2, 0.4), (-0.04, SHELL_TOP), (-0.27, 0.42), (-0.36, 0.16, 0.6),
                (-0.02, 0.09, 0.8)).warped(lambda x, y: (x * (1 + drop * 0.6), 0.09 + (y - 0.09) * squash - drop))


def rim_shape(drop):
    return blob((0.34, 0.14), (0.0, 0.06), (-0.38, 0.14), (-0.32, 0.2), (0.0, 0.13), (0.3, 0.2)).warped(
        lambda x, y: (x * (1 + drop * 0.6), y - drop * 1.2))


def plates(drop):
    """The lines between the shell's plates, on a shell lowered by `drop`."""
    squash = 1 - drop

    def placed(points):
        return np.column_stack((points[:, 0] * (1 + drop * 0.6), 0.09 + (points[:, 1] - 0.09) * squash - drop))

    middle = blob((0.09, 0.24), (0.06, 0.36), (-0.06, 0.39), (-0.15, 0.31), (-0.12, 0.2), (0.0, 0.18))
    lines = [placed(np.vstack((contour, contour[:1]))) for contour in middle.contours]
    for start, end in (((0.09, 0.24), (0.24, 0.3)), ((0.06, 0.36), (0.1, 0.45)), ((-0.15, 0.31), (-0.27, 0.38)),
                       ((-0.12, 0.2), (-0.28, 0.18)), ((0.0, 0.18), (0.04, 0.12)), ((-0.06, 0.39), (-0.1, 0.49))):
        lines.append(placed(np.array((start, end))))
    return lines


def shell(pen, drop, colour, line_colour, shade):
    pen.part(shell_shape(drop), colour, depth=0.05, shade=shade)
    with pen.inside(shell_shape(drop)):
        for line in plates(drop):
            pen.line(line, 0.014, line_colour)
        pen.fill(tube([(-0.2, 0.36 - drop), (-0.1, 0.43 - drop)], 0.01, 0.018, 0.01), faded(WHITE, 0.6))
    pen.part(rim_shape(drop), colour, [(rim_shape(drop).moved(0, 0.02), faded(INK, 0.12))], outline=0.011)


def legs(pen, out, far):
    tone = SKIN if not far else (0.8 * SKIN[0], 0.85 * SKIN[1], 0.8 * SKIN[2], 1)
    places = (-0.12, 0.27) if far else (-0.24, 0.16)
    for x in places:
        length = 0.16 * out
        if length <= 0.01:
            continue
        leg = tube([(x, 0.17), (x + 0.01, 0.17 - length)], 0.06, 0.065)
        pen.part(leg, tone, [(ellipse(x + 0.01, 0.17 - length - 0.05, 0.08, 0.04), faded(INK, 0.2))],
                 depth=0.012, shade=SKIN_SHADE)


def head(pen, out, blink):
    if out <= 0.01:
        return
    reach = 0.22 + 0.2 * out
    neck_end = (reach, 0.17 + 0.13 * out)
    pen.part(tube([(0.18, 0.15), (reach - 0.06, 0.2 + 0.09 * out), neck_end], 0.07, 0.065, 0.06), SKIN,
             depth=0.015, shade=SKIN_SHADE)
    if out < 0.4:
        return
    with pen.at(neck_end[0] + 0.035, neck_end[1] + 0.045, scale=0.6 + 0.4 * out):
        skull = blob((0.13, 0.0), (0.06, 0.1), (-0.07, 0.09), (-0.12, -0.02), (0.0, -0.09), (0.12, -0.06))
        pen.part(skull, SKIN, [(ellipse(0.06, -0.045, 0.03, 0.018), faded(PINK, 0.6))], depth=0.025,
                 shade=SKIN_SHADE)
        if blink:
            pen.line(arc(0.02, 0.025, 0.028, 200, 340), 0.014)
        else:
            pen.fill(ellipse(0.02, 0.022, 0.028, 0.034), INK)
            pen.fill(ellipse(0.012, 0.035, 0.01), WHITE)
        pen.line(spline([(0.05, -0.035), (0.085, -0.045), (0.12, -0.025)]), 0.012)


def peeking(pen, drop):
    """Two eyes in the dark at the front opening of the shell."""
    pen.part(ellipse(0.37, 0.13 - drop, 0.07, 0.048), faded(INK, 0.9), outline=0.01)
    for x in (0.35, 0.395):
        pen.fill(ellipse(x, 0.137 - drop, 0.016, 0.02), WHITE)
        pen.fill(ellipse(x + 0.005, 0.134 - drop, 0.008, 0.011), INK)


def draw(pen, frame):
    out, drop, peek, blink = frame
    legs(pen, out, far=True)
    head(pen, out, blink)
    legs(pen, out, far=False)
    shell(pen, drop, SHELL, faded(INK, 0.55), rgb("#E6D8C6"))
    if peek:
        peeking(pen, drop)


def mask(pen, frame):
    """The shell alone, in white and grey, for the renderer's colour to tint."""
    shell(pen, frame[1], WHITE, INK, GREY_SHADE)


def sprites():
    return [*frames("turtle/idle/right", draw, IDLE, bounds=BOUNDS),
            *frames("turtle/special/right", draw, HIDE, bounds=BOUNDS),
            *frames("turtle/mask", mask, IDLE + HIDE, bounds=BOUNDS)]

