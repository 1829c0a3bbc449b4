"""The story comics' pictures: each strip is a world's scene with figures from the game and a few comic signs, drawn
at the size at which the page shows it. Also the story's paper, its advance icon and a thumbnail per story."""

from dataclasses import replace

import numpy as np

from art import ball, bull, bunny, comics, cone, frog, kitty, mole, monkey, sheep, turtle, walking_bull
from art.breeds import BREEDS
from art.dog import Dog
from art.poses import DOWN, RIGHT, back_kick, bump, goal, idle, kick, move, slide, take_ball, turn
from art.story_book import STORIES, THUMB_SIZE, layout
from colours import BLUE, CREAM, INK, ORANGE, PINK, RED, WHITE, YELLOW, faded, mix, rgb
from geometry import blob, box, cloud, ellipse, paw, polygon, star, tube
from sprite import Sprite, bind

BREED = {breed.name: breed for breed in BREEDS}
GROUND_Y = -0.3
FRAME_WIDTH = 0.018

# Sky top, sky bottom, far ground, near ground, and the scenery's two colours.
WORLDS = {
    "meadow": ("#8FD3FF", "#D8F1FF", "#8CCB6A", "#A8DA80", "#3F8F4A", "#6DBE55"),
    "farm": ("#9BD0F5", "#FFEFC9", "#C9B36A", "#D9C27E", "#B8463A", "#E8D6A8"),
    "beach": ("#6FC6F2", "#D9F3FF", "#EBCB7E", "#F6E2A8", "#3FA6D8", "#F6C25C"),
    "forest": ("#F7C98B", "#FFE9C7", "#A8743F", "#C58E4E", "#D9582E", "#F0A13A"),
    "marsh": ("#A7D9CF", "#E3F4EC", "#5E9E7E", "#7FB58A", "#3E7A5E", "#9CC97A"),
    "mountains": ("#A9CFF2", "#EEF6FF", "#DDE9F5", "#F6FAFF", "#7A8CB0", "#FFFFFF"),
    "town": ("#27335E", "#4A5C8E", "#5C6E6A", "#6F8A70", "#F6D06A", "#2E3A5C"),
    "stadium": ("#7CC4F5", "#D6EEFF", "#5EB04E", "#74C45E", "#E84A3E", "#FFD23E"),
    "site": ("#A6D6F5", "#FFF1D6", "#C9A66E", "#D8B77E", "#F2A51F", "#6E6A78"),
}


def colours(world):
    return [rgb(code) for code in WORLDS[world]]


# Backgrounds, drawn across a strip of half width w and half height 0.5.


def background(pen, world, w):
    sky_top, sky_low, far, near, one, two = colours(world)
    pen.gradient(box(0, 0, 2 * w, 1.0), (0, 0.5), (0, GROUND_Y), sky_top, sky_low)
    SCENERY[world](pen, w, one, two, far)
    pen.gradient(box(0, (GROUND_Y - 0.5) / 2, 2 * w, GROUND_Y + 0.5), (0, GROUND_Y), (0, -0.5), far, near)


def sun(pen, x, y, r=0.08, colour=YELLOW):
    pen.fill(ellipse(x, y, r * 1.6), faded(WHITE, 0.35))
    pen.part(ellipse(x, y, r), colour, outline=0.006)


def clouds(pen, w, seed=0):
    random = np.random.RandomState(seed)
    for i in range(3):
        x = -w + (i + 0.5 + random.uniform(-0.2, 0.2)) * 2 * w / 3
        pen.fill(cloud(x, 0.34 + random.uniform(-0.05, 0.05), 0.12, 0.045, 7, 0.03, seed + i), faded(WHITE, 0.9))


def hills(pen, w, colour, height=0.0):
    pen.fill(blob((-w - 0.1, GROUND_Y), (-w * 0.5, GROUND_Y + 0.14 + height), (0, GROUND_Y + 0.05),
                  (w * 0.55, GROUND_Y + 0.16 + height), (w + 0.1, GROUND_Y), (w + 0.1, GROUND_Y - 0.1),
                  (-w - 0.1, GROUND_Y - 0.1)), colour)


