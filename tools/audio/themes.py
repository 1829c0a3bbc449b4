"""The scores of the nine themes; score.py explains the notation and players.py the patterns."""
import instruments as band
from arrangement import Part, Theme
from players import arpeggio, bass, chords, hits, melody, second_voice
from score import Section

# A whistled stroll to the pitch.
MENU = Theme(
    "Menu_Theme", "menu", key="C major", tempo=108, swing=0.6,
    verse=Section(
        "C | Em7 | F | C | Dm7 | Am | F | G",
        """E5 -  G5 -  C6 -  -  G5 | B5 -  G5 E5 -  -  .  .  | A5 -  C6 -  A5 G5 F5 A5 | G5 -  -  -  -  -  .  .  |
           F5 -  A5 -  D6 -  -  A5 | C6 -  A5 E5 -  -  .  .  | F5 G5 A5 -  C6 -  A5 -  | G5 -  -  -  -  -  .  ."""),
    answer=Section(
        "C | Em7 | F | C C7 | F | C Am | Dm7 G7 | C",
        """E5 -  G5 -  C6 -  -  G5 | B5 -  G5 E5 -  -  .  .  | A5 -  C6 -  A5 G5 F5 A5 | G5 -  -  -  .  .  E5 G5 |
           A5 -  C6 -  D6 -  C6 A5 | G5 -  E5 G5 C6 -  .  .  | F5 -  A5 -  G5 -  D5 E5 | C5 -  -  -  -  -  .  ."""),
    bridge=Section(
        "F | G | Em | Am | Dm7 | Em7 | F D7 | Gsus G",
        """.  .  C5 F5 A5 -  -  -  | G5 -  D5 -  B4 -  .  .  | .  .  B4 E5 G5 -  -  -  | E5 -  C5 -  A4 -  .  .  |
           .  D5 E5 F5 A5 -  F5 -  | .  E5 F5 G5 B5 -  G5 -  | A5 -  C6 -  A5 -  F#5 - | G5 -  -  -  -  -  .  ."""),
    parts=(
        Part(band.whistle, melody(), "VAR", level=-1, reverb=0.4),
        Part(band.marimba, melody(), "B", level=-1, pan=0.1),
        Part(band.marimba, second_voice(), "AR", level=-9, pan=0.35),
        Part(band.celesta, arpeggio("..1.2.3-|2---....", "G5"), "I", level=-6, pan=0.25, reverb=0.5),
        Part(band.ukulele, chords("d-du-udu", "E4"), "VABRI", level=-4, pan=-0.35),
        Part(band.strings, chords("x", "C4"), "BR", level=-12, pan=0.3, reverb=0.6),
        Part(band.upright_bass, bass("1--.5--.|1--.5-3-"), "VABRI", level=-4, reverb=0.05),
        Part(band.bass_drum, hits("x...x...|x...x..o"), "ABR", level=-13, reverb=0),
        Part(band.brush, hits("..x...x."), "VABR", level=-19, pan=0.15),
        Part(band.shaker, hits("xoxoxoxo"), "ABRI", level=-22, pan=0.5),
    ))

