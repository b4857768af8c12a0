namespace Morvane.Engine;

/// <summary>A vector picture. Its own space is in art pixels, y down, with the pivot at (0, 0).</summary>
/// <param name="name">For messages.</param>
/// <param name="bounds">The part of its space that is painted.</param>
/// <param name="svg">Gives a standalone SVG document whose view box is the bounds. May be called on any thread.</param>
public sealed class Sprite(string name, Rect bounds, Func<string> svg)
{
    /// <summary>A white square of one art pixel with hard edges, for fills and lines.</summary>
    public static readonly Sprite Solid = new(
        "solid",
        new Rect(0f, 0f, 1f, 1f),
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1" fill="#fff"/></svg>""");

    public string Name => name;

    public Rect Bounds => bounds;

    /// <summary>The renderer's own notes on this picture, kept here to spare it a look-up for every quad.</summary>
    public object? RendererData { get; set; }

    public string ToSvg() => svg();

    public override string ToString() => name;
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
