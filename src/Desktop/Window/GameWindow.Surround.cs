/*
 * Keeps the time between the screen's frames, the window's icon and its size. BeginRun measures
 * the interval before the loop starts, and again on each resize or activation, when the window may
 * be on another screen; WaitForNextFrame sleeps by it. Update calls ToggleFullScreen on request,
 * and Initialize calls SetIcon.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

// What surrounds the picture: the icon, full screen, and the screen that the window is on.
public sealed partial class GameWindow
{
    private const int IconSide = 128;

    private TimeSpan screenInterval;
    private (int Width, int Height) windowedSize;

    protected override void BeginRun()
    {
        MeasureScreen();
        Window.ClientSizeChanged += (_, _) => MeasureScreen();
        Activated += (_, _) => MeasureScreen();
    }

    /// <summary>
    /// An unknown rate of 0 counts as 60, which gives 16.7 ms; 144 Hz gives 6.9 ms.
    /// </summary>
    private void MeasureScreen() =>
        screenInterval = TimeSpan.FromSeconds(1.0 / Math.Max(GameTime.FramesPerSecond, Sdl.RefreshRate(Window.Handle)));

    private void ToggleFullScreen()
    {
        var screen = GraphicsDevice.Adapter.CurrentDisplayMode;
        if (!graphics.IsFullScreen)
        {
            // Saved only on the way in, because on the way out the bounds are the screen's.
            windowedSize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
        }

        graphics.IsFullScreen = !graphics.IsFullScreen;
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) =
            graphics.IsFullScreen ? (screen.Width, screen.Height) : windowedSize;
        graphics.ApplyChanges();
    }

    private void SetIcon()
    {
        var icon = world.Art["icon"];
        using var raster = SvgRasteriser.Rasterise(icon, IconSide / icon.Bounds.Width, SpriteLook.Normal);
        var pixels = new uint[IconSide * IconSide];
        for (var y = 0; y < IconSide; y++)
        {
            raster.Row(y + Raster.Gutter).Slice(Raster.Gutter, IconSide).CopyTo(pixels.AsSpan(y * IconSide));
        }

        // The surface refers to this array and does not copy it, so the pin must outlast
        // FreeSurface.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        var surface = Sdl.CreateSurface(pin.AddrOfPinnedObject(), IconSide, IconSide, 32, IconSide * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
        pin.Free();
    }
}
