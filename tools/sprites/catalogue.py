"""Which sprites go into which atlas, and which atlases onto which contact sheet."""

from art import (ball, bull, bunny, comics, cone, curtain, dog, effects, field_enemies, frog, goal, ground, grounds, hud,
                 interface, kitty, markers, mole, monkey, pictures, scenery, sheep, story_art, tiles, turtle, walking_bull)
from art import beach, farm, forest, marsh, mountains, party, town
from art.breeds import BREEDS
from art.story_book import WORLDS
from atlas import Atlas
import contrast


def sheets():
    return {
        "board": [
            Atlas("board", tiles.sprites() + markers.sprites() + goal.sprites() + ball.sprites() + effects.sprites()),
            Atlas("enemies", sheep.sprites() + cone.sprites() + frog.sprites() + bull.sprites() + turtle.sprites()
                  + mole.sprites() + kitty.sprites()),
            Atlas("movers", monkey.sprites() + walking_bull.sprites() + bunny.sprites()),
            Atlas("fields", field_enemies.sprites()),
            Atlas("meadow", scenery.sprites()),
            *[Atlas(sprite.name.replace("/", "-"), [sprite], repeating=True) for sprite in ground.sprites()],
        ],
        "dogs": [Atlas(f"dog-{breed.name}", dog.sprites(breed)) for breed in BREEDS],
        "interface": [
            Atlas("ui", interface.sprites() + pictures.small_sprites()),
            Atlas("win", pictures.win_sprites() + hud.win_sprites()),
            Atlas("hud", hud.sprites()),
            Atlas("curtain", curtain.sprites()),
            *[Atlas(sprite.name.replace("/", "-"), [sprite], repeating=True) for sprite in curtain.repeating_sprites()],
        ],
        "comics": [Atlas("comics", comics.sprites())],
        **{world.__name__.split(".")[-1]: world_atlases(world.__name__.split(".")[-1], world.sprites())
           for world in SCENERY_WORLDS},
        "stories": [Atlas("story-ui", story_art.ui_sprites()),
                    *[Atlas(f"story-{world}", story_art.sprites(world)) for world in WORLDS]],
    }


SCENERY_WORLDS = (farm, beach, forest, marsh, mountains, town, party)
"""Each world's scenery has an atlas and a contact sheet of its own."""


def sheet_look(name):
    """A world's sheet lies on its pitch's colour and shows its ground in its palette's colours."""
    world = name.capitalize()
    if world not in contrast.WORLDS:
        return {}
    looks = contrast.palette(world)
    first, second = (contrast.colour(looks[key]) for key in ("FirstGroundColor", "SecondGroundColor"))
    return {"background": tuple(round(value * 255) for value in contrast.pitch(world)), "ground": (first, second)}


def world_atlases(name, sprites):
    repeating = [sprite for sprite in grounds.sprites() if sprite.name.startswith(f"{name}/")]
    return [Atlas(name, sprites),
            *[Atlas(sprite.name.replace("/", "-"), [sprite], repeating=True) for sprite in repeating]]
