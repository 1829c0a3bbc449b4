"""The stories told between levels: for each world its comics, page by page and strip by strip, with how each strip
enters and what it sounds like. The pictures (story_art.py), the story data files (tools/stories) and the strip
sounds (tools/audio/story_effects.py) are all made from this one book."""

from dataclasses import dataclass, field

WORLDS = ("meadow", "farm", "beach", "forest", "marsh", "mountains", "town")
THUMB_SIZE = (192, 128)

# Strip sizes and places on a 1920 x 1080 page, by the number of strips: (width, height, x, y, angle).
LAYOUTS = {
    1: [(860, 540, 0, 20, 0)],
    2: [(500, 350, -290, 40, -1.5), (500, 350, 290, -20, 1.5)],
    3: [(440, 310, -480, 50, -1), (440, 310, 0, -10, 1), (440, 310, 480, 50, -1.5)],
    4: [(420, 280, -230, 170, -1), (420, 280, 230, 185, 1), (420, 280, -230, -145, 1), (420, 280, 230, -130, -1)],
    5: [(380, 260, -420, 160, -1), (380, 260, 0, 175, 1), (380, 260, 420, 160, -1), (380, 260, -210, -145, 1),
        (380, 260, 210, -140, -1)],
}


def layout(count):
    return LAYOUTS[count]


@dataclass(frozen=True)
class Strip:
    scene: str
    figures: tuple
    signs: tuple = ()
    enter: str = "Slide"
    sound: str = "whoosh"
    delay: float = 0.3
    horizontal: bool = True
    offset: float = 0.0
    duration: float = 0.0
    shake: float = 0.0
    ambience: str = ""
    stop_ambience: bool = False


@dataclass(frozen=True)
class Story:
    world: str
    number: int
    calling_index: int
    """The main level the story comes before; -1 for the world's final story."""
    pages: tuple = field(default_factory=tuple)

    @property
    def name(self):
        return f"Story_{self.world.capitalize()}_{self.number}"


def F(name, x, y=-0.42, scale=0.42, flip=False):
    """A figure: x runs from -1 to 1 across the strip, y is where its feet stand."""
    return (name, x, y, scale, flip)


def G(name, x, y, scale=0.28):
    return (name, x, y, scale)


def S(scene, *figures, signs=(), **options):
    return Strip(scene, tuple(figures), tuple(signs), **options)