# Morning in the park: a flute over a finger-picked guitar.
MEADOW = Theme(
    "Theme_1", "meadow", key="G major", tempo=96,
    verse=Section(
        "G | D | Em | C | G | Bm | C | D",
        """B4 -  -  D5 G5 -  D5 -  | F#5 - -  E5 D5 -  .  .  | G4 -  -  B4 E5 -  B4 D5 | E5 -  -  -  -  -  .  .  |
           B4 -  -  D5 G5 -  A5 -  | B5 -  -  A5 F#5 - D5 -  | E5 -  G5 -  E5 D5 C5 B4 | A4 -  -  -  -  -  .  ."""),
    answer=Section(
        "G | D | Em | C | Am7 | G Em | C D | G",
        """B4 -  -  D5 G5 -  D5 -  | F#5 - -  G5 A5 -  .  .  | B5 -  -  A5 G5 -  E5 D5 | E5 -  -  -  -  -  .  .  |
           C5 -  -  E5 A5 -  G5 E5 | D5 -  B4 D5 G5 -  -  .  | E5 -  C5 -  A4 -  B4 A4 | G4 -  -  -  -  -  .  ."""),
    bridge=Section(
        "Em | Bm | C | G | Am7 | Em | A7 | Dsus D",
        """E5 G5 B5 -  .  B5 A5 G5 | F#5 - D5 -  -  -  .  .  | C5 E5 G5 -  .  G5 F#5 E5 | D5 - B4 -  -  -  .  .  |
           A4 C5 E5 -  G5 -  E5 -  | B4 E5 G5 -  B5 -  G5 -  | A5 -  -  G5 E5 -  C#5 -  | D5 - -  -  -  -  .  ."""),
    parts=(
        Part(band.flute, melody(), "VR", level=-1, reverb=0.45),
        Part(band.marimba, melody(), "A", level=-1, pan=0.1),
        Part(band.kalimba, melody(), "B", level=-1, pan=0.1, reverb=0.4),
        Part(band.clarinet, second_voice(), "R", level=-10, pan=0.35, reverb=0.45),
        Part(band.kalimba, arpeggio("....3.2.|1--2--..", "E5"), "I", level=-6, pan=0.3, reverb=0.5),
        Part(band.guitar, arpeggio("1-324-32|1-323-2-", "B3"), "VABRI", level=-4, pan=-0.35),
        Part(band.strings, chords("x", "D4"), "ABI", level=-11, pan=0.3, reverb=0.6),
        Part(band.upright_bass, bass("1--15--."), "VABRI", level=-5, reverb=0.05),
        Part(band.shaker, hits("o.xoo.xo"), "ABR", level=-21, pan=0.45),
        Part(band.conga, hits("...x..h.|...x.oh.", "D3"), "BR", level=-17, pan=-0.2),
    ))

# A porch two-step.
FARM = Theme(
    "Theme_2", "farm", key="D major", tempo=116, swing=0.56, room=1.0,
    verse=Section(
        "D | D | G | D | D | Bm | E7 | A",
        """A4 B4 D5 -  D5 -  E5 F#5 | A5 - F#5 - D5 -  .  .  | B4 -  D5 B4 G4 -  B4 -  | A4 -  -  -  -  -  .  .  |
           A4 B4 D5 -  D5 -  E5 F#5 | B5 - F#5 - D5 -  .  .  | E5 F#5 E5 D5 B4 - G#4 - | A4 -  -  -  -  -  .  ."""),
    answer=Section(
        "D | D7 | G | D | G | D Bm | E7 A7 | D",
        """A4 B4 D5 -  D5 -  E5 F#5 | A5 - F#5 - D5 -  .  .  | G5 -  D5 B4 D5 -  G5 -  | F#5 - -  -  -  -  .  .  |
           G5 A5 B5 -  G5 -  E5 D5  | F#5 - A5 - F#5 E5 D5 - | B4 -  D5 -  E5 -  C#5 - | D5 -  -  -  -  -  .  ."""),
    bridge=Section(
        "G | G | D | D | Em | Bm | E7 | A7",
        """B4 -  -  -  D5 -  -  E5 | G5 -  -  E5 D5 -  .  .  | F#5 - -  -  A5 -  -  F#5 | D5 - -  -  -  -  .  .  |
           E5 -  -  -  G5 -  -  E5 | F#5 - -  D5 B4 -  .  .  | B4 -  D5 -  E5 -  G#5 -  | A5 - -  -  G5 -  E5 ."""),
    parts=(
        Part(band.banjo, melody(), "V", level=-2, pan=0.1),
        Part(band.harmonica, melody(), "AR", level=-2, reverb=0.35),
        Part(band.whistle, melody(), "B", level=-2, reverb=0.45),
        Part(band.banjo, arpeggio("12312313|12413213", "D4"), "BR", level=-9, pan=0.4),
        Part(band.banjo, arpeggio("12312313|4-3-2-..", "F#4"), "I", level=-5, pan=0.3),
        Part(band.guitar, chords("..d...du", "A3"), "VABRI", level=-6, pan=-0.4),
        Part(band.upright_bass, bass("1-..5-..|1-..5-..|1-..5-..|1-..3-5-"), "VABRI", level=-4, reverb=0.05),
        Part(band.wood_block, hits("x.h.x.h.|x.h.xoh.", "A4"), "AI", level=-19, pan=0.5),
        Part(band.brush, hits("o.xoo.xo"), "VABR", level=-19, pan=-0.1),
        Part(band.bass_drum, hits("x...x..."), "ABR", level=-14, reverb=0),
    ))

