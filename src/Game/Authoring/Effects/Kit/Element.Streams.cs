namespace Morvane.Authoring;

// Layers that last as long as their effect.
public sealed partial record Element
{
    /// <summary>A picture that throbs, and spins by so many degrees a second: a shot's body, a charge's heart.</summary>
    public Emission Body(string shapes, float size, float spin = 0f) =>
        One(shapes, size, 0.2f) with { Loops = true, GrowIn = 0.1f, Spin = spin, SizeCurve = Curves.Throb, Flipbook = true };

    public Emission Halo(float size) => Body("glow", size) with { Life = 0.45f, Blend = Blend.Additive, AlphaCurve = [0.75f] };

    /// <summary>Bits, or other shapes, that are shed as the effect moves and left behind.</summary>
    public Emission Shed(float rate, float size = 0.6f, string? shapes = null) =>
        Loose(shapes, size) with { Rate = rate, Life = (0.4f, 0.8f), Radius = (0f, 0.5f), Speed = (0.5f, 3.5f), Drag = 2f };

    /// <summary>Pictures left where the effect was, shrinking: echoes of a shot, a tail of smoke or flame.</summary>
    public Emission Wake(string shapes, float rate, float size, float life = 0.3f) =>
        One(shapes, size, life) with { Burst = 0, Rate = rate, Size = (size * 0.8f, size), SizeCurve = Curves.Shrink, InWorld = true };

    /// <summary>Lines that race along a band of this height, backward unless the speed says otherwise.</summary>
    public Emission SpeedLines(float rate, float height, float speed = -14f) => new(Shapes("streak"))
    {
        Rate = rate,
        Life = (0.12f, 0.24f),
        Size = (1.2f, 2.4f),
        Y = (-height / 2f, height / 2f),
        Heading = 0f,
        Speed = speed,
        Aligned = true,
        HeightCurve = Curves.Bloom,
    };

    /// <summary>Shapes drawn in from a radius to the middle.</summary>
    public Emission Gather(float rate, float radius, float size = 0.6f, string? shapes = null) => Loose(shapes, size) with
    {
        Rate = rate,
        Life = 0.3f,
        Radius = (radius * 0.85f, radius),
        Speed = -radius * 2.7f,
        Gravity = 0f,
        SizeCurve = Curves.Bloom,
        InWorld = false,
    };

    /// <summary>Shapes that float up around a figure standing at the effect's origin.</summary>
    public Emission Updraft(float rate, float size, string? shapes = null, float speed = 3f) => Loose(shapes, size) with
    {
        Rate = rate,
        Life = (0.45f, 0.8f),
        X = (-1f, 1f),
        Y = (0.1f, 1.8f),
        Heading = (84f, 96f),
        Speed = (speed * 0.6f, speed),
        Gravity = 0f,
        SizeCurve = Curves.Bloom,
    };

    /// <summary>The same upward, as bright lines.</summary>
    public Emission RisingLines(float rate, float speed) =>
        Updraft(rate, 1.3f, "streak", speed) with { Life = (0.2f, 0.4f), Aligned = true, Rotation = 0f, Spin = 0f };

    /// <summary>A circle that turns on the ground.</summary>
    public Emission Circle(float size, string shape = "sigil") =>
        Body(shape, size, spin: 70f) with { Life = 1.2f, Tilt = Flat, Upright = true };
}
