using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>One rasterised picture or glyph on the graphics card.</summary>
internal sealed class AtlasEntry
{
    private (Vector2 Scale, Vector2 Offset) toTexture;

    /// <summary>The painted part, in the picture's own space.</summary>
    public required Rect Area { get; init; }

    /// <summary>For a large picture, the parts of the area that are worth drawing; otherwise empty.</summary>
    public required Tile[] Tiles { get; init; }

    /// <summary>Whether it is large, and solid all over.</summary>
    public bool IsOpaque => Tiles is [{ IsOpaque: true }];

    /// <summary>Its size in pixels, without the gutter.</summary>
    public Vector2 Pixels => new Vector2(Place.Width, Place.Height) - new Vector2(2 * Raster.Gutter);

    /// <summary>Null when nothing is painted, and after eviction.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>Null when the texture is this entry's alone.</summary>
    public AtlasPage? Page { get; private set; }

    /// <summary>Its pixels in the texture, gutter included.</summary>
    public SKRectI Place { get; private set; }

    public bool IsEvicted { get; private set; }

    /// <summary>The loading screen that asked for it, if one did.</summary>
    public int? PinnedInLoad { get; set; }

    /// <summary>Whether it was preloaded, and so may have a long wait before it is drawn.</summary>
    public bool IsExpected { get; set; }

    public long LastFrame { get; set; }

    /// <summary>Where <see cref="Area"/> lies in the texture, 0 to 1.</summary>
    public Rect TextureArea { get; private set; }

    public Vector2 TextureCoordinate(Vector2 point) => (point * toTexture.Scale) + toTexture.Offset;

    public void Settle(Texture2D texture, AtlasPage? page, SKRectI place)
    {
        Page?.Packer.Return(Place);
        (Texture, Page, Place) = (texture, page, place);
        var inner = SKRectI.Inflate(place, -Raster.Gutter, -Raster.Gutter);
        var extent = new Vector2(texture.Width, texture.Height);
        TextureArea = Rect.Between(new Vector2(inner.Left, inner.Top) / extent, new Vector2(inner.Right, inner.Bottom) / extent);
        toTexture.Scale = TextureArea.Size / Area.Size;
        toTexture.Offset = TextureArea.Min - (Area.Min * toTexture.Scale);
    }

    public void Evict()
    {
        if (Page is null)
        {
            Texture?.Dispose();
        }

        Page?.Packer.Return(Place);
        (Texture, IsEvicted) = (null, true);
    }
}
