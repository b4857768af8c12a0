/*
 * Draws the letters that Arrange has placed, so Arrange must have run first to set the font, art,
 * scale and positions. Draw passes over the shown letters twice, for outlines and then for faces,
 * so that no outline covers a neighbouring letter. Sizes go through Shrunk as in the layout, which
 * keeps the drawing in the room that was measured.
 */
using System.Runtime.InteropServices;

namespace Morvane.Engine;

internal sealed partial class TextLayout
{
    /// <summary>An outline sits a little low, so that it doubles as a shadow.</summary>
    private const float OutlineDrop = 0.35f;

    private static readonly string[] PictureNames = [.. Enumerable.Range(0, 10).Select(number => $"ui/inline#sprite{number}")];

    /// <summary>Draws the first <paramref name="share"/> of the letters; the others keep their room.</summary>
    public void Draw(DrawList list, in Paint paint, Color color, float share = 1f)
    {
        // Rounded down: a share of 0.25 of 10 letters shows 2.
        var shown = CollectionsMarshal.AsSpan(letters)[..(int)(letters.Count * Math.Clamp(share, 0f, 1f))];
        if (style.Outline > 0f)
        {
            // Cubed, because neighbouring outlines overlap and would outlast the letters in a fade.
            var ink = style.OutlineColor.Faded(MathF.Pow(color.A * paint.Tint.A, 3f));
            foreach (ref var letter in shown)
            {
                DrawGlyph(list, letter, style.Outline, paint.ToView, ink);
            }
        }

        foreach (ref var letter in shown)
        {
            if (letter.Picture is { } picture)
            {
                DrawPicture(list, letter, picture, paint, color);
            }
            else
            {
                // A letter's own colour replaces the text's but still takes its alpha, so both
                // fade together.
                DrawGlyph(list, letter, outline: 0f, paint.ToView, paint.Apply(letter.Color?.Faded(color.A) ?? color));
            }
        }
    }

    private void DrawGlyph(DrawList list, in Letter letter, float outline, in Matrix3x2 toView, Color color)
    {
        // Pictures carry no character, which is below the space, so the outline pass skips them
        // here.
        if (letter.Character > ' ' && letter.Character != NoBreakSpace)
        {
            var pen = Matrix3x2.CreateTranslation(letter.Position.X, letter.Position.Y + (outline * OutlineDrop));
            list.Glyph(font.Name, letter.Character, Shrunk(letter.Size), outline, pen * toView, color);
        }
    }

    private void DrawPicture(DrawList list, in Letter letter, int picture, in Paint paint, Color color)
    {
        var isIcon = picture == Letter.Icon;
        var sprite = isIcon ? Icon! : art[PictureNames[picture]];
        var size = Shrunk(letter.Size);
        // The layout's advance for an icon also holds IconGap, which stays empty to its right.
        var width = size * (isIcon ? IconWidth : PictureWidth);
        var fit = width / sprite.Bounds.Width;
        // Position is on the baseline and y grows downwards, so half the capitals' height is
        // subtracted to centre the picture on them.
        var center = letter.Position + new Vector2(width / 2f, -size * font.CapHeight / 2f);
        var placement = Geometry.Placement(center - (sprite.Bounds.Center * fit), 0f, new Vector2(fit));
        var tint = isIcon ? color : Color.White.WithAlpha(color.A);
        list.Sprite(sprite, placement * paint.ToView, tint * paint.Tint, look: paint.Look, detail: fit);
    }
}
