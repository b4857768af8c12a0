using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>
/// Keeps rasters on the graphics card: small ones together on a shared page, so that a crowd is one draw call, and large ones
/// by themselves. When room runs out, what earlier scenes used goes first.
/// </summary>
internal sealed partial class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageWidth = 4096;
    private const int UploadStripPixels = 1 << 17;

    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = [];
    private readonly List<AtlasEntry> entries = [];
    private readonly uint[] strip = new uint[UploadStripPixels];

    /// <summary>Window pixels to one view pixel.</summary>
    public float WindowScale { get; set; } = 1f;

    private int PageHeight => WindowScale <= 1.1f ? PageWidth / 2 : PageWidth;

    public AtlasEntry Add(Raster raster)
    {
        var entry = new AtlasEntry { Area = raster.Area, Tiles = raster.Tiles };
        Touch(entry);
        if (raster.IsBlank)
        {
            return entry;
        }

        var size = raster.Kept.Size;
        var texture = raster.IsLarge ? PlaceAlone(entry, size) : PlaceOnPage(entry, size);
        var inner = SKRectI.Inflate(entry.Place, -Raster.Gutter, -Raster.Gutter);
        var extent = new Vector2(texture.Width, texture.Height);
        entry.Texture = texture;
        entry.TextureArea = Rect.Between(new Vector2(inner.Left, inner.Top) / extent, new Vector2(inner.Right, inner.Bottom) / extent);
        Upload(raster, texture, entry.Place);
        entries.Add(entry);
        return entry;
    }

    public void Dispose()
    {
        Evict(_ => true);
        pages.ForEach(page => page.Texture.Dispose());
    }

    private Texture2D PlaceAlone(AtlasEntry entry, SKSizeI size)
    {
        MakeRoomAlone(size.Width * size.Height);
        entry.Place = SKRectI.Create(size);
        return new Texture2D(device, size.Width, size.Height);
    }

    private Texture2D PlaceOnPage(AtlasEntry entry, SKSizeI size)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
            {
                pages.Add((new Texture2D(device, PageWidth, PageHeight), new ShelfPacker(PageWidth, PageHeight)));
            }

            var (texture, packer) = pages[index];
            if (packer.TryTake(size.Width, size.Height, out var place) ||
                (MakeRoomOnPage(index) && packer.TryTake(size.Width, size.Height, out place)))
            {
                (entry.Page, entry.Place) = (packer, place);
                return texture;
            }
        }
    }

    private void Upload(Raster raster, Texture2D texture, SKRectI place)
    {
        var rowsAtOnce = strip.Length / place.Width;
        for (var top = 0; top < place.Height; top += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, place.Height - top);
            for (var row = 0; row < rows; row++)
            {
                raster.Row(raster.Kept.Top + top + row).Slice(raster.Kept.Left, place.Width).CopyTo(strip.AsSpan(row * place.Width));
            }

            texture.SetData(0, new(place.Left, place.Top + top, place.Width, rows), strip, 0, rows * place.Width);
        }
    }
}
