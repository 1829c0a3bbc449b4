"""What tells the four dogs apart. Head shapes are drawn from the front, around the head's centre."""

from dataclasses import dataclass, field

from colours import BLUE, CREAM, PURPLE, RED, YELLOW, rgb
from geometry import SHARP, Shape, blob, ellipse, spline, symmetric, tube


@dataclass(frozen=True)
class Piece:
    """An outlined shape with (shape, colour) patches on it."""

    shape: Shape
    colour: tuple
    marks: tuple = ()


@dataclass(frozen=True)
class Breed:
    """Ears are drawn as right ears around their root, and tails as pointing left from theirs."""

    name: str
    shirt: tuple
    paws: tuple
    head: Piece
    ears: tuple
    ear_root: tuple
    muzzle: Piece
    snout_length: float
    tail: Piece
    brow: tuple
    ears_hang: bool = False
    eye: tuple = (0.108, 0.0)
    eye_size: float = 1.0
    eye_whites: bool = False
    nose: tuple = (-0.058, 1.0)
    """Its height and its size."""
    girth: float = 1.0
    head_height: float = 0.6
    panting: bool = False
    kicks_backwards: bool = False
    creases: list = field(default_factory=list)
    tail_creases: list = field(default_factory=list)
    nape: tuple = ()


def shiba():
    fur = rgb("#F59A3E")
    head = symmetric((0, 0.205), (0.15, 0.17), (0.235, 0.06), (0.29, -0.045, 0.15), (0.258, -0.06, SHARP),
                     (0.275, -0.115, 0.15), (0.225, -0.135, 0.3), (0.13, -0.19), (0, -0.205))
    cheeks = symmetric((0, 0.0), (0.045, -0.035), (0.12, -0.05), (0.2, -0.025), (0.4, -0.06), (0.4, -0.3), (0, -0.3))
    ear = Piece(blob((-0.085, -0.04), (-0.05, 0.07), (0.035, 0.165, 0.4), (0.085, 0.05), (0.075, -0.09)), fur,
                [(blob((-0.035, 0.0, 0.4), (0.028, 0.112, 0.3), (0.052, -0.04, 0.4)), rgb("#FFD9C4"))])
    curl = ellipse(-0.085, 0.075, 0.092) + tube([(0.03, 0), (-0.07, 0.03)], 0.045)
    return Breed(
        "shiba", RED, CREAM, Piece(head, fur, [(cheeks, CREAM)]), (ear, ear), (0.155, 0.155),
        Piece(ellipse(0, -0.1, 0.09, 0.068), CREAM), 0.09,
        Piece(curl, CREAM, [(ellipse(-0.06, 0.062, 0.075) + ellipse(0.02, 0, 0.07), fur)]), CREAM,
        tail_creases=[spline([(-0.01, 0.045), (-0.06, 0.03), (-0.1, 0.065), (-0.075, 0.1), (-0.055, 0.08)])],
        nape=[(ellipse(0.3, -0.16, 0.11, 0.13).paired(), CREAM)])


def golden():
    fur, dark, light = rgb("#F9CB6B"), rgb("#DE9A3F"), rgb("#FFEBB8")
    head = symmetric((0, 0.215), (0.15, 0.18), (0.228, 0.05), (0.23, -0.09), (0.14, -0.185), (0, -0.21))
    tuft = blob((-0.07, 0.18), (-0.065, 0.25, 0.1), (-0.02, 0.225, SHARP), (0.02, 0.275, 0.1), (0.035, 0.228, SHARP),
                (0.085, 0.24, 0.1), (0.07, 0.17))
    ear = Piece(blob((-0.04, 0.03), (0.04, 0.025), (0.115, -0.07), (0.145, -0.2, 0.3), (0.115, -0.195, SHARP),
                     (0.095, -0.265, 0.3), (0.06, -0.24, SHARP), (0.025, -0.255, 0.4), (-0.005, -0.15),
                     (-0.015, -0.05)), dark)
    plume = blob((0.03, -0.03), (-0.08, -0.045), (-0.17, -0.01, 0.1), (-0.15, 0.015, SHARP), (-0.225, 0.07, 0.1),
                 (-0.19, 0.08, SHARP), (-0.205, 0.2, 0.2), (-0.115, 0.12), (-0.06, 0.06), (0.03, 0.04))
    return Breed(
        "golden", BLUE, light, Piece(head + tuft, fur, [(ellipse(0, -0.19, 0.15, 0.12), light)]), (ear, ear),
        (0.185, 0.15), Piece(ellipse(0, -0.1, 0.108, 0.078), light), 0.11,
        Piece(plume, dark, [(ellipse(-0.06, 0.13, 0.12, 0.14), fur)]), dark,
        ears_hang=True, eye=(0.098, 0.015), nose=(-0.055, 1.2), girth=1.04, head_height=0.625, panting=True)


