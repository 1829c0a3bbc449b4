"""The dogs' animations. Pairs list the limb on the left of the picture first."""

from dataclasses import dataclass, replace
import math

UP, RIGHT, DOWN = "up", "right", "down"
VIEWS = (UP, RIGHT, DOWN)
RUN_FRAMES = 8


@dataclass(frozen=True)
class Pose:
    view: str
    feet: tuple = ((-0.075, 0, 0), (0.075, 0, 0))
    """Each is (x, height, angle)."""
    arms: tuple = (-28, 28)
    """Degrees from hanging straight down, towards the right of the picture."""
    bob: float = 0.0
    jump: float = 0.0
    lean: float = 0.0
    nod: float = 0.0
    tilt: float = 0.0
    ears: float = 0.0
    tail: float = 0.0
    eyes: str = "open"
    mouth: str = "smile"
    turn: float = 0.0
    """Added to the view's own turn of the head; 1 is the turn of the right view."""
    sole: int = -1
    """The foot that is swung out, showing its pads."""


def idle(view):
    beats = ((0, 0, 12, 0), (-0.012, 1.5, -10, 5), (0, 0, 12, 0), (-0.012, -1.5, -10, 5))
    return [Pose(view, bob=bob, nod=bob * 0.4, tilt=tilt, tail=tail, ears=ears, arms=(-26 - ears, 26 + ears))
            for bob, tilt, tail, ears in beats]


def move(view):
    return [_stride(view, 2 * math.pi * i / RUN_FRAMES) for i in range(RUN_FRAMES)]


def _stride(view, phase):
    swing, lift = math.sin(phase), math.cos(phase)
    pose = Pose(view, bob=0.032 * swing ** 2, nod=-0.008 * math.cos(2 * phase), ears=10 + 11 * math.sin(2 * phase),
                tail=14 * swing, mouth="open")
    if view == RIGHT:
        feet = tuple((0.025 * side + 0.125 * swing * side, 0.065 * max(0, lift * side) + 0.035 * swing ** 2,
                      38 * swing * side) for side in (-1, 1))
        return replace(pose, feet=feet, arms=(-12 + 62 * swing, 25 - 62 * swing), lean=-9, tilt=5)
    feet = tuple((0.068 * side, 0.09 * max(0, swing * side) - 0.012 * max(0, -swing * side), 0) for side in (-1, 1))
    return replace(pose, feet=feet, arms=(-42 - 28 * swing, 42 - 28 * swing), lean=3.5 * swing, tilt=-2 * swing)


def kick(view):
    """Wind-up and strike. The game mirrors the downward kick, so that uses the foot on the right too."""
    if view == RIGHT:
        return [Pose(view, ((-0.2, 0.13, -75), (0.05, 0, 0)), (60, -40), lean=-13, tilt=4, eyes="keen", ears=-6),
                Pose(view, ((0.235, 0.13, 65), (-0.02, 0, 0)), (-95, 100), bob=0.015, lean=15, tilt=-7, eyes="keen",
                     mouth="open", ears=22, tail=-15, sole=0)]
    return [Pose(view, ((-0.05, 0, 0), (0.15, 0.11, 35)), (-75, 45), bob=-0.01, lean=9, tilt=-4, eyes="keen"),
            Pose(view, ((-0.06, 0, 0), (0.23, 0.13, 70)), (-60, 110), bob=0.02, lean=-6, tilt=7, eyes="keen",
                 mouth="open", ears=22, tail=20, sole=1)]


def back_kick(view):
    """A crouch, then a scissor kick that sends the ball over the dog's head."""
    crouch = Pose(view, ((-0.1, 0, 0), (0.1, 0, 0)), (-60, 60), bob=-0.04, lean=-8 if view == RIGHT else 0, eyes="keen")
    return [crouch, Pose(view, ((0.0, 0.03, -10), (0.24, 0.27, 100)), (-100, 120), jump=0.07, tilt=4,
                         lean=36 if view == RIGHT else 20, eyes="squeezed", mouth="open", ears=28, sole=1)]


def bump(view):
    return [Pose(view, ((-0.08, 0, 0), (0.13, 0.06, 40)), (-100, 105), lean=13 if view == RIGHT else 4, nod=-0.015,
                 tilt=6, ears=30, tail=25, eyes="squeezed", mouth="gasp")]


def slide(view):
    """The bandana of the idle frames is worn here, so the trunk and the head stay as they are in those."""
    flails = (((-0.15, 0.03, -25), (0.13, 0, 10)), (-88, 70)), (((-0.12, 0, -10), (0.17, 0.04, 35)), (-68, 88))
    return [replace(rest, feet=feet, arms=arms, eyes="wide", mouth="gasp")
            for rest, (feet, arms) in zip(idle(view), flails)]


def turn(view):
    return [Pose(view, ((-0.04, 0.02, -15), (0.05, 0, 0)), (-65, 65), bob=0.02, ears=20, tail=20, mouth="gasp",
                 turn=-0.7 if view == RIGHT else 0.6)]


def take_ball(view):
    return [Pose(view, ((-0.06, 0, 0), (0.16, 0.09, 45)), (-70, 75), bob=-0.01, lean=7, tilt=-10, nod=-0.008, ears=12,
                 mouth="open")]


def goal(view):
    cheer = Pose(view, eyes="happy", mouth="open")
    tucked = ((-0.11, 0.03, -30), (0.11, 0.03, 30))
    return [replace(cheer, bob=-0.03, arms=(-75, 75), ears=-5, tail=-15),
            replace(cheer, jump=0.14, feet=tucked, arms=(-120, 114), tilt=6, ears=28, tail=20),
            replace(cheer, bob=-0.02, arms=(-100, 100), ears=5, tail=-15),
            replace(cheer, jump=0.14, feet=tucked, arms=(-114, 120), tilt=-6, ears=28, tail=20)]


def animations(breed):
    return {"idle": idle, "move": move, "kick": back_kick if breed.kicks_backwards else kick, "special": bump,
            "slide": slide, "turn": turn, "take-ball": take_ball, "goal": goal}