def tree(pen, x, y, size, leaves, trunk=rgb("#8A5A3A")):
    pen.part(box(x, y + size * 0.25, size * 0.12, size * 0.5, 0.01), trunk, outline=0.006)
    pen.part(cloud(x, y + size * 0.65, size * 0.32, size * 0.28, 8, size * 0.1, int(x * 100) % 50), leaves,
             outline=0.006, depth=0.02)


def meadow(pen, w, one, two, far):
    sun(pen, w * 0.7, 0.32)
    clouds(pen, w)
    hills(pen, w, mix(two, WHITE, 0.25))
    for x in (-w * 0.8, w * 0.45):
        tree(pen, x, GROUND_Y, 0.3, two)


def farm(pen, w, one, two, far):
    sun(pen, -w * 0.7, 0.33)
    clouds(pen, w, 3)
    hills(pen, w, mix(far, WHITE, 0.35))
    x, y = w * 0.5, GROUND_Y
    pen.part(box(x, y + 0.12, 0.36, 0.24), one, outline=0.006)
    pen.part(polygon((x - 0.22, y + 0.24), (x, y + 0.38), (x + 0.22, y + 0.24)), mix(one, INK, 0.3), outline=0.006)
    pen.part(box(x, y + 0.07, 0.1, 0.14), two, outline=0.006)
    for fx in np.arange(-w, w * 0.2, 0.12):
        pen.part(box(fx, y + 0.05, 0.018, 0.1), two, outline=0.004)
    pen.part(box(-w * 0.4, y + 0.07, w * 1.2, 0.016), two, outline=0.004)


def beach(pen, w, one, two, far):
    sun(pen, w * 0.65, 0.3, colour=two)
    clouds(pen, w, 5)
    pen.fill(box(0, GROUND_Y + 0.06, 2 * w, 0.12), one)
    for x in np.arange(-w, w, 0.16):
        pen.line([(x, GROUND_Y + 0.06), (x + 0.04, GROUND_Y + 0.075), (x + 0.08, GROUND_Y + 0.06)], 0.008,
                 faded(WHITE, 0.8))
    x = -w * 0.75
    pen.part(tube([(x, GROUND_Y), (x + 0.03, GROUND_Y + 0.2), (x + 0.08, GROUND_Y + 0.36)], 0.02, 0.014),
             rgb("#B07A48"), outline=0.005)
    for angle in (20, 70, 120, 160, -20):
        pen.part(ellipse(x + 0.08, GROUND_Y + 0.36, 0.12, 0.03, angle), rgb("#4CAF50"), outline=0.005)


def forest(pen, w, one, two, far):
    sun(pen, -w * 0.6, 0.33, colour=rgb("#FFE08A"))
    for i, x in enumerate(np.linspace(-w, w, 7)):
        tree(pen, x + 0.03 * (i % 2), GROUND_Y - 0.02, 0.32 + 0.06 * (i % 3), one if i % 2 else two)


def marsh(pen, w, one, two, far):
    clouds(pen, w, 7)
    hills(pen, w, mix(two, WHITE, 0.3), -0.05)
    for x in np.linspace(-w * 0.95, w * 0.95, 9):
        for dx, height in ((-0.015, 0.14), (0.012, 0.18)):
            pen.line([(x + dx, GROUND_Y - 0.02), (x + dx * 2, GROUND_Y + height)], 0.012, one)
        pen.part(ellipse(x + 0.025, GROUND_Y + 0.17, 0.012, 0.035), rgb("#7A5A3A"), outline=0.003)


def mountains(pen, w, one, two, far):
    sun(pen, w * 0.7, 0.34, colour=rgb("#FFE7A0"))
    for x, height, width in ((-w * 0.6, 0.5, 0.7), (w * 0.1, 0.62, 0.8), (w * 0.8, 0.45, 0.6)):
        peak = polygon((x - width / 2, GROUND_Y), (x, GROUND_Y + height), (x + width / 2, GROUND_Y))
        pen.part(peak, mix(one, WHITE, 0.2), outline=0.006)
        cap = polygon((x - width * 0.14, GROUND_Y + height * 0.72), (x, GROUND_Y + height),
                      (x + width * 0.14, GROUND_Y + height * 0.72), (x, GROUND_Y + height * 0.66))
        pen.fill(cap, two)
    for i in range(14):
        pen.fill(ellipse(-w + (i * 0.37) % (2 * w), 0.1 + (i * 0.13) % 0.35, 0.008), faded(WHITE, 0.9))


