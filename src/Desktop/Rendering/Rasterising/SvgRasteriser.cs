using SkiaSharp;
using Svg.Skia;

namespace Morvane.Desktop;

/// <summary>Turns vector pictures into pixels. Safe on any thread.</summary>
public static class SvgRasteriser
{
    private const float LongestSide = 4094f;
    private const float MostPixels = 6e6f;

    private static readonly float[] Grey = [.3f, .55f, .15f, 0, 0, .3f, .55f, .15f, 0, 0, .3f, .55f, .15f, 0, 0, 0, 0, 0, 1, 0];
    private static readonly float[] Silhouette = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0];

    /// <summary>The first picture costs a quarter of a second in loading and compiling. This spends it while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => Rasterise(Sprite.Solid, 1f, SpriteLook.Normal).Dispose());

    /// <summary>The density above which a picture would be too big for a texture.</summary>
    public static float HighestDensity(Rect bounds) =>
        MathF.Min(LongestSide / MathF.Max(bounds.Width, bounds.Height), MathF.Sqrt(MostPixels / (bounds.Width * bounds.Height)));

    /// <param name="sprite">The picture.</param>
    /// <param name="density">Pixels to one art pixel.</param>
    /// <param name="look">The variant.</param>
    public static Raster Rasterise(Sprite sprite, float density, SpriteLook look)
    {
        var bounds = sprite.Bounds;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * density));
        return new Raster(bounds, new SKSizeI((int)pixels.X, (int)pixels.Y), canvas =>
        {
            using var filter =
                look == SpriteLook.Normal ? null : SKColorFilter.CreateColorMatrix(look == SpriteLook.Grey ? Grey : Silhouette);
            using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
            using var layer = new SKAutoCanvasRestore(canvas);
            if (paint is not null)
            {
                canvas.SaveLayer(paint);
            }

            Paint(sprite, canvas);
        });
    }

    private static void Paint(Sprite sprite, SKCanvas canvas)
    {
        if (sprite.Paint is { } paint)
        {
            using var pen = new SkiaPen(canvas);
            paint(pen);
            return;
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg!()) ?? throw new InvalidDataException("It is not an SVG document.");
        var frame = sprite.Frame;
        canvas.Translate(frame.X, frame.Y);
        canvas.Scale(frame.Width / picture.CullRect.Width, frame.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
