namespace Morvane.Engine;

/// <summary>The pictures that a skin may have.</summary>
internal enum Slot
{
    Mask,

    /// <summary>A side view of the mask, worn by the figure in place of the turned one.</summary>
    Profile,
    Hood,
    Collar,
    Torso,
    Belt,
    Back,
    Halo,
    Cloth,
    FrontFlap,
    BackFlap,
    Shoulder,
    Upper,
    Forearm,
    Fist,
    Palm,
    Thigh,
    Shin,
    Foot,
    Weapon,
    Offhand,
    Shield,
}

/// <summary>One cut-out: its painted face, and the thick ink that goes under the whole figure, if it has any solid.</summary>
internal sealed record Cutout(Sprite Face, Sprite? Ink);

internal enum ClothAnchor
{
    Neck,
    Head,
    Hip,
}

/// <summary>How a skin's trailing cloth hangs.</summary>
internal sealed record ClothCut
{
    public ClothAnchor From { get; init; }

    public float Length { get; init; } = 180f;

    public float Width { get; init; } = 1f;

    public int Strands { get; init; } = 1;

    /// <summary>Degrees below the horizontal in still air; negative for a raised tail.</summary>
    public float Droop { get; init; } = 30f;
}
