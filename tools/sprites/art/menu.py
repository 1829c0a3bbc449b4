"""The menu's pictures: a backdrop for each world, the tabs and their icons, the menu buttons and popup, the pad
selection frame and the mouse pointer."""

import numpy as np

from colours import CREAM, INK, ORANGE, WHITE, YELLOW, grey, mix, rgb
from geometry import arc, blob, box, cloud, ellipse, paw, polygon, star, tube
from sprite import Sprite, bind

ICON_PIXELS = 128
FRAME_PIXELS = 128
BACKDROP_PIXELS = 320
OUTLINE = 0.03

# Sky, far hills and near hills of each world's backdrop, and a sign of the world in the hills.
WORLDS = {
    "meadow": ("#BFE6FF", "#9BD67A", "#74BC4E", "flowers"),
    "farm": ("#FFE2B8", "#D9C46A", "#B8953F", "fences"),
    "beach": ("#A8E4FF", "#F4DDA0", "#E8C56E", "waves"),
    "forest": ("#CFEBD0", "#5FA35A", "#3F7F45", "trees"),
    "marsh": ("#D4E3D0", "#8FAE6E", "#6B8A57", "reeds"),
    "mountains": ("#D8E6FF", "#A9B3C9", "#7E8AA6", "peaks"),
    "town": ("#FFD9C9", "#C9A98F", "#A5826A", "roofs"),
    "party": ("#FFE8F4", "#FFB8D9", "#E887B8", "flags"),
}


def hills(pen, y, height, colour, phase):
    xs = np.linspace(-1.05, 1.05, 24)
    top = [(x, y + height * (0.5 + 0.5 * np.sin(x * 3.1 + phase))) for x in xs]
    pen.fill(polygon(*top, (1.05, -0.6), (-1.05, -0.6)), colour)


def sign(pen, kind, colour):
    dark = mix(colour, INK, 0.35)
    if kind == "flowers":
        for x, y in ((-0.8, -0.35), (-0.45, -0.45), (0.35, -0.4), (0.75, -0.32)):
            for i in range(5):
                pen.fill(ellipse(x + 0.03 * np.cos(i * 1.257), y + 0.03 * np.sin(i * 1.257), 0.025), WHITE)
            pen.fill(ellipse(x, y, 0.018), YELLOW)
    elif kind == "fences":
        for x in np.linspace(-0.95, 0.95, 12):
            pen.fill(box(x, -0.3, 0.025, 0.14, 0.005), dark)
        pen.fill(box(0, -0.27, 1.95, 0.02), dark)
    elif kind == "waves":
        for y in (-0.38, -0.48):
            pen.line([(x, y + 0.015 * np.sin(x * 18)) for x in np.linspace(-1, 1, 60)], 0.018, WHITE)
    elif kind == "trees":
        for x, s in ((-0.85, 1), (-0.6, 0.8), (0.55, 0.9), (0.85, 1.1)):
            pen.fill(polygon((x, -0.05 + 0.25 * s), (x - 0.1 * s, -0.3), (x + 0.1 * s, -0.3)), dark)
    elif kind == "reeds":
        for x in np.linspace(-0.95, 0.95, 15):
            pen.line([(x, -0.5), (x + 0.02, -0.28)], 0.012, dark)
            pen.fill(ellipse(x + 0.02, -0.27, 0.012, 0.035), mix(dark, ORANGE, 0.3))
    elif kind == "peaks":
        for x, h in ((-0.7, 0.45), (0.1, 0.55), (0.8, 0.4)):
            pen.fill(polygon((x - 0.35, -0.1), (x, h), (x + 0.35, -0.1)), mix(colour, WHITE, 0.2))
            pen.fill(polygon((x - 0.08, h - 0.09), (x, h), (x + 0.08, h - 0.09)), WHITE)
    elif kind == "roofs":
        for x in np.linspace(-0.9, 0.9, 7):
            pen.fill(box(x, -0.25, 0.16, 0.16), mix(colour, WHITE, 0.3))
            pen.fill(polygon((x - 0.1, -0.17), (x, -0.07), (x + 0.1, -0.17)), dark)
    elif kind == "flags":
        points = [(x, 0.42 - 0.05 * np.cos(x * 3)) for x in np.linspace(-1, 1, 40)]
        pen.line(points, 0.01, INK)
        for i, (x, y) in enumerate(points[1::3]):
            tint = (YELLOW, rgb("#3B8CF0"), rgb("#F0483E"), rgb("#55B948"))[i % 4]
            pen.fill(polygon((x - 0.03, y), (x + 0.03, y), (x, y - 0.07)), tint)


def backdrop(pen, world):
    sky, far, near, kind = (rgb(code) if code.startswith("#") else code for code in WORLDS[world])
    pen.gradient(box(0, 0, 2, 1.125), (0, 0.5625), (0, -0.1), mix(sky, WHITE, 0.45), sky)
    pen.fill(ellipse(0.72, 0.36, 0.09), mix(YELLOW, WHITE, 0.35))
    for x, y, s in ((-0.7, 0.38, 1), (-0.1, 0.44, 0.7), (0.35, 0.3, 0.85)):
        pen.fill(cloud(x, y, 0.14 * s, 0.05 * s, 4, 0.05 * s, seed=int(x * 10) + 20), mix(WHITE, sky, 0.15))
    if kind == "peaks":
        sign(pen, kind, far)
    hills(pen, -0.05, 0.12, far, 0.4)
    hills(pen, -0.25, 0.09, near, 2.1)
    if kind != "peaks":
        sign(pen, kind, near)
    for x, y in ((-0.9, -0.5), (-0.2, -0.52), (0.55, -0.5)):
        pen.fill(paw(x, y, 0.05), mix(near, WHITE, 0.18))


