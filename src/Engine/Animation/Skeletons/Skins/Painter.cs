using System.Text;
using static System.FormattableString;

namespace Morvane.Engine;

/// <summary>Paints shapes in the house style, as SVG: two tones, thin ink round each solid, and blurred light.</summary>
internal sealed class Painter
{
    private const float PartInk = 3.2f;
    private const float FigureInk = 9f;
    private const float GlowMargin = 16f;

    private readonly StringBuilder svg = new();
    private int ids;

    /// <param name="name">For messages.</param>
    /// <param name="shapes">Back to front.</param>
    /// <param name="light">How far the lit tone is nudged over the shadow.</param>
    public static Cutout Cut(string name, Marking[] shapes, Vector2 light)
    {
        var solids = shapes.Where(shape => shape.Kind == MarkingKind.Solid).ToArray();
        var shines = shapes.Any(shape => shape.Kind is MarkingKind.Glow or MarkingKind.Eye or MarkingKind.Haze);
        var painted = Margined(shapes, shines ? GlowMargin : PartInk);
        var inked = Margined(solids, FigureInk / 2f);
        return new Cutout(
            new Sprite(name, painted, () => new Painter().Document(painted, [], shapes, light)),
            solids.Length == 0 ? null : new Sprite($"{name} ink", inked, () => new Painter().Document(inked, solids, [], light)));
    }

    /// <summary>Ink and paint in one picture.</summary>
    public static Sprite Picture(string name, Rect bounds, Marking[] shapes, Vector2 light) =>
        new(name, bounds, () => new Painter().Document(bounds, [.. shapes.Where(shape => shape.Kind == MarkingKind.Solid)], shapes, light));

    private static Rect Margined(Marking[] shapes, float margin) =>
        Outline.BoundsOf(shapes.Select(shape => shape.Outline)).Inflate(margin + 2f);

    private static string Hex(Color color) => Invariant($"#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}");

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private string Document(Rect bounds, Marking[] underlay, Marking[] shapes, Vector2 light)
    {
        var (x, y, width, height) = bounds;
        svg.Append(Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {width} {height}">"""))
            .Append(Invariant($"""<filter id="soft" filterUnits="userSpaceOnUse" x="{x}" y="{y}" width="{width}" height="{height}" """))
            .Append("""color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="4"/></filter>""")
            .Append("""<g stroke-linejoin="round" stroke-linecap="round">""");
        Array.ForEach(underlay, solid => Path(solid.Outline, Palette.Ink, Palette.Ink, FigureInk));
        for (var next = 0; next < shapes.Length;)
        {
            var shape = shapes[next++];
            if (shape is { Kind: MarkingKind.Solid, IsLoose: false })
            {
                var details = shapes.Skip(next).TakeWhile(detail => detail is { Kind: not MarkingKind.Solid, IsLoose: false }).ToArray();
                PaintSolid(shape, details, light);
                next += details.Length;
            }
            else
            {
                PaintFlat(shape, shape.Color);
                PaintLight(shape);
            }
        }

        return svg.Append("</g></svg>").ToString();
    }

    private void PaintSolid(Marking solid, Marking[] details, Vector2 light)
    {
        BeginClip(solid.Outline);
        if (!solid.IsFlat)
        {
            Path(solid.Outline, Palette.Shadow(solid.Color));
            Array.ForEach(details, detail => PaintFlat(detail, Palette.Shadow(detail.Color)));
        }

        BeginClip(solid.Outline.Transform(Matrix3x2.CreateTranslation(solid.IsFlat ? Vector2.Zero : light)));
        Path(solid.Outline, solid.Color);
        Array.ForEach(details, detail => PaintFlat(detail, detail.Color));
        svg.Append("</g></g>");
        Path(solid.Outline, null, Palette.Ink, PartInk);
        Array.ForEach(details, PaintLight);
    }

    private void PaintFlat(Marking shape, Color color)
    {
        switch (shape.Kind)
        {
            case MarkingKind.Solid:
                // The hairline closes the seam between a mask's halves.
                Path(shape.Outline, color, color, 0.8f);
                Path(shape.Outline, null, Palette.Ink, PartInk);
                break;
            case MarkingKind.Plate:
                Path(shape.Outline, color, Palette.Ink, PartInk * 0.6f);
                break;
            case MarkingKind.Paint:
                Path(shape.Outline, color);
                break;
            case MarkingKind.Crease:
                Path(shape.Outline, null, Palette.Ink, PartInk * 0.65f);
                break;
            case MarkingKind.Line:
                Path(shape.Outline, null, color, 3.6f);
                break;
        }
    }

    private void PaintLight(Marking shape)
    {
        const string Soft = """ filter="url(#soft)" """;
        switch (shape.Kind)
        {
            case MarkingKind.Glow:
                Path(shape.Outline, null, shape.Color, 8f, Soft);

                // The darker rim keeps a glow readable on pale armour.
                Path(shape.Outline, null, Palette.Shadow(shape.Color), 6.4f);
                Path(shape.Outline, null, shape.Color, 4.4f);
                Path(shape.Outline, null, Palette.Lighter(shape.Color, 0.85f), 1.9f);
                break;
            case MarkingKind.Eye:
                Path(shape.Outline, shape.Color, shape.Color, 2f, Soft + """opacity=".55" """);
                Path(shape.Outline, Palette.Lighter(shape.Color, 0.45f), shape.Color, 1f);
                break;
            case MarkingKind.Haze:
                var (id, hex) = (ids++, Hex(shape.Color));
                svg.Append(Invariant($"""<radialGradient id="h{id}"><stop offset=".3" stop-color="{hex}" stop-opacity=".7"/>"""))
                    .Append(Invariant($"""<stop offset="1" stop-color="{hex}" stop-opacity="0"/></radialGradient>"""))
                    .Append(Invariant($"""<path d="{shape.Outline}" fill="url(#h{id})"/>"""));
                break;
        }
    }

    private void BeginClip(Outline outline) =>
        svg.Append(Invariant($"""<clipPath id="c{ids}"><path d="{outline}"/></clipPath><g clip-path="url(#c{ids++})">"""));

    private void Path(Outline outline, Color? fill, Color? stroke = null, float width = 0f, string extra = "")
    {
        var line = stroke is { } ink ? Invariant($""" stroke="{Hex(ink)}" stroke-width="{width}" """) : "";
        svg.Append(Invariant($"""<path d="{outline}" fill="{(fill is { } paint ? Hex(paint) : "none")}" {line}{extra}/>"""));
    }
}
