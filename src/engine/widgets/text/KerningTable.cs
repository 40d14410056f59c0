/*
 * Walks the tables of a font file in place, by byte offsets into the array it was given. The
 * constructor collects the start of each pair table that a kerning feature leads to, and lookups
 * then scan those in the order found. Covering the first glyph is not enough: a table must also
 * yield an adjustment for the pair, otherwise the next one is tried. Nothing is cached, so the
 * array must stay unchanged.
 */
using System.Buffers.Binary;

namespace com.norvane.engine;

/// <summary>A font file's pair kerning. The rasteriser's own reader skips extension lookups, which Exo 2 uses.</summary>
sealed class KerningTable
{
    const uint PositioningTag = 0x47504F53; // "GPOS"
    const uint KerningTag = 0x6B65726E; // "kern"
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceField = 0b100;

    readonly byte[] _file;
    readonly List<int> _pairTables = [];

    public KerningTable(byte[] file)
    {
        _file = file;
        for (var i = 0; i < Word(4); i++)
        {
            var record = 12 + 16 * i;
            if (Long(record) == PositioningTag)
                FindPairTables(Long(record + 8));
        }
    }

    /// <summary>What to add to the first glyph's advance when the second follows it, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table + Word(table + 2), first) is { } index
                && Adjustment(table, index, first, second) is { } value)
                return value;
        }
        return 0;
    }

    void FindPairTables(int positioning)
    {
        var features = positioning + Word(positioning + 6);
        var lookups = positioning + Word(positioning + 8);
        for (var i = 0; i < Word(features); i++)
        {
            var record = features + 2 + 6 * i;
            if (Long(record) != KerningTag)
                continue;
            var feature = features + Word(record + 4);
            for (int j = 0; j < Word(feature + 2); j++)
                AddPairTables(lookups + Word(lookups + 2 + 2 * Word(feature + 4 + 2 * j)));
        }
    }

    /// <summary>
    /// Extension lookups hold the real kind and a 32-bit offset counted from their own subtable.
    /// Several features may share a lookup, so starts already listed are skipped.
    /// </summary>
    void AddPairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var table = lookup + Word(lookup + 6 + 2 * i);
            var (kind, start) = Word(lookup) == ExtensionLookup
                ? (Word(table + 2), table + Long(table + 4))
                : (Word(lookup), table);
            if (kind == PairLookup && !_pairTables.Contains(start))
                _pairTables.Add(start);
        }
    }

    int? Adjustment(int table, int coverageIndex, int first, int second)
    {
        var fields = Word(table + 4);
        // Both glyphs' values take up room in a record, two bytes per set bit, though only the
        // first glyph's advance is read.
        var valueSize = 2 * (int.PopCount(fields) + int.PopCount(Word(table + 6)));
        // Format 2 is a grid of classes and yields a value, even 0, which ends the search; format
        // 1 lists pairs and may yield null.
        if (Word(table) == 2)
        {
            var row = ClassOf(table + Word(table + 8), first);
            var column = ClassOf(table + Word(table + 10), second);
            return Advance(table + 16 + (row * Word(table + 14) + column) * valueSize, fields);
        }

        var pairs = table + Word(table + 10 + 2 * coverageIndex);
        return FindRecord(pairs, 2 + valueSize, 0, second) is { } pair ? Advance(pair + 2, fields) : null;
    }

    /// <summary>
    /// Fields are stored in bit order, so lower bits set before the advance push it back: with
    /// fields 0b101 it sits 2 bytes in. The cast restores negative values.
    /// </summary>
    int Advance(int value, int fields) =>
        (fields & AdvanceField) == 0 ? 0 : (short)Word(value + 2 * int.PopCount(fields & (AdvanceField - 1)));

    /// <summary>
    /// Format 1 turns a record's position into an index, the third glyph giving 2, and null passes
    /// through the arithmetic. In format 2, a range from glyph 10 with index 5 gives glyph 12 index
    /// 7.
    /// </summary>
    int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (FindRecord(coverage + 2, 2, 0, glyph) - (coverage + 4)) / 2
        : FindRecord(coverage + 2, 6, 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>
    /// Unlisted glyphs belong to class 0, which has its own row and column.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRecord(classes + 2, 6, 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a counted list of records that each begin with their first glyph, the one that covers a glyph.</summary>
    int? FindRecord(int list, int recordSize, int lastGlyphOffset, int glyph)
    {
        for (var i = 0; i < Word(list); i++)
        {
            var record = list + 2 + recordSize * i;
            if (glyph >= Word(record) && glyph <= Word(record + lastGlyphOffset))
                return record;
        }
        return null;
    }

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(offset));

    int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));
}
