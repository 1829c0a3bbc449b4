"""Contact sheets: every sprite at the size it has in the game, on grass green."""

from itertools import groupby
import re

import numpy as np
from PIL import Image, ImageDraw

from sprite import Picture

WIDTH = 2000
GAP = 14
LABEL_HEIGHT = 14
PIXELS_PER_TILE = 140
LARGEST = 400
BACKGROUND = (118, 184, 92)
LABEL_COLOUR = (24, 56, 30)


def write(pictures, path, background=BACKGROUND, ground=None):
    """`ground` (first, second colour) shows a world's ground pictures as the game colours them."""
    strips = [_strip(name, list(group), background, ground) for name, group in groupby(pictures, _animation_name)]
    places = []
    x = y = bottom = GAP
    for strip in strips:
        if x + strip.width > WIDTH:
            x, y = GAP, bottom
        places.append((x, y))
        x += strip.width + GAP
        bottom = max(bottom, y + strip.height + GAP)
    sheet = Image.new("RGB", (WIDTH, bottom), background)
    for strip, place in zip(strips, places):
        sheet.paste(strip, place)
    sheet.save(path)


def _animation_name(picture):
    return re.sub(r"/\d+$", "", picture.sprite.name)


def _strip(name, pictures, background, ground):
    """The frames of one animation side by side under its name."""
    images = [_thumbnail(_coloured(picture, ground)) for picture in pictures]
    width = max(sum(image.width + 2 for image in images), 6 * len(name))
    strip = Image.new("RGB", (width, LABEL_HEIGHT + max(image.height for image in images)), background)
    ImageDraw.Draw(strip).text((0, 0), name, LABEL_COLOUR)
    x = 0
    for image in images:
        strip.paste(image, (x, strip.height - image.height), image)
        x += image.width + 2
    return strip


def _coloured(picture, ground):
    """The pavement recoloured and multiplied by the second colour, the rough tinted by it, as the game draws them."""
    name = picture.sprite.name
    if ground is None or not (name.endswith("/ground") or "/edge/" in name):
        return picture
    first, second = (np.array(colour[:3]) for colour in ground)
    pixels = picture.pixels.astype(float) / 255
    if name.endswith("/ground"):
        rgb = (pixels[..., :1] * first + pixels[..., 1:2] * second) * second
    else:
        rgb = pixels[..., :3] * second
    coloured = np.dstack((rgb, pixels[..., 3:])) * 255
    return Picture(picture.sprite, coloured.round().astype(np.uint8), picture.pivot)


def _thumbnail(picture):
    image = Image.fromarray(picture.pixels)
    scale = min(PIXELS_PER_TILE / picture.sprite.pixels_per_unit, LARGEST / max(image.size), 1)
    return image.resize((round(image.width * scale), round(image.height * scale)), Image.LANCZOS)