MEADOW = (
    Story("meadow", 1, 0, (
        (S("site", F("shiba.idle", -0.75), F("golden.idle", -0.45), F("pug.idle", -0.2, scale=0.38),
           F("collie.idle", 0.05), F("cone", 0.45, scale=0.3), F("cone", 0.7, scale=0.3), signs=(G("?", -0.45, 0.28),),
           enter="FadeIn", sound="hammer", delay=0, ambience="ConstructionSite", duration=0.8),),
        (S("meadow", F("goal", 0.62, -0.36, 0.55), F("shiba.cheer", -0.6), F("golden.cheer", -0.3),
           F("pug.cheer", 0.0, scale=0.38), F("collie.cheer", 0.28), signs=(G("sparkle", 0.62, 0.15),),
           enter="PopIn", sound="fanfare", delay=0, stop_ambience=True),),
        (S("meadow", F("shiba.aim", -0.5), F("ball", -0.15, scale=0.45), enter="Slide", sound="kick", delay=0),
         S("meadow", F("ball", 0.0, 0.05, 0.5), signs=(G("lines", -0.45, 0.15, 0.35),), enter="Slide",
           sound="whoosh", offset=120),
         S("meadow", F("sheep", 0.2, scale=0.5), F("ball", -0.4, 0.1, 0.45), signs=(G("!", 0.5, 0.25),),
           enter="PopIn", sound="baa")),
        (S("meadow", F("sheep", 0.0, scale=0.55), F("ball", 0.15, -0.2, 0.4), signs=(G("heart", 0.45, 0.25),),
           enter="FadeIn", sound="baa2", delay=0),
         S("meadow", F("shiba.gasp", -0.3), F("golden.gasp-front", 0.35), enter="Shake", sound="gasp"),
         S("meadow", F("cone", -0.2, scale=0.45), F("cone", 0.3, scale=0.45), F("pug.turn", -0.7, scale=0.38),
           signs=(G("sweat", -0.55, 0.2),), enter="Slide", horizontal=False, sound="clack")),
        (S("meadow", F("golden.kick", -0.55), F("ball", 0.0, scale=0.45), F("cone", 0.6, scale=0.35),
           signs=(G("lines", -0.1, -0.25, 0.3),), enter="Slide", sound="kick_ground", delay=0),
         S("meadow", F("ball", 0.3, scale=0.45), F("cone", -0.35, scale=0.35), F("cone", 0.75, scale=0.35),
           signs=(G("lines", -0.05, -0.25, 0.3),), enter="Slide", sound="roll")),
        (S("meadow", F("goal", 0.0, -0.4, 0.7), F("ball", 0.05, -0.3, 0.4), signs=(G("bang", 0.0, 0.1, 0.3),),
           enter="Shake", sound="net", delay=0, shake=14),
         S("meadow", F("shiba.cheer", -0.6), F("golden.happy", -0.2), F("pug.cheer", 0.2, scale=0.38),
           F("collie.happy", 0.6), signs=(G("note", 0.0, 0.3),), enter="PopIn", sound="tada")),
    )),
    Story("meadow", 2, 8, (
        (S("meadow", F("collie.kick", -0.55), F("ball", 0.2, 0.15, 0.4), signs=(G("lines", -0.1, 0.15, 0.3),),
           enter="Slide", sound="kick", delay=0),
         S("meadow", F("pug.kick", 0.1), F("ball", 0.05, 0.3, 0.4), signs=(G("arrow", -0.4, 0.2, 0.3),),
           enter="PopIn", sound="boing")),
        (S("meadow", F("shiba.kick", -0.6), F("ball", -0.05, scale=0.4), F("golden.take", 0.55, flip=True),
           enter="Slide", sound="pass", delay=0),
         S("meadow", F("sheep", -0.1, scale=0.5), F("sheep-side", 0.45, scale=0.45), signs=(G("?", -0.1, 0.3),),
           enter="FadeIn", sound="baa")),
    )),
    Story("meadow", 3, -1, (
        (S("meadow", F("shiba.idle-front", -0.2), F("ball", 0.3, scale=0.5), enter="FadeIn", sound="rustle", delay=0),
         S("meadow", F("golden.happy", -0.4), F("pug.idle", 0.2, scale=0.38), signs=(G("arrow", 0.6, 0.1),),
           enter="Slide", sound="step"),
         S("farm", signs=(G("sparkle", 0.0, 0.05, 0.3),), enter="PopIn", sound="sparkle")),
        (S("meadow", F("sheep", -0.5, scale=0.45), F("sheep", -0.15, scale=0.42), F("collie.happy", 0.45, flip=True),
           signs=(G("heart", -0.3, 0.25),), enter="Slide", sound="baa2", delay=0),
         S("meadow", F("cone", -0.3, scale=0.4), F("cone-fallen", 0.25, scale=0.4), signs=(G("stars", 0.25, 0.0),),
           enter="Shake", sound="clack")),
        (S("meadow", F("shiba.run", -0.55), F("golden.run", -0.15), F("pug.run", 0.2, scale=0.38),
           F("collie.run", 0.55), signs=(G("dust", -0.85, -0.35, 0.25),), enter="Slide", sound="footsteps",
           delay=0),
         S("farm", F("shiba.run", -0.4, scale=0.3), F("golden.run", -0.1, scale=0.3), enter="FadeIn",
           sound="wind")),
        (S("farm", F("bull", 0.2, scale=0.45), signs=(G("!", 0.55, 0.25),), enter="PopIn", sound="snort", delay=0),
         S("farm", F("shiba.gasp", -0.5), F("pug.gasp", 0.1, scale=0.38), signs=(G("sweat", -0.25, 0.2),),
           enter="Shake", sound="gasp")),
    )),
)

