using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>
/// Keeps rasters on the graphics card: small ones together on one page, so that a crowd is one draw call, and large ones by
/// themselves. A page that is full overflows onto smaller ones, which are gathered again at the next chance.
/// </summary>
internal sealed partial class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageWidth = 4 * ShelfPacker.ShelfWidth;
    private const int SmallWindowPageHeight = 3200;
    private const int OverflowPageHeight = 1000;
    private const int UploadStripPixels = 1 << 17;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasEntry> entries = [];
    private readonly uint[] strip = new uint[UploadStripPixels];

    /// <summary>Window pixels to one view pixel.</summary>
    public float WindowScale { get; private set; } = 1f;

    private int FirstPageHeight => WindowScale <= 1.1f ? SmallWindowPageHeight : PageWidth;

    public AtlasEntry Add(Raster raster)
    {
        var entry = new AtlasEntry { Area = raster.Area, Tiles = raster.Tiles };
        Touch(entry);
        if (raster.IsBlank)
        {
            return entry;
        }

        var size = raster.Kept.Size;
        if (raster.IsLarge)
        {
            MakeRoomAlone(size.Width * size.Height);
            entry.Settle(new Texture2D(device, Uneven(size.Width), Uneven(size.Height)), page: null, SKRectI.Create(size));
        }
        else
        {
            PlaceOnPage(entry, size, mayEvict: true);
        }

        Upload(raster, entry.Texture!, entry.Place);
        entries.Add(entry);
        return entry;
    }

    public void Dispose()
    {
        Evict(_ => true);
        pages.ForEach(page => page.Dispose());
    }

    // A software renderer compiles a shader of its own for sides that are powers of two, in the middle of a fight.
    private static int Uneven(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    private void PlaceOnPage(AtlasEntry entry, SKSizeI size, bool mayEvict)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
            {
                pages.Add(new AtlasPage(device, PageWidth, index == 0 ? FirstPageHeight : OverflowPageHeight));
            }

            var page = pages[index];
            do
            {
                if (page.Packer.TryTake(size.Width, size.Height, out var place))
                {
                    entry.Settle(page.Texture, page, place);
                    return;
                }
            }
            while (mayEvict && MakeRoomOnPage(index));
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
