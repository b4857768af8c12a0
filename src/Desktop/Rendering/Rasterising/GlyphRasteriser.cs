/*
 * Turns one glyph into a white Raster whose bounds are in window pixels, relative to the pen.
 * Rasterise measures the glyph's path, then gives Raster a callback that paints it. FontNamed
 * loads each font once and keeps it until Dispose.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>One character at one size, all in window pixels. <paramref name="Shift"/> is the pen's place within its pixel.</summary>
internal readonly record struct GlyphShape(string Font, char Character, float Size, float Outline, float Shift);

/// <summary>Turns characters of the fonts in content/fonts into white pixels.</summary>
internal sealed class GlyphRasteriser(ContentFolder content) : IDisposable
{
    private readonly Dictionary<string, SKFont> fonts = [];

    public Raster Rasterise(GlyphShape shape)
    {
        var font = FontNamed(shape.Font);
        // The cached font serves every size, so the size is set before the path is taken, and two
        // calls must not overlap.
        font.Size = shape.Size;
        using var path = font.GetGlyphPath(font.GetGlyph(shape.Character)) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The path's bounds leave out the outline and the shift, so the margin makes room for
        // both.
        var margin = shape.Outline + 2f;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        return new Raster(new Rect(box.Left, box.Top, box.Width, box.Height), box.Size, canvas =>
        {
            canvas.Translate(shape.Shift, 0f);
            canvas.DrawPath(path, paint);
            // A stroke is centred on the path: an outline of 3 needs a width of 6, whose inner
            // half falls on the fill.
            if (shape.Outline > 0f)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * shape.Outline);
                canvas.DrawPath(path, paint);
            }
        });
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }
    }

    private SKFont FontNamed(string name)
    {
        if (!fonts.TryGetValue(name, out var font))
        {
            var typeface = SKTypeface.FromData(SKData.CreateCopy(content.ReadBytes($"fonts/{name}.ttf")));
            font = fonts[name] = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true };
        }

        return font;
    }
}
