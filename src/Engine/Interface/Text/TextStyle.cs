namespace Morvane.Engine;

/// <summary>How a text looks. Lengths are in pixels of the 1280x720 view.</summary>
public readonly record struct TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The size of the smallest sentences on the panels: a text that wraps and shrinks to fit its box stops here.</summary>
    public const float ReadableSize = 14f;

    /// <summary>The size of the smallest captions on the panels: a one-line text that shrinks to fit its box stops here.</summary>
    public const float ReadableLineSize = 11f;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Extra room after every letter.</summary>
    public float Spacing { get; init; }

    /// <summary>The distance between two lines, as a multiple of their size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public bool Uppercase { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };

    public TextStyle Outlined(float outline) => this with { Outline = outline };
}
