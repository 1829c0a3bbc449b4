"""The story comics' sounds: one short foley effect for every strip, and the two ambiences that run under pages.

Each strip's sound is one of the kinds below, which the story book (tools/sprites/art/story_book.py) gives it; strips
of the same kind differ a little in pitch and timing, drawn from the audio id."""
import zlib

import numpy as np

from dsp import add_wrapped, curve, decay, fade, frames, layer, looped_filter, noise, sine
from effects import effect
from foley import ball, boing, call, glide, knock, phrase, puff, rustle, squelch, thump, whoosh
from instruments import celesta, horn, kalimba, marimba


def crowd_roar(seconds, swell=1.0):
    """Many voices far away, without words: noise shaped like a crowd's roar."""
    body = noise(seconds, 300, 1800, 7) * (0.8 + 0.2 * sine(seconds, 0.7))
    air = noise(seconds, 1800, 5000, 8) * 0.25
    return (body + air) * curve(seconds, 0, swell, swell * 0.8, 0)


def footsteps(spread, hertz):
    return layer(*((i * spread, 0.7 + 0.1 * (i % 2), thump(hertz * (1 + 0.06 * (i % 2)), 0.07, 0.5))
                   for i in range(4)), (0, 0.25, rustle(4 * spread, 1300, 4200)))


