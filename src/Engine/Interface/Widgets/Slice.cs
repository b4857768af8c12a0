namespace Morvane.Engine;

/// <summary>The border of a picture that keeps its shape while the middle stretches.</summary>
/// <param name="Sides">Art pixels kept at the left and at the right; 0 stretches the whole picture.</param>
/// <param name="Ends">Art pixels kept at the top and at the bottom; 0 scales the picture to the box's height, as for a bar.</param>
/// <param name="Scale">View pixels to one art pixel of the border, where the box has the room.</param>
public readonly record struct Slice(float Sides, float Ends = 0f, float Scale = 1f)
{
    public static Slice All(float border, float scale = 1f) => new(border, border, scale);

    /// <summary>View pixels to one art pixel when the picture fills a box of this size.</summary>
    public float DetailFor(Sprite sprite, Vector2 size) =>
        Ends > 0f ? MathF.Min(Scale, MathF.Min(size.X / Sides, size.Y / Ends) / 2f)
        : Sides > 0f ? size.Y / sprite.Bounds.Height
        : MathF.Min(size.X / sprite.Bounds.Width, size.Y / sprite.Bounds.Height);

    public void Draw(DrawList list, Sprite sprite, Rect box, in Paint paint, Blend blend = Blend.Normal)
    {
        var detail = DetailFor(sprite, box.Size);
        var art = sprite.Bounds;
        var side = MathF.Min(Sides * detail, box.Width / 2f);
        var end = Ends * detail;
        ReadOnlySpan<float> artX = [art.X, art.X + Sides, art.Right - Sides, art.Right];
        ReadOnlySpan<float> artY = [art.Y, art.Y + Ends, art.Bottom - Ends, art.Bottom];
        ReadOnlySpan<float> boxX = [box.X, box.X + side, box.Right - side, box.Right];
        ReadOnlySpan<float> boxY = [box.Y, box.Y + end, box.Bottom - end, box.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = Rect.Between(new(boxX[column], boxY[row]), new(boxX[column + 1], boxY[row + 1]));
                if (target is { Width: > 0f, Height: > 0f })
                {
                    var source = Rect.Between(new(artX[column], artY[row]), new(artX[column + 1], artY[row + 1]));
                    list.Patch(sprite, source, ((Quad)target).Transform(paint.ToView), paint.Tint, detail, blend, paint.Look);
                }
            }
        }
    }
}