def town(pen, w, one, two, far):
    for i in range(18):
        pen.fill(star(-w + (i * 0.29) % (2 * w), 0.05 + (i * 0.17) % 0.42, 0.012, 0.005, 4), faded(WHITE, 0.8))
    pen.part(ellipse(w * 0.7, 0.33, 0.06), rgb("#FFF3C4"), outline=0.005)
    for i, x in enumerate(np.linspace(-w, w, 6)):
        height = 0.22 + 0.08 * (i % 3)
        pen.part(box(x, GROUND_Y + height / 2, 0.24, height), two, outline=0.005)
        for wy in np.arange(GROUND_Y + 0.06, GROUND_Y + height - 0.03, 0.08):
            for wx in (-0.05, 0.05):
                pen.fill(box(x + wx, wy, 0.035, 0.04), one if (i + int(wy * 40)) % 3 else faded(one, 0.3))
    lamp = -w * 0.35
    pen.part(box(lamp, GROUND_Y + 0.17, 0.016, 0.34), rgb("#222A40"), outline=0.004)
    pen.fill(ellipse(lamp, GROUND_Y + 0.35, 0.1), faded(one, 0.25))
    pen.part(ellipse(lamp, GROUND_Y + 0.35, 0.03), one, outline=0.004)


def stadium(pen, w, one, two, far):
    pen.part(box(0, GROUND_Y + 0.16, 2 * w + 0.1, 0.32), rgb("#8A93A8"), outline=0.006)
    random = np.random.RandomState(11)
    palette = (one, two, WHITE, rgb("#3B8CF0"), PINK)
    for row in range(4):
        for x in np.arange(-w + 0.02, w, 0.05):
            colour = palette[random.randint(len(palette))]
            pen.fill(ellipse(x + 0.025 * (row % 2), GROUND_Y + 0.04 + row * 0.075, 0.018), colour)
    for x in (-w * 0.85, w * 0.85):
        pen.part(box(x, 0.2, 0.02, 0.5), rgb("#5A6278"), outline=0.004)
        pen.part(box(x, 0.44, 0.12, 0.05, 0.01), rgb("#FFF6C0"), outline=0.004)


def site(pen, w, one, two, far):
    clouds(pen, w, 9)
    x = w * 0.55
    pen.part(box(x, GROUND_Y + 0.3, 0.03, 0.6), one, outline=0.005)
    pen.part(box(x - 0.15, GROUND_Y + 0.58, 0.42, 0.03), one, outline=0.005)
    pen.line([(x - 0.3, GROUND_Y + 0.57), (x - 0.3, GROUND_Y + 0.4)], 0.006, two)
    pen.part(box(x - 0.3, GROUND_Y + 0.38, 0.06, 0.04), two, outline=0.004)
    pen.fill(blob((-w * 0.7, GROUND_Y), (-w * 0.45, GROUND_Y + 0.15), (-w * 0.2, GROUND_Y)), rgb("#B08A5A"))
    for bx in (-w * 0.1, w * 0.15):
        pen.part(box(bx, GROUND_Y + 0.06, 0.16, 0.06), WHITE, [(box(bx - 0.04, GROUND_Y + 0.06, 0.03, 0.06), RED),
                                                             (box(bx + 0.04, GROUND_Y + 0.06, 0.03, 0.06), RED)],
                 outline=0.004)


SCENERY = {"meadow": meadow, "farm": farm, "beach": beach, "forest": forest, "marsh": marsh, "mountains": mountains,
           "town": town, "stadium": stadium, "site": site}


# Figures, with their feet at the origin and about a unit tall at scale 1.


