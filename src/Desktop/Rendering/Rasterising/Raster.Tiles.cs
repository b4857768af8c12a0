using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A part of a large picture that has paint on it, in the picture's space.</summary>
public readonly record struct Tile(Rect Area, bool IsOpaque);

public sealed partial class Raster
{
    private const int CellSide = 32;
    private const uint FullAlpha = 0xFF000000;

    private enum Cover
    {
        None,
        Partial,
        Full,
    }

    // A software renderer pays for every pixel of a quad, and more for a blended one; most of a backdrop is either empty or solid.
    private Tile[] FindTiles(SKRectI drawn)
    {
        var runs = new List<(SKRectI Pixels, Cover Cover)>();
        for (var top = drawn.Top; top < drawn.Bottom; top += CellSide)
        {
            var bottom = Math.Min(top + CellSide, drawn.Bottom);
            var (start, cover) = (drawn.Left, Cover.None);
            for (var left = drawn.Left; left < drawn.Right; left += CellSide)
            {
                var next = CoverOf(new SKRectI(left, top, Math.Min(left + CellSide, drawn.Right), bottom));
                if (next != cover)
                {
                    AddRun(runs, new SKRectI(start, top, left, bottom), cover);
                    (start, cover) = (left, next);
                }
            }

            AddRun(runs, new SKRectI(start, top, drawn.Right, bottom), cover);
        }

        return [.. runs.Select(run => new Tile(ToPicture(run.Pixels), run.Cover == Cover.Full))];
    }

    private static void AddRun(List<(SKRectI Pixels, Cover Cover)> runs, SKRectI pixels, Cover cover)
    {
        if (cover == Cover.None)
        {
            return;
        }

        var above = runs.FindLastIndex(run =>
            (run.Cover, run.Pixels.Left, run.Pixels.Right, run.Pixels.Bottom) == (cover, pixels.Left, pixels.Right, pixels.Top));
        if (above >= 0)
        {
            runs[above] = (SKRectI.Union(runs[above].Pixels, pixels), cover);
        }
        else
        {
            runs.Add((pixels, cover));
        }
    }

    private Cover CoverOf(SKRectI cell)
    {
        // Filtering reaches one pixel beyond the cell.
        cell.Inflate(1, 1);
        var (isClear, isSolid) = (true, true);
        for (var y = cell.Top; y < cell.Bottom && (isClear || isSolid); y++)
        {
            var pixels = Row(y).Slice(cell.Left, cell.Width);
            isClear &= !pixels.ContainsAnyExcept(0u);
            isSolid &= !pixels.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        }

        return isClear ? Cover.None : isSolid ? Cover.Full : Cover.Partial;
    }
}
