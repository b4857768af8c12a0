/*
 * Turns markings into sprites whose callbacks run Paint on a pen. Cut makes the thick outer ink a
 * sprite of its own, apart from the painted face, while Picture puts both into one. Paint lays the
 * ink down first and then walks the shapes back to front: a solid that isn't loose takes the
 * details after it and is painted with them as a unit, and anything else is painted uncut.
 */
namespace Morvane.Engine;

/// <summary>Paints shapes in the house style: two tones, thin ink round each solid, and blurred light.</summary>
internal sealed class Painter(IPen pen)
{
    private const float PartInk = 3.2f;
    private const float FigureInk = 9f;
    private const float GlowMargin = 16f;

    /// <param name="name">For messages.</param>
    /// <param name="shapes">Back to front.</param>
    /// <param name="light">How far the lit tone is nudged over the shadow.</param>
    public static Cutout Cut(string name, Marking[] shapes, Vector2 light)
    {
        // A part without solids has no silhouette to ink, so its ink sprite is null. Parts with
        // light get the wider margin to leave room for the blur.
        var solids = shapes.Where(shape => shape.Kind == MarkingKind.Solid).ToArray();
        var shines = shapes.Any(shape => shape.Kind is MarkingKind.Glow or MarkingKind.Eye or MarkingKind.Haze);
        var painted = Margined(shapes, shines ? GlowMargin : PartInk);
        var inked = Margined(solids, FigureInk / 2f);
        return new Cutout(
            new Sprite(name, painted, pen => new Painter(pen).Paint([], shapes, light)),
            solids.Length == 0 ? null : new Sprite($"{name} ink", inked, pen => new Painter(pen).Paint(solids, [], light)));
    }

    /// <summary>Ink and paint in one picture.</summary>
    public static Sprite Picture(string name, Rect bounds, Marking[] shapes, Vector2 light) =>
        new(name, bounds, pen => new Painter(pen).Paint([.. shapes.Where(shape => shape.Kind == MarkingKind.Solid)], shapes, light));

    /// <summary>
    /// Two extra units go on every side: PartInk gives 3.2 + 2 = 5.2, and the figure's ink half its
    /// width, 4.5 + 2 = 6.5.
    /// </summary>
    private static Rect Margined(Marking[] shapes, float margin) =>
        Outline.BoundsOf(shapes.Select(shape => shape.Outline)).Inflate(margin + 2f);

    private void Paint(Marking[] underlay, Marking[] shapes, Vector2 light)
    {
        Array.ForEach(underlay, solid => Path(solid.Outline, Palette.Ink, Palette.Ink, FigureInk));
        // For a solid, a paint, a glow and another solid, the first round takes index 0 with
        // details 1 and 2, and next moves on to 3. A loose shape ends the run of details, and a
        // detail with no solid before it is painted uncut.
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
    }

    /// <summary>
    /// The shadow tone fills the outline, then the lit tone is painted through the same outline
    /// moved by the light. A light of (-9, -2) thus leaves a strip of shadow along the right and
    /// lower edges. A flat solid skips the shadow and isn't moved, so its own details do the
    /// shading.
    /// </summary>
    private void PaintSolid(Marking solid, Marking[] details, Vector2 light)
    {
        pen.BeginClip(solid.Outline);
        if (!solid.IsFlat)
        {
            Path(solid.Outline, Palette.Shadow(solid.Color));
            Array.ForEach(details, detail => PaintFlat(detail, Palette.Shadow(detail.Color)));
        }

        pen.BeginClip(solid.Outline.Transform(Matrix3x2.CreateTranslation(solid.IsFlat ? Vector2.Zero : light)));
        Path(solid.Outline, solid.Color);
        Array.ForEach(details, detail => PaintFlat(detail, detail.Color));
        pen.EndClip();
        pen.EndClip();
        // Ink and light wait until both clips are closed, so that the line keeps its full width
        // and a glow can spread past the edge.
        Path(solid.Outline, null, Palette.Ink, PartInk);
        Array.ForEach(details, PaintLight);
    }

    private void PaintFlat(Marking shape, Color color)
    {
        switch (shape.Kind)
        {
            // Reached by loose solids alone, because Paint sends the others to PaintSolid and a
            // solid is never a detail.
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

    /// <summary>
    /// Kept apart from PaintFlat so that PaintSolid, which paints its details in two tones, adds
    /// their light once and on top. Marks and veins have no case in either method; Skin.ShapesOf
    /// turns them into lines and glows first.
    /// </summary>
    private void PaintLight(Marking shape)
    {
        switch (shape.Kind)
        {
            case MarkingKind.Glow:
                pen.Glow(shape.Outline, shape.Color, 8f, isFilled: false);

                // The darker rim keeps a glow readable on pale armour.
                Path(shape.Outline, null, Palette.Shadow(shape.Color), 6.4f);
                // Each stroke is narrower than the one below it: (6.4 - 4.4) / 2 leaves 1 of the
                // dark rim on either side, and (4.4 - 1.9) / 2 leaves 1.25 of the colour beside
                // the pale core.
                Path(shape.Outline, null, shape.Color, 4.4f);
                Path(shape.Outline, null, Palette.Lighter(shape.Color, 0.85f), 1.9f);
                break;
            case MarkingKind.Eye:
                pen.Glow(shape.Outline, shape.Color.WithAlpha(0.55f), 2f, isFilled: true);
                Path(shape.Outline, Palette.Lighter(shape.Color, 0.45f), shape.Color, 1f);
                break;
            case MarkingKind.Haze:
                pen.Haze(shape.Outline, shape.Color);
                break;
        }
    }

    /// <summary>
    /// A null fill or stroke is skipped. The stroke comes second, so it lies over the edge of the
    /// fill.
    /// </summary>
    private void Path(Outline outline, Color? fill, Color? stroke = null, float width = 0f)
    {
        if (fill is { } paint)
        {
            pen.Fill(outline, paint);
        }

        if (stroke is { } ink)
        {
            pen.Stroke(outline, ink, width);
        }
    }
}
