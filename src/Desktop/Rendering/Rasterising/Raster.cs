using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A picture as premultiplied pixels, trimmed of its empty margins, on its way to the atlas.</summary>
public sealed partial class Raster : IDisposable
{
    /// <summary>
    /// A border that repeats the edge pixels, so that filtering never picks up a neighbour and repeated pictures meet cleanly.
    /// </summary>
    public const int Gutter = 1;

    private const int LargestSharedArea = 400 * 400;
    private const int TallestShared = 448;

    private readonly SKBitmap bitmap;
    private readonly Rect bounds;
    private readonly Vector2 density;

    /// <param name="bounds">The part of the picture's space to cover.</param>
    /// <param name="size">The pixels to cover it with.</param>
    /// <param name="paint">Paints the picture in its own space.</param>
    public Raster(Rect bounds, SKSizeI size, Action<SKCanvas> paint)
    {
        this.bounds = bounds;
        density = new Vector2(size.Width, size.Height) / bounds.Size;
        bitmap = new SKBitmap(size.Width + (2 * Gutter), size.Height + (2 * Gutter), SKColorType.Rgba8888, SKAlphaType.Premul);
        var inside = SKRectI.Create(Gutter, Gutter, size.Width, size.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.Scale(density.X, density.Y);
            canvas.Translate(-bounds.X, -bounds.Y);
            paint(canvas);
        }

        RepeatEdges();
        var painted = PaintedPart();
        IsBlank = painted.Width <= 0;

        // One clear pixel stays round the paint: it gives a rotated picture its smooth edge.
        var drawn = IsBlank ? inside : SKRectI.Intersect(SKRectI.Inflate(painted, 1, 1), inside);
        Kept = SKRectI.Inflate(drawn, Gutter, Gutter);
        Area = ToPicture(drawn);
        Tiles = IsLarge ? FindTiles(drawn) : [];
    }

    public bool IsBlank { get; }

    /// <summary>The pixels worth keeping, with their gutter.</summary>
    public SKRectI Kept { get; }

    /// <summary>What the kept pixels cover, in the picture's space.</summary>
    public Rect Area { get; }

    public Tile[] Tiles { get; }

    public bool IsLarge =>
        Kept.Width * Kept.Height > LargestSharedArea || Kept.Width > ShelfPacker.ShelfWidth || Kept.Height > TallestShared;

    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    public void Dispose() => bitmap.Dispose();

    private Rect ToPicture(SKRectI pixels) => Rect.Between(
        bounds.Min + (new Vector2(pixels.Left - Gutter, pixels.Top - Gutter) / density),
        bounds.Min + (new Vector2(pixels.Right - Gutter, pixels.Bottom - Gutter) / density));

    private void RepeatEdges()
    {
        var height = bitmap.Height;
        for (var y = 1; y < height - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Row(1).CopyTo(Row(0));
        Row(height - 2).CopyTo(Row(height - 1));
    }

    private SKRectI PaintedPart()
    {
        var painted = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var end = row.LastIndexOfAnyExcept(0u) + 1;
                painted = new SKRectI(Math.Min(painted.Left, first), Math.Min(painted.Top, y), Math.Max(painted.Right, end), y + 1);
            }
        }

        return painted;
    }
}
