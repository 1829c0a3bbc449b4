"""Plain interface shapes and the glyphs of keys, mouse buttons and pad buttons."""

from colours import BLUE, CREAM, GREEN, INK, ORANGE, RED, WHITE, YELLOW, rgb
from geometry import arc, blob, box, ellipse, polygon
from sprite import Sprite, bind

GLYPH_PIXELS = 96
GLYPH_OUTLINE = 0.04
KEY_SIDE = rgb("#CDB99F")
PAD = rgb("#5A566E")
DIRECTIONS = {"up": 0, "left": 90, "down": 180, "right": 270}
# Strokes of the letters on the pad, in a box from -1 to 1 high.
LETTERS = {
    "a": [[(-0.75, -0.95), (0, 1), (0.75, -0.95)], [(-0.5, -0.4), (0.5, -0.4)]],
    "b": [[(-0.55, 0.06), *arc(0.1, 0.53, 0.47, -90, 90), (-0.55, 1), (-0.55, -1), *arc(0.18, -0.47, 0.53, -90, 90)]],
    "x": [[(-0.72, -0.95), (0.72, 0.95)], [(-0.72, 0.95), (0.72, -0.95)]],
    "y": [[(-0.72, 0.92), (0, -0.1), (0.72, 0.92)], [(0, -0.1), (0, -1)]],
    "l": [[(-0.45, 1), (-0.45, -1), (0.6, -1)]],
    "r": [[(-0.55, -1), (-0.55, 1), *arc(0.08, 0.46, 0.54, 90, -90), (-0.55, -0.08)], [(0.05, -0.08), (0.62, -1)]],
    "t": [[(-0.7, 1), (0.7, 1)], [(0, 1), (0, -1)]],
}


def text(pen, letters, y, size, colour):
    for i, letter in enumerate(letters):
        with pen.at((i - (len(letters) - 1) / 2) * size * 2.05, y, scale=size):
            for stroke in LETTERS[letter]:
                pen.line(stroke, 0.48, colour)


def plate(pen, shape, colour, marks=()):
    """The pale halo keeps the dark outline readable on dark panels."""
    pen.grown(shape, GLYPH_OUTLINE + 0.022, CREAM)
    pen.part(shape, colour, marks, outline=GLYPH_OUTLINE)


def key(pen, width):
    plate(pen, box(0, 0, width - 0.15, 0.85, 0.17), KEY_SIDE, [(box(0, 0.055, width - 0.15, 0.76, 0.17), CREAM)])


def arrow_key(pen, angle):
    key(pen, 1)
    with pen.at(0, 0.04, angle):
        pen.line([(0, -0.2), (0, 0.2)], 0.09)
        pen.line([(-0.16, 0.04), (0, 0.2), (0.16, 0.04)], 0.09)


def return_key(pen):
    key(pen, 1)
    pen.line([(0.2, 0.22), *arc(0.12, 0.06, 0.08, 0, -90), (-0.2, -0.02)], 0.09)
    pen.line([(-0.07, 0.12), (-0.21, -0.02), (-0.07, -0.16)], 0.09)


def arrow_keys(pen):
    places = {"up": (0, 0.215), "left": (-0.45, -0.215), "down": (0, -0.215), "right": (0.45, -0.215)}
    caps = [box(x, y, 0.4, 0.38, 0.08) for x, y in places.values()]
    plate(pen, sum(caps[1:], caps[0]), CREAM)
    for name, place in places.items():
        with pen.at(*place, DIRECTIONS[name]):
            pen.grown(polygon((0, 0.08), (-0.085, -0.055), (0.085, -0.055)), 0.015, INK)


def mouse(pen, button):
    sides = {"left": -0.2, "right": 0.2}
    lit = [(box(sides[button], 0.25, 0.4, 0.5), ORANGE)] if button in sides else []
    plate(pen, box(0, 0, 0.6, 0.85, 0.29), CREAM, lit)
    pen.line([(-0.3, 0), (0.3, 0)], 0.04)
    pen.line([(0, 0), (0, 0.43)], 0.04)
    wheel = box(0, 0.2, 0.17, 0.27, 0.08) if button == "middle" else box(0, 0.2, 0.08, 0.17, 0.04)
    pen.part(wheel, ORANGE if button == "middle" else CREAM, outline=0.035)


def face_button(pen, letter, colour):
    plate(pen, ellipse(0, 0, 0.42), colour)
    pen.shade(ellipse(0, 0, 0.42), 0.07)
    text(pen, letter, 0.01, 0.19, INK if colour == YELLOW else WHITE)