def kinds(shift):
    """Each kind's recipe; `shift` is a small factor that tells the strips of one kind apart."""
    s = shift
    return {
        "whoosh": lambda: whoosh(0.35, 600 * s, 2200 * s, 900),
        "kick": lambda: layer((0, 1, ball(150 * s, 0.16)), (0.02, 0.2, whoosh(0.25, 1800, 700))),
        "kick_ground": lambda: layer((0, 1, ball(135 * s, 0.18)), (0.05, 0.4, rustle(0.3, 900, 3500))),
        "pass": lambda: layer((0, 1, ball(160 * s, 0.14)), (0.3, 0.8, ball(175 * s, 0.12))),
        "roll": lambda: layer((0, 0.6, rustle(0.5, 500, 2500)), (0, 0.8, thump(140 * s, 0.2))),
        "net": lambda: layer((0, 1, ball(140 * s, 0.16)), (0.02, 0.8, rustle(0.45, 1200, 5500))),
        "boing": lambda: boing(0.35, 240 * s, 620 * s),
        "hop": lambda: layer((0, 1, boing(0.24, 300 * s, 560 * s)), (0, 0.4, thump(210, 0.06))),
        "hop2": lambda: layer((0, 1, boing(0.2, 320 * s, 600 * s)), (0.22, 0.8, boing(0.2, 340 * s, 640 * s))),
        "baa": lambda: call(0.55, (290 * s, 335 * s, 315 * s, 275 * s), "m eh eh ah", size=0.92,
                            quaver=(10.5, 0.55), rasp=0.12),
        "baa2": lambda: layer((0, 1, call(0.4, (320 * s, 350 * s, 300 * s), "m eh ah", size=0.9,
                                          quaver=(11, 0.5), rasp=0.1)),
                              (0.45, 0.8, call(0.35, (280 * s, 300 * s, 260 * s), "m eh ah", quaver=(10, 0.5)))),
        "moo": lambda: call(0.8, (112 * s, 150 * s, 150 * s, 104 * s), "m oo oh oo", size=1.05, rasp=0.14),
        "moo2": lambda: call(0.6, (130 * s, 160 * s, 120 * s), "m oo oo", size=1.0, rasp=0.1),
        "snort": lambda: whoosh(0.3, 1200 * s, 700, 450) * (1 + 0.7 * sine(0.3, 38)),
        "croak": lambda: call(0.3, (190 * s, 230 * s, 170 * s), "oh ah oh", size=0.9, quaver=(28, 0.6), rasp=0.4),
        "croak2": lambda: layer((0, 1, call(0.22, (210 * s, 250 * s, 180 * s), "oh ah", quaver=(30, 0.6), rasp=0.4)),
                                (0.28, 0.9, call(0.22, (200 * s, 240 * s, 170 * s), "oh ah", quaver=(30, 0.6),
                                                 rasp=0.4))),
        "squeak": lambda: call(0.16, (950 * s, 1300 * s, 900 * s), "ee eh", size=0.7),
        "meow": lambda: call(0.5, (520 * s, 760 * s, 640 * s, 480 * s), "m ee ah oo", size=0.7, rasp=0.05),
        "hiss": lambda: noise(0.5, 2500, 7000) * curve(0.5, 0, 1, 0.8, 0),
        "pounce": lambda: layer((0, 0.7, whoosh(0.2, 900, 2600)), (0.18, 1, thump(230 * s, 0.09))),
        "chatter": lambda: layer(*((i * 0.09, 0.8, call(0.08, (700 * s, 980 * s, 760 * s), "eh ah", size=0.75,
                                                        rasp=0.2)) for i in range(4))),
        "chatter2": lambda: layer(*((i * 0.12, 0.8, call(0.1, (620 * s, 900 * s, 700 * s), "oo ah", size=0.8,
                                                         rasp=0.2)) for i in range(3))),
        "yip": lambda: call(0.14, (560 * s, 760 * s, 520 * s), "oo ah oh", size=0.85, rasp=0.2),
        "gasp": lambda: layer((0, 1, glide(0.3, 700 * s, 1100 * s, 500)), (0, 0.3, puff(0.2, 800, 3000))),
        "squelch": lambda: squelch(0.4, 140 * s, 500 * s, 5),
        "squelch2": lambda: layer((0, 1, squelch(0.35, 120 * s, 420, 4)), (0.3, 0.8, squelch(0.3, 160, 520, 3))),
        "rustle": lambda: rustle(0.4, 1200 * s, 5000),
        "step": lambda: footsteps(0.16, 190 * s),
        "footsteps": lambda: footsteps(0.11, 210 * s),
        "trot": lambda: layer(*((i * 0.13, 0.9, thump(110 * s, 0.12)) for i in range(4))),
        "crunch": lambda: layer(*((i * 0.18, 0.9, puff(0.12, 1500 * s, 6000)) for i in range(3))),
        "dig": lambda: layer((0, 1, rustle(0.45, 300 * s, 1800)), (0.05, 0.5, thump(150 * s, 0.1)),
                             (0.25, 0.5, thump(140 * s, 0.1))),
        "thud": lambda: layer((0, 1, thump(100 * s, 0.25)), (0.01, 0.4, puff(0.1, 300, 1500))),
        "clack": lambda: layer((0, 1, knock(520 * s, 0.03)), (0.09, 0.8, knock(470 * s, 0.03))),
        "knock": lambda: layer((0, 1, knock(380 * s, 0.04)), (0.04, 0.5, thump(160, 0.08))),
        "hammer": lambda: layer(*((i * 0.2, 0.9, knock(900 * s, 0.02)) for i in range(3))),
        "splash": lambda: layer((0, 1, puff(0.35, 600, 6000)), (0.02, 0.5, squelch(0.3, 300, 900, 4))),
        "waves": lambda: noise(1.0, 300, 3000) * curve(1.0, 0, 0.6, 1, 0.5, 0),
        "wind": lambda: whoosh(1.0, 400 * s, 900 * s, 500),
        "pop": lambda: glide(0.12, 400 * s, 1200 * s),
        "sparkle": lambda: phrase(celesta, "E6 G6 B6 E7" if s > 1 else "D6 F#6 A6 D7", 0.07),
        "chime": lambda: phrase(kalimba, "C5 G5 E6", 0.1),
        "tada": lambda: layer((0, 0.8, phrase(marimba, "C5 E5 G5", 0.08)), (0.24, 1, phrase(horn, "C4 G4 C5", 0.005,
                                                                                             held=0.45))),
        "fanfare": lambda: layer((0, 1, phrase(horn, "G3 C4 E4 G4", 0.12, held=0.2)),
                                 (0.3, 0.6, phrase(celesta, "C6 E6 G6", 0.05))),
        "whistle": lambda: layer((0, 1, glide(0.4, 2150, 2200, 2100))),
        "cheer": lambda: crowd_roar(1.4, 1.0),
        "slide": lambda: layer((0, 1, whoosh(0.5, 3000 * s, 5000, 2500)), (0, 0.5, glide(0.45, 900 * s, 500))),
    }


