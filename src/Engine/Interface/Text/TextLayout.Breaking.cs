using System.Runtime.InteropServices;

namespace Morvane.Engine;

internal sealed partial class TextLayout
{
    /// <summary>The marks between the parts of an address, after which it reads best when it has to go on to another line.</summary>
    private const string PartBreaks = "/?&";

    /// <summary>The marks inside a part, after which it still reads well.</summary>
    private const string InnerBreaks = "=-.@";

    /// <summary>A break between parts is taken over a later one inside a part if it leaves at least this share of the line full.</summary>
    private const float FullEnough = 0.5f;

    /// <summary>
    /// Where the line ends, and where the next begins: at the space or line break that ends it, which is left out, or the text's end.
    /// A word longer than the line, such as an address, goes on after one of its marks that fits, or else after the last letter that
    /// fits; a line always keeps at least one letter.
    /// </summary>
    private (int End, int Next) LineEnd(int start, float width)
    {
        Span<Letter> all = CollectionsMarshal.AsSpan(letters);
        int lastSpace = -1;
        (int Part, int Inner) lastMark = (-1, -1);
        float partReach = 0f;
        float x = 0f;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
            {
                return (i, i + 1);
            }

            // An amount and its coin stay on one line.
            if (all[i].Character == ' ' && (i + 1 == all.Length || all[i + 1].Picture is null))
            {
                lastSpace = i;
            }

            // Measured as the line's last letter: the kerning with the one after does not count if the line ends here.
            if (x + Advance(all[..(i + 1)], i) > width + Tolerance)
            {
                if (lastSpace >= 0)
                {
                    return (lastSpace, lastSpace + 1);
                }

                int mark = partReach >= width * FullEnough ? lastMark.Part : Math.Max(lastMark.Part, lastMark.Inner);
                int cut = mark >= 0 ? mark + 1 : Math.Max(i, start + 1);
                return (cut, cut);
            }

            x += Advance(all, i);
            if (all[i].Picture is null && PartBreaks.Contains(all[i].Character, StringComparison.Ordinal))
            {
                (lastMark.Part, partReach) = (i, x);
            }
            else if (all[i].Picture is null && InnerBreaks.Contains(all[i].Character, StringComparison.Ordinal))
            {
                lastMark.Inner = i;
            }
        }

        return (all.Length, all.Length + 1);
    }
}
