"""Plays a theme's parts through its form and mixes them into one seamless stereo loop."""
from dataclasses import dataclass
from functools import cache
from typing import Callable

import numpy as np

from dsp import add_wrapped, frames, gain, looped_filter, looped_reverb, pan, random_source
from measure import programme_loudness
from score import Section, frequency

TIMING_SPREAD = 0.004
STRENGTH_SPREAD = 0.08
PART_LOUDNESS = -23
ROOM_LEVEL = 0.85
TREBLE_LIFT = 0.7


@dataclass(frozen=True)
class Part:
    """One musician. `level` is in LU against the tune; `passages` holds the letters of those they play in."""

    instrument: Callable
    player: Callable
    passages: str
    level: float
    pan: float = 0.0
    reverb: float = 0.3


@dataclass(frozen=True)
class Theme:
    """`swing` is how far through a beat its second half falls: 0.5 is straight, 0.67 a triplet shuffle."""

    audio_id: str
    name: str
    key: str
    tempo: int
    verse: Section
    answer: Section
    bridge: Section
    parts: tuple
    beats_per_bar: int = 4
    swing: float = 0.5
    room: float = 1.4

    @property
    def form(self):
        """Verse, answer, bridge, reprise, and an interlude on the verse's chords in which the tune rests."""
        return {"V": self.verse, "A": self.answer, "B": self.bridge, "R": self.answer, "I": self.verse}

    def seconds_at(self, bars):
        beat, fraction = divmod(bars * self.beats_per_bar, 1)
        return (beat + np.interp(fraction, (0, 0.5, 1), (0, self.swing, 1))) * 60 / self.tempo


def check_melody(theme):
    for name in ("verse", "answer", "bridge"):
        for note in getattr(theme, name).wrong_notes(theme.key):
            raise ValueError(f"{theme.name}: a wrong note in bar {int(note.start) + 1} of the {name}.")


def part_notes(theme, part):
    """Yields every note of a part with the bar at which its passage starts."""
    first_bar = 0
    for letter, section in theme.form.items():
        if letter in part.passages:
            yield from ((first_bar, note) for note in part.player(section))
        first_bar += section.bar_count


def record_part(theme, part, length):
    """Returns a part as a mono loop at its level, played with a musician's small unevenness."""
    play = cache(part.instrument)
    unevenness = random_source(theme.name, part.instrument.__name__, part.passages)
    track = np.zeros(length)
    for first_bar, note in part_notes(theme, part):
        start = theme.seconds_at(first_bar + note.start)
        held = theme.seconds_at(first_bar + note.start + note.length) - start
        start += note.delay + unevenness.uniform(-TIMING_SPREAD, TIMING_SPREAD)
        strength = note.strength * (1 + unevenness.uniform(-STRENGTH_SPREAD, STRENGTH_SPREAD))
        add_wrapped(track, frames(start), strength * play(frequency(note.pitch), round(held, 3)))
    return track * gain(PART_LOUDNESS + part.level - programme_loudness(track))


def start_quietly(loop):
    """Turns the loop to begin at a zero crossing just before the first beat, so that it starts without a click."""
    earliest = frames(0.08)
    lead_in = np.abs(loop[-earliest:-frames(0.03)]).max(axis=1)
    return np.roll(loop, earliest - int(lead_in.argmin()), axis=0)


def master(mix):
    """Removes rumble, lifts the treble a little and evens out the two channels."""
    mix = looped_filter(mix, "highpass", 35)
    mix += TREBLE_LIFT * looped_filter(mix, "highpass", 1800, order=1)
    return mix * (mix.std() / mix.std(axis=0))


def render(theme):
    check_melody(theme)
    length = frames(theme.seconds_at(sum(section.bar_count for section in theme.form.values())))
    mix = np.zeros((length, 2))
    reverb_send = np.zeros(length)
    for part in theme.parts:
        track = record_part(theme, part, length)
        mix += np.outer(track, pan(part.pan))
        reverb_send += track * part.reverb
    return start_quietly(master(mix + ROOM_LEVEL * looped_reverb(reverb_send, theme.room)))