SOUNDS = {
    # The story book's strip sounds by audio id.
    "str_1_1_1": "hammer", "str_1_1_2": "fanfare", "str_1_1_3a": "kick", "str_1_1_3b": "whoosh", "str_1_1_3c": "baa",
    "str_1_1_4a": "baa2", "str_1_1_4b": "gasp", "str_1_1_4c": "clack", "str_1_1_5a": "kick_ground",
    "str_1_1_5b": "roll", "str_1_1_6a": "net", "str_1_1_6b": "tada", "str_1_2_1a": "kick", "str_1_2_1b": "boing",
    "str_1_2_2a": "pass", "str_1_2_2b": "baa", "str_1_3_1a": "rustle", "str_1_3_1b": "step", "str_1_3_1c": "sparkle",
    "str_1_3_2a": "baa2", "str_1_3_2b": "clack", "str_1_3_3a": "footsteps", "str_1_3_3b": "wind",
    "str_1_3_4a": "snort", "str_1_3_4b": "gasp", "str_2_1_1a": "step", "str_2_1_1b": "moo", "str_2_1_1c": "snort",
    "str_2_1_2a": "squelch", "str_2_1_2b": "squelch2", "str_2_1_3": "rustle", "str_2_1_4": "kick",
    "str_2_1_5a": "roll", "str_2_1_5b": "tada", "str_2_2_1a": "moo", "str_2_2_1b": "squelch", "str_2_2_2a": "rustle",
    "str_2_2_2b": "whoosh", "str_2_2_2c": "snort", "str_2_2_3a": "footsteps", "str_2_2_3b": "net",
    "str_2_2_4a": "moo2", "str_2_2_4b": "tada", "str_2_2_5a": "step", "str_2_2_5b": "waves",
    "str_2_2_6a": "footsteps", "str_2_2_6b": "yip", "str_3_1_1a": "waves", "str_3_1_1b": "step", "str_3_1_1c": "yip",
    "str_3_1_2a": "slide", "str_3_1_2b": "thud", "str_3_1_3a": "pop", "str_3_1_3b": "knock", "str_3_1_3c": "sparkle",
    "str_3_1_4a": "rustle", "str_3_1_4b": "boing", "str_3_1_5a": "net", "str_3_1_5b": "tada", "str_3_2_1a": "splash",
    "str_3_2_1b": "sparkle", "str_3_2_2a": "slide", "str_3_2_2b": "yip", "str_3_2_3a": "kick", "str_3_2_3b": "net",
    "str_3_2_4a": "waves", "str_3_2_4b": "pop", "str_3_2_5a": "footsteps", "str_3_2_5b": "wind",
    "str_4_1_1a": "rustle", "str_4_1_1b": "boing", "str_4_1_2a": "hop", "str_4_1_2b": "hop2",
    "str_4_1_3a": "chatter", "str_4_1_3b": "chatter2", "str_4_1_4a": "gasp", "str_4_1_4b": "kick",
    "str_4_1_5a": "net", "str_4_1_5b": "tada", "str_4_2_1a": "hop", "str_4_2_1b": "chatter", "str_4_2_1c": "yip",
    "str_4_2_2a": "kick_ground", "str_4_2_2b": "chatter2", "str_4_2_3a": "hop2", "str_4_2_3b": "net",
    "str_4_2_4a": "tada", "str_4_2_4b": "sparkle", "str_4_2_5a": "footsteps", "str_4_2_5b": "croak",
    "str_5_1_1a": "wind", "str_5_1_1b": "croak", "str_5_1_1c": "hop", "str_5_1_1d": "croak2", "str_5_1_2": "dig",
    "str_5_1_3a": "squeak", "str_5_1_3b": "dig", "str_5_1_4a": "step", "str_5_1_4b": "thud", "str_5_1_5a": "kick",
    "str_5_1_5b": "net", "str_5_2_1a": "croak", "str_5_2_1b": "squeak", "str_5_2_2a": "rustle",
    "str_5_2_2b": "whoosh", "str_5_2_2c": "croak2", "str_5_2_3a": "step", "str_5_2_3b": "squeak",
    "str_5_2_3c": "gasp", "str_5_2_3d": "kick_ground", "str_5_2_4a": "net", "str_5_2_4b": "tada",
    "str_5_2_5a": "croak", "str_5_2_5b": "sparkle", "str_5_2_5c": "yip", "str_5_2_6a": "footsteps",
    "str_5_2_6b": "wind", "str_6_1_1a": "wind", "str_6_1_1b": "crunch", "str_6_1_1c": "trot", "str_6_1_2a": "moo",
    "str_6_1_2b": "trot", "str_6_1_3a": "chime", "str_6_1_3b": "chatter", "str_6_1_4a": "kick", "str_6_1_4b": "net",
    "str_6_1_4c": "tada", "str_6_2_1a": "trot", "str_6_2_1b": "chime", "str_6_2_1c": "chatter",
    "str_6_2_1d": "chatter2", "str_6_2_2a": "crunch", "str_6_2_2b": "boing", "str_6_2_3a": "whoosh",
    "str_6_2_3b": "snort", "str_6_2_3c": "footsteps", "str_6_2_3d": "kick_ground", "str_6_2_4a": "net",
    "str_6_2_4b": "tada", "str_6_2_4c": "sparkle", "str_6_2_4d": "wind", "str_6_2_5a": "crunch",
    "str_6_2_5b": "chime", "str_6_2_5c": "meow", "str_7_1_1a": "wind", "str_7_1_1b": "meow", "str_7_1_1c": "pounce",
    "str_7_1_1d": "gasp", "str_7_1_2a": "hiss", "str_7_1_2b": "pounce", "str_7_1_3a": "rustle",
    "str_7_1_3b": "whoosh", "str_7_1_3c": "net", "str_7_1_4a": "tada", "str_7_1_4b": "meow", "str_7_2_1a": "whistle",
    "str_7_2_1b": "footsteps", "str_7_2_1c": "cheer", "str_7_2_2a": "kick", "str_7_2_2b": "kick_ground",
    "str_7_2_2c": "boing", "str_7_2_3a": "kick", "str_7_2_3b": "net", "str_7_2_4a": "cheer", "str_7_2_4b": "sparkle",
    "str_7_2_4c": "baa", "str_7_2_4d": "hop", "str_7_2_4e": "fanfare",
}