def dog_pose(breed, name, view):
    poses = {
        "idle": lambda: idle(view)[0],
        "run": lambda: move(view)[2],
        "kick": lambda: (back_kick(view) if BREED[breed].kicks_backwards else kick(view))[1],
        "aim": lambda: (back_kick(view) if BREED[breed].kicks_backwards else kick(view))[0],
        "cheer": lambda: goal(view)[1],
        "happy": lambda: goal(view)[2],
        "bump": lambda: bump(view)[0],
        "slide": lambda: slide(view)[0],
        "turn": lambda: turn(view)[0],
        "take": lambda: take_ball(view)[0],
        "gasp": lambda: comics.REACTIONS["takeover"],
        "ouch": lambda: comics.REACTIONS["knockout"],
        "sleep": lambda: replace(idle(view)[0], eyes="squeezed", mouth="smile"),
    }
    pose = poses[name]()
    return replace(pose, view=view) if name in ("gasp", "ouch") and view != pose.view else pose


def draw_ball(pen):
    with pen.at(0, ball.RADIUS):
        ball.ball(pen, 3)


def draw_goal(pen):
    net = faded(WHITE, 0.85)
    for x in np.linspace(-0.5, 0.5, 9):
        pen.line([(x, 0), (x * 0.85 + 0.05, 0.62)], 0.008, net)
    for y in np.linspace(0.05, 0.6, 6):
        pen.line([(-0.5, y), (0.5, y)], 0.008, net)
    pen.part(tube([(-0.55, 0), (-0.55, 0.7), (0.55, 0.7), (0.55, 0)], 0.03), WHITE, outline=0.01)


def draw_bush(pen):
    pen.part(cloud(0, 0.3, 0.45, 0.3, 10, 0.12, 4), rgb("#4FA84A"), depth=0.05, outline=0.012)
    for x, y in ((-0.15, 0.35), (0.12, 0.42), (0.0, 0.22)):
        pen.fill(ellipse(x, y, 0.04), rgb("#7CCB5E"))


def draw_mud(pen):
    pen.part(blob((-0.5, 0.02), (-0.2, 0.12), (0.3, 0.1), (0.52, 0.0), (0.2, -0.08), (-0.3, -0.07)),
             rgb("#8A5A36"), [(ellipse(-0.1, 0.03, 0.12, 0.03), rgb("#A67448"))], outline=0.01)


def draw_ice(pen):
    pen.part(blob((-0.55, 0.0), (-0.3, 0.1), (0.35, 0.11), (0.58, 0.0), (0.3, -0.1), (-0.35, -0.09)),
             rgb("#BFE8F6"), [(ellipse(0.1, 0.03, 0.2, 0.02, 8), WHITE)], outline=0.01)


def draw_hole(pen):
    pen.part(ellipse(0, 0.02, 0.36, 0.1), rgb("#5A3E33"), outline=0.012)
    pen.fill(ellipse(0, 0.03, 0.28, 0.065), rgb("#2E1F1A"))


def draw_mole(pen, popped):
    draw_hole(pen)
    with pen.at(0, 0.0), pen.inside(box(0, 0.5, 1.2, 0.98)):
        mole.draw(pen, mole.SPECIAL[1] if popped else mole.IDLE[0])


