namespace Morvane.Engine;

/// <summary>A vector picture. Its own space is in art pixels, y down, with the pivot at (0, 0).</summary>
public sealed class Sprite
{
    /// <summary>A white square of one art pixel with hard edges, for fills and lines.</summary>
    public static readonly Sprite Solid = new(
        "solid",
        new Rect(0f, 0f, 1f, 1f),
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1" fill="#fff"/></svg>""");

    /// <summary>A picture in SVG: a standalone document whose view box is the bounds.</summary>
    public Sprite(string name, Rect bounds, Func<string> svg) => (Name, Bounds, Svg) = (name, bounds, svg);

    /// <summary>A picture that paints itself.</summary>
    public Sprite(string name, Rect bounds, Action<IPen> paint) => (Name, Bounds, Paint) = (name, bounds, paint);

    /// <summary>For messages.</summary>
    public string Name { get; }

    /// <summary>The part of its space that is painted.</summary>
    public Rect Bounds { get; }

    /// <summary>The part of its space that the SVG's view box covers: the bounds, or more for a cropped picture.</summary>
    public Rect Frame => frame ?? Bounds;

    /// <summary>A picture has either this or <see cref="Paint"/>. Both may be called on any thread.</summary>
    public Func<string>? Svg { get; }

    public Action<IPen>? Paint { get; }

    /// <summary>The most window pixels to the art pixel that are worth rasterising. A soft picture gains nothing by more.</summary>
    public float FinestDetail { get; init; } = float.MaxValue;

    /// <summary>The renderer's own notes on this picture, kept here to spare it a look-up for every quad.</summary>
    public object? RendererData { get; set; }

    private Rect? frame;

    /// <summary>The same picture with its SVG rewritten.</summary>
    public Sprite Edited(Func<string, string> edit) => new(Name, Bounds, () => edit(Svg!())) { FinestDetail = FinestDetail };

    /// <summary>Only the part of the picture that is in the rectangle, for a view that never shows the rest.</summary>
    public Sprite Cropped(Rect part) =>
        new($"{Name}, a part", Bounds.Intersect(part), Svg!) { FinestDetail = FinestDetail, frame = Frame };

    public override string ToString() => Name;
}

/// <summary>A variant of a picture, made when it is rasterised.</summary>
public enum SpriteLook : byte
{
    Normal,
    Grey,

    /// <summary>Plain white wherever the picture is painted: for flashes and afterimages.</summary>
    Silhouette,
}

public enum Blend : byte
{
    Normal,
    Additive,
}
