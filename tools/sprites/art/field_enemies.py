"""The enemies that lie on a tile: the bush, the mud and the slippery field."""

from colours import GREY_SHADE, INK, WHITE, faded, grey, rgb
from geometry import blob, cloud, ellipse, polar, tube
from sprite import Sprite, bind, frames

BUSH_BOUNDS = (-0.62, -0.2, 0.62, 0.95)
ICE = rgb("#BFE8F6")
ICE_EDGE = rgb("#7CC3E0")


def bush_front(pen, sway):
    """The front half of the bush, tinted by the world's bush colour; a dog inside it shows above it."""
    body = cloud(0.0, 0.2 + sway * 0.01, 0.5, 0.22, 9, 0.14, 2)
    pen.part(body, grey(0.92), depth=0.07, shade=GREY_SHADE)
    with pen.inside(body):
        for x, y, radius in ((-0.28, 0.28, 0.09), (0.05, 0.33, 0.1), (0.3, 0.24, 0.08), (-0.05, 0.14, 0.08)):
            pen.fill(cloud(x + sway * 0.01, y, radius, radius * 0.8, 5, radius * 0.5, 1), grey(1))
    for x, y in ((-0.32, 0.18), (0.12, 0.22), (0.34, 0.12), (-0.1, 0.3)):
        pen.line([(x - 0.04, y - 0.02), (x, y), (x + 0.03, y + 0.04)], 0.012, faded(INK, 0.45))


def bush_back(pen):
    """The leaves behind whoever stands in the bush."""
    back = cloud(0.0, 0.45, 0.44, 0.3, 8, 0.15, 4)
    pen.part(back, grey(0.72), depth=0.05, shade=GREY_SHADE)
    with pen.inside(back):
        for x, y in ((-0.22, 0.6), (0.18, 0.62), (0.0, 0.7)):
            pen.fill(cloud(x, y, 0.1, 0.08, 5, 0.05, 2), grey(0.82))


def bush_floor(pen):
    pen.fill(ellipse(0, 0, 0.46, 0.4), grey(0.55, 0.55))


def bush_ground(pen, joined):
    """The ground under a bush; the joined look reaches up to the bush above it."""
    shape = blob(*[polar(30 * i, 0.44 - 0.03 * (i % 2)) for i in range(12)])
    if joined:
        shape = shape + blob((-0.34, 0.0), (-0.36, 0.5), (0.36, 0.5), (0.34, 0.0))
    pen.fill(shape, grey(0.85, 0.5 if not joined else 0.8))
    for angle in range(15, 360, 60):
        x, y = polar(angle, 0.3)
        pen.fill(ellipse(x, y, 0.05, 0.03, angle), grey(1, 0.7))


def leaf(pen):
    pen.part(blob((0.0, 0.07), (0.045, 0.0, 0.6), (0.0, -0.07), (-0.045, 0.0, 0.6)), grey(0.95), outline=0.012)
    pen.line([(0, -0.06), (0, 0.05)], 0.008, faded(INK, 0.5))


MUD_LOOKS = (
    (0.44, 0.38, 0.46, 0.4, 0.36, 0.45, 0.41, 0.37, 0.46, 0.43, 0.38, 0.41),
    (0.4, 0.46, 0.37, 0.44, 0.42, 0.36, 0.45, 0.4, 0.38, 0.46, 0.41, 0.39),
    (0.46, 0.41, 0.39, 0.45, 0.37, 0.43, 0.46, 0.38, 0.42, 0.4, 0.45, 0.37),
)


def mud(pen, look):
    """A puddle of mud, white and grey for the world's mud colour to tint; each look has its own outline."""
    radii = MUD_LOOKS[look]
    puddle = blob(*[polar(30 * i + 10 * look, radius) for i, radius in enumerate(radii)])
    pen.grown(puddle, 0.02, grey(0.62))
    pen.fill(puddle, grey(0.88))
    with pen.inside(puddle):
        pen.fill(puddle.moved(0.03, -0.05), grey(0.76))
    for angle, distance, radius in ((40 + 50 * look, 0.18, 0.05), (200 - 30 * look, 0.22, 0.035),
                                    (300, 0.08, 0.03)):
        x, y = polar(angle, distance)
        pen.edge(ellipse(x, y, radius), 0.016, grey(0.66))
    pen.fill(tube([(-0.22, 0.1), (-0.16, 0.2), (-0.05, 0.23)], 0.012, 0.024, 0.012), faded(WHITE, 0.9))


def slippery(pen):
    """A sheet of ice with a frosted rim and glints."""
    sheet = blob(*[polar(45 * i + 22, 0.44 - 0.04 * (i % 2)) for i in range(8)])
    pen.grown(sheet, 0.02, ICE_EDGE)
    pen.fill(sheet, ICE)
    with pen.inside(sheet):
        pen.fill(sheet.moved(0.05, -0.06), rgb("#A6DCF0"))
        for start, end in (((-0.3, -0.05), (-0.05, 0.22)), ((-0.1, -0.25), (0.22, 0.08)), ((0.12, -0.3), (0.3, -0.12))):
            pen.line([start, end], 0.03, faded(WHITE, 0.8))
    pen.edge(sheet, 0.018, faded(INK, 0.35))


def shine(pen, step):
    """The glint that runs across the ice while someone slides on it."""
    x = -0.3 + 0.3 * step
    pen.fill(tube([(x - 0.08, -0.2), (x + 0.08, 0.2)], 0.03, 0.05, 0.03), faded(WHITE, 0.85))
    pen.fill(ellipse(x + 0.14, 0.2, 0.03), WHITE)


def sprites():
    return [*frames("bush/idle/right", bush_front, (0, 1), bounds=BUSH_BOUNDS),
            Sprite("bush/back", bush_back, bounds=BUSH_BOUNDS),
            Sprite("bush/floor", bush_floor),
            Sprite("bush/ground", bind(bush_ground, True), bounds=(-0.6, -0.6, 0.6, 0.7)),
            Sprite("bush/ground-clear", bind(bush_ground, False), bounds=(-0.6, -0.6, 0.6, 0.6)),
            Sprite("bush/leaf", leaf, bounds=(-0.1, -0.1, 0.1, 0.1)),
            *frames("mud/idle/up", mud, range(len(MUD_LOOKS))),
            Sprite("slippery/field", slippery),
            *frames("slippery/special/right", shine, range(3))]