def shoulder(pen, letters):
    # As wide as the trigger, so that the rim around the outline stays inside the glyph.
    bumper = blob((-0.4, -0.25, 0.15), (-0.375, 0.1), (-0.14, 0.27), (0.39, 0.25, 0.15), (0.39, -0.25, 0.15))
    trigger = blob((-0.4, -0.36, 0.15), (-0.33, 0.2), (0.0, 0.41), (0.35, 0.38, 0.3), (0.37, -0.36, 0.15))
    shape = bumper if letters[1] == "b" else trigger
    plate(pen, shape.scaled(1 if letters[0] == "l" else -1, 1), PAD)
    text(pen, letters, -0.015, 0.13, WHITE)


def menu_button(pen):
    plate(pen, ellipse(0, 0, 0.42), PAD)
    for y in (-0.15, 0, 0.15):
        pen.line([(-0.19, y), (0.19, y)], 0.075, WHITE)


def options_button(pen):
    plate(pen, ellipse(0, 0, 0.42), PAD)
    pen.edge(box(-0.07, 0.07, 0.28, 0.22, 0.03), 0.06, WHITE)
    pen.grown(box(0.07, -0.07, 0.28, 0.22, 0.03), 0.07, PAD)
    pen.edge(box(0.07, -0.07, 0.28, 0.22, 0.03), 0.06, WHITE)


def dpad(pen, lit_angles):
    bar = box(0, 0, 0.3, 0.85, 0.06)
    arm = polygon((0, 0.03), (0.15, 0.15), (0.15, 0.5), (-0.15, 0.5), (-0.15, 0.15))
    plate(pen, bar + bar.rotated(90), PAD, [(arm.rotated(angle), YELLOW) for angle in lit_angles])
    for angle in DIRECTIONS.values():
        pointer = polygon((0, 0.36), (-0.085, 0.23), (0.085, 0.23)).rotated(angle)
        pen.fill(pointer, INK if angle in lit_angles else WHITE)


def stick(pen, letter):
    plate(pen, ellipse(0, 0, 0.42), INK)
    pen.fill(ellipse(0, 0, 0.28), PAD)
    for angle in DIRECTIONS.values():
        pen.fill(polygon((0, 0.42), (-0.09, 0.31), (0.09, 0.31)).rotated(angle), WHITE)
    text(pen, letter, 0, 0.135, WHITE)


def stick_press(pen, letter):
    cap = ellipse(0, -0.04, 0.38, 0.23)
    arrow = polygon((0, 0.19), (-0.17, 0.41), (0.17, 0.41))
    plate(pen, cap + box(0, -0.25, 0.26, 0.3) + box(0, -0.375, 0.56, 0.1, 0.05) + arrow, PAD)
    pen.part(cap, PAD, outline=0.03)
    pen.part(arrow, YELLOW, outline=0.03)
    text(pen, letter, -0.045, 0.115, WHITE)


def glyph(name, draw, *arguments, width=1.0):
    return Sprite(f"glyph/{name}", bind(draw, *arguments), (-width / 2, -0.5, width / 2, 0.5), GLYPH_PIXELS, True)


def plain(pen, shape):
    pen.fill(shape, WHITE)


def sprites():
    return [
        Sprite("ui/white", bind(plain, box(0, 0, 2, 2)), pixels_per_unit=16, boxed=True),
        Sprite("ui/circle", bind(plain, ellipse(0, 0, 0.495)), pixels_per_unit=256, boxed=True),
        Sprite("ui/panel", bind(plain, box(0, 0, 0.96, 0.96, 0.3)), (-0.48, -0.48, 0.48, 0.48), 100, True, border=32),
        *[glyph(f"key/{name}", key, width, width=width)
          for name, width in (("default", 1), ("wide", 1.5), ("superwide", 2))],
        glyph("key/return", return_key),
        *[glyph(f"key/arrow-{name}", arrow_key, angle) for name, angle in DIRECTIONS.items()],
        glyph("key/arrows", arrow_keys, width=1.5),
        *[glyph(f"mouse/{button}", mouse, button) for button in ("left", "right", "middle", "none")],
        *[glyph(f"pad/{letter}", face_button, letter, colour)
          for letter, colour in (("a", GREEN), ("b", RED), ("x", BLUE), ("y", YELLOW))],
        *[glyph(f"pad/{letters}", shoulder, letters) for letters in ("lb", "rb", "lt", "rt")],
        glyph("pad/menu", menu_button),
        glyph("pad/options", options_button),
        glyph("pad/dpad", dpad, ()),
        *[glyph(f"pad/dpad-{name}", dpad, (angle,)) for name, angle in DIRECTIONS.items()],
        *[glyph(f"pad/{letter}stick", stick, letter) for letter in "lr"],
        *[glyph(f"pad/{letter}stick-press", stick_press, letter) for letter in "lr"],
    ]
