"""Contact sheets: every sprite at the size it has in the game, on grass green."""

from itertools import groupby
import re

from PIL import Image, ImageDraw

WIDTH = 2000
GAP = 14
LABEL_HEIGHT = 14
PIXELS_PER_TILE = 140
LARGEST = 400
BACKGROUND = (118, 184, 92)
LABEL_COLOUR = (24, 56, 30)


def write(pictures, path):
    strips = [_strip(name, list(group)) for name, group in groupby(pictures, _animation_name)]
    places = []
    x = y = bottom = GAP
    for strip in strips:
        if x + strip.width > WIDTH:
            x, y = GAP, bottom
        places.append((x, y))
        x += strip.width + GAP
        bottom = max(bottom, y + strip.height + GAP)
    sheet = Image.new("RGB", (WIDTH, bottom), BACKGROUND)
    for strip, place in zip(strips, places):
        sheet.paste(strip, place)
    sheet.save(path)


def _animation_name(picture):
    return re.sub(r"/\d+$", "", picture.sprite.name)


def _strip(name, pictures):
    """The frames of one animation side by side under its name."""
    images = [_thumbnail(picture) for picture in pictures]
    width = max(sum(image.width + 2 for image in images), 6 * len(name))
    strip = Image.new("RGB", (width, LABEL_HEIGHT + max(image.height for image in images)), BACKGROUND)
    ImageDraw.Draw(strip).text((0, 0), name, LABEL_COLOUR)
    x = 0
    for image in images:
        strip.paste(image, (x, strip.height - image.height), image)
        x += image.width + 2
    return strip


def _thumbnail(picture):
    image = Image.fromarray(picture.pixels)
    scale = min(PIXELS_PER_TILE / picture.sprite.pixels_per_unit, LARGEST / max(image.size), 1)
    return image.resize((round(image.width * scale), round(image.height * scale)), Image.LANCZOS)