# A lazy calypso.
BEACH = Theme(
    "Theme_3", "beach", key="F major", tempo=112,
    verse=Section(
        "F | Bb | C | F | Dm | Gm | C7 | C7",
        """C5 -  -  A4 -  C5 F5 -  | D5 -  -  Bb4 - D5 F5 -  | E5 E5 -  G5 -  E5 D5 C5 | A4 -  -  C5 -  -  .  .  |
           D5 -  -  A4 -  D5 F5 -  | G5 -  -  D5 -  Bb4 D5 - | E5 E5 -  C5 -  D5 E5 -  | G5 -  -  -  .  .  .  ."""),
    answer=Section(
        "F | Bb | C | F F7 | Bb | F | Gm C7 | F",
        """C5 -  -  A4 -  C5 F5 -  | D5 -  -  Bb4 - D5 F5 -  | E5 E5 -  G5 -  E5 F5 G5 | A5 -  -  -  .  .  .  .  |
           Bb5 - -  F5 -  D5 F5 -  | A5 -  -  F5 -  C5 F5 -  | G5 G5 -  D5 E5 -  G5 -  | F5 -  -  -  .  .  .  ."""),
    bridge=Section(
        "Bb | C | Am7 | Dm | Gm7 | Am7 | Bb | Csus C",
        """.  F5 -  G5 F5 -  D5 -  | E5 -  -  -  -  -  .  .  | .  E5 -  G5 E5 -  C5 -  | D5 -  -  -  -  -  .  .  |
           .  D5 -  F5 G5 -  Bb5 - | A5 -  -  G5 -  -  E5 -  | F5 -  -  D5 -  -  F5 -  | G5 -  -  -  -  -  .  ."""),
    parts=(
        Part(band.steel_pan, melody(), "VAR", level=-1, reverb=0.35),
        Part(band.flute, melody(), "B", level=-2, reverb=0.45),
        Part(band.steel_pan, second_voice(), "AR", level=-9, pan=0.35),
        Part(band.marimba, arpeggio("1..2..3.|4..3.2..", "C5"), "I", level=-5, pan=0.3),
        Part(band.marimba, arpeggio("1..3..2.", "C4"), "BR", level=-10, pan=0.45),
        Part(band.ukulele, chords(".u.d.ud.", "E4"), "VABRI", level=-6, pan=-0.4),
        Part(band.electric_bass, bass("1-.3-.5.|1-.5-.1."), "VABRI", level=-4, reverb=0.05),
        Part(band.conga, hits("..h..oxx|..h.h.x.", "G3"), "ABRI", level=-14, pan=0.25),
        Part(band.wood_block, hits("x..x..x.|..x.x...", "C6"), "BR", level=-22, pan=-0.5),
        Part(band.shaker, hits("x.oox.oox.oox.oo"), "VABR", level=-21, pan=0.5),
        Part(band.bass_drum, hits("x...x..."), "AR", level=-14, reverb=0),
    ))

# A waltz of falling leaves.
FOREST = Theme(
    "Theme_4", "forest", key="E minor", tempo=92, beats_per_bar=3, room=1.9,
    verse=Section(
        "Em | Am | D | G | C | Am | B7 | B7",
        """B4 -  E5 -  G5 F#5 | E5 -  -  C5 A4 -  | A4 -  D5 -  F#5 E5 | D5 -  -  -  B4 .  |
           G4 -  C5 -  E5 D5  | C5 -  -  B4 A4 -  | F#4 - A4 -  D#5 -  | B4 -  -  -  .  ."""),
    answer=Section(
        "Em | Am | D | G | C | Am | B7 | Em",
        """B4 -  E5 -  G5 F#5 | E5 -  -  G5 A5 -  | F#5 - D5 -  A5 G5  | G5 -  -  -  D5 .  |
           E5 -  G5 -  E5 D5  | C5 -  -  D5 E5 -  | D#5 - B4 -  F#5 -  | E5 -  -  -  .  ."""),
    bridge=Section(
        "G | D | C | G | Am | Em | C | Bsus B7",
        """D5 G5 B5 -  -  A5  | A5 -  F#5 - .  .  | C5 E5 G5 -  -  E5  | D5 -  B4 -  .  .  |
           A4 C5 E5 -  A5 -   | G5 -  -  F#5 E5 - | E5 -  G5 -  E5 -   | F#5 - -  -  -  ."""),
    parts=(
        Part(band.clarinet, melody(), "VR", level=-1, reverb=0.4),
        Part(band.piano, melody(legato=1), "A", level=-1, reverb=0.4),
        Part(band.flute, melody(), "B", level=-2, reverb=0.5),
        Part(band.flute, second_voice(), "R", level=-10, pan=0.35, reverb=0.5),
        Part(band.piano, arpeggio("..3-2-|1-----", "B4"), "I", level=-5, pan=0.2, reverb=0.55),
        Part(band.guitar, chords("..d-u-", "B3"), "VAR", level=-6, pan=-0.35),
        Part(band.harp, arpeggio("123432", "B3"), "BI", level=-5, pan=-0.3, reverb=0.45),
        Part(band.strings, chords("x", "C4"), "ABR", level=-11, pan=0.35, reverb=0.6),
        Part(band.upright_bass, bass("1----.|1---5-"), "VABRI", level=-5, reverb=0.05),
        Part(band.brush, hits("..x.o.|..x.oo"), "ABR", level=-22, pan=0.2),
    ))

