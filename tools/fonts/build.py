#!/usr/bin/python3
"""Builds content/Fonts from Debian's Quicksand and Noto Sans CJK, cut down to the characters the game shows.

    tools/fonts/build.py           rewrite the fonts (run it whenever content/Localization changes)
    tools/fonts/build.py --check   fail if the committed fonts differ from a fresh build
"""
import argparse
import csv
import io
import sys
from collections import defaultdict
from dataclasses import dataclass
from functools import cache
from pathlib import Path

from fontTools.fontBuilder import FontBuilder
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.recordingPen import DecomposingRecordingPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

from kerning import build_kern_table

CONTENT = Path(__file__).resolve().parents[2] / "content"

UNITS_PER_EM = 1000
ASCENT = 1000
DESCENT = -250
CURVE_TOLERANCE = 0.5
FIXED_TIMESTAMP = 3_850_000_000
LANGUAGE_NAME_KEY = "language_name"


@dataclass(frozen=True)
class Face:
    """A source face; `index` picks one out of a font collection."""

    path: str
    index: int = -1


NOTO_COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
LATIN = Face("/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf")
JAPANESE = Face(NOTO_COLLECTION, 0)
KOREAN = Face(NOTO_COLLECTION, 1)
CHINESE = Face(NOTO_COLLECTION, 2)

FONTS = {"Default": LATIN, "Japanese": JAPANESE, "Chinese": CHINESE, "Korean": KOREAN}
FACE_OF_LANGUAGE = {"ja-JP": JAPANESE, "zh-CN": CHINESE, "zh-TW": CHINESE, "ko-KR": KOREAN}

# Kept whatever the tables say, so that test scenes can show every script.
SAMPLE_TEXT = {
    LATIN: "",
    JAPANESE: "犬のサッカー 日本語",
    CHINESE: "小狗足球 简体中文 繁體中文",
    KOREAN: "강아지 축구 한국어",
}

# ASCII, Latin-1 and Latin Extended-A, less the archaic long s that no source face draws.
LATIN_LETTERS = "".join(map(chr, [*range(0x20, 0x7F), *range(0xA0, 0x17F)]))
PUNCTUATION = "‐–—‘’‚“”„†•…‰‹›€™−←↑→↓★♥♪✓\u2009\u202f"
STAND_INS = {"\u2009": " ", "\u202f": " "}


@cache
def load(face):
    return TTFont(face.path, fontNumber=face.index, lazy=True)


@cache
def character_map(face):
    return {chr(code): name for code, name in load(face).getBestCmap().items()}


def read_tables():
    """Returns the text each face has to show, and the part of it that names a language."""
    texts = defaultdict(str)
    language_names = defaultdict(str)
    for path in sorted((CONTENT / "Localization").glob("*.csv")):
        header, *rows = csv.reader(path.read_text(encoding="utf-8-sig").splitlines())
        for row in rows:
            for language, cell in zip(header[1:], row[1:]):
                face = FACE_OF_LANGUAGE.get(language.strip(), LATIN)
                texts[face] += cell
                if row[0] == LANGUAGE_NAME_KEY:
                    language_names[face] += cell
    return texts, language_names


def find_source(character, preferred):
    """Returns the face and the glyph name that draw a character. Latin letters look the same in every font."""
    faces = [LATIN] if character in LATIN_LETTERS else [preferred, LATIN, JAPANESE]
    for candidate in (character, STAND_INS.get(character)):
        for face in faces:
            if candidate in character_map(face):
                return face, character_map(face)[candidate]
    sys.exit(f"No source face draws U+{ord(character):04X} ({character!r}).")


def choose_glyphs(own_face, texts, language_names):
    """Maps each character of one font to its source, in code point order."""
    wanted = [(own_face, LATIN_LETTERS + PUNCTUATION + SAMPLE_TEXT[own_face] + texts[own_face])]
    wanted += language_names.items()
    sources = {}
    for face, text in wanted:
        for character in set(text) - sources.keys():
            sources[character] = find_source(character, face)
    return dict(sorted(sources.items()))


@cache
def copy_glyph(face, name):
    """Returns a glyph as a plain TrueType outline without components or hints, and its advance."""
    glyphs = load(face).getGlyphSet()
    outline = DecomposingRecordingPen(glyphs)
    glyphs[name].draw(outline)
    pen = TTGlyphPen(None)
    outline.replay(Cu2QuPen(pen, CURVE_TOLERANCE, reverse_direction="CFF " in load(face)))
    return pen.glyph(), glyphs[name].width


def glyph_name(character):
    return f"u{ord(character):04X}"


def name_table(font_name):
    """The licence reserves the name "Quicksand" for the unmodified font, so ours go by the game's name."""
    return {
        "copyright": " ".join(load(face)["name"].getDebugName(0) for face in (LATIN, JAPANESE)),
        "familyName": f"Tovrana {font_name}",
        "styleName": "Bold",
        "psName": f"Tovrana{font_name}-Bold",
        "licenseDescription": "Licensed under the SIL Open Font License, Version 1.1.",
    }


def build_font(font_name, sources):
    copies = {".notdef": copy_glyph(LATIN, ".notdef")}
    copies.update((glyph_name(character), copy_glyph(*source)) for character, source in sources.items())
    latin_names = {c: name for c, (face, name) in sources.items() if face == LATIN}

    builder = FontBuilder(UNITS_PER_EM, isTTF=True)
    builder.updateHead(created=FIXED_TIMESTAMP, modified=FIXED_TIMESTAMP, macStyle=1)
    builder.setupGlyphOrder(list(copies))
    builder.setupCharacterMap({ord(character): glyph_name(character) for character in sources})
    builder.setupGlyf({name: glyph for name, (glyph, _) in copies.items()})
    builder.setupHorizontalMetrics({name: (advance, glyph.xMin) for name, (glyph, advance) in copies.items()})
    builder.setupHorizontalHeader(ascent=ASCENT, descent=DESCENT)
    builder.setupNameTable(name_table(font_name), mac=False)
    builder.setupOS2(
        sTypoAscender=ASCENT, sTypoDescender=DESCENT, usWinAscent=ASCENT, usWinDescent=-DESCENT,
        usWeightClass=700, fsSelection=0x20, fsType=0)
    builder.setupPost(keepGlyphNames=False)
    builder.font["kern"] = build_kern_table(load(LATIN), latin_names, glyph_name)

    data = io.BytesIO()
    builder.save(data)
    return data.getvalue()


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--check", action="store_true", help="compare with the committed fonts; write nothing")
    check = parser.parse_args().check

    texts, language_names = read_tables()
    stale = []
    for font_name, face in FONTS.items():
        sources = choose_glyphs(face, texts, language_names)
        data = build_font(font_name, sources)
        path = CONTENT / "Fonts" / f"{font_name}.ttf"
        if not check:
            path.write_bytes(data)
            print(f"{path.name}: {len(sources)} characters, {len(data) // 1024} KB")
        elif not path.exists() or path.read_bytes() != data:
            stale.append(path.name)
    if stale:
        sys.exit(f"Out of date, run tools/fonts/build.py: {', '.join(stale)}")
    if check:
        print("The fonts are up to date.")


if __name__ == "__main__":
    main()