FARM = (
    Story("farm", 1, 0, (
        (S("farm", F("shiba.idle", -0.7), F("golden.idle", -0.4), F("collie.idle", -0.1), enter="Slide",
           sound="step", delay=0),
         S("farm", F("bull", 0.1, scale=0.5), enter="PopIn", sound="moo"),
         S("farm", F("bull", 0.0, scale=0.5), signs=(G("!", 0.4, 0.25),), enter="Shake", sound="snort")),
        (S("farm", F("mud", -0.2, -0.4, 0.6), F("golden.run", -0.6), signs=(G("?", -0.2, 0.2),),
           enter="FadeIn", sound="squelch", delay=0),
         S("farm", F("mud", 0.0, -0.4, 0.7), F("golden.slide", 0.0, -0.38), signs=(G("bubbles", 0.3, 0.0),),
           enter="Shake", sound="squelch2")),
        (S("farm", F("bush", 0.0, -0.42, 0.5), F("ball", 0.0, -0.05, 0.35), F("collie.gasp", -0.6),
           signs=(G("lines", 0.0, 0.3, 0.25),), enter="Instant", sound="rustle", delay=0),),
        (S("farm", F("collie.kick", -0.55), F("ball", 0.3, 0.2, 0.4), F("bush", 0.3, scale=0.4),
           signs=(G("arrow", -0.05, 0.3),), enter="Slide", sound="kick", delay=0),),
        (S("farm", F("ball", 0.3, scale=0.35), F("bull", -0.3, scale=0.45), signs=(G("lines", 0.0, 0.2, 0.25),),
           enter="Slide", sound="roll", delay=0),
         S("farm", F("shiba.cheer", -0.5), F("golden.cheer", 0.0), F("collie.cheer", 0.5),
           signs=(G("note", 0.0, 0.3),), enter="PopIn", sound="tada")),
    )),
    Story("farm", 2, -1, (
        (S("farm", F("bull-side", -0.2, scale=0.45), F("mud", 0.4, -0.44, 0.4), enter="Slide", sound="moo",
           delay=0),
         S("farm", F("golden.ouch", 0.0), F("mud", 0.0, -0.44, 0.6), signs=(G("stars", 0.0, 0.25),),
           enter="Shake", sound="squelch")),
        (S("farm", F("collie.aim", -0.5), F("ball", -0.15, scale=0.4), enter="FadeIn", sound="rustle", delay=0),
         S("farm", F("ball", 0.0, 0.15, 0.4), F("bush", 0.0, scale=0.45), signs=(G("lines", -0.4, 0.2, 0.3),),
           enter="Slide", sound="whoosh"),
         S("farm", F("bull", 0.3, scale=0.45), F("ball", -0.35, scale=0.35), signs=(G("?", 0.3, 0.3),),
           enter="PopIn", sound="snort")),
        (S("farm", F("shiba.run", -0.5), F("ball", 0.1, scale=0.35), enter="Slide", sound="footsteps", delay=0),
         S("farm", F("goal", 0.3, -0.38, 0.6), F("ball", 0.3, -0.3, 0.35), signs=(G("bang", 0.3, 0.05),),
           enter="Shake", sound="net")),
        (S("farm", F("bull", 0.0, scale=0.5), signs=(G("heart", 0.35, 0.3),), enter="FadeIn", sound="moo2",
           delay=0),
         S("farm", F("golden.happy", -0.3), F("bull", 0.35, scale=0.42), enter="PopIn", sound="tada")),
        (S("farm", F("shiba.idle", -0.6), F("golden.idle", -0.25), F("collie.idle", 0.1),
           signs=(G("arrow", 0.6, 0.0),), enter="Slide", sound="step", delay=0),
         S("beach", signs=(G("sparkle", 0.0, 0.1),), enter="FadeIn", sound="waves")),
        (S("beach", F("shiba.run", -0.4), F("golden.run", 0.0), F("collie.run", 0.4), enter="Slide",
           sound="footsteps", delay=0),
         S("beach", F("pug.happy-front", 0.0, scale=0.4), signs=(G("heart", 0.35, 0.25),), enter="PopIn",
           sound="yip")),
    )),
)

