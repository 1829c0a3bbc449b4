"""Draws shapes in the house style: outlined, flat-coloured, with one shade towards the lower right."""

from contextlib import contextmanager
import math

import cairo

from colours import INK, WARM_SHADE

OUTLINE = 0.013
SILHOUETTE_EXTRA = 0.008


class Pen:
    """Paints in world units.

    A figure and its accessory layer come from the same drawing code. For the accessory layer everything outside
    `accessory()` erases instead of painting, which leaves just the part of the accessory that the figure does not hide.
    """

    def __init__(self, context, accessory_layer=False):
        self._context = context
        self._accessory_layer = accessory_layer
        self._erasing = accessory_layer
        context.set_line_join(cairo.LINE_JOIN_ROUND)
        context.set_line_cap(cairo.LINE_CAP_ROUND)

    @contextmanager
    def at(self, x=0.0, y=0.0, angle=0.0, scale=1.0, stretch=(1, 1)):
        self._context.save()
        self._context.translate(x, y)
        self._context.rotate(math.radians(angle))
        self._context.scale(scale * stretch[0], scale * stretch[1])
        yield
        self._context.restore()

    @contextmanager
    def turned_about(self, x, y, angle):
        with self.at(x, y, angle), self.at(-x, -y):
            yield

    @contextmanager
    def inside(self, shape):
        self._context.save()
        self._trace(shape)
        self._context.clip()
        yield
        self._context.restore()

    @contextmanager
    def translucent(self, alpha):
        """What is drawn inside is faded as one picture."""
        self._context.push_group()
        yield
        self._context.pop_group_to_source()
        self._context.set_operator(cairo.OPERATOR_OVER)
        self._context.paint_with_alpha(alpha)

    def accessory(self, draw):
        if self._accessory_layer:
            self._erasing = False
            draw()
            self._erasing = True

    def fill(self, shape, colour):
        self._use(colour)
        self._trace(shape)
        self._context.fill()

    def erase(self, shape):
        self._context.set_operator(cairo.OPERATOR_CLEAR)
        self._trace(shape)
        self._context.fill()

    def gradient(self, shape, start, end, *colours):
        pattern = cairo.LinearGradient(*start, *end)
        for i, colour in enumerate(colours):
            pattern.add_color_stop_rgba(i / (len(colours) - 1), *colour)
        self._context.set_operator(cairo.OPERATOR_OVER)
        self._context.set_source(pattern)
        self._trace(shape)
        self._context.fill()

    def line(self, points, width, colour=INK):
        self._use(colour)
        self._trace_points(points)
        self._stroke(width)

    def edge(self, shape, width, colour=INK):
        self._use(colour)
        self._trace(shape)
        self._stroke(width)

    def grown(self, shape, margin, colour):
        self.edge(shape, 2 * margin, colour)
        self.fill(shape, colour)

    def shade(self, shape, depth, colour=WARM_SHADE):
        """Darkens a crescent along the shape's lower right."""
        if self._erasing:
            return
        with self.inside(shape):
            self._context.push_group()
            self._use(colour)
            self._context.paint()
            self.erase(shape.moved(-0.55 * depth, depth))
            self._context.pop_group_to_source()
            self._context.set_operator(cairo.OPERATOR_MULTIPLY)
            self._context.paint()

    def part(self, shape, colour, marks=(), depth=0.0, shade=WARM_SHADE, ink=INK, outline=OUTLINE):
        """One outlined piece of a figure; `marks` are (shape, colour) patches on it and `depth` is its shade's width.

        A wider outline goes behind everything drawn so far, so a figure's silhouette is bolder than its inner lines.
        """
        if not self._erasing:
            self._use(ink, cairo.OPERATOR_DEST_OVER)
            self._trace(shape)
            self._stroke(2 * (outline + SILHOUETTE_EXTRA))
        self.edge(shape, 2 * outline, ink)
        self.fill(shape, colour)
        with self.inside(shape):
            for mark, mark_colour in marks:
                self.fill(mark, mark_colour)
        if depth:
            self.shade(shape, depth, shade)

    def _use(self, colour, operator=cairo.OPERATOR_OVER):
        self._context.set_operator(cairo.OPERATOR_DEST_OUT if self._erasing else operator)
        self._context.set_source_rgba(*colour)

    def _stroke(self, width):
        self._context.set_line_width(width)
        self._context.stroke()

    def _trace(self, shape):
        for contour in shape.contours:
            self._trace_points(contour.tolist())
            self._context.close_path()

    def _trace_points(self, points):
        self._context.new_sub_path()
        for x, y in points:
            self._context.line_to(x, y)