FIGURES = {
    "sheep": lambda pen: sheep.draw(pen, (DOWN, 0)),
    "sheep-side": lambda pen: sheep.draw(pen, (RIGHT, 1)),
    "cone": lambda pen: cone.cone(pen, 0),
    "cone-fallen": lambda pen: cone.cone(pen, 2),
    "bull": lambda pen: bull.draw(pen, (DOWN, 1)),
    "bull-side": lambda pen: bull.draw(pen, (RIGHT, 0)),
    "walking-bull": lambda pen: walking_bull.draw(pen, (RIGHT, walking_bull.MOVE, 0)),
    "frog": lambda pen: frog.draw(pen, (DOWN, 0, None)),
    "frog-leap": lambda pen: frog.draw(pen, (RIGHT, 0, frog.LEAP)),
    "turtle": lambda pen: turtle.draw(pen, turtle.IDLE[0]),
    "turtle-hide": lambda pen: turtle.draw(pen, turtle.HIDE[2]),
    "bunny": lambda pen: bunny.draw(pen, (DOWN, bunny.IDLE, 0)),
    "bunny-hop": lambda pen: bunny.draw(pen, (RIGHT, bunny.MOVE, 1)),
    "monkey": lambda pen: monkey.draw(pen, (monkey.COPYING, DOWN, monkey.IDLE, 0)),
    "monkey-side": lambda pen: monkey.draw(pen, (monkey.COPYING, RIGHT, monkey.IDLE, 1)),
    "mirror-monkey": lambda pen: monkey.draw(pen, (monkey.MIRRORING, DOWN, monkey.IDLE, 0)),
    "mole": lambda pen: draw_mole(pen, False),
    "mole-up": lambda pen: draw_mole(pen, True),
    "hole": draw_hole,
    "kitty": lambda pen: kitty.draw(pen, "kitty", kitty.IDLE[0]),
    "kitty-pounce": lambda pen: kitty.draw(pen, "kitty", kitty.SPECIAL[0]),
    "blackkitty": lambda pen: kitty.draw(pen, "blackkitty", kitty.IDLE[0]),
    "blackkitty-pounce": lambda pen: kitty.draw(pen, "blackkitty", kitty.SPECIAL[0]),
    "bush": draw_bush,
    "mud": draw_mud,
    "ice": draw_ice,
    "ball": draw_ball,
    "goal": draw_goal,
}


def figure(pen, name):
    """A dog is "<breed>.<pose>" and faces right, or the viewer with "-front"; anything else is from the table."""
    if "." in name:
        breed, pose = name.split(".")
        view = DOWN if pose.endswith("-front") else RIGHT
        Dog(BREED[breed], dog_pose(breed, pose.removesuffix("-front"), view)).draw(pen)
    else:
        FIGURES[name](pen)


# Comic signs, around their centre.


def balloon(pen, mark):
    puff = blob((0, 0.3), (0.26, 0.22), (0.3, -0.04), (0.16, -0.26), (-0.16, -0.26), (-0.3, -0.04), (-0.26, 0.22))
    pen.part(puff, CREAM, outline=0.02)
    if mark == "!":
        pen.fill(polygon((-0.05, 0.2), (0.05, 0.2), (0.025, -0.08), (-0.025, -0.08)), RED)
        pen.fill(ellipse(0, -0.16, 0.04), RED)
    else:
        comics.question(pen)


def heart(pen):
    shape = blob((0, -0.3), (-0.3, 0.02), (-0.22, 0.26), (0, 0.16), (0.22, 0.26), (0.3, 0.02))
    pen.part(shape, PINK, outline=0.02)


def note(pen):
    pen.fill(ellipse(-0.08, -0.15, 0.1, 0.075, 20), INK)
    pen.line([(0.01, -0.13), (0.01, 0.25), (0.16, 0.18)], 0.04, INK)


def lines(pen):
    for y, length in ((0.15, 0.6), (0.0, 0.8), (-0.15, 0.55)):
        pen.line([(-length / 2, y), (length / 2, y)], 0.035, faded(WHITE, 0.9))


def zzz(pen):
    for i, size in enumerate((0.1, 0.14, 0.18)):
        with pen.at(-0.2 + i * 0.18, -0.15 + i * 0.15, scale=size):
            pen.line([(-0.5, 0.5), (0.5, 0.5), (-0.5, -0.5), (0.5, -0.5)], 0.22, BLUE)


def sparkle(pen):
    for x, y, size in ((0, 0, 0.22), (-0.25, 0.18, 0.1), (0.24, -0.16, 0.12)):
        pen.part(star(x, y, size, size * 0.3, 4), YELLOW, outline=0.012)


def sweat(pen):
    for x, y, angle in ((-0.15, 0.05, 20), (0.15, 0.1, -20)):
        pen.part(blob((x, y + 0.12), (x + 0.07, y - 0.03), (x, y - 0.09), (x - 0.07, y - 0.03)).rotated(0),
                 rgb("#9CD8FF"), outline=0.012)


def dust(pen):
    for x, y, r in ((-0.2, 0, 0.12), (0.05, 0.06, 0.15), (0.28, -0.02, 0.1)):
        pen.part(cloud(x, y, r, r * 0.8, 6, r * 0.35, int(r * 100)), rgb("#F1E6D0"), outline=0.01)