def tab(pen):
    """White, so that the bar tints it; its lower edge runs off the screen's top."""
    pen.part(box(0, 0, 0.9, 0.9, 0.2), WHITE, outline=OUTLINE)


def panel(pen):
    """Cream, with a paw print in the lower-right corner, away from the question and the buttons' middle."""
    rim = box(0, 0, 0.94, 0.94, 0.16)
    pen.part(rim, CREAM, [(paw(0.36, -0.34, 0.07), mix(CREAM, ORANGE, 0.25))], outline=OUTLINE)


def button_face(pen):
    pen.part(box(0, 0, 0.9, 0.8, 0.2), WHITE, outline=OUTLINE)


def button_shadow(pen):
    pen.fill(box(0.02, -0.04, 0.9, 0.8, 0.2), (*INK[:3], 0.35))


def marker(pen):
    """A bright frame with rounded corners, open in the middle."""
    rim = box(0, 0, 0.86, 0.86, 0.18)
    pen.edge(rim, 0.09, INK)
    pen.edge(rim, 0.05, YELLOW)


def cursor(pen):
    """A pointing arrow whose tip is the pivot, with a paw print on it."""
    arrow = polygon((0, 0), (0, -0.78), (0.19, -0.6), (0.33, -0.9), (0.44, -0.85), (0.31, -0.55), (0.55, -0.55))
    pen.part(arrow, WHITE, [(paw(0.17, -0.42, 0.13), mix(WHITE, ORANGE, 0.5))], outline=0.05)


def icon_exit(pen):
    pen.part(box(-0.08, 0, 0.42, 0.62, 0.04), mix(CREAM, ORANGE, 0.35), outline=OUTLINE)
    pen.part(box(-0.08, 0, 0.3, 0.5, 0.02), INK, outline=0.0)
    pen.line([(0.02, 0), (0.38, 0)], 0.07, INK)
    pen.part(polygon((0.44, 0), (0.28, 0.14), (0.28, -0.14)), INK, outline=0.0)


def icon_map(pen):
    pen.part(polygon((-0.4, -0.28), (-0.13, -0.36), (0.13, -0.28), (0.4, -0.36), (0.4, 0.28), (0.13, 0.36),
                     (-0.13, 0.28), (-0.4, 0.36)), mix(CREAM, YELLOW, 0.35), outline=OUTLINE)
    pen.line([(-0.13, 0.28), (-0.13, -0.36)], 0.025, INK)
    pen.line([(0.13, 0.36), (0.13, -0.28)], 0.025, INK)
    pen.line([(-0.3, -0.15), (-0.05, 0.05), (0.12, -0.06), (0.28, 0.15)], 0.04, rgb("#F0483E"))
    pen.part(star(0.28, 0.15, 0.1, 0.05, 5), YELLOW, outline=0.015)


def icon_settings(pen):
    teeth = []
    for i in range(16):
        radius = 0.4 if i % 2 == 0 else 0.3
        a = np.radians(i * 22.5)
        teeth.append((radius * np.cos(a), radius * np.sin(a)))
    pen.part(blob(*teeth), mix(CREAM, grey(0.6), 0.4), [(ellipse(0, 0, 0.13), INK)], outline=OUTLINE)


def icon_credits(pen):
    pen.part(star(0, 0.02, 0.42, 0.2, 5), YELLOW, [(star(-0.03, 0.05, 0.2, 0.1, 5), mix(YELLOW, WHITE, 0.5))],
             outline=OUTLINE)


def icon_discord(pen):
    head = blob((-0.36, -0.1), (-0.3, 0.22), (-0.12, 0.3), (0.12, 0.3), (0.3, 0.22), (0.36, -0.1), (0.2, -0.28),
                (-0.2, -0.28))
    pen.part(head, rgb("#5865F2"), [(ellipse(-0.13, 0.0, 0.06, 0.08), WHITE), (ellipse(0.13, 0.0, 0.06, 0.08), WHITE)],
             outline=OUTLINE)


def icon_bluesky(pen):
    wings = blob((0, -0.05), (-0.4, 0.32), (-0.42, 0.0), (-0.1, -0.3)) + blob((0, -0.05), (0.4, 0.32), (0.42, 0.0),
                                                                              (0.1, -0.3))
    pen.part(wings, rgb("#1185FE"), outline=OUTLINE)


def icon(name, draw):
    return Sprite(f"menu/icon/{name}", draw, (-0.5, -0.5, 0.5, 0.5), ICON_PIXELS, True)


def sprites():
    return [
        Sprite("menu/tab", tab, (-0.5, -0.5, 0.5, 0.5), FRAME_PIXELS, True, border=40),
        Sprite("menu/panel", panel, (-0.5, -0.5, 0.5, 0.5), FRAME_PIXELS * 2, True, border=64),
        Sprite("menu/button", button_face, (-0.5, -0.5, 0.5, 0.5), FRAME_PIXELS, True, border=40),
        Sprite("menu/button/shadow", button_shadow, (-0.5, -0.5, 0.5, 0.5), FRAME_PIXELS, True, border=40),
        Sprite("menu/marker", marker, (-0.5, -0.5, 0.5, 0.5), FRAME_PIXELS, True, border=44),
        Sprite("menu/cursor", cursor, (-0.1, -1.0, 0.7, 0.1), 64, True),
        icon("exit", icon_exit),
        icon("map", icon_map),
        icon("settings", icon_settings),
        icon("credits", icon_credits),
        icon("discord", icon_discord),
        icon("bluesky", icon_bluesky),
    ]


def backdrops():
    return [Sprite(f"menu/background/{world}", bind(backdrop, world), (-1, -0.5625, 1, 0.5625), BACKDROP_PIXELS, True)
            for world in WORLDS]
