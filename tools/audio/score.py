"""The notation that the themes are written in. Times are in bars; pitches are MIDI note numbers.

Bars are separated by "|" and divided evenly among their steps. "-" holds the step before and "." is a rest.

    melody   "E5 - G5 - C6 - . ."
    chords   "C | Am F"
    pattern  "x..x..x."   one character to a step, repeated for as long as the section lasts
"""
import re
from dataclasses import dataclass

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
SCALES = {"major": (0, 2, 4, 5, 7, 9, 11), "minor": (0, 2, 3, 5, 7, 8, 10), "dorian": (0, 2, 3, 5, 7, 9, 10)}
CHORD_SHAPES = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9),
    "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
}


@dataclass(frozen=True)
class Event:
    """Something that lasts for a while: a pitch, a chord or a step of a pattern."""

    start: float
    length: float
    value: object

    @property
    def end(self):
        return self.start + self.length


@dataclass(frozen=True)
class Chord:
    root: int
    shape: tuple

    @property
    def pitch_classes(self):
        return {(self.root + interval) % 12 for interval in self.shape}


def split_root(name):
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
    return LETTERS[letter] + ACCIDENTALS[accidental], rest


def pitch(name):
    pitch_class, octave = split_root(name)
    return 12 * (int(octave) + 1) + pitch_class


def frequency(note):
    return 440 * 2 ** ((note - 69) / 12)


def chord(name):
    root, shape = split_root(name)
    return Chord(root, CHORD_SHAPES[shape])


def scale(key):
    tonic, mode = split_root(key)
    return {(tonic + interval) % 12 for interval in SCALES[mode.strip()]}


def read_steps(bars, meaning):
    events = []
    for index, bar in enumerate(bars):
        for position, step in enumerate(bar):
            if step == "-":
                held = events.pop()
                events.append(Event(held.start, held.length + 1 / len(bar), held.value))
            else:
                events.append(Event(index + position / len(bar), 1 / len(bar), step))
    return [Event(event.start, event.length, meaning(event.value)) for event in events if event.value != "."]


def read_pattern(pattern, bar_count):
    bars = pattern.split("|")
    return read_steps([bars[index % len(bars)] for index in range(bar_count)], str)


class Section:
    """A melody over its chords."""

    def __init__(self, chords, melody):
        chord_bars = [bar.split() for bar in chords.split("|")]
        melody_bars = [bar.split() for bar in melody.split("|")]
        if len(chord_bars) != len(melody_bars) or len({len(bar) for bar in melody_bars}) != 1:
            raise ValueError(f"The melody over '{chords}' has a bar or a step too many or too few.")
        self.bar_count = len(chord_bars)
        self.chords = read_steps(chord_bars, chord)
        self.melody = read_steps(melody_bars, pitch)

    def chord_at(self, time):
        return [event for event in self.chords if event.start <= time + 1e-6][-1]

    def wrong_notes(self, key):
        """Melody notes that are in neither key nor chord, or that dwell a semitone above a note of the chord."""
        for note in self.melody:
            harmony = self.chord_at(note.start).value.pitch_classes
            foreign = note.value % 12 not in scale(key) | harmony
            grating = note.length > 0.2 and (note.value - 1) % 12 in harmony
            if foreign or grating:
                yield note
