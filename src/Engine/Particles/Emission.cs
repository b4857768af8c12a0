namespace Morvane.Engine;

/// <summary>
/// One kind of particle: when and where it is born, how it moves and how it looks. Lengths are in the emitter's units, with x
/// forward; angles are in degrees. A curve is a row of values spread evenly over a particle's life.
/// </summary>
public sealed record Emission(params Sprite[] Shapes)
{
    /// <summary>Seconds from the system's start to this emission's.</summary>
    public float Delay { get; init; }

    /// <summary>Particles born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds between the particles of the burst; 0 gives them all at once.</summary>
    public float Stagger { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The particle runs through its life again and again until the system stops: a shot's body, a halo.</summary>
    public bool Loops { get; init; }

    public EmissionAnchor Anchor { get; init; }

    public Spread X { get; init; }

    public Spread Y { get; init; }

    /// <summary>How far each particle of the burst is born from the one before: for rows.</summary>
    public Vector2 Step { get; init; }

    /// <summary>How far along its heading a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread Heading { get; init; } = (0f, 360f);

    /// <summary>Shares the headings out evenly over the burst: for fans and rings.</summary>
    public bool EvenHeadings { get; init; }

    /// <summary>Along the heading. A negative speed, with a radius, gathers particles inward.</summary>
    public Spread Speed { get; init; }

    /// <summary>A steady velocity on top of the particle's own, which drag leaves alone.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>Acceleration toward the bottom of the world.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: after one over this many seconds, about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Acceleration toward the point that the radius is measured from.</summary>
    public float Pull { get; init; }

    /// <summary>Degrees a second that the particle circles that point.</summary>
    public float Orbit { get; init; }

    /// <summary>Scales the paths, not the pictures: (1, 0.25) lays a ring of particles on the ground.</summary>
    public Vector2 Squash { get; init; } = Vector2.One;

    /// <summary>The height in the world at which falling particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Particles stay where they were born when the emitter moves on, and live out their lives if it is switched off.</summary>
    public bool InWorld { get; init; }

    /// <summary>Ignores the emitter's rotation and scale, and keeps only whether it faces left or right.</summary>
    public bool Upright { get; init; }

    /// <summary>Pins an upright emission to this height in the world, wherever the emitter is: for marks on the ground.</summary>
    public float? Level { get; init; }

    /// <summary>The picture's scale.</summary>
    public Spread Size { get; init; } = 1f;

    public Vector2 Aspect { get; init; } = Vector2.One;

    /// <summary>Seconds over which a particle grows from nothing, once, even if it loops.</summary>
    public float GrowIn { get; init; }

    public float[] SizeCurve { get; init; } = [1f];

    /// <summary>Scales the picture's height alone, on top of <see cref="SizeCurve"/>.</summary>
    public float[] HeightCurve { get; init; } = [1f];

    public float[] AlphaCurve { get; init; } = [1f];

    public Color[] ColorCurve { get; init; } = [Color.White];

    public Blend Blend { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Scales the picture after it is turned: a spinning disc seen from the side.</summary>
    public Vector2 Tilt { get; init; } = Vector2.One;

    /// <summary>Turns the picture's x axis the way the particle is going.</summary>
    public bool Aligned { get; init; }

    /// <summary>Lengthens an aligned picture by this share for each unit of speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Shows the shapes in turn over the life; otherwise each particle takes one by chance.</summary>
    public bool Flipbook { get; init; }

    /// <summary>One scale for every particle, a power of two, so that swelling pictures are rasterised once.</summary>
    internal float Detail
    {
        get
        {
            var largest = MathF.Max(Size.Min, Size.Max) * MathF.Sqrt(MathF.Abs(Aspect.X * Aspect.Y));
            return View.WorldArtScale * MathF.Pow(2f, Math.Clamp(MathF.Ceiling(MathF.Log2(largest) - 0.2f), -1f, 3f));
        }
    }
}

/// <summary>Where on a system of some <see cref="ParticleSystem.Length"/> particles are born.</summary>
public enum EmissionAnchor
{
    Origin,
    Along,
    Tip,
}
