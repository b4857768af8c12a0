namespace Morvane.Engine;

/// <summary>One band of a beam: a picture that repeats along it and scrolls away from its source.</summary>
/// <param name="Tile">Repeats every <see cref="Period"/> art pixels from x = 0, and runs past both ends to hide the seam.</param>
/// <param name="Height">The tile's scale across the beam.</param>
/// <param name="Scroll">Units a second.</param>
public sealed record BeamStrip(Sprite Tile, float Height, float Scroll)
{
    public const float Period = 240f;

    /// <summary>Units of beam to one tile.</summary>
    public float Repeat { get; init; } = 4f;

    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }
}