BEACH = (
    Story("beach", 1, 0, (
        (S("beach", F("pug.idle-front", -0.2, scale=0.4), enter="FadeIn", sound="waves", delay=0, duration=0.8),
         S("beach", F("shiba.idle", -0.5), F("golden.idle", 0.1), enter="Slide", sound="step"),
         S("beach", F("collie.happy", 0.0), signs=(G("note", 0.4, 0.25),), enter="PopIn", sound="yip")),
        (S("beach", F("ice", 0.0, -0.42, 0.7), F("shiba.slide", -0.1, -0.38), signs=(G("lines", -0.55, -0.2),),
           enter="Slide", sound="slide", delay=0),
         S("beach", F("ice", 0.0, -0.42, 0.7), F("shiba.ouch", 0.5), signs=(G("stars", 0.5, 0.2),),
           enter="Shake", sound="thud")),
        (S("beach", F("turtle", 0.0, scale=0.55), enter="PopIn", sound="pop", delay=0),
         S("beach", F("turtle-hide", 0.0, scale=0.55), F("ball", -0.4, scale=0.35), signs=(G("!", 0.4, 0.25),),
           enter="Instant", sound="knock", delay=0),
         S("beach", F("ball", 0.3, 0.2, 0.4), F("turtle", -0.4, scale=0.45), signs=(G("sparkle", 0.3, 0.25),),
           enter="Instant", sound="sparkle", delay=0)),
        (S("beach", F("pug.aim", -0.4, scale=0.38), F("ball", -0.1, scale=0.35), enter="Slide", sound="rustle",
           delay=0),
         S("beach", F("pug.kick", 0.0, scale=0.38), F("ball", -0.1, 0.3, 0.35), signs=(G("arrow", 0.4, 0.2),),
           enter="PopIn", sound="boing")),
        (S("beach", F("goal", 0.3, -0.38, 0.6), F("ball", 0.3, -0.3, 0.35), signs=(G("bang", 0.3, 0.05),),
           enter="Shake", sound="net", delay=0),
         S("beach", F("pug.cheer", -0.3, scale=0.4), F("turtle", 0.35, scale=0.45), enter="PopIn", sound="tada")),
    )),
    Story("beach", 2, -1, (
        (S("beach", F("turtle", -0.3, scale=0.45), F("turtle", 0.3, scale=0.45), enter="Slide", sound="splash",
           delay=0),
         S("beach", F("ball", 0.0, 0.1, 0.45), signs=(G("sparkle", 0.0, 0.1),), enter="FadeIn", sound="sparkle")),
        (S("beach", F("ice", 0.0, -0.42, 0.8), F("golden.slide", 0.0, -0.38), enter="Slide", sound="slide",
           delay=0),
         S("beach", F("golden.happy", 0.2), F("ice", -0.3, -0.44, 0.5), enter="PopIn", sound="yip")),
        (S("beach", F("shiba.kick", -0.5), F("ball", 0.1, 0.1, 0.35), enter="Slide", sound="kick", delay=0),
         S("beach", F("goal", 0.2, -0.38, 0.6), F("ball", 0.2, -0.3, 0.35), signs=(G("bang", 0.2, 0.05),),
           enter="Shake", sound="net")),
        (S("beach", F("pug.sleep-front", -0.3, scale=0.38), F("collie.sleep-front", 0.3),
           signs=(G("zzz", 0.0, 0.25),), enter="FadeIn", sound="waves", delay=0),
         S("beach", F("turtle", 0.0, scale=0.5), signs=(G("heart", 0.3, 0.25),), enter="PopIn", sound="pop")),
        (S("beach", F("shiba.run", -0.5), F("golden.run", -0.15), F("pug.run", 0.2, scale=0.38),
           F("collie.run", 0.55), enter="Slide", sound="footsteps", delay=0),
         S("forest", signs=(G("arrow", 0.0, 0.05),), enter="FadeIn", sound="wind")),
    )),
)

