/*
 * Gathers the usable pair tables in the constructor, then answers Between by asking them in the
 * order the font lists them. A coverage list turns the left glyph into an index; the right glyph
 * is then found by binary search among that index's partners, or both glyphs are reduced to
 * classes that pick a matrix cell. The tables stay places in the font's bytes, read again at each
 * call.
 */
namespace Morvane.Engine;

/// <summary>Reads the pair adjustments of a font's positioning table.</summary>
internal sealed class FontKerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;
    private const int ListFormat = 1;

    private readonly List<FontFile> pairTables = [];

    public FontKerning(FontFile positioning)
    {
        FontFile lookups = positioning.Follow(8);
        for (int i = 0; i < lookups.Word(0); i++)
        {
            FontFile lookup = lookups.Follow(2 + 2 * i);
            for (int j = 0; j < lookup.Word(4); j++)
            {
                FontFile table = lookup.Follow(6 + 2 * j);
                int kind = lookup.Word(0);
                if (kind == ExtensionLookup)
                {
                    // An extension only wraps the real table: its kind is at byte 2, and a 32-bit
                    // offset counted from the extension itself is at byte 4.
                    kind = table.Word(2);
                    table = table.At(table.Long(4));
                }

                // With only an advance for the left glyph and nothing for the right, each value
                // takes 2 bytes; the strides in Between rely on that.
                if (kind == PairLookup && table.Word(4) == AdvanceOnly && table.Word(6) == 0)
                {
                    pairTables.Add(table);
                }
            }
        }
    }

    /// <summary>The change to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (FontFile table in pairTables)
        {
            int covered = CoverageIndex(table.Follow(2), left);
            if (covered < 0)
            {
                continue;
            }

            if (table.Word(0) != ListFormat)
            {
                // One row per left class: left class 2, 5 right classes and right class 3 give
                // cell 13, at byte 42. A covered glyph ends the search here, even with 0.
                int cell = ClassOf(table.Follow(8), left) * table.Word(14) + ClassOf(table.Follow(10), right);
                return table.Signed(16 + 2 * cell);
            }

            FontFile partners = table.Follow(10 + 2 * covered);
            int partner = Search(partners, recordSize: 4, lastField: 0, right);
            if (partner >= 0)
            {
                return partners.Signed(4 + 4 * partner);
            }
        }

        return 0;
    }

    private static int CoverageIndex(FontFile coverage, int glyph)
    {
        if (coverage.Word(0) == ListFormat)
        {
            return Search(coverage.At(2), recordSize: 2, lastField: 0, glyph);
        }

        int range = Search(coverage.At(2), recordSize: 6, lastField: 2, glyph);
        // A range from 40 to 50 whose first index is 7 gives glyph 43 the index 10.
        return range < 0 ? -1 : coverage.Word(8 + 6 * range) + glyph - coverage.Word(4 + 6 * range);
    }

    private static int ClassOf(FontFile classes, int glyph)
    {
        if (classes.Word(0) == ListFormat)
        {
            int index = glyph - classes.Word(2);
            return index >= 0 && index < classes.Word(4) ? classes.Word(6 + 2 * index) : 0;
        }

        int range = Search(classes.At(2), recordSize: 6, lastField: 2, glyph);
        return range < 0 ? 0 : classes.Word(8 + 6 * range);
    }

    /// <summary>Finds, in a counted and sorted list of glyph ranges, the one that holds the glyph.</summary>
    private static int Search(FontFile list, int recordSize, int lastField, int glyph)
    {
        // With lastField 0 a record is a range of one glyph.
        int low = 0;
        int high = list.Word(0) - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            int record = 2 + middle * recordSize;
            if (glyph < list.Word(record))
            {
                high = middle - 1;
            }
            else if (glyph > list.Word(record + lastField))
            {
                low = middle + 1;
            }
            else
            {
                return middle;
            }
        }

        return -1;
    }
}
