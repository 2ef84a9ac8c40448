/*
 * Looks up pair kerning in a font's GPOS table. The constructor walks the lookups once and keeps
 * the pair tables whose layout Between can read; Between then tries them in file order. A table
 * lists either single glyph pairs or a grid of glyph classes, and both are reached through a
 * coverage list of left glyphs.
 */
namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>The pair adjustments of a font's positioning table: how much closer or further two neighbours stand.</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontBytes> _pairTables = [];

    public Kerning(FontBytes positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.U16(0); i++)
        {
            var lookup = lookups.Follow(2 + 2 * i);
            for (var j = 0; j < lookup.U16(4); j++)
            {
                var (kind, table) = (lookup.U16(0), lookup.Follow(6 + 2 * j));
                // An extension wraps a table of another kind behind a 32-bit offset, for places
                // that a 16-bit one cannot reach, so kind and table are replaced before the test
                // below.
                if (kind == ExtensionLookup)
                    (kind, table) = (table.U16(2), table.At(table.I32(4)));
                // Accepting only an advance change for the left glyph and nothing for the right
                // fixes the record sizes that Between relies on: 2 bytes per class entry, 4 per
                // pair.
                if (kind == PairLookup && table.U16(4) == AdvanceOnly && table.U16(6) == 0)
                    _pairTables.Add(table);
            }
        }
    }

    /// <summary>In the font's own units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table.Follow(2), left) is not { } index)
                continue;

            // The grid has a row per left class and a column per right class. With 3 columns,
            // classes 2 and 1 give entry 2 * 3 + 1 = 7, at byte 30. A covered left glyph settles
            // the answer here, even when the value is 0.
            if (table.U16(0) == 2)
                return table.I16(16 + 2 * (ClassOf(table.Follow(8), left) * table.U16(14) + ClassOf(table.Follow(10), right)));
            // The coverage index picks the left glyph's own list of pairs. If the right glyph is
            // not in it, the search goes on to the next table.
            if (Find(table.Follow(10 + 2 * index), right, stride: 4) is { } pair)
                return table.Follow(10 + 2 * index).I16(4 + 4 * pair);
        }

        return 0;
    }

    /// <summary>
    /// A range stores the index of its first glyph: for glyphs 10 to 20 starting at index 5, glyph
    /// 12 has index 7.
    /// </summary>
    private static int? CoverageIndex(FontBytes coverage, int glyph) => coverage.U16(0) == 1
        ? Find(coverage.At(2), glyph, stride: 2)
        : FindRange(coverage.At(2), glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : null;

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which is a real row or column of the grid.
    /// </summary>
    private static int ClassOf(FontBytes classes, int glyph)
    {
        if (classes.U16(0) == 2)
            return FindRange(classes.At(2), glyph)?.U16(4) ?? 0;

        var index = glyph - classes.U16(2);
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    // Both kinds of list are a count followed by sorted records; a range is a first glyph, a last glyph and a value.
    private static int? Find(FontBytes list, int glyph, int stride) =>
        list.At(2).Floor(glyph, list.U16(0), stride) is var index and >= 0 && list.U16(2 + index * stride) == glyph
            ? index
            : null;

    /// <summary>
    /// Floor finds the last range that starts at or before the glyph; the glyph may still lie in
    /// the gap behind it, hence the check against the range's end.
    /// </summary>
    private static FontBytes? FindRange(FontBytes list, int glyph) =>
        list.At(2).Floor(glyph, list.U16(0), 6) is var index and >= 0 && glyph <= list.U16(4 + index * 6)
            ? list.At(2 + index * 6)
            : null;
}