FOREST = (
    Story("forest", 1, 0, (
        (S("forest", F("shiba.idle", -0.5), F("pug.idle", 0.0, scale=0.38), enter="FadeIn", sound="rustle",
           delay=0, duration=0.7),
         S("forest", F("bunny", 0.0, scale=0.55), signs=(G("!", 0.35, 0.25),), enter="PopIn", sound="boing")),
        (S("forest", F("bunny-hop", 0.0, -0.25, 0.5), signs=(G("dust", -0.35, -0.35),), enter="Slide",
           horizontal=False, sound="hop", delay=0),
         S("forest", F("bunny-hop", 0.4, -0.3, 0.45), F("ball", -0.3, scale=0.35), signs=(G("?", -0.3, 0.2),),
           enter="Slide", sound="hop2")),
        (S("forest", F("monkey", 0.0, scale=0.5), enter="FadeIn", sound="chatter", delay=0),
         S("forest", F("golden.run", -0.45), F("monkey-side", 0.4, scale=0.45), signs=(G("lines", 0.0, 0.0),),
           enter="Slide", sound="chatter2")),
        (S("forest", F("golden.turn", -0.4), F("monkey-side", 0.4, scale=0.45, flip=True),
           signs=(G("sweat", -0.3, 0.2),), enter="Shake", sound="gasp", delay=0),
         S("forest", F("collie.kick", -0.5), F("ball", 0.2, 0.2, 0.35), signs=(G("arrow", 0.1, 0.3),),
           enter="Slide", sound="kick")),
        (S("forest", F("goal", 0.3, -0.38, 0.6), F("ball", 0.3, -0.3, 0.35), F("monkey", -0.4, scale=0.42),
           signs=(G("bang", 0.3, 0.05),), enter="Shake", sound="net", delay=0),
         S("forest", F("shiba.cheer", -0.4), F("bunny", 0.3, scale=0.45), enter="PopIn", sound="tada")),
    )),
    Story("forest", 2, -1, (
        (S("forest", F("bunny", -0.5, scale=0.42), F("bunny", 0.0, scale=0.42), F("bunny", 0.5, scale=0.42),
           enter="Slide", sound="hop", delay=0),
         S("forest", F("monkey", 0.0, scale=0.5), signs=(G("note", 0.35, 0.25),), enter="PopIn", sound="chatter"),
         S("forest", F("pug.happy", 0.0, scale=0.4), enter="FadeIn", sound="yip")),
        (S("forest", F("golden.kick", -0.5), F("ball", 0.2, scale=0.35), signs=(G("lines", -0.1, -0.25),),
           enter="Slide", sound="kick_ground", delay=0),
         S("forest", F("monkey-side", 0.0, scale=0.45), F("ball", 0.4, scale=0.35), signs=(G("?", 0.0, 0.3),),
           enter="Shake", sound="chatter2")),
        (S("forest", F("bunny-hop", -0.2, -0.25, 0.45), F("ball", 0.4, 0.1, 0.35), enter="Slide",
           horizontal=False, sound="hop2", delay=0),
         S("forest", F("goal", 0.0, -0.38, 0.65), F("ball", 0.0, -0.3, 0.35), signs=(G("bang", 0.0, 0.05),),
           enter="Shake", sound="net")),
        (S("forest", F("shiba.cheer", -0.5), F("golden.cheer", -0.15), F("pug.cheer", 0.2, scale=0.38),
           F("collie.cheer", 0.55), enter="PopIn", sound="tada", delay=0),
         S("forest", F("bunny", -0.3, scale=0.4), F("monkey", 0.3, scale=0.42), signs=(G("heart", 0.0, 0.25),),
           enter="FadeIn", sound="sparkle")),
        (S("forest", F("shiba.run", -0.5), F("collie.run", 0.0), signs=(G("arrow", 0.55, 0.0),), enter="Slide",
           sound="footsteps", delay=0),
         S("marsh", signs=(G("bubbles", 0.0, 0.05),), enter="FadeIn", sound="croak")),
    )),
)

