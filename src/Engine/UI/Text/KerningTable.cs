/*
 * Looks up how much a pair of glyphs changes the advance between them. The constructor gathers the
 * offsets of the usable pair subtables once, and Between tries them in file order until one
 * decides. The values stay in the font's bytes and are found through coverage lists, pair lists
 * and class lists, which share one binary search.
 */
namespace Haven.Engine.UI;

/// <summary>The pair adjustments of a font's glyph positioning table, in font units.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;
    private const int GlyphPairs = 1;

    private readonly FontTables _font;
    private readonly List<int> _subtables = [];

    public KerningTable(FontTables font)
    {
        _font = font;
        var lookups = font.Follow(font.Find("GPOS"), 8);
        for (var i = 0; i < font.UInt16(lookups); i++)
        {
            var lookup = font.Follow(lookups, 2 + 2 * i);
            var count = font.UInt16(lookup) == PairLookup ? font.UInt16(lookup + 4) : 0;
            // Keeping only subtables that store one advance for the left glyph and nothing for the
            // right makes each value two bytes, which the strides in Between rely on.
            _subtables.AddRange(
                Enumerable
                    .Range(0, count)
                    .Select(j => font.Follow(lookup, 6 + 2 * j))
                    .Where(table => font.UInt16(table + 4) == AdvanceOnly && font.UInt16(table + 6) == 0)
            );
        }
    }

    public int Between(int left, int right)
    {
        foreach (var table in _subtables)
        {
            var covered = CoverageIndex(_font.Follow(table, 2), left);
            if (covered < 0)
            {
                continue;
            }

            if (_font.UInt16(table) != GlyphPairs)
            {
                // A matrix of classes: with 10 columns, left class 2 and right class 3 give entry
                // 23, at table + 16 + 46. A covered left glyph ends the search here, even with a
                // value of 0.
                var row = ClassOf(_font.Follow(table, 8), left) * _font.UInt16(table + 14);
                return _font.Int16(table + 16 + 2 * (row + ClassOf(_font.Follow(table, 10), right)));
            }

            // Each left glyph has its own list of right glyphs with their values. If the right one
            // is missing, the next subtable is tried.
            var pair = Search(_font.Follow(table, 10 + 2 * covered), 4, right);
            if (pair >= 0 && _font.UInt16(pair) == right)
            {
                return _font.Int16(pair + 2);
            }
        }

        return 0;
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        if (_font.UInt16(coverage) == 1)
        {
            var entry = Search(coverage + 2, 2, glyph);
            // Entries begin at coverage + 4, so one found at coverage + 8 has index 2.
            return entry >= 0 && _font.UInt16(entry) == glyph ? (entry - coverage - 4) / 2 : -1;
        }

        var range = RangeOf(coverage + 2, glyph);
        // A range that starts at glyph 40 with index 5 gives glyph 43 the index 8.
        return range < 0 ? -1 : _font.UInt16(range + 4) + glyph - _font.UInt16(range);
    }

    /// <summary>
    /// A glyph that the list does not mention belongs to class 0.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (_font.UInt16(classes) == 1)
        {
            var index = glyph - _font.UInt16(classes + 2);
            return index >= 0 && index < _font.UInt16(classes + 4) ? _font.UInt16(classes + 6 + 2 * index) : 0;
        }

        var range = RangeOf(classes + 2, glyph);
        return range < 0 ? 0 : _font.UInt16(range + 4);
    }

    private int RangeOf(int list, int glyph)
    {
        var range = Search(list, 6, glyph);
        return range >= 0 && glyph <= _font.UInt16(range + 2) ? range : -1;
    }

    /// <summary>In a counted list of records sorted by their first field, finds the last that starts at or below a glyph.</summary>
    private int Search(int list, int recordSize, int glyph)
    {
        // Records before low start at or below the glyph and those from high on start above it, so
        // low ends as the count of the former.
        var (low, high) = (0, _font.UInt16(list));
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _font.UInt16(list + 2 + middle * recordSize) <= glyph ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? -1 : list + 2 + (low - 1) * recordSize;
    }
}
