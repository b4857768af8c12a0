namespace Morvane.Engine;

internal enum MarkingKind
{
    /// <summary>An inked, two-toned piece that adds to the silhouette. The details after it are cut to it.</summary>
    Solid,

    /// <summary>An inked patch on the solid before it.</summary>
    Plate,

    /// <summary>A patch without ink.</summary>
    Paint,

    /// <summary>A thin line of ink.</summary>
    Crease,

    Line,

    /// <summary>A shining line.</summary>
    Glow,

    /// <summary>A shining patch.</summary>
    Eye,

    /// <summary>A soft patch of light.</summary>
    Haze,

    /// <summary>A line that turns into a glow in a woken form.</summary>
    Mark,

    /// <summary>A glow that only a woken form shows.</summary>
    Vein,
}

/// <summary>How a shape takes part in a mask, of which only the right half is drawn.</summary>
[Flags]
internal enum MaskUse
{
    Mirrored = 0,

    /// <summary>Drawn whole, not mirrored.</summary>
    Once = 1,

    /// <summary>Only in the portrait.</summary>
    Front = 2,

    /// <summary>Only on the figure, and just as it is drawn.</summary>
    Side = 4,
}

/// <summary>One line of a skin file, its colour still a name.</summary>
internal sealed record Stroke(MarkingKind Kind, string Color, Outline Outline, MaskUse Use);

/// <summary>A shape ready to be painted.</summary>
internal sealed record Marking(MarkingKind Kind, Color Color, Outline Outline, MaskUse Use = MaskUse.Mirrored)
{
    /// <summary>Neither cut to the solid before it nor shaded, and takes no details of its own.</summary>
    public bool IsLoose { get; init; }

    /// <summary>A solid whose details bring their own shading.</summary>
    public bool IsFlat { get; init; }

    public Marking Transform(Matrix3x2 matrix) => this with { Outline = Outline.Transform(matrix) };
}
