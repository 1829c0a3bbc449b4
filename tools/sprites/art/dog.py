"""A whole dog in its football kit, in any pose."""

from art import poses
from art.dog_head import Head
from art.poses import DOWN, RIGHT, UP
from colours import COOL_SHADE, GREY_SHADE, INK, PINK, WHITE, grey, mix
from geometry import blob, box, ellipse, paw, polar, symmetric, tube, union
from sprite import frames

HIP = 0.17
ARM_LENGTH = 0.135
RAISED = 95
"""An arm lifted further than this passes in front of the head."""
BOUNDS = (-0.75, -0.15, 0.75, 1.35)


class Dog:
    def __init__(self, breed, pose):
        self.breed = breed
        self.pose = pose
        self.neck = breed.head_height - 0.19
        self.half_width = 0.14 * breed.girth * (0.92 if pose.view == RIGHT else 1)
        self.front = 0.05 if pose.view == RIGHT else 0.0

    def draw(self, pen):
        pose = self.pose
        far_arms = {RIGHT: [1], UP: [0, 1], DOWN: []}[pose.view]
        raised_arms = [i for i in (0, 1) if i not in far_arms and abs(pose.arms[i]) > RAISED]
        near_arms = [i for i in (0, 1) if i not in far_arms + raised_arms]
        with pen.at(0, pose.jump):
            with self._upper_body(pen):
                if pose.view != UP:
                    self._tail(pen)
                self._arms(pen, far_arms)
            self._legs(pen)
            with self._upper_body(pen):
                self._trunk(pen)
                self._arms(pen, near_arms)
                pen.accessory(lambda: self._bandana(pen))
                self._head(pen)
                self._arms(pen, raised_arms)
                if pose.view == UP:
                    pen.accessory(lambda: self._knot(pen))
                    self._tail(pen)

    def _upper_body(self, pen):
        x, y = polar(self.pose.lean + 90, HIP)
        return pen.at(-x, HIP - y + self.pose.bob, self.pose.lean)

    def _head(self, pen):
        with pen.at(self.front * 0.3, self.neck + self.pose.nod, self.pose.tilt), pen.at(0, 0.19):
            Head(self.breed, self.pose).draw(pen)

    def _trunk(self, pen):
        width = self.half_width
        shorts = symmetric((0, 0.24), (width, 0.22, 0.4), (width * 1.02, 0.125, 0.4), (0.03, 0.112, 0.4), (0, 0.13, 0))
        pen.part(shorts, WHITE, depth=0.025, shade=COOL_SHADE)
        shirt = symmetric((0, self.neck + 0.04), (width * 0.75, self.neck), (width * 1.04, 0.29),
                          (width * 1.06, 0.195, 0.35), (0, 0.172))
        marks = [(ellipse(0, self.neck + 0.02, width * 1.05, 0.065), mix(self.breed.shirt, INK, 0.25))]
        if self.pose.view != UP:
            marks.append((paw(self.front, (self.neck + 0.12) / 2, 0.1), WHITE))
        pen.part(shirt, self.breed.shirt, marks, depth=0.035)

    def _arms(self, pen, indices):
        for i in indices:
            side = 2 * i - 1
            shoulder = side * (self.half_width - 0.02) * (0.7 if self.pose.view == RIGHT and side < 0 else 1)
            length = ARM_LENGTH * (1.35 if abs(self.pose.arms[i]) > RAISED else 1)
            with pen.at(shoulder, self.neck - 0.06, self.pose.arms[i]):
                hand = ellipse(0, -length, 0.044)
                pen.part(tube([(0, 0), (0, -length)], 0.036) + hand, self.breed.head.colour,
                         [(ellipse(0, -length - 0.015, 0.06, 0.048), self.breed.paws)], depth=0.015)
                sleeve = blob((0, 0.04), (0.042, 0.01), (0.048, -0.062, 0.2), (-0.048, -0.062, 0.2), (-0.042, 0.01))
                pen.part(sleeve, self.breed.shirt, [(box(0, -0.062, 0.2, 0.036), WHITE)], outline=0.011)

    def _legs(self, pen):
        for i in (1, 0):
            x, height, angle = self.pose.feet[i]
            side = 2 * i - 1
            hip = (side * (0.045 if self.pose.view == RIGHT else 0.068) * self.breed.girth, HIP + self.pose.bob - 0.015)
            ankle = (x * self.breed.girth ** 0.5, height + 0.04)
            swung = i == self.pose.sole and self.pose.view != UP
            toe = 0.022 if self.pose.view == RIGHT else 0.006 * side
            foot = ellipse(toe, -0.004, 0.064, 0.05 if swung else 0.039).rotated(angle).moved(*ankle)
            leg = tube([hip, ankle], 0.047, 0.04)
            pen.part(leg + foot, self.breed.head.colour, [(foot, self.breed.paws)], depth=0.016)
            with pen.at(*ankle, angle), pen.at(toe, 0):
                if swung:
                    pen.fill(paw(0, 0, 0.08).rotated(-90), PINK)
                elif self.pose.view != UP:
                    for gap in (-0.017, 0.017):
                        pen.line([(gap + toe, -0.04), (gap + toe * 0.8, -0.02)], 0.009)

    def _tail(self, pen):
        x, y, angle, scale = {
            RIGHT: (-self.half_width + 0.005, 0.18, 0, 1),
            DOWN: (-self.half_width + 0.02, 0.17, 8, 0.9),
            UP: (0.0, 0.175, -22, 0.88),
        }[self.pose.view]
        tail = self.breed.tail
        with pen.at(x, y, angle + self.pose.tail, scale):
            pen.part(tail.shape, tail.colour, tail.marks, depth=0.02)
            for crease in self.breed.tail_creases:
                pen.line(crease, 0.011)

    def _bandana(self, pen):
        width = self.half_width * 0.98
        with pen.at(0, self.neck):
            cloth = tube([(-width + 0.02, -0.005), (0, -0.03), (width - 0.02, -0.005)], 0.03)
            if self.pose.view != UP:
                cloth += blob((-width, -0.01, 0.3), (width, -0.01, 0.3), (self.front + 0.07, -0.1),
                              (self.front, -0.15, 0.3), (self.front - 0.07, -0.1))
            dots = union(ellipse(self.front + x, y, 0.011) for x, y in ((-0.06, -0.05), (0, -0.055), (0.06, -0.05),
                                                                       (-0.025, -0.095), (0.025, -0.095)))
            pen.part(cloth, WHITE, [(dots, grey(0.72))], depth=0.02, shade=GREY_SHADE, outline=0.011)

    def _knot(self, pen):
        with pen.at(0, self.neck - 0.035, self.pose.tail * 0.4):
            end = blob((0, 0, 0.3), (0.06, -0.015), (0.085, -0.08, 0.1), (0.02, -0.055))
            pen.part(end.paired(), WHITE, depth=0.015, shade=GREY_SHADE, outline=0.01)
            pen.part(ellipse(0, 0, 0.026), WHITE, outline=0.01)


def draw(pen, figure):
    Dog(*figure).draw(pen)


def sprites(breed):
    bodies, accessories = [], []
    for state, animation in poses.animations(breed).items():
        for view in poses.VIEWS:
            figures = [(breed, pose) for pose in animation(view)]
            bodies += frames(f"dog/{breed.name}/{state}/{view}", draw, figures, bounds=BOUNDS)
            if state != "slide":
                accessories += frames(f"dog/{breed.name}/accessory/{state}/{view}", draw, figures, bounds=BOUNDS,
                                      accessory_layer=True)
    return bodies + accessories
