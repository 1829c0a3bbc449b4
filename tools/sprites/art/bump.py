"""What a moving enemy shows over its head when it bumps into a tile it may not enter."""

from colours import ORANGE, WHITE, YELLOW
from geometry import arc, star


def stars(pen, height):
    """A ring of dizzy stars at `height`, drawn on a layer of its own over the figure."""
    pen.line(arc(0, height, 0.17, 200, 520, 24), 0.012, WHITE)
    for x, y, size, angle in ((-0.17, 0.0, 0.055, 10), (0.15, 0.05, 0.045, -15), (0.02, 0.1, 0.04, 25)):
        with pen.at(x, height + y, angle):
            shape = star(0, 0, size, size * 0.45, 5)
            pen.part(shape, YELLOW, [(shape.scaled(0.5), WHITE)], ink=ORANGE, outline=0.008)
