"""A dog's head. The face is laid out from the front and wrapped around the skull to turn it."""

import numpy as np

from art.poses import RIGHT, UP
from colours import INK, PINK, WHITE, faded, mix, rgb
from geometry import Shape, blob, ellipse, polar, spline, symmetric, tube, union

FULL_TURN = 38
SKULL_RADIUS = 0.27
MOUTH = rgb("#8A2F3F")
PUPIL = rgb("#2B1D24")


class Head:
    def __init__(self, breed, pose):
        self.breed = breed
        self.pose = pose
        self.cos, self.sin = polar(FULL_TURN * (pose.turn + (pose.view == RIGHT)))

    def draw(self, pen):
        if self.pose.view == UP:
            self._back(pen)
            return
        ears_in_front = [side for side in (-1, 1) if self.breed.ears_hang and side * self.sin < 0.2]
        self._ears(pen, [side for side in (-1, 1) if side not in ears_in_front])
        self._skull(pen)
        for side in (-1, 1):
            self._eye(pen, side)
        self._snout(pen)
        self._ears(pen, ears_in_front)

    def _wrap(self, x, y):
        depth = np.sqrt(np.maximum(SKULL_RADIUS ** 2 - x ** 2 - 0.6 * y ** 2, 0))
        return x * self.cos + depth * self.sin * 0.56, y

    def _narrow(self, x, y):
        """The far cheek disappears behind the snout as the head turns."""
        at_cheek, at_eye = min(0.4, 4.5 * self.breed.snout_length), 0.06 if self.breed.ears_hang else 0.16
        tucked = np.interp(y, (-0.12, 0.0), (at_cheek, at_eye)) * abs(self.sin)
        return x * (1 - np.where(x * self.sin > 0, tucked, 0.1 * abs(self.sin))), y

    def _snout_x(self, reach):
        return (0.19 + self.breed.snout_length * reach) * self.sin

    def _back(self, pen):
        head = self.breed.head
        if not self.breed.ears_hang:
            self._ears(pen, (-1, 1))
        pen.part(head.shape, head.colour, self.breed.nape, depth=0.05)
        pen.fill(tube([(-0.13, 0.085), (-0.075, 0.135), (0.0, 0.15)], 0.008, 0.02, 0.008), mix(head.colour, WHITE, 0.3))
        if self.breed.ears_hang:
            self._ears(pen, (-1, 1))

    def _ears(self, pen, sides):
        from_behind = self.pose.view == UP
        x, y = self.breed.ear_root
        for side in sides:
            ear = self.breed.ears[(side > 0) != from_behind]
            flap = self.pose.ears * (1.2 if self.breed.ears_hang else -0.6)
            with pen.at(side * x * self.cos - 0.035 * self.sin, y, stretch=(side, 1)), pen.at(angle=flap):
                pen.part(ear.shape, ear.colour, () if from_behind else ear.marks, depth=0.025 * self.breed.ears_hang)

    def _skull(self, pen):
        head, muzzle = self.breed.head, self.breed.muzzle
        snout = union(muzzle.shape.moved(self._snout_x(reach), 0) for reach in np.linspace(0.2, 1.15, 8))
        blush = union(ellipse(0.178 * side, -0.078, 0.036, 0.022) for side in (-1, 1) if side * self.sin < 0.2)
        marks = [(shape.warped(self._wrap), colour) for shape, colour in (*head.marks, (blush, faded(PINK, 0.5)))]
        pen.part(head.shape.warped(self._narrow) + snout, head.colour, [*marks, (snout, muzzle.colour)], depth=0.028)
        for crease in self.breed.creases:
            pen.line(np.column_stack(self._wrap(*crease.T)), 0.012, mix(head.colour, INK, 0.4))

    def _eye(self, pen, side):
        x, y = self._wrap(side * self.breed.eye[0], self.breed.eye[1])
        style = self.pose.eyes
        if style == "wink":
            style = "happy" if side > 0 else "open"
        with pen.at(x, y, scale=self.breed.eye_size, stretch=(1 - 0.3 * max(0, side * self.sin), 1)):
            if style in ("happy", "squeezed"):
                self._closed_eye(pen, side, style)
            else:
                self._open_eye(pen, side, style)
            if self.breed.brow:
                slant, height = {"keen": (20, 0.078), "wide": (-20, 0.095)}.get(style, (-12, 0.085))
                pen.fill(ellipse(-0.008 * side, height, 0.027, 0.016, slant * side), self.breed.brow)

    def _closed_eye(self, pen, side, style):
        if style == "happy":
            lid = spline([(-0.034, -0.012), (0, 0.022), (0.034, -0.012)])
        else:
            lid = [(0.028 * side, 0.028), (-0.026 * side, 0), (0.03 * side, -0.022)]
        if self.breed.eye_whites:
            pen.line(lid, 0.034, faded(WHITE, 0.9))
        pen.line(lid, 0.019, PUPIL)

    def _open_eye(self, pen, side, style):
        glance = 0.012 * self.sin
        lid = 0.033 if style == "keen" else 0.1
        with pen.inside(Shape([[(-0.1, -0.1), (0.1, -0.1), (0.1, lid + 0.028 * side), (-0.1, lid - 0.028 * side)]])):
            if style == "wide":
                pen.grown(ellipse(0, 0, 0.04, 0.048), 0.008, PUPIL)
                pen.fill(ellipse(0, 0, 0.04, 0.048), WHITE)
                pen.fill(ellipse(glance, 0, 0.017, 0.02), PUPIL)
                return
            if self.breed.eye_whites:
                pen.fill(ellipse(0, 0, 0.045, 0.052), WHITE)
                glance -= 0.005 * side
            pen.fill(ellipse(glance, 0, 0.034, 0.043), PUPIL)
            with pen.inside(ellipse(glance, 0, 0.028, 0.037)):
                pen.fill(ellipse(glance, -0.036, 0.028, 0.024), rgb("#7A4A38"))
            pen.fill(ellipse(glance - 0.01, 0.015, 0.014) + ellipse(glance + 0.013, -0.014, 0.006), WHITE)
        if style == "keen":
            pen.line([(-0.042, lid - 0.012 * side), (0.042, lid + 0.012 * side)], 0.014, PUPIL)

    def _snout(self, pen):
        height, size = self.breed.nose
        nose_x = self._snout_x(1.15) + (0.03 + 0.62 * self.breed.snout_length) * self.sin
        mouth_x = self._snout_x(0.9)
        with pen.at(mouth_x, height - 0.04):
            self._mouth(pen, nose_x - mouth_x)
        with pen.at(nose_x, height, scale=size):
            pen.fill(symmetric((0, 0.022), (0.032, 0.016), (0.032, -0.008), (0, -0.027, 0.7)), PUPIL)
            pen.fill(ellipse(-0.009, 0.009, 0.013, 0.006, 8), faded(WHITE, 0.6))

    def _mouth(self, pen, under_nose):
        style = "open" if self.pose.mouth == "smile" and self.breed.panting else self.pose.mouth
        if style == "gasp":
            pen.grown(ellipse(0, -0.035, 0.02, 0.024), 0.008, PUPIL)
            pen.fill(ellipse(0, -0.035, 0.02, 0.024), MOUTH)
            return
        middle = under_nose * 0.7
        in_profile = abs(middle) > 0.04
        if style == "open":
            top = (0, -0.018) if in_profile else (middle, 0, 0)
            jaw = blob((-0.05, -0.01, 0), top, (0.05, -0.014, 0), (0.033, -0.062), (0, -0.078), (-0.033, -0.062))
            pen.grown(jaw, 0.007, PUPIL)
            pen.fill(jaw, MOUTH)
            with pen.inside(jaw):
                pen.fill(ellipse(0, -0.068, 0.038, 0.033), PINK)
        if self.breed.panting:
            tongue = tube([(0, -0.055), (0, -0.078)], 0.025)
            with pen.inside(ellipse(0, -0.12, 0.1, 0.06)):
                pen.grown(tongue, 0.008, PUPIL)
            pen.fill(tongue, PINK)
            pen.line([(0, -0.048), (0, -0.075)], 0.006, mix(PINK, MOUTH, 0.4))
        if in_profile:
            pen.line(spline([(under_nose, 0.03), (middle, -0.01), (-0.02, -0.017), (-0.068, 0.01)]), 0.013, PUPIL)
            return
        for side in (-1, 1):
            lip = [(under_nose, 0.02), (middle, 0.004, 0), (0.034 * side + middle * 0.7, -0.016),
                   (0.068 * side + middle * 0.3, 0.006)]
            pen.line(spline(lip), 0.013, PUPIL)
