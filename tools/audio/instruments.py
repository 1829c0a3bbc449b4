"""The band. Every instrument is a function of a frequency and of how long the note is held, in seconds."""
import numpy as np

from dsp import HIGHEST_PARTIAL, clock, curve, decay, fade, noise, partials, phase, random_source, sine

# Plucked and struck strings


def string(frequency, held, ring, brightness, position, release=0.08, attack=0.003):
    """A string set going at `position` along its length; partials above `brightness` are weak and die early."""
    seconds = held + release
    modes = [
        (n * np.sqrt(1 + 2e-5 * n * n),
         np.sin(np.pi * n * position) / n ** 0.8 / (1 + (n * frequency / brightness) ** 2),
         ring / (1 + 0.25 * (n - 1) + (n * frequency / brightness) ** 2))
        for n in range(1, 25)]
    tone = partials(seconds, frequency, modes)
    finger = noise(seconds, brightness / 6, brightness) * decay(seconds, 0.006)
    return fade(tone / np.abs(tone).max() + 0.05 * finger, attack, release)


def guitar(frequency, held):
    return string(frequency, held, ring=0.9, brightness=3000, position=0.17, release=0.14)


def ukulele(frequency, held):
    return string(frequency, held, ring=0.36, brightness=3800, position=0.19)


def banjo(frequency, held):
    return string(frequency, held, ring=0.24, brightness=3600, position=0.09, release=0.2)


def harp(frequency, held):
    return string(frequency, held, ring=0.9, brightness=2600, position=0.36, release=0.7)


def pizzicato(frequency, held):
    return string(frequency, held, ring=0.14, brightness=2300, position=0.27, release=0.15, attack=0.006)


def upright_bass(frequency, held):
    return string(frequency, held, ring=0.7, brightness=520, position=0.2, attack=0.008)


def electric_bass(frequency, held):
    return string(frequency, held, ring=1.1, brightness=900, position=0.16, release=0.04, attack=0.005)


def piano(frequency, held):
    """A felted piano: two strings to the note, slightly apart."""
    def one_string(detune, ring):
        return string(frequency * detune, held, ring, brightness=2000, position=0.12, release=0.3, attack=0.005)

    return 0.6 * one_string(0.9994, 0.55) + 0.4 * one_string(1.0006, 1.8)


def electric_piano(frequency, held):
    seconds = held + 0.15
    tine = sine(seconds, frequency) * (0.35 + 1.3 * decay(seconds, 0.3))
    tone = np.sin(2 * np.pi * frequency * clock(seconds) + tine) * decay(seconds, 1.3)
    ping = partials(seconds, frequency, [(1, 0.2, 1), (7, 0.06, 0.05)])
    return fade((tone + ping) * (1 + 0.1 * sine(seconds, 4.4)), 0.004, 0.15)


# Mallets


def struck(frequency, seconds, modes, attack=0.002):
    mallet = noise(seconds, 300, 2500) * decay(seconds, 0.004)
    return fade(partials(seconds, frequency, modes) + 0.04 * mallet, attack, min(seconds / 2, 0.3))


def marimba(frequency, held):
    ring = 0.26 * np.sqrt(440 / frequency)
    return struck(frequency, held + 0.4, [(1, 1, ring), (4, 0.3, ring / 4), (9.9, 0.06, ring / 12)])


def kalimba(frequency, held):
    return struck(frequency, held + 0.4, [(1, 1, 0.38), (2, 0.1, 0.15), (5.95, 0.18, 0.035)])


def vibraphone(frequency, held):
    seconds = held + 0.3
    bar = struck(frequency, seconds, [(1, 1, 1.3), (4, 0.2, 0.3), (10, 0.03, 0.06)])
    return bar * (1 + 0.2 * sine(seconds, 4.8))


def celesta(frequency, held):
    return struck(frequency, held + 0.7, [(1, 1, 0.7), (2, 0.16, 0.35), (4, 0.1, 0.16), (6.27, 0.04, 0.04)])


def steel_pan(frequency, held):
    modes = [(1, 1, 0.36), (2, 0.55, 0.3), (2.007, 0.25, 0.24), (3, 0.25, 0.14), (4.01, 0.13, 0.1), (6, 0.04, 0.05)]
    return struck(frequency, held + 0.3, modes, attack=0.007)


# Winds and bows