# Tiptoeing from tussock to tussock.
MARSH = Theme(
    "Theme_5", "marsh", key="G dorian", tempo=100, swing=0.65, room=1.6,
    verse=Section(
        "Gm | C | Gm | C | Bb | F | Gm | Dm7",
        """G4 .  Bb4 . D5 -  .  C5 | E5 .  C5 .  G4 -  .  .  | G4 .  Bb4 . D5 -  F5 D5 | E5 -  -  -  .  .  .  .  |
           F5 .  D5 .  Bb4 - .  D5 | C5 .  A4 .  F4 -  .  .  | G4 A4 Bb4 . D5 .  Bb4 . | A4 -  -  -  .  .  .  ."""),
    answer=Section(
        "Gm | C | Gm | C | Bb | F | C D7 | Gm",
        """G4 .  Bb4 . D5 -  .  C5 | E5 .  C5 .  G4 -  .  .  | G4 .  Bb4 . D5 -  F5 D5 | G5 -  -  E5 .  .  .  .  |
           F5 G5 F5 .  D5 -  .  Bb4 | C5 D5 C5 . A4 -  .  .  | G4 .  C5 .  A4 .  F#4 . | G4 -  -  -  .  .  .  ."""),
    bridge=Section(
        "Bb | F | C | Gm | Bb | F | Am7 | D7",
        """D5 -  -  F5 Bb5 - -  .  | A5 -  F5 -  C5 -  .  .  | E5 -  -  G5 E5 -  C5 -  | D5 -  -  -  -  -  .  .  |
           D5 -  -  F5 Bb5 - -  .  | A5 -  G5 F5 A5 -  .  .  | G5 -  E5 -  C5 -  E5 -  | D5 -  -  -  -  -  .  ."""),
    parts=(
        Part(band.bassoon, melody(octave=-1, legato=0.85), "VR", level=-2),
        Part(band.kalimba, melody(), "A", level=-1, pan=0.1, reverb=0.4),
        Part(band.kalimba, melody(), "R", level=-6, pan=0.3, reverb=0.4),
        Part(band.clarinet, melody(), "B", level=-2, reverb=0.45),
        Part(band.kalimba, arpeggio("...32.1.|.....23.", "D5"), "I", level=-5, pan=0.3, reverb=0.6),
        Part(band.pizzicato, chords("..x...x.|..x..ox.", "F4"), "VABRI", level=-7, pan=-0.4, reverb=0.4),
        Part(band.vibraphone, chords("d", "C4"), "BI", level=-9, pan=0.35, reverb=0.5),
        Part(band.upright_bass, bass("1-...15.|1-..5.3."), "VABRI", level=-4, reverb=0.05),
        Part(band.wood_block, hits("......xh|........|...x..xh|.....o..", "D5"), "VARI", level=-18, pan=0.5),
        Part(band.conga, hits("x....o..|x..o....", "G2"), "ABR", level=-15, pan=-0.15),
        Part(band.shaker, hits("o.xoo.xo"), "BR", level=-23, pan=0.3),
    ))

