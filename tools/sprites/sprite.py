"""What a sprite is, and how its drawing becomes pixels."""

from dataclasses import dataclass
from functools import partial
from typing import Callable, Optional

import cairo
import numpy as np
from PIL import Image

from pen import Pen

PIXELS_PER_UNIT = 192
SUPERSAMPLING = 3
TILE = (-0.5, -0.5, 0.5, 0.5)


@dataclass(frozen=True)
class Sprite:
    """`draw(pen)` paints inside `bounds` (left, bottom, right, top); the origin becomes the pivot.

    A boxed sprite keeps its bounds; any other is trimmed and must not touch them.
    """

    name: str
    draw: Callable
    bounds: tuple = TILE
    pixels_per_unit: int = PIXELS_PER_UNIT
    boxed: bool = False
    accessory_layer: bool = False
    border: Optional[int] = None


@dataclass(frozen=True)
class Picture:
    """A rendered sprite: straight-alpha pixels and the pivot in pixels from their bottom-left."""

    sprite: Sprite
    pixels: np.ndarray
    pivot: tuple


def frames(name, draw, values, **options):
    """Numbered sprites, each drawn by `draw(pen, value)`."""
    return [Sprite(f"{name}/{i}", bind(draw, value), **options) for i, value in enumerate(values)]


def bind(draw, *arguments):
    """Fixes the arguments of `draw` that follow the pen."""
    return partial(_draw_with, draw, arguments)


def _draw_with(draw, arguments, pen):
    draw(pen, *arguments)


def render(sprite):
    left, bottom, right, top = (round(side * sprite.pixels_per_unit) for side in sprite.bounds)
    size = ((right - left) * SUPERSAMPLING, (top - bottom) * SUPERSAMPLING)
    surface = cairo.ImageSurface(cairo.FORMAT_ARGB32, *size)
    context = cairo.Context(surface)
    context.scale(SUPERSAMPLING, -SUPERSAMPLING)
    context.translate(-left, -top)
    context.scale(sprite.pixels_per_unit, sprite.pixels_per_unit)
    sprite.draw(Pen(context, sprite.accessory_layer))
    surface.flush()
    image = Image.frombuffer("RGBa", size, bytes(surface.get_data()), "raw", "BGRa", 0, 1)
    picture = Picture(sprite, np.array(image.reduce(SUPERSAMPLING).convert("RGBA")), (-left, -bottom))
    return picture if sprite.boxed else _trimmed(picture)


def _trimmed(picture):
    """Crops to the drawing, leaving one clear pixel around it for smooth filtering."""
    height, width = picture.pixels.shape[:2]
    rows, columns = np.nonzero(picture.pixels[..., 3])
    if rows.size == 0:
        raise ValueError(f"{picture.sprite.name} is empty")
    left, right, top, bottom = columns.min() - 1, columns.max() + 2, rows.min() - 1, rows.max() + 2
    if left < 0 or top < 0 or right > width or bottom > height:
        raise ValueError(f"{picture.sprite.name} is cut off by its bounds")
    pivot = (picture.pivot[0] - left, picture.pivot[1] - (height - bottom))
    return Picture(picture.sprite, picture.pixels[top:bottom, left:right], pivot)
