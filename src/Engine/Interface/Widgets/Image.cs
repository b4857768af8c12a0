namespace Morvane.Engine;

/// <summary>Which part of an image shows when its fill amount is below 1.</summary>
public enum FillMode
{
    /// <summary>The left part. A sliced image gets shorter instead, and keeps both its ends.</summary>
    Horizontal,

    /// <summary>The lower part.</summary>
    Vertical,

    /// <summary>A wedge from twelve o'clock, clockwise.</summary>
    Clockwise,

    /// <summary>A wedge that ends at twelve o'clock, so that its edge runs clockwise as it empties: a cooldown.</summary>
    Anticlockwise,
}

/// <summary>A picture in a box: fitted, cropped or sliced, tinted, and whole or partly filled.</summary>
public sealed class Image(Sprite? sprite = null) : Widget, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>With a slice the picture fills the box; without one it keeps its proportions.</summary>
    public Slice? Slice { get; set; }

    /// <summary>Fills the box by cutting off what sticks out, where the picture would otherwise be fitted inside.</summary>
    public bool Crops { get; set; }

    public float FillAmount { get; set; } = 1f;

    public FillMode FillMode { get; set; }

    public void SetNativeSize() => Size = Sprite?.Bounds.Size ?? Size;

    public override void Preload(ArtLibrary art)
    {
        if (Sprite is not null && Sprite != Sprite.Solid)
        {
            art.Preload(Sprite, Slice?.DetailFor(Sprite, Size) ?? FitOf(Sprite), IsGrey ? SpriteLook.Grey : SpriteLook.Normal);
        }
    }

    public override void Draw(DrawList list, in Paint paint)
    {
        if (Sprite is null || Color.A <= 0f || !(FillAmount > 0f))
        {
            return;
        }

        var own = paint with { Tint = paint.Apply(Color), Look = IsGrey ? SpriteLook.Grey : paint.Look };
        var fill = MathF.Min(FillAmount, 1f);
        if (Sprite == Sprite.Solid)
        {
            list.Fill(((Quad)Filled(LocalRect, fill)).Transform(own.ToView), own.Tint, Blend);
        }
        else if (Slice is { } slice)
        {
            slice.Draw(list, Sprite, Filled(LocalRect, fill), own, Blend);
        }
        else
        {
            DrawFitted(list, Sprite, fill, own);
        }
    }

    private static Vector2 OnSquare(Rect square, float degrees, float turn)
    {
        var direction = Geometry.Direction((degrees * turn) - 90f);
        return square.Center + (direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * square.Size / 2f);
    }

    private float FitOf(Sprite picture)
    {
        var ratio = Size / picture.Bounds.Size;
        return Crops ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
    }

    private Rect Filled(Rect whole, float fill) =>
        FillMode == FillMode.Vertical
            ? whole with { Y = whole.Bottom - (whole.Height * fill), Height = whole.Height * fill }
            : whole with { Width = whole.Width * fill };

    // The detail comes from the box alone, so that a picture that swells in a tween is not rasterised again and again.
    private void DrawFitted(DrawList list, Sprite picture, float fill, in Paint paint)
    {
        var fit = FitOf(picture);
        var artToView = Geometry.Placement(-picture.Bounds.Center * fit, 0f, new Vector2(fit)) * paint.ToView;
        var shown = Crops ? Rect.Around(picture.Bounds.Center, Size / fit) : picture.Bounds;
        if (fill == 1f && !Crops)
        {
            list.Sprite(picture, artToView, paint.Tint, Blend, paint.Look, fit);
        }
        else if (FillMode is FillMode.Horizontal or FillMode.Vertical)
        {
            Quad part = Filled(shown, fill);
            list.Patch(picture, part, part.Transform(artToView), paint.Tint, fit, Blend, paint.Look);
        }
        else
        {
            var turn = FillMode == FillMode.Clockwise ? 1f : -1f;
            var sweep = fill * 360f;
            for (var start = 0f; start < sweep; start += 90f)
            {
                var corner = OnSquare(shown, MathF.Min(start + 45f, sweep), turn);
                var end = OnSquare(shown, MathF.Min(start + 90f, sweep), turn);
                var wedge = new Quad(shown.Center, OnSquare(shown, start, turn), corner, end);
                list.Patch(picture, wedge, wedge.Transform(artToView), paint.Tint, fit, Blend, paint.Look);
            }
        }
    }
}
