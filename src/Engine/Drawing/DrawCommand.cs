namespace Morvane.Engine;

public enum DrawKind : byte
{
    /// <summary>A whole picture, placed by a matrix.</summary>
    Sprite,

    /// <summary>A piece of a picture, stretched over four corners.</summary>
    Patch,

    /// <summary>One character of a font, placed by a matrix.</summary>
    Glyph,
}

/// <summary>One quad of a frame. Which fields count depends on its kind.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Blend Blend;
    public SpriteLook Look;

    /// <summary>See <see cref="DrawList.IsCrisp"/>.</summary>
    public bool IsCrisp;

    public Color Tint;
    public Rect Clip;
    public Sprite? Sprite;

    /// <summary>From the picture's or the glyph's space to the view.</summary>
    public Matrix3x2 Matrix;

    /// <summary>A patch's corners in the picture's space.</summary>
    public Quad Source;

    /// <summary>A patch's corners in the view.</summary>
    public Quad Target;

    /// <summary>View pixels to one art pixel at which to rasterise; 0 works it out from the matrix.</summary>
    public float Detail;

    public string? Font;
    public char Character;
    public float FontSize;
    public float Outline;
}
