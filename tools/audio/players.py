"""Ways of playing a section. Each returns a player: a function from a section to the notes it plays."""
from dataclasses import dataclass

from score import Event, pitch, read_pattern

STRUM_GAP = 0.011
SOFT = 0.6
LOWEST_BASS_ROOT = pitch("A1")


@dataclass(frozen=True)
class Note:
    """`start` and `length` are in bars, `delay` in seconds."""

    start: float
    length: float
    pitch: int
    strength: float = 1.0
    delay: float = 0.0


def voice_chords(section, centre):
    """Gives each chord the close position that moves least from the one before and stays near `centre`."""
    voicings = {}
    previous = [centre - 4, centre, centre + 4]
    for event in section.chords:
        classes = event.value.pitch_classes
        ladder = [note for note in range(centre - 10, centre + 11) if note % 12 in classes]
        positions = [ladder[low:low + len(classes)] for low in range(len(ladder) - len(classes) + 1)]
        previous = min(positions, key=lambda position: voicing_cost(position, previous, centre))
        voicings[event] = previous
    return voicings


def voicing_cost(position, previous, centre):
    movement = sum(min(abs(note - before) for before in previous) for note in position)
    drift = abs(sum(position) / len(position) - centre)
    semitones = sum(upper - lower == 1 for lower, upper in zip(position, position[1:]))
    return movement + drift + 8 * semitones


def steps_with_chords(section, pattern):
    """Pairs each step of a pattern with its chord; a step held over a chord change is played again."""
    for step in read_pattern(pattern, section.bar_count):
        for chord in section.chords:
            start = max(step.start, chord.start)
            length = min(step.end, chord.end) - start
            if length > 1e-6:
                yield Event(start, length, step.value), chord


def melody(octave=0, legato=0.92):
    """The tune, leaning on its longer and higher notes."""
    def play(section):
        middle = sum(note.value for note in section.melody) / len(section.melody)
        for note in section.melody:
            strength = 0.8 + min(note.length, 0.3) * 0.6 + (note.value - middle) * 0.008
            yield Note(note.start, note.length * legato, note.value + 12 * octave, strength)

    return play


def second_voice(octave=0):
    """Shadows the tune's longer notes with the nearest note of the chord that is a third or more below."""
    def play(section):
        for note in section.melody:
            chord = section.chord_at(note.start)
            below = [note.value - gap for gap in (3, 4, 8, 9, 5, 7)]
            fitting = [candidate for candidate in below if candidate % 12 in chord.value.pitch_classes]
            if fitting and note.length > 0.2:
                yield Note(note.start, min(note.length, chord.end - note.start) * 0.92, fitting[0] + 12 * octave)

    return play


def chords(pattern, centre):
    """Steps: "x" a chord, "o" a soft one, "d" a strum down, "u" a soft strum up."""
    def play(section):
        voicings = voice_chords(section, pitch(centre))
        for step, chord in steps_with_chords(section, pattern):
            notes = voicings[chord][::-1] if step.value == "u" else voicings[chord]
            for index, note in enumerate(notes):
                delay = index * STRUM_GAP if step.value in "du" else 0
                yield Note(step.start, step.length * 0.95, note, SOFT if step.value in "ou" else 1, delay)

    return play


def arpeggio(pattern, centre):
    """Steps are digits that count the chord's notes upward from 1, on into the next octave."""
    def play(section):
        voicings = voice_chords(section, pitch(centre))
        for step, chord in steps_with_chords(section, pattern):
            octave, index = divmod(int(step.value) - 1, len(voicings[chord]))
            strength = 1 if step.start == chord.start else 0.75
            yield Note(step.start, step.length, voicings[chord][index] + 12 * octave, strength)

    return play


def bass(pattern):
    """Steps: "1" the root, "3" the third, "5" the fifth, "8" the octave. A new chord always gets its root."""
    def play(section):
        for step, chord in steps_with_chords(section, pattern):
            root = LOWEST_BASS_ROOT + (chord.value.root - LOWEST_BASS_ROOT) % 12
            intervals = {"1": 0, "3": chord.value.shape[1], "5": 7, "8": 12}
            if step.start == chord.start:
                yield Note(step.start, step.length * 0.92, root)
            else:
                yield Note(step.start, step.length * 0.92, root + intervals[step.value], 0.8)

    return play


def hits(pattern, tuning="A1"):
    """Steps: "x" a hit, "o" a soft one, "h" a hit on a drum a fourth higher."""
    def play(section):
        for step in read_pattern(pattern, section.bar_count):
            note = pitch(tuning) + (5 if step.value == "h" else 0)
            yield Note(step.start, step.length, note, 0.45 if step.value == "o" else 1)

    return play
