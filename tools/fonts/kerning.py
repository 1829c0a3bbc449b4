"""Flattens OpenType pair positioning into the plain `kern` table that simple rasterizers read."""
from itertools import product

from fontTools.ttLib import newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

PAIR_LOOKUP = 2
EXTENSION_LOOKUP = 9
SMALLEST_ADJUSTMENT = 8

# A `kern` table holds about 10,900 pairs, so only the alphabets of the game's languages are kerned.
KERNED_CHARACTERS = "".join(map(chr, [*range(0x21, 0x7F), *range(0xBF, 0x100)]))
KERNED_CHARACTERS += "ĄąĆćĘęŁłŃńŚśŹźŻżŒœ‘’“”„«»¡"


def pair_subtables(font):
    for lookup in font["GPOS"].table.LookupList.Lookup:
        for subtable in lookup.SubTable:
            if lookup.LookupType == EXTENSION_LOOKUP:
                subtable = subtable.ExtSubTable
            if subtable.LookupType == PAIR_LOOKUP:
                yield subtable


def find_pair_record(subtable, left, right):
    if left not in subtable.Coverage.glyphs:
        return None
    if subtable.Format == 1:
        records = subtable.PairSet[subtable.Coverage.glyphs.index(left)].PairValueRecord
        return next((record for record in records if record.SecondGlyph == right), None)
    row = subtable.Class1Record[subtable.ClassDef1.classDefs.get(left, 0)]
    return row.Class2Record[subtable.ClassDef2.classDefs.get(right, 0)]


def adjustment(subtables, left, right):
    for subtable in subtables:
        record = find_pair_record(subtable, left, right)
        if record is not None:
            return getattr(record.Value1, "XAdvance", 0)
    return 0


def build_kern_table(source_font, source_names, output_name):
    """`source_names` maps characters to the source font's glyphs; `output_name` names them in the new font."""
    subtables = list(pair_subtables(source_font))
    pairs = KernTable_format_0()
    pairs.coverage = 1
    pairs.kernTable = {}
    for left, right in product([c for c in KERNED_CHARACTERS if c in source_names], repeat=2):
        value = adjustment(subtables, source_names[left], source_names[right])
        if abs(value) >= SMALLEST_ADJUSTMENT:
            pairs.kernTable[output_name(left), output_name(right)] = value
    table = newTable("kern")
    table.version = 0
    table.kernTables = [pairs]
    return table