MARSH = (
    Story("marsh", 1, 0, (
        (S("marsh", F("shiba.idle", 0.0), enter="FadeIn", sound="wind", delay=0),
         S("marsh", F("frog", 0.0, scale=0.6), enter="PopIn", sound="croak"),
         S("marsh", F("frog-leap", 0.0, -0.25, 0.55), signs=(G("lines", -0.45, -0.1),), enter="Slide",
           horizontal=False, sound="hop"),
         S("marsh", F("frog", 0.2, scale=0.5), F("ball", -0.3, scale=0.35), signs=(G("!", 0.5, 0.25),),
           enter="Shake", sound="croak2")),
        (S("marsh", F("hole", -0.5, -0.42, 0.45), F("hole", 0.0, -0.42, 0.45), F("mole-up", 0.5, -0.42, 0.5),
           F("golden.gasp", -0.8), signs=(G("?", 0.5, 0.3),), enter="FadeIn", sound="dig", delay=0),),
        (S("marsh", F("mole", 0.0, -0.42, 0.6), enter="PopIn", sound="squeak", delay=0),
         S("marsh", F("mole-up", 0.0, -0.42, 0.6), F("ball", 0.45, scale=0.35), signs=(G("dust", 0.0, -0.3),),
           enter="Shake", sound="dig")),
        (S("marsh", F("pug.run", -0.5, scale=0.38), F("hole", 0.3, -0.42, 0.45), enter="Slide", sound="step",
           delay=0),
         S("marsh", F("pug.ouch", 0.3, scale=0.38), F("hole", 0.3, -0.44, 0.45), signs=(G("stars", 0.3, 0.2),),
           enter="Shake", sound="thud")),
        (S("marsh", F("collie.kick", -0.5), F("ball", 0.1, 0.2, 0.35), F("frog", 0.55, scale=0.4),
           signs=(G("arrow", 0.0, 0.3),), enter="Slide", sound="kick", delay=0),
         S("marsh", F("goal", 0.2, -0.38, 0.6), F("ball", 0.2, -0.3, 0.35), F("frog", -0.5, scale=0.4),
           signs=(G("bang", 0.2, 0.05),), enter="PopIn", sound="net")),
    )),
    Story("marsh", 2, -1, (
        (S("marsh", F("frog", -0.3, scale=0.45), F("frog", 0.3, scale=0.45), enter="Slide", sound="croak",
           delay=0),
         S("marsh", F("mole-up", 0.0, -0.42, 0.55), enter="PopIn", sound="squeak")),
        (S("marsh", F("shiba.aim", -0.5), F("ball", -0.15, scale=0.35), enter="FadeIn", sound="rustle", delay=0),
         S("marsh", F("ball", 0.0, 0.15, 0.4), F("frog-leap", 0.4, -0.2, 0.45), enter="Slide", sound="whoosh"),
         S("marsh", F("frog", 0.0, scale=0.5), F("ball", 0.0, 0.05, 0.35), signs=(G("!", 0.4, 0.25),),
           enter="Shake", sound="croak2")),
        (S("marsh", F("golden.run", -0.5), F("hole", 0.2, -0.42, 0.4), enter="Slide", sound="step", delay=0),
         S("marsh", F("mole", 0.2, -0.42, 0.5), enter="Instant", sound="squeak", delay=0),
         S("marsh", F("golden.turn", -0.2), F("hole", 0.4, -0.42, 0.4), signs=(G("sweat", 0.0, 0.25),),
           enter="Instant", sound="gasp", delay=0),
         S("marsh", F("golden.kick", -0.3), F("ball", 0.3, scale=0.35), enter="PopIn", sound="kick_ground")),
        (S("marsh", F("goal", 0.2, -0.38, 0.6), F("ball", 0.2, -0.3, 0.35), signs=(G("bang", 0.2, 0.05),),
           enter="Shake", sound="net", delay=0),
         S("marsh", F("golden.cheer", -0.3), F("mole-up", 0.35, -0.42, 0.45), enter="PopIn", sound="tada")),
        (S("marsh", F("frog", -0.5, scale=0.4), F("mole-up", 0.0, -0.42, 0.45), F("pug.happy", 0.5, scale=0.36),
           enter="FadeIn", sound="croak", delay=0),
         S("marsh", signs=(G("heart", -0.3, 0.0), G("heart", 0.3, 0.1)), enter="PopIn", sound="sparkle"),
         S("marsh", F("shiba.happy-front", 0.0), enter="Slide", sound="yip")),
        (S("marsh", F("shiba.run", -0.5), F("golden.run", -0.1), F("pug.run", 0.3, scale=0.38), enter="Slide",
           sound="footsteps", delay=0),
         S("mountains", signs=(G("snow", 0.0, 0.0, 0.9),), enter="FadeIn", sound="wind")),
    )),
)

