/*
 * Runs a world inside MonoGame's loop. Play stores the world and blocks in Run, which calls
 * Initialize once and then Update and Draw in turn. Update heeds the close flag, waits out the
 * screen's interval and has the pacer turn the measured time into zero to five steps. Draw fills
 * the draw list, blended by the fraction of a step still owed, and passes it to the renderer.
 * MonoGame's fixed time step is off, so the pacer alone decides when the world steps.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Morvane.Desktop;

/// <summary>The window: steps a world in time with the wall clock, draws it and feeds it input.</summary>
public sealed partial class GameWindow : Xna.Game
{
    private const int CoverWidth = 384;

    private readonly ContentFolder content;
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private readonly DrawList list = new();
    /// <summary>
    /// Play sets the world, start and record before the loop; the renderer and input exist only
    /// from Initialize on.
    /// </summary>
    private World world = null!;
    private Action<World> start = null!;
    private FrameRecord record = null!;
    private Renderer renderer = null!;
    private InputPump? input;
    /// <summary>
    /// A Stopwatch timestamp; 0 means that no update has been timed yet.
    /// </summary>
    private long lastUpdate;
    /// <summary>
    /// Close only raises this flag. The loop's own thread reads it at the next Update and calls
    /// Exit there.
    /// </summary>
    private volatile bool isClosing;

    public GameWindow(ContentFolder content)
    {
        this.content = content;
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)View.Width,
            PreferredBackBufferHeight = (int)View.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Tavrosk", true);
    }

    /// <summary>
    /// Worked out anew at each use, so drawing and the pointer's mapping both follow a resize.
    /// </summary>
    private Rect ViewBox => Letterbox.In(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Returns when the window has closed.</summary>
    public void Play(World world, Action<World> start)
    {
        (this.world, this.start, record) = (world, start, new FrameRecord(world.Log));
        Run();
        record.Report();
    }

    /// <summary>May be called from any thread.</summary>
    public void Close() => isClosing = true;

    /// <summary>The last frame drawn, as a small PNG.</summary>
    public byte[] Screenshot()
    {
        // Needs the renderer, so call it only after Initialize. The picture is taken at the view's
        // present height and then scaled to 384 by 216.
        using var photographer = new Photographer(GraphicsDevice, renderer);
        using var full = photographer.Take(world, list, (int)ViewBox.Height, Color.Black, View.Bounds);
        using var small =
            full.Resize(new SKSizeI(CoverWidth, CoverWidth * 9 / 16), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var png = small.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Tavrosk";
        Sdl.SetMinimumSize(Window.Handle, (int)View.Width / 2, (int)View.Height / 2);
        renderer = new Renderer(GraphicsDevice, content);
        input = new InputPump(world.Input, point => Letterbox.ToView(point, ViewBox));
        start(world);
        // The first Update measures no time and steps nothing, so the world gets its first step
        // here, ahead of the first Draw.
        world.Step();
        SetIcon();
    }

    // Every other way out asks for the close first, and says why.
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        if (!isClosing)
        {
            world.Log.Info("The window was closed.");
        }

        base.OnExiting(sender, args);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (isClosing)
        {
            Exit();
            return;
        }

        if (input!.TakeFullScreenRequest())
        {
            ToggleFullScreen();
        }

        var elapsed = WaitForNextFrame();
        // At 144 Hz a pass is worth about 0.42 of a step, so many passes step nothing and only
        // draw. A stall of half a second is worth 30 steps, but five are taken and the other whole
        // ones dropped.
        for (var frames = pacer.Advance(elapsed); frames > 0; frames--)
        {
            world.Step();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var box = ViewBox;
        GraphicsDevice.Viewport = new Viewport((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        // If the log does not survive faults, the filter lets the exception through. Otherwise the
        // renderer still draws what the list holds.
        try
        {
            world.Draw(list, pacer.Blend);
        }
        catch (Exception exception) when (world.Log.Survives)
        {
            world.Log.Fault("Drawing", exception);
        }

        renderer.Draw(world, list, Color.Black);
        world.Interface.ReportDrawn(isWhole: renderer.Missing.Count == 0);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Both are null if the window is disposed of before Initialize has run.
            input?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    // Where the screen does not hold the loop back (no vertical sync, a hidden window), it would spin a core for nothing.
    private TimeSpan WaitForNextFrame()
    {
        if (lastUpdate == 0)
        {
            lastUpdate = Stopwatch.GetTimestamp();
            return TimeSpan.Zero;
        }

        // With an interval of 16.7 ms and 10 ms gone, 6.7 ms remain and the thread sleeps for 6;
        // less than 1 ms is not slept at all.
        var early = screenInterval - Stopwatch.GetElapsedTime(lastUpdate);
        if (early.TotalMilliseconds >= 1)
        {
            Thread.Sleep((int)early.TotalMilliseconds);
        }

        // The tuple is evaluated from left to right, so before takes the old timestamp ahead of
        // the assignment. One reading ends this interval and starts the next, so no time is lost
        // between them.
        var (before, now) = (lastUpdate, lastUpdate = Stopwatch.GetTimestamp());
        var elapsed = Stopwatch.GetElapsedTime(before, now);
        record.Add(elapsed, isLoading: world.Art.IsLoading || world.Art.Loads == 0);
        return elapsed;
    }
}
