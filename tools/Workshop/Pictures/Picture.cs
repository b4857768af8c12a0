/*
 * Wraps a bitmap that it owns, to be captioned, resized, laid out in a grid and saved as PNG.
 * Labelled draws on the same bitmap and returns the same object, while Scaled and Grid return a
 * new picture and dispose of what they were given. After those two, go on only with the result.
 * Whoever holds the last picture disposes of it.
 */
using SkiaSharp;

namespace Morvane.Workshop;

/// <summary>A captured picture.</summary>
public sealed class Picture(SKBitmap bitmap) : IDisposable
{
    private const int Gap = 2;
    private const float LabelSize = 14f;

    /// <summary>
    /// The font file is read at the first caption and then kept for all later ones.
    /// </summary>
    private static readonly Lazy<SKTypeface> LabelFace =
        new(() => SKTypeface.FromFile(Driver.Content.FullPath("fonts/BeVietnamPro-Medium.ttf")));

    public SKBitmap Bitmap => bitmap;

    /// <summary>Lays pictures out in rows, and disposes of them.</summary>
    public static Picture Grid(IEnumerable<Picture> pictures, int columns)
    {
        var cells = pictures.ToList();
        // Each cell is as wide as the widest picture plus the gap. The default of 1 keeps Max from
        // throwing when there are no pictures.
        var width = cells.Select(cell => cell.Bitmap.Width).DefaultIfEmpty(1).Max() + Gap;
        var height = cells.Select(cell => cell.Bitmap.Height).DefaultIfEmpty(1).Max() + Gap;
        // Fewer pictures than columns narrow the grid. The limit must be at least 1, or Clamp
        // throws.
        columns = Math.Clamp(cells.Count, 1, columns);
        // The division rounds up: 7 pictures in 3 columns need (7 + 2) / 3 = 3 rows. The gap after
        // the last column and row is cut off.
        var grid = new SKBitmap((columns * width) - Gap, (Math.Max(1, (cells.Count + columns - 1) / columns) * height) - Gap);
        using var canvas = new SKCanvas(grid);
        canvas.Clear(SKColors.Black);
        foreach (var (index, cell) in cells.Index())
        {
            canvas.DrawBitmap(cell.Bitmap, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            cell.Dispose();
        }

        return new Picture(grid);
    }

    /// <summary>Writes a caption in the lower left corner.</summary>
    public Picture Labelled(string text)
    {
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(LabelFace.Value, LabelSize);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(170), IsAntialias = true };
        // The box is 20 pixels high and leaves 4 pixels on either side of the text.
        canvas.DrawRect(0f, bitmap.Height - LabelSize - 6f, font.MeasureText(text) + 8f, LabelSize + 6f, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(text, 4f, bitmap.Height - 5f, SKTextAlign.Left, font, paint);
        return this;
    }

    /// <summary>A copy of another size. This one is disposed of.</summary>
    public Picture Scaled(float factor)
    {
        // The old bitmap is released only when the method ends, after Resize has read it.
        using var original = bitmap;
        var size = new SKSizeI((int)(bitmap.Width * factor), (int)(bitmap.Height * factor));
        return new Picture(bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    public void Save(string path)
    {
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => bitmap.Dispose();
}
