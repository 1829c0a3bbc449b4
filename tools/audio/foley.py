"""The props and voices that sound effects are put together from."""
import numpy as np

from dsp import (
    butterworth, clock, curve, decay, fade, layer, noise, partials, phase, random_source, saturate, sine, swept_noise)
from score import frequency, pitch

# The first three formants of a vowel, in Hz.
VOWELS = {
    "m": (260, 900, 2300), "oo": (340, 750, 2400), "oh": (500, 900, 2500),
    "ah": (800, 1250, 2700), "eh": (650, 1850, 2700), "ee": (340, 2300, 3100),
}
FORMANT_LEVELS = (1, 0.6, 0.25)
FORMANT_WIDTHS = (110, 150, 220)


def thump(hertz, seconds, bend=1.0):
    """A soft, dull blow whose pitch drops to `hertz`."""
    angle = phase(hertz * (1 + bend * decay(seconds, 0.018)))
    body = np.sin(angle) + 0.35 * np.sin(2.3 * angle) * decay(seconds, seconds / 6)
    return fade(body * decay(seconds, seconds / 4), 0.002, seconds / 3)


def puff(seconds, low, high, attack=0.002):
    """A burst of noise that dies away."""
    return fade(noise(seconds, low, high) * decay(seconds, seconds / 4), attack, seconds / 3)


def whoosh(seconds, *centres):
    return swept_noise(seconds, *centres) * curve(seconds, 0, 1, 0.4, 0)


def glide(seconds, *hertz):
    """A round tone that slides through the given frequencies as it dies away."""
    angle = phase(curve(seconds, *hertz))
    return fade((np.sin(angle) + 0.12 * np.sin(2 * angle)) * decay(seconds, seconds / 2), 0.004, seconds / 2)


def knock(hertz, ring=0.025):
    """A tap on hollow wood."""
    modes = [(1, 1, ring), (2.4, 0.3, ring / 2), (3.9, 0.1, ring / 4)]
    return fade(partials(ring * 6, hertz, modes), 0.001, ring)


def boing(seconds, low, high):
    """A cartoon spring."""
    wobble = 1 + 0.2 * sine(seconds, 17) * decay(seconds, seconds / 2)
    angle = phase(curve(seconds, low, high, high) * wobble)
    twang = np.sin(angle + 1.2 * np.sin(angle) * decay(seconds, seconds / 3))
    return fade(twang * decay(seconds, seconds / 3), 0.004, seconds / 3)


def ball(hertz, seconds):
    """A football being struck: the slap of the leather, the thud, and the ring of the air inside."""
    cavity = fade(partials(seconds, hertz, [(3.6, 1, 0.03), (5.7, 0.6, 0.022), (7.4, 0.3, 0.015)]), 0.001)
    slap = puff(0.04, 700, 3800, attack=0.001)
    return saturate(layer((0, 1, thump(hertz, seconds)), (0.002, 1, cavity), (0, 0.6, slap)), 2)


def rustle(seconds, low, high):
    """Leaves, grass or netting: noise in many small, uneven strokes."""
    strokes = curve(seconds, *random_source("rustle", low).uniform(0.35, 1, int(seconds * 90) + 2) ** 2)
    return butterworth(noise(seconds, low, high), "lowpass", high) * strokes * curve(seconds, 0, 1, 0.6, 0.3, 0)


def squelch(seconds, low, high, bubbles):
    """Wet mud: a sucking sweep from `low` to `high` with bubbles bursting in it."""
    source = random_source("squelch", low, high)
    starts = np.linspace(0.01, seconds * 0.7, bubbles) + source.uniform(0, 0.015, bubbles)
    sizes = np.geomspace(low, high, bubbles) * source.uniform(0.6, 0.9, bubbles)
    pops = [(start, source.uniform(0.4, 0.8), glide(0.05, size, size * 1.9)) for start, size in zip(starts, sizes)]
    suction = whoosh(seconds, low * 1.5, high * 2) * (1 + 0.6 * sine(seconds, 47))
    return layer((0, 0.7, suction), *pops)


def phrase(instrument, notes, gap, held=0.05):
    """Notes such as "C5 E5 G5", one every `gap` seconds."""
    return layer(*(
        (index * gap, 1, instrument(frequency(pitch(name)), held)) for index, name in enumerate(notes.split())))


def call(seconds, pitches, vowels, size=1.0, quaver=(0, 0), rasp=0.0):
    """An animal's voice gliding through pitches and vowels. `quaver` is a tremble as (rate, depth)."""
    rate, depth = quaver
    tremble = depth * sine(seconds, rate)
    hertz = curve(seconds, *pitches) * (1 + 0.1 * tremble + 0.008 * noise(seconds, 8, 60, pitches))
    formants = [curve(seconds, *track) / size for track in zip(*(VOWELS[name] for name in vowels.split()))]
    angle = phase(hertz)
    voice = sum(
        np.sin(n * angle + n * n) * resonance(n * hertz, formants) / n ** 0.35
        for n in range(1, int(5000 / min(pitches))))
    roughness = 1 + rasp * noise(seconds, 40, 220)
    return fade(voice * roughness * (1 + tremble), seconds * 0.12, seconds * 0.4)


def resonance(hertz, formants):
    return sum(
        level / (1 + ((hertz - formant) / width) ** 2)
        for formant, level, width in zip(formants, FORMANT_LEVELS, FORMANT_WIDTHS))


def pea_whistle(seconds):
    """A referee's whistle, pitched low enough to be kind to the ear."""
    pea = sine(seconds, 34)
    angle = phase(2150 * (1 + 0.022 * pea - 0.1 * decay(seconds, 0.012)))
    tone = (np.sin(angle) + 0.08 * np.sin(2 * angle)) * (1 + 0.35 * pea)
    return fade(tone + 0.07 * noise(seconds, 1500, 4500), 0.012, 0.04)


def cheer(seconds, voices=28):
    """A small crowd going "yeah!"."""
    source = random_source("cheer")
    shouts = []
    for _ in range(voices):
        hertz = source.uniform(190, 430)
        shout = call(
            seconds * source.uniform(0.55, 0.85), (hertz * 0.85, hertz * 1.2, hertz * 1.15, hertz * 0.9),
            "ee eh ah ah", size=source.uniform(0.82, 1.1), rasp=0.2)
        shouts.append((source.uniform(0, seconds * 0.15), 0.2, shout))
    roar = noise(seconds, 500, 2600) * np.sin(np.pi * (clock(seconds) / seconds) ** 0.6) ** 2
    return layer((0, 0.5, roar), *shouts)
