using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Draws a frame off the screen and reads it back.</summary>
public sealed class Photographer(GraphicsDevice device, Renderer renderer) : IDisposable
{
    private RenderTarget2D? target;
    private uint[] pixels = [];

    /// <param name="world">The world that the list came from.</param>
    /// <param name="list">The frame.</param>
    /// <param name="height">The height in pixels of the whole view.</param>
    /// <param name="backdrop">What shows where nothing is drawn.</param>
    /// <param name="crop">The part of the view to keep.</param>
    public SKBitmap Take(World world, DrawList list, int height, Color backdrop, Rect crop)
    {
        var scale = height / View.Height;
        if (target?.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, (int)MathF.Round(View.Width * scale), height);
            pixels = new uint[target.Width * height];
        }

        device.SetRenderTarget(target);
        renderer.Draw(world, list, backdrop);
        device.SetRenderTarget(null);
        target.GetData(pixels);

        crop = crop.Intersect(View.Bounds);
        var bitmap = new SKBitmap((int)(crop.Width * scale), (int)(crop.Height * scale), SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var first = ((int)(crop.Y * scale) * target.Width) + (int)(crop.X * scale);
        for (var y = 0; y < bitmap.Height; y++)
        {
            pixels.AsSpan(first + (y * target.Width), bitmap.Width).CopyTo(rows[(y * bitmap.Width)..]);
        }

        return bitmap;
    }

    public void Dispose() => target?.Dispose();
}
