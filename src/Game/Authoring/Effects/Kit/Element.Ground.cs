namespace Morvane.Authoring;

// Layers that stand on the ground under the effect, whatever its height.
public sealed partial record Element
{
    /// <summary>What is left behind for a moment. Play it with <see cref="EffectBuilder.Under"/>.</summary>
    public Emission Mark(float size, string? shape = null, float life = 0.95f) => One(shape ?? Stain, size, life) with
    {
        Level = GroundLevel,
        Tilt = Flat,
        Rotation = (0f, 360f),
        SizeCurve = [0.3f, 0.9f, 1f, 1f, 1f, 1f, 1f, 1f, 1f],
        AlphaCurve = Curves.LateFade,
    };

    public Emission GroundRing(float size, float life = 0.4f) => Ring(size, life: life) with { Level = GroundLevel, Tilt = Flat };

    /// <summary>A shape with its pivot at its foot that shoots up, stands, and sinks back.</summary>
    public Emission Rise(string shapes, float height, float life = 0.6f) =>
        One(shapes, height, life) with { Level = GroundLevel, HeightCurve = Curves.Sprout };

    /// <summary>Such shapes one after another along the ground, <paramref name="spacing"/> apart.</summary>
    public Emission Row(string shapes, int count, float spacing, float height, float stagger = 0.03f) => Rise(shapes, height) with
    {
        Burst = count,
        Step = new Vector2(spacing, 0f),
        Stagger = stagger,
        Size = (height * 0.75f, height),
        Rotation = (-16f, 4f),
    };

    /// <summary>Bits thrown up from the ground that fall back and lie there.</summary>
    public Emission Fountain(int count, float height, float size = 0.6f, string? shapes = null) => Loose(shapes, size) with
    {
        Burst = count,
        Level = GroundLevel,
        Life = (0.7f, 0.95f),
        X = (-0.5f, 0.5f),
        Heading = (55f, 125f),
        Speed = new Spread(6f, 9.5f) * MathF.Sqrt(height),
        Gravity = 38f,
    };

    /// <summary>Billows that roll out along the ground to both sides.</summary>
    public Emission Skirt(int count, float size) => Cloud(count, size) with
    {
        Level = GroundLevel,
        Y = size * 0.25f,
        EvenHeadings = true,
        Speed = (size * 5f, size * 9f),
        Squash = new Vector2(1f, 0.08f),
    };

    /// <summary>A whole eruption of a shape out of the ground, with shock, dust and bits.</summary>
    public Emission[] Eruption(float height, string shapes = "eruption") =>
    [
        Glow(height * 1.8f, 0.5f) with { Level = GroundLevel, Y = height * 0.3f },
        GroundRing(height * 1.6f),
        Rise(shapes, height),
        Elements.Dust.Skirt(8, height * 0.26f),
        Fountain((int)(height * 2.5f), height * 0.8f),
        Sparks((int)(height * 2f), height) with { Level = GroundLevel, Heading = (45f, 135f) },
    ];
}
