/*
 * Reads the tables of a font once, in the constructor, and answers from them afterwards. The
 * character map becomes a dictionary from character to glyph number, and widths and kerning are
 * looked up by that number. Font units are divided by unitsPerEm, so results are in ems and a
 * caller multiplies by its text size.
 */
namespace Morvane.Engine;

/// <summary>The measurements of a TrueType font, in ems: enough to lay text out without a window.</summary>
public sealed class Font
{
    private const int SegmentedMap = 4;
    private const int CapHeightOffset = 88;

    private readonly Dictionary<char, int> glyphs = [];
    private readonly FontFile widths;
    private readonly FontKerning kerning;
    private readonly int widthCount;
    private readonly float unitsPerEm;

    public Font(string name, byte[] bytes)
    {
        var file = new FontFile(bytes);
        Name = name;
        unitsPerEm = file.Table("head").Word(18);
        widthCount = file.Table("hhea").Word(34);
        widths = file.Table("hmtx");
        CapHeight = file.Table("OS/2").Signed(CapHeightOffset) / unitsPerEm;
        kerning = new FontKerning(file.Table("GPOS"));
        // Comes after Name is set, since the error for a missing map quotes it.
        ReadCharacterMap(file.Table("cmap"));
    }

    public string Name { get; }

    public float CapHeight { get; }

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>
    /// Each full entry takes 4 bytes, the width first. Glyphs past the last entry share its width:
    /// with 3 entries, glyph 10 reads entry 2, at byte 8.
    /// </summary>
    public float Advance(char character) => widths.Word(4 * Math.Min(GlyphOf(character), widthCount - 1)) / unitsPerEm;

    /// <summary>How much closer (negative) or further apart the two stand when they follow each other.</summary>
    public float Kerning(char left, char right) => kerning.Between(GlyphOf(left), GlyphOf(right)) / unitsPerEm;

    /// <summary>
    /// Glyph 0 is the font's picture for a missing character, so unknown characters still have a
    /// width.
    /// </summary>
    private int GlyphOf(char character) => glyphs.TryGetValue(character, out int glyph) ? glyph : 0;

    private void ReadCharacterMap(FontFile maps)
    {
        for (int i = 0; i < maps.Word(2); i++)
        {
            // Records of 8 bytes follow a 4-byte header, each with its offset in its last 4 bytes:
            // record 1 has it at byte 16.
            FontFile map = maps.At(maps.Long(8 + 8 * i));
            if (map.Word(0) == SegmentedMap)
            {
                ReadSegments(map);
                return;
            }
        }

        throw new InvalidDataException($"The font {Name} has no Unicode character map.");
    }

    private void ReadSegments(FontFile map)
    {
        // The size of a column in bytes, two for each segment, so row is a byte offset too.
        int columnSize = map.Word(6);
        for (int row = 0; row < columnSize; row += 2)
        {
            int last = map.Word(14 + row);
            int first = map.Word(16 + columnSize + row);
            int shift = map.Word(16 + 2 * columnSize + row);
            FontFile listOffset = map.At(16 + 3 * columnSize + row);
            // Leaves out code 65535, which closes the table and is no character.
            for (int code = first; code <= last && code < char.MaxValue; code++)
            {
                int listed = listOffset.Word(0) == 0 ? code : listOffset.Follow(0).Word(2 * (code - first));
                if (listed != 0)
                {
                    // The sum wraps at 65536, which lets a shift count downwards: code 65 with
                    // shift 65507 gives 65572, so glyph 36.
                    glyphs[(char)code] = (listed + shift) & ushort.MaxValue;
                }
            }
        }
    }
}