# Slow snow on a high valley.
MOUNTAINS = Theme(
    "Theme_6", "mountains", key="Eb major", tempo=84, room=2.6,
    verse=Section(
        "Eb | Gm | Ab | Eb | Cm | Gm | Ab | Bb",
        """G5 -  Bb5 - Eb6 - Bb5 - | D6 -  -  -  Bb5 - .  .  | C6 -  Ab5 - Eb5 - Ab5 - | G5 -  -  -  -  -  .  .  |
           Eb5 - G5 -  C6 -  G5 -  | Bb5 - -  -  G5 -  .  .  | Ab5 - G5 F5 Eb5 - C5 -  | F5 -  -  -  -  -  .  ."""),
    answer=Section(
        "Eb | Gm | Ab | Eb | Fm7 | Eb Cm | Ab Bb | Eb",
        """G5 -  Bb5 - Eb6 - Bb5 - | D6 -  -  -  Bb5 - .  .  | C6 -  Eb6 - C6 Bb5 Ab5 - | Bb5 - - -  -  -  .  .  |
           Ab5 - C6 -  Ab5 G5 F5 - | G5 -  Bb5 - Eb5 - .  .  | C5 -  Eb5 - F5 -  D5 -   | Eb5 - - -  -  -  .  ."""),
    bridge=Section(
        "Cm | Ab | Eb | Bb | Cm | Ab | Fm7 | Bbsus Bb",
        """G4 -  -  -  C5 -  D5 Eb5 | Eb5 - - -  C5 -  .  .  | Bb4 - -  -  Eb5 - F5 G5 | F5 -  -  -  -  -  .  .  |
           G5 -  -  -  Eb5 - D5 C5  | C5 -  - -  Eb5 - .  .  | Ab4 - -  -  C5 -  Eb5 - | F5 -  -  -  -  -  .  ."""),
    parts=(
        Part(band.celesta, melody(), "VR", level=-2, pan=0.1, reverb=0.5),
        Part(band.piano, melody(legato=1), "A", level=-2, reverb=0.5),
        Part(band.horn, melody(octave=-1, legato=0.97), "B", level=-2, reverb=0.6),
        Part(band.flute, melody(octave=-1), "R", level=-7, pan=-0.15, reverb=0.5),
        Part(band.celesta, arpeggio("....4.3.|2---....", "G5"), "BI", level=-9, pan=0.4, reverb=0.7),
        Part(band.harp, arpeggio("12324-32|12343-2-", "Bb3"), "VABRI", level=-5, pan=-0.35, reverb=0.45),
        Part(band.strings, chords("x", "Eb4"), "ABRI", level=-9, pan=0.3, reverb=0.7),
        Part(band.upright_bass, bass("1-------|1---5---"), "VABRI", level=-6, reverb=0.1),
        Part(band.sleigh_bells, hits("o.x.o.xo"), "AR", level=-23, pan=0.45, reverb=0.5),
    ))

# Lamplight jazz.
TOWN = Theme(
    "Theme_7", "town", key="Ab major", tempo=88, swing=0.64, room=1.8,
    verse=Section(
        "Abmaj7 | Fm7 | Bbm7 | Eb7 | Cm7 | F7 | Bbm7 | Eb7",
        """.  C5 Eb5 G5 -  -  Eb5 - | F5 - -  C5 -  -  .  .  | .  Bb4 Db5 F5 - -  Ab5 - | G5 - -  -  -  -  .  .  |
           .  Eb5 G5 Bb5 - -  G5 -  | A5 - -  F5 -  -  .  .  | Ab5 - F5 Db5 -  C5 Db5 - | Bb4 - - -  -  -  .  ."""),
    answer=Section(
        "Abmaj7 | Fm7 | Bbm7 | Eb7 | Dbmaj7 | Dbm6 | Bbm7 Eb7 | Ab6",
        """.  C5 Eb5 G5 -  -  Eb5 - | F5 - -  C5 -  -  .  .  | .  Bb4 Db5 F5 - -  Ab5 - | Bb5 - - G5 -  -  .  .  |
           .  F5 Ab5 C6 -  -  Ab5 - | Bb5 - - E5 -  -  .  .  | F5 -  Db5 - C5 Bb4 G4 -  | Ab4 - - -  -  -  .  ."""),
    bridge=Section(
        "Dbmaj7 | Cm7 | Bbm7 | Abmaj7 | Dbmaj7 | Cm7 Fm7 | Bb7 | Bbm7 Eb7",
        """F5 -  -  -  .  Eb5 F5 Ab5 | G5 - - Eb5 - -  .  .  | Db5 - -  -  .  C5 Db5 F5 | Eb5 - - C5 -  -  .  .  |
           F5 -  -  -  .  Eb5 F5 Ab5 | Bb5 - G5 - Ab5 - . .  | F5 -  D5 -  Bb4 - C5 D5  | F5 -  - -  Eb5 - .  ."""),
    parts=(
        Part(band.vibraphone, melody(legato=1), "VR", level=-1, pan=0.15, reverb=0.45),
        Part(band.guitar, melody(octave=-1, legato=1), "A", level=-1, pan=0.15, reverb=0.35),
        Part(band.clarinet, melody(octave=-1), "B", level=-2, reverb=0.45),
        Part(band.guitar, second_voice(), "R", level=-11, pan=0.45),
        Part(band.vibraphone, arpeggio(".....23-|4--2--..", "C5"), "I", level=-6, pan=0.3, reverb=0.6),
        Part(band.electric_piano, chords("d--o--..|d----.o-", "Db4"), "VABRI", level=-5, pan=-0.3, reverb=0.35),
        Part(band.upright_bass, bass("1---5--1"), "VAI", level=-4, reverb=0.05),
        Part(band.upright_bass, bass("1-3-5-3-|1-8-5-3-"), "BR", level=-4, reverb=0.05),
        Part(band.brush, hits("o.x.o.xo"), "VABRI", level=-20, pan=0.25),
        Part(band.hi_hat, hits("x.xox.xo"), "BR", level=-25, pan=-0.45),
    ))