MOUNTAINS = (
    Story("mountains", 1, 0, (
        (S("mountains", signs=(G("snow", 0.0, 0.0, 0.9),), enter="FadeIn", sound="wind", delay=0, duration=0.8),
         S("mountains", F("shiba.idle-front", -0.3), F("pug.idle-front", 0.3, scale=0.38),
           signs=(G("sweat", 0.0, 0.25),), enter="Slide", sound="crunch"),
         S("mountains", F("walking-bull", 0.0, scale=0.45), signs=(G("dust", -0.5, -0.35),), enter="Slide",
           sound="trot")),
        (S("mountains", F("walking-bull", 0.3, scale=0.45), F("golden.gasp", -0.5), signs=(G("!", -0.5, 0.3),),
           enter="Shake", sound="moo", delay=0),
         S("mountains", F("golden.turn", -0.5), F("walking-bull", 0.5, scale=0.4, flip=True),
           signs=(G("lines", 0.0, -0.1),), enter="Slide", sound="trot")),
        (S("mountains", F("mirror-monkey", 0.0, scale=0.5), signs=(G("sparkle", 0.3, 0.3),), enter="PopIn",
           sound="chime", delay=0),
         S("mountains", F("collie.run", -0.45), F("mirror-monkey", 0.45, scale=0.45), signs=(G("?", 0.0, 0.3),),
           enter="FadeIn", sound="chatter")),
        (S("mountains", F("collie.kick", -0.5), F("ball", 0.15, 0.2, 0.35), enter="Slide", sound="kick", delay=0),
         S("mountains", F("goal", 0.2, -0.38, 0.6), F("ball", 0.2, -0.3, 0.35), signs=(G("bang", 0.2, 0.05),),
           enter="Shake", sound="net"),
         S("mountains", F("collie.cheer", -0.3), F("mirror-monkey", 0.35, scale=0.42), enter="PopIn",
           sound="tada")),
    )),
    Story("mountains", 2, -1, (
        (S("mountains", F("walking-bull", -0.2, scale=0.42), enter="Slide", sound="trot", delay=0),
         S("mountains", F("mirror-monkey", 0.0, scale=0.5), enter="PopIn", sound="chime"),
         S("mountains", F("shiba.idle", -0.3), F("mirror-monkey", 0.3, scale=0.45, flip=True), enter="Instant",
           sound="chatter", delay=0),
         S("mountains", F("shiba.turn", -0.3), F("mirror-monkey", 0.3, scale=0.45), signs=(G("?", 0.0, 0.3),),
           enter="Instant", sound="chatter2", delay=0.4)),
        (S("mountains", F("pug.aim", -0.4, scale=0.38), F("ball", -0.1, scale=0.35), enter="FadeIn",
           sound="crunch", delay=0),
         S("mountains", F("pug.kick", 0.0, scale=0.38), F("ball", 0.0, 0.3, 0.35), signs=(G("arrow", 0.4, 0.2),),
           enter="Slide", horizontal=False, sound="boing")),
        (S("mountains", F("ball", 0.0, 0.1, 0.4), F("walking-bull", 0.3, scale=0.4), signs=(G("lines", -0.4, 0.1),),
           enter="Slide", sound="whoosh", delay=0),
         S("mountains", F("walking-bull", 0.0, scale=0.45), signs=(G("?", 0.35, 0.25),), enter="PopIn",
           sound="snort"),
         S("mountains", F("golden.run", -0.3), F("ball", 0.3, scale=0.35), enter="Slide", sound="footsteps"),
         S("mountains", F("golden.kick", -0.3), F("ball", 0.3, scale=0.35), signs=(G("lines", 0.0, -0.25),),
           enter="PopIn", sound="kick_ground")),
        (S("mountains", F("goal", 0.0, -0.38, 0.65), F("ball", 0.0, -0.3, 0.35), signs=(G("bang", 0.0, 0.05),),
           enter="Shake", sound="net", delay=0),
         S("mountains", F("shiba.cheer", -0.5), F("golden.cheer", 0.0), F("pug.cheer", 0.5, scale=0.38),
           enter="PopIn", sound="tada"),
         S("mountains", F("walking-bull", -0.3, scale=0.4), F("mirror-monkey", 0.35, scale=0.42),
           signs=(G("heart", 0.0, 0.3),), enter="FadeIn", sound="sparkle"),
         S("mountains", signs=(G("snow", 0.0, 0.0, 0.9),), enter="FadeIn", sound="wind")),
        (S("mountains", F("collie.run", -0.5), F("shiba.run", -0.1), enter="Slide", sound="crunch", delay=0),
         S("town", signs=(G("sparkle", 0.0, 0.0),), enter="FadeIn", sound="chime"),
         S("town", F("kitty", 0.0, scale=0.5), signs=(G("?", 0.3, 0.25),), enter="PopIn", sound="meow")),
    )),
)

