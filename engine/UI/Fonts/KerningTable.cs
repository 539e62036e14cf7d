/*
 * Gathers the pair tables of a font once, then looks up the kerning of two glyphs in them. The
 * constructor walks the lookups and their subtables in file order and keeps those whose layout
 * Between can read. Between takes its answer from the first table that settles the pair, so the
 * order of the list matters.
 */
namespace CinderHalt.Engine;

/// <summary>The pair adjustments of a font's glyph positioning table.</summary>
sealed class KerningTable
{
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceOnly = 4;

    readonly List<FontBytes> pairTables = [];

    public KerningTable(FontBytes positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.Word(0); i++)
        {
            var lookup = lookups.Follow(2 + 2 * i);
            for (var j = 0; j < lookup.Word(4); j++)
            {
                var (type, table) = (lookup.Word(0), lookup.Follow(6 + 2 * j));
                // An extension only wraps another table: it holds the real type and a 32-bit
                // offset counted from its own start.
                if (type == ExtensionLookup)
                    (type, table) = (table.Word(2), table.At(table.Int(4)));
                // One value for the first glyph and none for the second fixes the record sizes
                // that Between relies on.
                if (type == PairLookup && table.Word(4) == AdvanceOnly && table.Word(6) == 0)
                    pairTables.Add(table);
            }
        }
    }

    /// <summary>What is added to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (var table in pairTables)
        {
            if (IndexIn(table.Follow(2), first) is not { } index)
                continue;
            // A class table settles the pair even when its value is 0. With 5 second classes,
            // classes 2 and 3 give entry 13, at byte 42.
            if (table.Word(0) == 2)
                return table.Short(
                    16 + 2 * (ClassIn(table.Follow(8), first) * table.Word(14) + ClassIn(table.Follow(10), second))
                );
            // A pair missing from this list leaves the search to the next table.
            var pairs = table.Follow(10 + 2 * index);
            for (var i = 0; i < pairs.Word(0); i++)
                if (pairs.Word(2 + 4 * i) == second)
                    return pairs.Short(4 + 4 * i);
        }
        return 0;
    }

    static int? IndexIn(FontBytes coverage, int glyph)
    {
        // A range from glyph 10 whose first index is 5 puts glyph 12 at index 7.
        if (coverage.Word(0) == 2)
            return RangeWith(coverage, glyph) is { } range ? range.Word(4) + glyph - range.Word(0) : null;
        for (var i = 0; i < coverage.Word(2); i++)
            if (coverage.Word(4 + 2 * i) == glyph)
                return i;
        return null;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0.
    /// </summary>
    static int ClassIn(FontBytes classes, int glyph)
    {
        if (classes.Word(0) == 2)
            return RangeWith(classes, glyph)?.Word(4) ?? 0;
        var index = glyph - classes.Word(2);
        return index >= 0 && index < classes.Word(4) ? classes.Word(6 + 2 * index) : 0;
    }

    static FontBytes? RangeWith(FontBytes ranges, int glyph)
    {
        for (var i = 0; i < ranges.Word(2); i++)
            if (ranges.At(4 + 6 * i) is var range && range.Word(0) <= glyph && glyph <= range.Word(2))
                return range;
        return null;
    }
}
