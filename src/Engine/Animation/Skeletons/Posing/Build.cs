namespace Morvane.Engine;

/// <summary>A figure's proportions, as multiples of the standard hero's. Pairs are width and length.</summary>
internal sealed record Build
{
    public float Size { get; init; } = 1f;

    public Vector2 Torso { get; init; } = Vector2.One;

    public Vector2 Arms { get; init; } = Vector2.One;

    public Vector2 Legs { get; init; } = Vector2.One;

    public float Head { get; init; } = 1f;

    public float Hands { get; init; } = 1f;

    public float Cuffs { get; init; } = 1f;

    public float Shoulders { get; init; } = 1f;

    public float Flaps { get; init; } = 1f;

    public float Weapon { get; init; } = 1f;

    /// <summary>Art pixels by which the head sinks forward between the shoulders.</summary>
    public float Hunch { get; init; }

    /// <summary>From the grip to the weapon's tip, before <see cref="Size"/>; 0 for bare hands.</summary>
    public float WeaponLength { get; init; }
}