# Everybody dances; the bridge remembers the menu's tune.
PARTY = Theme(
    "Theme_8", "party", key="A major", tempo=124, room=1.2,
    verse=Section(
        "A | F#m | D | E | A | F#m | Bm7 | E",
        """E5 .  E5 C#5 - E5 F#5 E5 | A5 - -  F#5 - -  .  .  | F#5 . F#5 D5 - F#5 A5 F#5 | E5 - - B4 -  -  .  .  |
           E5 .  E5 C#5 - E5 F#5 E5 | A5 - -  F#5 - -  .  .  | D5 -  F#5 A5 - F#5 E5 D5  | E5 - - -  .  .  .  ."""),
    answer=Section(
        "A | F#m | D | E | D | C#m7 F#m | Bm7 E | A",
        """E5 .  E5 C#5 - E5 F#5 E5 | A5 - -  F#5 - -  .  .  | F#5 . F#5 D5 - F#5 A5 F#5 | G#5 - - B5 - -  .  .  |
           A5 .  A5 F#5 - A5 B5 A5  | G#5 - E5 - F#5 - .  .  | D5 -  F#5 - E5 -  G#5 -   | A5 - -  -  .  .  .  ."""),
    bridge=Section(
        "A | C#m7 | D | A | Bm7 | F#m | D | Esus E",
        """C#5 - E5 -  A5 -  -  E5  | G#5 - E5 C#5 - - .  .  | F#5 - A5 -  F#5 E5 D5 F#5 | E5 - - -  -  -  .  .  |
           D5 -  F#5 - B5 -  -  F#5 | A5 -  F#5 C#5 - - . .  | D5 E5 F#5 - A5 -  F#5 -   | E5 - - -  -  -  .  ."""),
    parts=(
        Part(band.marimba, melody(), "V", level=-1, pan=0.1),
        Part(band.horn, melody(octave=-1, legato=0.8), "AR", level=-2),
        Part(band.steel_pan, melody(), "R", level=-5, pan=0.3),
        Part(band.whistle, melody(), "B", level=-1, reverb=0.4),
        Part(band.horn, chords("......x.|.x.x....", "E4"), "I", level=-5, pan=0.25),
        Part(band.electric_piano, chords("x-.x-.o.|.x-.x-o.", "D4"), "VABRI", level=-6, pan=-0.35),
        Part(band.ukulele, chords("..d...du..d..u.u", "A4"), "ABR", level=-12, pan=0.45),
        Part(band.electric_bass, bass("1.8.1.85|1.8.1158"), "VABRI", level=-4, reverb=0.03),
        Part(band.bass_drum, hits("x.x.x.x."), "VABRI", level=-9, reverb=0),
        Part(band.clap, hits("..x...x.|..x...x.|..x...x.|..x...xx"), "ABRI", level=-16, pan=-0.1, reverb=0.4),
        Part(band.hi_hat, hits("oxoxoxox"), "VABR", level=-21, pan=0.35),
        Part(band.conga, hits("...h..x....h.hx.", "E3"), "RI", level=-15, pan=-0.5),
    ))

THEMES = (MENU, MEADOW, FARM, BEACH, FOREST, MARSH, MOUNTAINS, TOWN, PARTY)