def pug():
    fur, mask = rgb("#EFD5AC"), rgb("#75595A")
    head = symmetric((0, 0.19), (0.17, 0.17), (0.255, 0.07), (0.272, -0.08), (0.19, -0.175), (0, -0.195))
    patches = ellipse(0.125, 0.0, 0.078, 0.078).paired()
    ear = Piece(blob((-0.06, 0.03, 0.6), (0.04, 0.04), (0.115, -0.02), (0.085, -0.135, 0.45), (0.0, -0.06)),
                rgb("#5C4548"))
    jowls = symmetric((0, -0.01), (0.06, -0.035), (0.115, -0.105), (0.09, -0.16), (0, -0.172))
    return Breed(
        "pug", PURPLE, fur, Piece(head, fur, [(patches, rgb("#B08F78"))]), (ear, ear), (0.205, 0.15),
        Piece(jowls, mask), 0.02, Piece(ellipse(-0.05, 0.05, 0.062), fur), None,
        ears_hang=True, eye=(0.125, 0.0), eye_size=1.12, eye_whites=True, nose=(-0.052, 1.0), girth=1.24,
        head_height=0.565, kicks_backwards=True,
        creases=[spline([(-0.075, 0.125), (-0.035, 0.143), (0, 0.13), (0.035, 0.143), (0.075, 0.125)]),
                 spline([(-0.04, 0.088), (0, 0.098), (0.04, 0.088)])],
        tail_creases=[spline([(-0.02, 0.0), (-0.065, 0.03), (-0.055, 0.07), (-0.033, 0.055)])])


def collie():
    fur, white = rgb("#565873"), rgb("#FFFDF8")
    head = symmetric((0, 0.21), (0.14, 0.175), (0.215, 0.07), (0.275, -0.03, 0.1), (0.24, -0.04, SHARP),
                     (0.285, -0.12, 0.1), (0.228, -0.115, SHARP), (0.235, -0.185, 0.1), (0.15, -0.175, 0.3), (0, -0.21))
    blaze = symmetric((0, 0.3), (0.045, 0.22), (0.028, 0.09), (0.04, -0.02), (0.11, -0.085), (0.17, -0.2), (0, -0.3))
    lining = rgb("#F2A9B0")
    pricked = Piece(blob((-0.08, -0.04), (-0.04, 0.09), (0.06, 0.2, 0.25), (0.095, 0.05), (0.07, -0.1)), fur,
                    [(blob((-0.02, 0.0, 0.4), (0.048, 0.135, 0.2), (0.053, -0.04, 0.4)), lining)])
    tipped = Piece(blob((-0.08, -0.04), (-0.04, 0.09), (0.05, 0.135), (0.14, 0.09), (0.165, 0.005, 0.25),
                        (0.09, 0.025, SHARP), (0.07, -0.1)), fur,
                   [(blob((-0.02, 0.0, 0.4), (0.025, 0.075, 0.4), (0.06, 0.04, 0.4), (0.05, -0.04, 0.4)), lining)])
    brush = blob((0.03, -0.03), (-0.08, -0.07), (-0.19, -0.04), (-0.25, 0.05), (-0.235, 0.16, 0.1), (-0.18, 0.085, 0.2),
                 (-0.16, 0.11, 0.1), (-0.11, 0.04), (0.03, 0.04))
    return Breed(
        "collie", YELLOW, white, Piece(head, fur, [(blaze, white)]), (tipped, pricked), (0.14, 0.155),
        Piece(ellipse(0, -0.108, 0.088, 0.07), white), 0.14,
        Piece(brush, fur, [(tube([(-0.26, 0.0), (-0.2, 0.13)], 0.07), white)]), rgb("#E0A56B"),
        eye=(0.108, 0.012), eye_whites=True, nose=(-0.068, 1.05), girth=0.92, head_height=0.62,
        nape=[(symmetric((0, -0.075, SHARP), (0.05, -0.12, SHARP), (0.11, -0.1, SHARP), (0.2, -0.2), (0, -0.3)),
               white)])


BREEDS = (shiba(), golden(), pug(), collie())
