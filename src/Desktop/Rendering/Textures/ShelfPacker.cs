using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>
/// Packs rectangles into a page in shelves of like height, and takes them back in any order. The shelves stand in columns, because
/// every height leaves its last shelf part empty, and a short shelf wastes less.
/// </summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    /// <summary>Not a power of two: a software renderer would find all the rows of a picture fighting for one place in its cache.</summary>
    public const int ShelfWidth = 1020;

    private readonly SpanAllocator[] columns = [.. Enumerable.Range(0, pageWidth / ShelfWidth).Select(_ => new SpanAllocator(pageHeight))];
    private readonly List<Shelf> shelves = [];

    public bool TryTake(int width, int height, out SKRectI place)
    {
        var shelfHeight = ShelfHeightFor(height);
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 5 / 4 && shelf.Cells.TryTake(width, out var left))
            {
                place = SKRectI.Create((shelf.Column * ShelfWidth) + left, shelf.Top, width, height);
                return true;
            }
        }

        for (var column = 0; column < columns.Length && width <= ShelfWidth; column++)
        {
            if (columns[column].TryTake(shelfHeight, out var top))
            {
                shelves.Add(new Shelf(column, top, shelfHeight, new SpanAllocator(ShelfWidth)));
                return TryTake(width, height, out place);
            }
        }

        place = default;
        return false;
    }

    public void Return(SKRectI place)
    {
        var shelf = shelves.First(shelf => shelf.Top == place.Top && shelf.Column == place.Left / ShelfWidth);
        shelf.Cells.Return(place.Left % ShelfWidth, place.Width);
        if (shelf.Cells.IsEmpty)
        {
            shelves.Remove(shelf);
            columns[shelf.Column].Return(shelf.Top, shelf.Height);
        }
    }

    // Few distinct heights, so that shelves fill up: 16, 20, 24, 28, 32, 40, 48...
    private static int ShelfHeightFor(int height)
    {
        var step = (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8;
        return height <= 16 ? 16 : (height + step - 1) / step * step;
    }

    private sealed record Shelf(int Column, int Top, int Height, SpanAllocator Cells);
}