def blown(frequency, held, harmonics, attack, vibrato=0.0, scoop=0.0, breath=0.0, release=0.07):
    """A held tone that slides up by `scoop` into its pitch, opens up as it starts and then grows a vibrato."""
    seconds = held + release
    time = clock(seconds)
    wobble = vibrato * np.clip((time - 0.15) / 0.35, 0, 1) * sine(seconds, 5.3)
    angle = phase(frequency * (1 + wobble - scoop * decay(seconds, 0.03)))
    swell = fade(0.72 + 0.28 * decay(seconds, 0.35), min(attack, held), release)
    tone = sum(
        level * np.sin(n * angle + n * n) * swell ** (1 + 0.3 * (n - 1))
        for n, level in enumerate(harmonics, 1)
        if n * frequency < HIGHEST_PARTIAL)
    air = noise(seconds, frequency * 0.8, frequency * 3) * (0.4 + decay(seconds, 0.06))
    return tone * (1 + 10 * wobble) + breath * air * swell


def whistle(frequency, held):
    return blown(frequency, held, (1, 0.035, 0.012), 0.03, vibrato=0.008, scoop=0.045, breath=0.022)


def flute(frequency, held):
    return blown(frequency, held, (1, 0.34, 0.13, 0.04, 0.015), 0.05, vibrato=0.005, scoop=0.006, breath=0.04)


def clarinet(frequency, held):
    harmonics = (1, 0.04, 0.48, 0.06, 0.2, 0.04, 0.07, 0.015, 0.02)
    return blown(frequency, held, harmonics, 0.035, vibrato=0.002, scoop=0.006, breath=0.018)


def harmonica(frequency, held):
    harmonics = (1, 0.5, 0.55, 0.25, 0.2, 0.09, 0.06, 0.03)
    return blown(frequency, held, harmonics, 0.04, vibrato=0.004, scoop=0.03, breath=0.03)


def bassoon(frequency, held):
    harmonics = [0.4 / n + np.exp(-((n * frequency - 480) / 260) ** 2) for n in range(1, 11)]
    return blown(frequency, held, harmonics, 0.025, vibrato=0.002, scoop=0.01, release=0.05)


def horn(frequency, held):
    harmonics = (1, 0.8, 0.55, 0.36, 0.22, 0.13, 0.07, 0.04)
    return blown(frequency, held, harmonics, 0.03, vibrato=0.004, scoop=0.025, breath=0.015)


def strings(frequency, held):
    """A soft section of three players, none quite in tune with the next."""
    harmonics = (1, 0.45, 0.28, 0.14, 0.08, 0.04)
    spread = random_source("strings", round(frequency)).uniform(0.002, 0.004)
    return sum(
        level * blown(frequency * detune, held, harmonics, 0.35, vibrato=0.002, release=0.4)
        for detune, level in ((1 - spread, 0.25), (1, 0.5), (1 + 1.2 * spread, 0.25)))


# Percussion: the frequency tunes the drums that have a pitch, and no drum cares how long it is held.


def drumhead(frequency, seconds, bend):
    head = np.sin(phase(frequency * (1 + bend * decay(seconds, 0.016))))
    return fade(head * decay(seconds, seconds / 5), 0.0015, seconds / 4)


def rattle(seconds, low, high, attack):
    return fade(noise(seconds, low, high) * decay(seconds, seconds / 4), attack, seconds / 3)


def bass_drum(frequency, _held):
    return drumhead(frequency, 0.3, bend=1.3)


def conga(frequency, _held):
    return drumhead(frequency, 0.26, bend=0.18) + 0.12 * rattle(0.26, 500, 2500, 0.001) * decay(0.26, 0.01)


def wood_block(frequency, _held):
    return struck(frequency, 0.12, [(1, 1, 0.02), (2.57, 0.4, 0.009), (4.1, 0.15, 0.005)], attack=0.001)


def shaker(_frequency, _held):
    return rattle(0.09, 4200, 8500, attack=0.014)


def hi_hat(_frequency, _held):
    return rattle(0.06, 6000, 11000, attack=0.001)


def brush(_frequency, _held):
    return rattle(0.22, 1200, 5500, attack=0.008)


def clap(_frequency, _held):
    hands = sum(np.roll(decay(0.18, 0.004), offset) for offset in (0, 380, 800)) + np.roll(decay(0.18, 0.03), 900)
    return fade(noise(0.18, 850, 2800) * hands, 0.001, 0.04)


def sleigh_bells(_frequency, _held):
    source = random_source("sleigh bells")
    bells = partials(0.3, 1, [(source.uniform(4300, 8800), 1, source.uniform(0.03, 0.08)) for _ in range(24)])
    return fade(bells * curve(0.3, *source.uniform(0.4, 1, 20)), 0.008, 0.08)
