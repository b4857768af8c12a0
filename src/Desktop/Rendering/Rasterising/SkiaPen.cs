/*
 * Draws outlines on an SKCanvas with one shared paint. Fill, Stroke and Glow go through Draw,
 * which sets colour, style and width each time and takes the path from PathOf, traced at the
 * outline's first use. Glow and Haze also put a mask filter or a shader on the paint and must take
 * it off again, because Draw leaves those alone. The pen disposes of its paint and paths, but not
 * of the canvas.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Paints outlines on a canvas.</summary>
internal sealed class SkiaPen(SKCanvas canvas) : IPen, IDisposable
{
    private const float GlowBlur = 4f;
    private const float HazeCore = 0.3f;
    private const float HazeOpacity = 0.7f;

    private static readonly SKMaskFilter Blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<Outline, SKPath> paths = [];

    public void Fill(Outline outline, Color color) => Draw(outline, color, SKPaintStyle.Fill);

    public void Stroke(Outline outline, Color color, float width) => Draw(outline, color, SKPaintStyle.Stroke, width);

    public void Glow(Outline outline, Color color, float width, bool isFilled)
    {
        paint.MaskFilter = Blur;
        Draw(outline, color, isFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke, width);
        paint.MaskFilter = null;
    }

    public void Haze(Outline outline, Color color)
    {
        var box = PathOf(outline).TightBounds;
        // A circle of radius 0.5 round the origin is stretched to the box: one of 200 by 100 gets
        // an ellipse 200 wide and 100 high. The first colour holds for 0.3 of the way out, then
        // fades to clear at the rim.
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius: 0.5f,
            [ToSkia(color.WithAlpha(HazeOpacity)), ToSkia(color.WithAlpha(0f))],
            [HazeCore, 1f],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.MidX, box.MidY));
        paint.Shader = fade;
        // The shader gives the colour; opaque white keeps the paint's own alpha from thinning it.
        Fill(outline, Color.White);
        paint.Shader = null;
    }

    /// <summary>
    /// Each call needs its own EndClip, which also undoes any transform set on the canvas in
    /// between.
    /// </summary>
    public void BeginClip(Outline outline)
    {
        canvas.Save();
        canvas.ClipPath(PathOf(outline), antialias: true);
    }

    public void EndClip() => canvas.Restore();

    public void Dispose()
    {
        paint.Dispose();
        foreach (var path in paths.Values)
        {
            path.Dispose();
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPoint Flat(Vector3 point) => new(point.X, point.Y);

    private static SKPath Trace(Outline outline)
    {
        using var path = new SKPathBuilder();
        foreach (var (verb, points) in outline.Steps)
        {
            // A step may hold several groups of points: Q takes two at a time and C three. An M
            // with three points gives one MoveTo and two lines, since only its first point moves
            // the pen.
            for (var i = 0; i < points.Length;)
            {
                switch (verb)
                {
                    case 'M' when i == 0:
                        path.MoveTo(Flat(points[i++]));
                        break;
                    case 'Q':
                        path.QuadTo(Flat(points[i++]), Flat(points[i++]));
                        break;
                    case 'C':
                        path.CubicTo(Flat(points[i++]), Flat(points[i++]), Flat(points[i++]));
                        break;
                    default:
                        path.LineTo(Flat(points[i++]));
                        break;
                }
            }

            if (verb == 'Z')
            {
                path.Close();
            }
        }

        return path.Detach();
    }

    private SKPath PathOf(Outline outline) => paths.TryGetValue(outline, out var path) ? path : paths[outline] = Trace(outline);

    private void Draw(Outline outline, Color color, SKPaintStyle style, float width = 0f)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(color), style, width);
        canvas.DrawPath(PathOf(outline), paint);
    }
}
