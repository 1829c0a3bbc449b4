"""Loudness measurement and the checks that every finished clip has to pass."""
import numpy as np
from scipy import signal as scipy_signal

from dsp import decibels, frames, gain

# The K-weighting of ITU-R BS.1770 (a high shelf, then a high-pass) at 44.1 kHz.
K_WEIGHTING = np.array([
    [1.53084123, -2.65097999, 1.16907908, 1, -1.66365511, 0.71259543],
    [1, -2, 1, 1, -1.98916967, 0.98919904],
])

PEAK_CEILING = -0.5
DC_CEILING = -60
EDGE_CEILING = -40
LOUDNESS_TOLERANCE = 1.0


def window_powers(sound, seconds):
    """The K-weighted power of every window of the given length, a hundred to the second."""
    weighted = scipy_signal.sosfilt(K_WEIGHTING, sound.reshape(len(sound), -1), axis=0)
    window = frames(seconds)
    energy = np.cumsum(np.pad(np.sum(weighted ** 2, axis=1), (1, window)))
    return (energy[window:] - energy[:-window])[::frames(0.01)] / window


def lufs(power):
    return -0.691 + 10 * np.log10(power)


def programme_loudness(sound):
    """Gated loudness in LUFS: how loud music is while it plays, pauses left out."""
    powers = window_powers(sound, 0.4)
    audible = powers[powers > 1e-7]
    return lufs(audible[audible > audible.mean() / 10].mean())


def burst_loudness(sound):
    """The loudness in LUFS of the loudest tenth of a second, which is how the ear judges a short sound."""
    return lufs(window_powers(sound, 0.1).max())


def seam_clicks(loop):
    """Whether the waveform bends more sharply at the loop point than anywhere close by."""
    reach = frames(0.02)
    bends = np.abs(np.diff(np.concatenate([loop[-reach:], loop[:reach]]), 2, axis=0))
    at_seam = bends[reach - 2:reach].max()
    nearby = max(bends[:reach - 2].max(), bends[reach:].max())
    return at_seam > max(nearby, gain(EDGE_CEILING))


def find_faults(sound, loop, loudness_error):
    """Describes what is wrong with a decoded clip; nothing when it is clean."""
    peak = decibels(np.abs(sound).max())
    if peak > PEAK_CEILING:
        yield f"peaks at {peak:.1f} dBFS"
    if decibels(np.abs(sound.mean(axis=0)).max()) > DC_CEILING:
        yield "has a DC offset"
    if abs(loudness_error) > LOUDNESS_TOLERANCE:
        yield f"is {loudness_error:+.1f} LU off its loudness"
    if loop and seam_clicks(sound):
        yield "clicks at the loop point"
    if not loop and decibels(np.abs(sound[[0, -1]]).max()) > EDGE_CEILING:
        yield "does not start and end in silence"
