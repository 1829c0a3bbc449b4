"""Packs rendered sprites into one texture and writes its index."""

from dataclasses import dataclass
import json

import numpy as np
from PIL import Image
from scipy import ndimage

MARGIN = 3
"""Pixels of its own around every sprite, so neighbours lie twice as far apart."""
MAX_SIZE = 4096
BLEED = 8


@dataclass(frozen=True)
class Atlas:
    """A repeating atlas holds one boxed sprite, which fills the texture."""

    name: str
    sprites: list
    repeating: bool = False


def write(atlas, pictures, directory):
    pixels, places = (pictures[0].pixels, [(0, 0)]) if atlas.repeating else _pack(pictures)
    if max(pixels.shape) > MAX_SIZE:
        raise ValueError(f"atlas {atlas.name} is larger than {MAX_SIZE} pixels")
    Image.fromarray(_bled(pixels)).save(directory / f"{atlas.name}.png")
    entries = ",\n".join(f'    "{picture.sprite.name}": {json.dumps(_entry(picture, place))}'
                         for picture, place in zip(pictures, places))
    wrap = "repeat" if atlas.repeating else "clamp"
    (directory / f"{atlas.name}.json").write_text(
        f'{{\n  "texture": "{atlas.name}.png",\n  "wrap": "{wrap}",\n  "sprites": {{\n{entries}\n  }}\n}}\n')


def _entry(picture, place):
    height, width = picture.pixels.shape[:2]
    entry = {
        "rect": [*place, width, height],
        "pivot": [round(picture.pivot[0] / width, 5), round(picture.pivot[1] / height, 5)],
        "pixelsPerUnit": picture.sprite.pixels_per_unit,
    }
    if picture.sprite.border:
        entry["border"] = [picture.sprite.border] * 4
    return entry


def _pack(pictures):
    """The texture and every picture's place in it. Identical pictures share a place."""
    keys = [(picture.pixels.shape, picture.pixels.tobytes()) for picture in pictures]
    # Repeating the edge pixels lets boxed sprites, such as the pitch lines, meet without a seam.
    cells = {key: np.pad(picture.pixels, ((MARGIN, MARGIN), (MARGIN, MARGIN), (0, 0)), "edge")
             for key, picture in zip(keys, pictures)}
    widest = max(cell.shape[1] for cell in cells.values())
    layouts = [_shelves(cells, width) for width in range(256, MAX_SIZE + 1, 64) if width >= widest]
    width, height, corners = min(layouts, key=lambda layout: layout[0] * layout[1] + max(layout[:2]) ** 2 / 8)
    pixels = np.zeros((height, width, 4), np.uint8)
    for key, (x, y) in corners.items():
        cell = cells[key]
        pixels[y:y + cell.shape[0], x:x + cell.shape[1]] = cell
    return pixels, [(corners[key][0] + MARGIN, corners[key][1] + MARGIN) for key in keys]


def _shelves(cells, width):
    """Lays the cells out in rows, tallest first."""
    corners = {}
    x = y = bottom = 0
    for key, cell in sorted(cells.items(), key=lambda item: -item[1].shape[0]):
        if x + cell.shape[1] > width:
            x, y = 0, bottom
        corners[key] = (x, y)
        x += cell.shape[1]
        bottom = max(bottom, y + cell.shape[0])
    return width, -(-bottom // 4) * 4, corners


def _bled(pixels):
    """Gives clear pixels near a sprite the nearest visible colour, so filtering draws no dark fringe."""
    distance, nearest = ndimage.distance_transform_edt(pixels[..., 3] == 0, return_indices=True)
    bled = pixels.copy()
    bled[..., :3] = pixels[nearest[0], nearest[1], :3] * (distance <= BLEED)[..., None]
    return bled
