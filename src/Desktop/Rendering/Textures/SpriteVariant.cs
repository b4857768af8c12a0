namespace Morvane.Desktop;

/// <summary>A picture in one look at one density (window pixels to an art pixel), made for one size of window.</summary>
internal sealed record SpriteVariant(Sprite Sprite, SpriteLook Look, float Density, float WindowScale, bool IsPreload)
{
    public int NeededUntilScene { get; init; }

    /// <summary>Null until it has been rasterised.</summary>
    public AtlasEntry? Entry { get; set; }
}
