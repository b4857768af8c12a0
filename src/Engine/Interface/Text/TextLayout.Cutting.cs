namespace Morvane.Engine;

internal sealed partial class TextLayout
{
    private const char Ellipsis = '\u2026';

    /// <summary>The letters before a cut, kept for trying shorter and shorter cuts.</summary>
    private readonly List<Letter> whole = [];

    /// <summary>
    /// Keeps as many of the letters as fit in the box at the smallest size, and an ellipsis in place of the rest, so that no letter is
    /// ever drawn outside the box. One letter and its ellipsis are kept even when they do not fit.
    /// </summary>
    private void CutToFit(Vector2 box, float alignment, bool wraps)
    {
        if (letters.Count < 2)
        {
            return;
        }

        whole.Clear();
        whole.AddRange(letters);

        // More letters never take less room, so the most that fit can be halved in on.
        int fitting = 1;
        for (int tooMany = whole.Count; tooMany - fitting > 1;)
        {
            int tried = (fitting + tooMany) / 2;
            if (StandsOut(KeepFirst(tried, alignment, box.X, wraps), box))
            {
                tooMany = tried;
            }
            else
            {
                fitting = tried;
            }
        }

        KeepFirst(fitting, alignment, box.X, wraps);
    }

    /// <returns>The number of lines that the first <paramref name="count"/> letters and an ellipsis take.</returns>
    private int KeepFirst(int count, float alignment, float width, bool wraps)
    {
        letters.Clear();
        for (int i = 0; i < count; i++)
        {
            letters.Add(whole[i]);
        }

        // The ellipsis follows the last word, not the space after it, in the size and colour of the letter that it stands for.
        while (letters.Count > 1 && IsSpace(letters[^1].Character))
        {
            letters.RemoveAt(letters.Count - 1);
        }

        letters.Add(whole[count] with { Character = Ellipsis, Picture = null });
        return PlaceLines(width, alignment, wraps);
    }
}
