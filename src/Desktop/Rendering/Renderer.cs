using Microsoft.Xna.Framework.Graphics;

namespace Morvane.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the device's viewport, which stands for the whole view. One exists to a process.</summary>
public sealed partial class Renderer : IDisposable
{
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly TriangleBatch batch;
    private readonly GraphicsDevice device;
    private (ArtLibrary? Art, int Loads) load;
    private string? scene;
    private Vector2 viewToWindow;
    private Rect window;

    public Renderer(GraphicsDevice device, ContentFolder content)
    {
        this.device = device;
        atlas = new Atlas(device);
        sprites = new SpriteCache(atlas);
        glyphs = new GlyphCache(atlas, content);
        batch = new TriangleBatch(device);
    }

    /// <summary>For pictures and films: a frame is not drawn until everything in it is sharp.</summary>
    public bool WaitsForArt { get; set; }

    public int DrawCalls => batch.DrawCalls;

    /// <summary>The pictures that the last frame had to leave out, because nothing had asked for them in time.</summary>
    public IReadOnlyList<Sprite> Missing => sprites.Missing;

    /// <summary>Clears the whole target to the backdrop, and draws the list.</summary>
    public void Draw(World world, DrawList list, Color backdrop)
    {
        BeginFrame(world);
        if (!WaitsForArt)
        {
            sprites.Preload(world.Art);
        }

        do
        {
            sprites.Collect(world, WaitsForArt);
            Compose(list);
        }
        while (WaitsForArt && sprites.Unfinished > 0);

        if (world.Art.IsLoading)
        {
            batch.RehearseShortcuts();
        }

        if (!WaitsForArt)
        {
            // Gathering is slow, so the loading screen is made to wait for it too.
            world.Art.ReportUnfinished(sprites.Unfinished + (atlas.IsAboutToGather ? 1 : 0));
        }

        Repeat(backdrop);
    }

    /// <summary>Hands the last frame's triangles to the device again: the least that a frame can cost.</summary>
    public void Repeat(Color backdrop)
    {
        device.Clear(new Microsoft.Xna.Framework.Color(backdrop.R, backdrop.G, backdrop.B));
        batch.Draw();
    }

    public void Dispose()
    {
        sprites.Dispose();
        glyphs.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void BeginFrame(World world)
    {
        window = new Rect(0f, 0f, device.Viewport.Width, device.Viewport.Height);
        viewToWindow = window.Size / View.Bounds.Size;
        atlas.BeginFrame(windowScale: viewToWindow.Y);
        if (load != (world.Art, world.Art.Loads))
        {
            load = (world.Art, world.Art.Loads);
            atlas.BeginLoad();
        }

        if (scene != world.Scenes.ActiveName)
        {
            scene = world.Scenes.ActiveName;
            atlas.ScheduleGathering();
            if (world.Art.IsLoading && !WaitsForArt)
            {
                // The scene that has ended is all garbage, and here nobody sees the pause.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    }

    private void Compose(DrawList list)
    {
        batch.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Tint.A < 0.5f / 255f)
            {
                continue;
            }

            switch (command.Kind)
            {
                case DrawKind.Sprite:
                    AddSprite(command);
                    break;
                case DrawKind.Patch:
                    AddPatch(command);
                    break;
                case DrawKind.Glyph:
                    AddGlyph(command);
                    break;
            }
        }
    }
}
