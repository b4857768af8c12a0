using Microsoft.Xna.Framework.Graphics;

namespace Morvane.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the device's viewport, which stands for the whole view. One exists to a process.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>A scene names its own pictures as it starts. Those named later are the loading screen's, for the scene to come.</summary>
    private const int FramesOfOwnPreloads = 10;

    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly TriangleBatch batch;
    private readonly GraphicsDevice device;
    private (World? World, string Name) scene;
    private long sceneBegan;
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
            sprites.Preload(world.Art, forNextScene: world.Time.Frame - sceneBegan > FramesOfOwnPreloads);
        }

        do
        {
            sprites.Collect(world.Log, WaitsForArt);
            Compose(list);
        }
        while (WaitsForArt && sprites.Unfinished > 0);

        world.Art.Unfinished = sprites.Unfinished;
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
        if (scene != (world, world.Scenes.ActiveName))
        {
            scene = (world, world.Scenes.ActiveName);
            sceneBegan = world.Time.Frame;
            atlas.BeginScene();
        }
    }

    private void Compose(DrawList list)
    {
        batch.Clear();
        sprites.Missing.Clear();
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
