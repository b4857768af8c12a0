namespace Morvane.Engine;

/// <summary>A frame as a list of quads in the view, back to front. The engine writes it and a renderer reads it.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[2048];
    private int count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>What is added from now on is cut to this part of the view.</summary>
    public Rect Clip { get; set; } = View.Bounds;

    /// <summary>Whether upright pictures added from now on are snapped to whole pixels: sharper, but slow motion goes in steps.</summary>
    public bool IsCrisp { get; set; }

    public void Clear()
    {
        IsCrisp = false;
        count = 0;
        Clip = View.Bounds;
    }

    /// <summary>Draws a whole picture. Give a fixed <see cref="DrawCommand.Detail"/> to one that swells.</summary>
    public void Sprite(
        Sprite sprite, in Matrix3x2 artToView, Color tint,
        Blend blend = Blend.Normal, SpriteLook look = SpriteLook.Normal, float detail = 0f)
    {
        ref var command = ref Add(DrawKind.Sprite, tint, blend, look);
        command.Sprite = sprite;
        command.Matrix = artToView;
        command.Detail = detail;
    }

    /// <summary>Stretches a piece of a picture over four corners: for nine-slices, fills, cloth and beams.</summary>
    public void Patch(
        Sprite sprite, in Quad source, in Quad target, Color tint, float detail,
        Blend blend = Blend.Normal, SpriteLook look = SpriteLook.Normal)
    {
        ref var command = ref Add(DrawKind.Patch, tint, blend, look);
        command.Sprite = sprite;
        command.Source = source;
        command.Target = target;
        command.Detail = detail;
    }

    public void Fill(in Quad target, Color color, Blend blend = Blend.Normal) =>
        Patch(Engine.Sprite.Solid, Engine.Sprite.Solid.Bounds, target, color, detail: 1f, blend);

    /// <summary>Draws one character with its pen position on the baseline at the matrix's origin, y down.</summary>
    /// <param name="font">The name of a file in content/fonts, without its extension.</param>
    /// <param name="character">The character.</param>
    /// <param name="size">The font's em, before the matrix.</param>
    /// <param name="outline">How far the shape is grown on every side, before the matrix. Draw outlines before plain glyphs.</param>
    /// <param name="toView">From the glyph's space to the view.</param>
    /// <param name="color">Its colour.</param>
    public void Glyph(string font, char character, float size, float outline, in Matrix3x2 toView, Color color)
    {
        ref var command = ref Add(DrawKind.Glyph, color, Blend.Normal, SpriteLook.Normal);
        command.Font = font;
        command.Character = character;
        command.FontSize = size;
        command.Outline = outline;
        command.Matrix = toView;
    }

    private ref DrawCommand Add(DrawKind kind, Color tint, Blend blend, SpriteLook look)
    {
        if (count == commands.Length)
        {
            Array.Resize(ref commands, count * 2);
        }

        ref var command = ref commands[count++];
        command = new DrawCommand { Kind = kind, Tint = tint, Blend = blend, Look = look, Clip = Clip, IsCrisp = IsCrisp };
        return ref command;
    }
}