def snow(pen):
    random = np.random.RandomState(17)
    flakes = zip(random.uniform(-0.85, 0.85, 20), random.uniform(-0.5, 0.5, 20), random.uniform(0.012, 0.03, 20))
    for x, y, r in flakes:
        pen.part(ellipse(x, y, r), WHITE, outline=0.004)


def bubbles(pen):
    for x, y, r in ((-0.1, -0.1, 0.08), (0.1, 0.1, 0.06), (0.0, 0.3, 0.04)):
        pen.edge(ellipse(x, y, r), 0.015, faded(WHITE, 0.9))


def arrow(pen):
    pen.part(tube([(-0.35, -0.1), (0.0, 0.1), (0.3, 0.05)], 0.04), ORANGE, outline=0.012)
    pen.part(polygon((0.22, 0.18), (0.42, 0.04), (0.2, -0.08)), ORANGE, outline=0.012)


SIGNS = {"!": lambda pen: balloon(pen, "!"), "?": lambda pen: balloon(pen, "?"), "stars": comics.stars,
         "bang": comics.bang, "heart": heart, "note": note, "lines": lines, "zzz": zzz, "sparkle": sparkle,
         "sweat": sweat, "dust": dust, "snow": snow, "bubbles": bubbles, "arrow": arrow}


def strip(pen, shot, w):
    with pen.inside(box(0, 0, 2 * w - 0.02, 0.98, 0.04)):
        background(pen, shot.scene, w)
        for name, x, y, scale, flip in shot.figures:
            with pen.at(x * w, y, scale=scale, stretch=(-1 if flip else 1, 1)):
                figure(pen, name)
        for name, x, y, scale in shot.signs:
            with pen.at(x * w, y, scale=scale):
                SIGNS[name](pen)
    pen.edge(box(0, 0, 2 * w - 0.02, 0.98, 0.04), FRAME_WIDTH * 2, INK)
    pen.edge(box(0, 0, 2 * w - 0.055, 0.945, 0.03), 0.006, faded(WHITE, 0.8))


def paper(pen):
    """Overfilled, so that no edge pixel is part clear and the repeats meet without a seam."""
    pen.fill(box(0, 0, 1.2, 1.2), WHITE)
    for x, y in ((-0.25, -0.25), (0.25, 0.25)):
        with pen.at(x, y, 20 if x < 0 else -15):
            pen.fill(paw(0, 0, 0.12), grey_paw())


def grey_paw():
    return rgb("#EDE3D3")


def advance(pen):
    """Two chevrons that lead on: the next button on a story's last page."""
    for dx in (-0.13, 0.09):
        pen.line([(dx - 0.08, 0.2), (dx + 0.1, 0), (dx - 0.08, -0.2)], 0.09, INK)


def thumbnail(pen, shot):
    strip(pen, shot, THUMB_SIZE[0] / THUMB_SIZE[1] / 2)


def story_sprites(story):
    result = []
    for page_number, page in enumerate(story.pages, 1):
        for letter_index, (shot, (width, height, _, _, _)) in enumerate(zip(page, layout(len(page)))):
            w = width / height / 2
            name = f"strip/{story.world}/{story.number}/{page_number}/{letter_index}"
            result.append(Sprite(name, bind(strip, shot, w), (-w, -0.5, w, 0.5), height, True))
    return result


def sprites(world):
    return [sprite for story in STORIES if story.world == world for sprite in story_sprites(story)]


def ui_sprites():
    result = [Sprite("story/paper", paper, (-0.5, -0.5, 0.5, 0.5), 256, True),
              Sprite("story/icon/advance", advance, (-0.5, -0.5, 0.5, 0.5), 192, True)]
    for story in STORIES:
        w = THUMB_SIZE[0] / THUMB_SIZE[1] / 2
        result.append(Sprite(f"story/thumbnail/{story.world}/{story.number}", bind(thumbnail, story.pages[0][0]),
                             (-w, -0.5, w, 0.5), THUMB_SIZE[1], True))
    return result