def make(audio_id, kind):
    seed = zlib.crc32(audio_id.encode())
    shift = 0.94 + 0.12 * (seed % 97) / 96
    return kinds(shift)[kind]


for _id, _kind in SOUNDS.items():
    effect(_id, 0.7)(make(_id, _kind))


@effect("Stadion", 0.45, loop=True)
def stadion():
    """A full stand far off: a steady roar that swells now and then, with claps and drum beats."""
    seconds = 6.0
    loop = noise(seconds, 300, 1800, 21) * (0.75 + 0.25 * sine(seconds, 1 / 3) ** 2)
    loop += 0.25 * noise(seconds, 1800, 5000, 22)
    source = np.random.RandomState(5)
    for start in np.arange(0, seconds, 0.5):
        add_wrapped(loop, frames(start), 2.5 * thump(90, 0.2))
    for start in source.uniform(0, seconds, 40):
        add_wrapped(loop, frames(start), 0.6 * puff(0.03, 1500, 5000, attack=0.001))
    return looped_filter(loop, "lowpass", 6000)


@effect("ConstructionSite", 0.45, loop=True)
def construction_site():
    """Hammers, a distant drill and a reversing beep over the hum of an engine."""
    seconds = 4.0
    loop = 0.4 * noise(seconds, 60, 400, 31)
    for start in (0.0, 0.35, 0.7, 2.0, 2.3):
        add_wrapped(loop, frames(start), 3.0 * knock(880, 0.02))
    drill = noise(1.0, 900, 2400, 32) * (1 + 0.8 * sine(1.0, 42)) * curve(1.0, 0, 1, 1, 0)
    add_wrapped(loop, frames(1.1), 0.6 * drill)
    for start in (3.0, 3.5):
        add_wrapped(loop, frames(start), 0.5 * fade(sine(0.22, 1050), 0.01, 0.02))
    return looped_filter(loop, "highpass", 60)