TOWN = (
    Story("town", 1, 0, (
        (S("town", F("shiba.idle", -0.3), F("golden.idle", 0.3), enter="FadeIn", sound="wind", delay=0),
         S("town", F("kitty", 0.0, scale=0.55), enter="PopIn", sound="meow"),
         S("town", F("kitty-pounce", 0.0, scale=0.5), F("ball", 0.45, scale=0.35), signs=(G("lines", -0.4, 0.0),),
           enter="Slide", sound="pounce"),
         S("town", F("shiba.gasp", -0.3), signs=(G("!", 0.2, 0.25),), enter="Shake", sound="gasp")),
        (S("town", F("blackkitty", 0.0, scale=0.55), signs=(G("sparkle", 0.35, 0.25),), enter="FadeIn",
           sound="hiss", delay=0),
         S("town", F("blackkitty-pounce", 0.2, scale=0.5), F("pug.ouch", -0.45, scale=0.36),
           signs=(G("stars", -0.45, 0.2),), enter="Shake", sound="pounce")),
        (S("town", F("collie.aim", -0.5), F("ball", -0.15, scale=0.35), F("kitty", 0.5, scale=0.4),
           enter="Slide", sound="rustle", delay=0),
         S("town", F("ball", 0.0, 0.15, 0.4), F("kitty", -0.3, scale=0.4), F("blackkitty", 0.35, scale=0.4),
           signs=(G("lines", -0.4, 0.2),), enter="Slide", sound="whoosh"),
         S("town", F("goal", 0.2, -0.38, 0.6), F("ball", 0.2, -0.3, 0.35), signs=(G("bang", 0.2, 0.05),),
           enter="PopIn", sound="net")),
        (S("town", F("collie.cheer", -0.3), F("kitty", 0.35, scale=0.42), signs=(G("note", 0.0, 0.3),),
           enter="PopIn", sound="tada", delay=0),
         S("town", F("blackkitty", 0.0, scale=0.5), signs=(G("heart", 0.3, 0.25),), enter="FadeIn",
           sound="meow")),
    )),
    Story("town", 2, -1, (
        (S("stadium", F("goal", 0.55, -0.38, 0.55), enter="FadeIn", sound="whistle", delay=0, duration=0.8,
           ambience="Stadion"),
         S("stadium", F("shiba.idle-front", -0.5), F("golden.idle-front", -0.15), F("pug.idle-front", 0.2,
                                                                                       scale=0.38),
           F("collie.idle-front", 0.55), enter="Slide", sound="footsteps"),
         S("stadium", F("sheep", -0.6, scale=0.38), F("bull", -0.2, scale=0.34), F("turtle", 0.2, scale=0.38),
           F("kitty", 0.6, scale=0.38), enter="Slide", sound="cheer")),
        (S("stadium", F("shiba.kick", -0.5), F("ball", 0.1, 0.15, 0.35), enter="Slide", sound="kick", delay=0),
         S("stadium", F("golden.kick", -0.4), F("ball", 0.3, scale=0.35), signs=(G("lines", 0.0, -0.25),),
           enter="Slide", sound="kick_ground"),
         S("stadium", F("pug.kick", 0.0, scale=0.38), F("ball", -0.05, 0.3, 0.35), enter="PopIn",
           sound="boing")),
        (S("stadium", F("collie.kick", -0.5), F("ball", 0.2, 0.2, 0.35), signs=(G("arrow", 0.1, 0.3),),
           enter="Slide", sound="kick", delay=0),
         S("stadium", F("goal", 0.0, -0.4, 0.7), F("ball", 0.0, -0.3, 0.4), signs=(G("bang", 0.0, 0.05, 0.32),),
           enter="Shake", sound="net", shake=24)),
        (S("stadium", F("shiba.cheer", -0.6), F("golden.cheer", -0.2), F("pug.cheer", 0.2, scale=0.38),
           F("collie.cheer", 0.6), enter="PopIn", sound="cheer", delay=0),
         S("stadium", F("ball", 0.0, -0.2, 0.5), signs=(G("sparkle", 0.0, 0.2, 0.35),), enter="FadeIn",
           sound="sparkle"),
         S("stadium", F("sheep", -0.3, scale=0.42), F("frog", 0.3, scale=0.4), signs=(G("heart", 0.0, 0.3),),
           enter="Slide", sound="baa"),
         S("stadium", F("bunny", -0.3, scale=0.42), F("mole-up", 0.3, -0.42, 0.4), enter="Slide", sound="hop"),
         S("stadium", F("shiba.happy-front", 0.0), signs=(G("note", -0.4, 0.25), G("note", 0.4, 0.3)),
           enter="PopIn", sound="fanfare", stop_ambience=True)),
    )),
)

STORIES = MEADOW + FARM + BEACH + FOREST + MARSH + MOUNTAINS + TOWN


def sound_id(story, page_number, letter_index, strips_on_page):
    """The strip sound's audio id: str_<world>_<story>_<page>, and a letter when the page has several strips."""
    world = WORLDS.index(story.world) + 1
    letter = "abcdefghij"[letter_index] if strips_on_page > 1 else ""
    return f"str_{world}_{story.number}_{page_number}{letter}"
