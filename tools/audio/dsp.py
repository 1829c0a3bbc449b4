"""Signal building blocks. A signal is a float array at RATE: (frames,) when mono, (frames, 2) when stereo."""
import zlib

import numpy as np
from scipy import signal as scipy_signal

RATE = 44100
HIGHEST_PARTIAL = 14000


def frames(seconds):
    return int(round(seconds * RATE))


def clock(seconds):
    return np.arange(frames(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(ratio):
    return 20 * np.log10(max(ratio, 1e-9))


def random_source(*labels):
    """A generator that depends on nothing but its labels, so no sound changes when another is added."""
    return np.random.RandomState(zlib.crc32(repr(labels).encode()))


def curve(seconds, *values):
    """A smooth line through evenly spaced values."""
    position = np.linspace(0, len(values) - 1, frames(seconds))
    whole = np.floor(position)
    eased = whole + (1 - np.cos(np.pi * (position - whole))) / 2
    return np.interp(eased, np.arange(len(values)), values)


def decay(seconds, time_constant):
    return np.exp(-clock(seconds) / time_constant)


def fade(sound, attack=0.002, release=0.01):
    """Eases a mono sound in from and out to silence."""
    faded = sound.copy()
    faded[:frames(attack)] *= curve(attack, 0, 1)
    faded[len(faded) - frames(release):] *= curve(release, 1, 0)
    return faded


def phase(frequencies):
    """The phase of an oscillator that follows one frequency per frame."""
    return 2 * np.pi * np.cumsum(frequencies) / RATE


def sine(seconds, frequency):
    return np.sin(2 * np.pi * frequency * clock(seconds))


def partials(seconds, frequency, modes):
    """A struck body: the sum of decaying sines given as (frequency ratio, level, time constant)."""
    return sum(
        level * sine(seconds, frequency * ratio) * decay(seconds, time_constant)
        for ratio, level, time_constant in modes
        if frequency * ratio < HIGHEST_PARTIAL)


def butterworth(sound, kind, cutoff, order=2):
    sections = scipy_signal.butter(order, cutoff, kind, fs=RATE, output="sos")
    return scipy_signal.sosfilt(sections, sound, axis=0)


def noise(seconds, low, high, seed=0):
    """Noise between two frequencies with an RMS of 1."""
    white = random_source("noise", seed, low, high).standard_normal(frames(seconds))
    band = butterworth(white, "bandpass", (low, high))
    return band / band.std()


def swept_noise(seconds, *centres):
    """Noise about an octave wide whose centre glides through the given frequencies."""
    centre = np.log2(curve(seconds, *centres))
    return sum(
        noise(seconds, 2 ** (octave - 0.25), 2 ** (octave + 0.25)) * np.exp(-((centre - octave) / 0.5) ** 2)
        for octave in np.arange(6.5, 13.5, 0.5))


def layer(*layers):
    """Mixes mono sounds given as (start time, level, sound); each is first scaled to a peak of 1."""
    mixed = np.zeros(max(frames(start) + len(sound) for start, _, sound in layers))
    for start, level, sound in layers:
        mixed[frames(start):frames(start) + len(sound)] += sound * (level / np.abs(sound).max())
    return mixed


def saturate(sound, drive):
    """Rounds off the peaks, which makes a blow fuller and lets small speakers carry it."""
    return np.tanh(drive * sound / np.abs(sound).max())


def pan(position):
    """The equal-power left and right gains for a position from -1 (left) to 1 (right)."""
    angle = (position + 1) * np.pi / 4
    return np.array([np.cos(angle), np.sin(angle)])


def room_response(seconds, seed):
    """The impulse response of a soft room that dies away by 60 dB in `seconds`, its highs first."""
    bands = ((180, 900, 1.0, 1.0), (900, 3000, 1.0, 0.75), (3000, 7000, 0.6, 0.4))
    tail = sum(
        level * noise(seconds, low, high, seed) * decay(seconds, seconds * share / 6.9)
        for low, high, level, share in bands)
    response = np.concatenate([np.zeros(frames(0.015)), fade(tail, 0.02, 0.05)])
    return response / np.sqrt(np.sum(response ** 2))


def in_room(sound, seconds, wet):
    """Adds reverberation to a mono sound, which grows by the room's tail."""
    echo = scipy_signal.fftconvolve(sound, room_response(seconds, 0))
    return layer((0, 1, sound), (0, wet, echo))


def add_wrapped(loop, start, sound):
    """Adds a sound to a loop in place; what runs over the end comes round to the beginning."""
    start %= len(loop)
    head = sound[:len(loop) - start]
    loop[start:start + len(head)] += head
    loop[:len(sound) - len(head)] += sound[len(head):]


def looped_reverb(loop, seconds):
    """The stereo reverberation of a mono loop that has always been playing."""
    channels = np.zeros((2, len(loop)))
    for seed, channel in enumerate(channels):
        add_wrapped(channel, 0, scipy_signal.oaconvolve(loop, room_response(seconds, seed)))
    return channels.T / np.sqrt(2)


def looped_filter(loop, kind, cutoff, order=2):
    """Filters a loop that has always been playing, so that the filter leaves no mark at the seam."""
    lead_in = min(len(loop), RATE)
    return butterworth(np.concatenate([loop[-lead_in:], loop]), kind, cutoff, order)[lead_in:]
