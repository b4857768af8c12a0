using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Packs rectangles into a page in shelves of like height, and takes them back in any order.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly SpanAllocator rows = new(pageHeight);
    private readonly List<Shelf> shelves = [];

    public bool IsEmpty => shelves.Count == 0;

    public bool TryTake(int width, int height, out SKRectI place)
    {
        place = default;
        var shelfHeight = ShelfHeightFor(height);
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2 && shelf.Cells.TryTake(width, out var left))
            {
                place = SKRectI.Create(left, shelf.Top, width, height);
                return true;
            }
        }

        if (width > pageWidth || !rows.TryTake(shelfHeight, out var top))
        {
            return false;
        }

        shelves.Add(new Shelf(top, shelfHeight, new SpanAllocator(pageWidth)));
        return TryTake(width, height, out place);
    }

    public void Return(SKRectI place)
    {
        var shelf = shelves.First(shelf => shelf.Top == place.Top);
        shelf.Cells.Return(place.Left, place.Width);
        if (shelf.Cells.IsEmpty)
        {
            shelves.Remove(shelf);
            rows.Return(shelf.Top, shelf.Height);
        }
    }

    // Few distinct heights, so that shelves fill up: 16, 24, 32, 48, 64, 96...
    private static int ShelfHeightFor(int height)
    {
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(height, 16));
        return height <= power * 3 / 4 && power > 16 ? power * 3 / 4 : power;
    }

    private sealed record Shelf(int Top, int Height, SpanAllocator Cells);
}
