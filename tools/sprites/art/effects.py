"""What every unit shares: shadow, mud, dust and the flashes of a kick and a reception."""

from colours import CREAM, ORANGE, SHADOW, WHITE, YELLOW, grey, rgb
from geometry import arc, blob, cloud, ellipse, polar, tube, union
from sprite import Sprite, frames

DUST_SHADE = rgb("#EDE3CF")


def shadow(pen):
    pen.fill(ellipse(0, 0, 0.31, 0.17), SHADOW)


def mud(pen):
    crest = [(-0.55 + 0.055 * i, height) for i, height in enumerate(
        (.2, .24, .19, .25, .2, .26, .2, .17, .25, .22, .16, .2, .27, .19, .18, .25, .2, .24, .19, .24, .2))]
    splashes = ((-0.08, 0.32, 0.022), (0.04, 0.3, 0.014), (0.17, 0.47, 0.026), (0.12, 0.44, 0.012), (-0.2, 0.5, 0.018))
    cover = blob(*crest, (0.55, -0.1, 0), (-0.55, -0.1, 0)) + union(ellipse(*splash) for splash in splashes)
    pen.fill(cover, WHITE)
    pen.shade(cover, 0.13, grey(0.85))


def mud_drop(pen):
    pen.fill(ellipse(0, 0, 0.06), grey(0.8))
    pen.fill(ellipse(-0.008, 0.01, 0.046), WHITE)


def kick(pen):
    reaches = (0.27, 0.2, 0.25, 0.15, 0.1, 0.1, 0.15, 0.25, 0.2)
    burst = blob(*[point for i, reach in enumerate(reaches)
                   for point in ((*polar(40 * i, reach), 0), (*polar(40 * i + 20, 0.085), 0.5))])
    pen.part(burst, YELLOW, [(burst.scaled(0.6), WHITE)], ink=ORANGE, outline=0.005)


def receive(pen):
    pen.fill(tube(arc(-0.06, 0, 0.2, -65, 65, 5), 0.005, 0.026, 0.005), WHITE)
    for angle in (-42, 0, 42):
        ray = tube([polar(angle, 0.2), polar(angle, 0.3)], 0.01, 0.022)
        pen.grown(ray, 0.008, ORANGE)
        pen.fill(ray, YELLOW)


def dust(pen, frame):
    seed, age = frame
    if age < 2:
        puff = cloud(0, 0, 0.085 + 0.035 * age, 0.07 + 0.03 * age, 5 + seed, 0.04 + 0.012 * age, seed)
    else:
        puff = union(ellipse(*polar(100 * seed + 125 * i, 0.03 * age), (0.062 - 0.012 * i) / (age - 1))
                     for i in range(3))
    pen.fill(puff, CREAM)
    pen.shade(puff, 0.018, DUST_SHADE)


def sprites():
    return [
        Sprite("unit/shadow", shadow),
        Sprite("unit/mud", mud, (-0.7, -0.2, 0.7, 0.7)),
        Sprite("effect/mud-drop", mud_drop),
        Sprite("effect/kick", kick),
        Sprite("effect/receive", receive),
        *frames("effect/dust/a", dust, [(0, age) for age in range(4)]),
        *frames("effect/dust/b", dust, [(1, age) for age in range(4)]),
    ]
