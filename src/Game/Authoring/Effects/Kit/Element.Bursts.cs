namespace Morvane.Authoring;

// Layers that happen once.
public sealed partial record Element
{
    public Emission Glow(float size, float life = 0.35f) =>
        One("glow", size, life) with { Blend = Blend.Additive, AlphaCurve = Curves.Fade };

    /// <summary>A star that snaps open and shut.</summary>
    public Emission Flash(float size, string shapes = "burst burst2", float life = 0.2f) =>
        One(shapes, size, life) with { Rotation = (0f, 360f), SizeCurve = Curves.Pop };

    /// <summary>A shock that spreads and fades.</summary>
    public Emission Ring(float size, string shapes = "shock", float life = 0.32f) =>
        One(shapes, size, life) with { Rotation = (0f, 360f), SizeCurve = Curves.Swell, AlphaCurve = Curves.LateFade };

    /// <summary>A creature or sign that swells, pushes forward and fades.</summary>
    public Emission Apparition(string shape, float size, float life = 0.55f) => One(shape, size, life) with
    {
        Speed = size * 1.6f,
        Drag = 4f,
        SizeCurve = [0.35f, 0.92f, 1f, 1.03f, 1.06f, 1.1f],
        AlphaCurve = Curves.LateFade,
    };

    /// <summary>Bright splinters that fly about <paramref name="reach"/> units.</summary>
    public Emission Sparks(int count, float reach) => new(Shapes("spark"))
    {
        Burst = count,
        Life = (0.22f, 0.42f),
        Size = (0.35f, 0.65f),
        Radius = reach * 0.15f,
        Speed = (reach * 3f, reach * 7f),
        Drag = 6f,
        Aligned = true,
        Stretch = 0.06f,
        SizeCurve = Curves.Shrink,
    };

    /// <summary>The element's bits, or other shapes, thrown about <paramref name="reach"/> units to linger.</summary>
    public Emission Scatter(int count, float reach, float size = 0.7f, string? shapes = null) => Loose(shapes, size) with
    {
        Burst = count,
        Life = (0.55f, 0.95f),
        Radius = reach * 0.15f,
        Speed = (reach * 1.6f, reach * 4f),
        Drag = Weight > 10f ? 1.5f : 4f,
    };

    /// <summary>Billows that roll outward and shrink.</summary>
    public Emission Cloud(int count, float size, string shapes = "puff puff2") => new(Shapes(shapes))
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Size = (size * 0.6f, size),
        Radius = size * 0.25f,
        Speed = (size * 1.5f, size * 4f),
        Drag = 5f,
        Drift = new Vector2(0f, 0.8f),
        Rotation = (-25f, 25f),
        SizeCurve = Curves.Pop,
        Upright = true,
    };

    /// <summary>A whole hit, about <paramref name="size"/> across: glow, shock, star, sparks and bits.</summary>
    public Emission[] Impact(float size) =>
        [Glow(size * 1.9f), Ring(size * 1.15f), Scatter((int)(size * 2f), size * 0.7f), Flash(size), Sparks((int)(size * 3f), size * 0.8f)];

    /// <summary>A whole explosion: an impact with a ball of billows in it.</summary>
    public Emission[] Explosion(float size) => [Cloud(7, size * 0.42f, "blast"), .. Impact(size), Ring(size * 1.5f, "spikes", 0.28f)];
}
