using Microsoft.Xna.Framework.Graphics;
using Morvane.Desktop;

namespace Morvane.Workshop;

/// <summary>Takes pictures of any world with the real renderer, in a window that is never shown. Make one to a process.</summary>
public sealed partial class Capture : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game host;
    private readonly Renderer renderer;
    private readonly Photographer photographer;
    private readonly DrawList list = new();

    /// <param name="windowHeight">Counts only for timing; pictures are taken at <see cref="Height"/>.</param>
    public Capture(int windowHeight = (int)View.Height)
    {
        if (!Sdl.HasDisplay())
        {
            throw new InvalidOperationException("Pictures need a display. Without a screen, run this under xvfb-run.");
        }

        SoftwareRenderer.SpareACoreForTheGame();
        host = new Microsoft.Xna.Framework.Game();
        var graphics = new Microsoft.Xna.Framework.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (windowHeight * 16 / 9, windowHeight);
        graphics.PreferredDepthStencilFormat = DepthFormat.None;
        host.RunOneFrame();
        renderer = new Renderer(graphics.GraphicsDevice, Driver.Content) { WaitsForArt = true };
        photographer = new Photographer(graphics.GraphicsDevice, renderer);
    }

    /// <summary>The height in pixels of the whole view.</summary>
    public int Height { get; set; } = (int)View.Height;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; set; } = Color.Hex(0x565b78);

    /// <summary>The world as it stands; all of the view, or a part of it.</summary>
    public Picture Shoot(World world, Rect? crop = null)
    {
        world.Draw(list);
        return Shoot(world, list, crop);
    }

    public Picture Shoot(World world, DrawList drawn, Rect? crop = null)
    {
        // The device lets go of disposed textures only when a frame is presented.
        host.GraphicsDevice.Present();
        return new Picture(photographer.Take(world, drawn, Height, Backdrop, crop ?? View.Bounds));
    }

    /// <summary>Steps the game and takes a picture every few frames, each labelled with its frame. Lay them out as a grid.</summary>
    public List<Picture> Film(Driver game, int pictures, int framesApart, Rect? crop = null, float scale = 1f)
    {
        var film = new List<Picture>();
        for (var i = 0; i < pictures; i++)
        {
            film.Add(Shoot(game.World, crop).Scaled(scale).Labelled($"{i * framesApart}"));
            game.Step(framesApart);
        }

        return film;
    }

    public void Dispose()
    {
        photographer.Dispose();
        renderer.Dispose();
        host.Dispose();
    }
}
