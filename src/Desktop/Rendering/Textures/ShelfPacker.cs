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
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 5 / 4 && shelf.Cells.TryTake(width, out var left))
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

    // Few distinct heights, so that shelves fill up: 16, 20, 24, 28, 32, 40, 48...
    private static int ShelfHeightFor(int height)
    {
        var step = (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8;
        return height <= 16 ? 16 : (height + step - 1) / step * step;
    }

    private sealed record Shelf(int Top, int Height, SpanAllocator Cells);
}
