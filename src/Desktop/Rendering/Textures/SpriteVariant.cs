namespace Morvane.Desktop;

/// <summary>A picture in one look at one density (window pixels to an art pixel), made for one size of window.</summary>
internal sealed record SpriteVariant(Sprite Sprite, SpriteLook Look, float Density, float WindowScale, bool IsPreload)
{
    /// <summary>Null until it has been rasterised.</summary>
    public AtlasEntry? Entry { get; set; }

    /// <summary>What its entry's <see cref="AtlasEntry.PinnedInLoad"/> is to be, while it has none.</summary>
    public int? PinnedInLoad { get; set; }
}
