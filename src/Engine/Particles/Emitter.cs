/*
 * Tracks how far one emission has got and turns the system's clock into births. Emit compares what
 * is due by now with the two counters and has Bear roll each newcomer. IsSpent reads the same
 * counters, so it is asked after Emit. Rewind resets them but leaves live particles alone.
 */
namespace Morvane.Engine;

/// <summary>The running state of one emission of a particle system.</summary>
internal sealed class Emitter(Emission kind)
{
    private readonly float detail = kind.Detail;
    private int burstBorn;
    private int streamBorn;

    public Emission Kind => kind;

    /// <summary>
    /// A first guess at the most alive at once: a burst of 5 and a rate of 20 with lives up to 0.5
    /// give 5 + 10 + 2 = 17. The buffer grows if that is too few.
    /// </summary>
    public ParticleBuffer Particles { get; } = new(kind.Burst + (int)(kind.Rate * MathF.Min(kind.Life.Max, kind.Duration)) + 2);

    public void Rewind() => burstBorn = streamBorn = 0;

    public bool IsSpent(float clock) => burstBorn == kind.Burst && (kind.Rate == 0f || clock - kind.Delay >= kind.Duration);

    /// <summary>The emitter's space for this emission, given its object's.</summary>
    public Matrix3x2 FrameOf(in Matrix3x2 owner) =>
        kind.Upright || kind.Level is not null
            ? new Matrix3x2(owner.M11 < 0f ? -1f : 1f, 0f, 0f, 1f, owner.M31, kind.Level ?? owner.M32)
            : owner;

    /// <summary>Gives birth to what is due. A stream is laid along <paramref name="moved"/>, so that a fast trail has no clumps.</summary>
    public void Emit(float clock, in Matrix3x2 frame, Vector2 moved, float length, RandomSource chance)
    {
        var elapsed = clock - kind.Delay;
        if (elapsed < 0f)
        {
            return;
        }

        for (; burstBorn < kind.Burst && burstBorn * kind.Stagger <= elapsed; burstBorn++)
        {
            Particles.Add(Bear(burstBorn, frame, length, chance));
        }

        // Rounding up bears the first particle as soon as any time has passed: at rate 10, 0.25
        // seconds call for 3, less those already born.
        var due = (int)MathF.Ceiling(MathF.Min(elapsed, kind.Duration) * kind.Rate) - streamBorn;
        for (var i = due - 1; i >= 0; i--, streamBorn++)
        {
            var particle = Bear(index: -1, frame, length, chance);
            // With 4 due, the shifts are 3/4, 1/2, 1/4 and 0 of the move, so the earliest lies
            // furthest back.
            particle.Frame.Translation -= moved * i / due;
            Particles.Add(particle);
        }
    }

    private Particle Bear(int index, in Matrix3x2 frame, float length, RandomSource chance)
    {
        var isEven = kind.EvenHeadings && index >= 0;
        // The half centres each share: a burst of 4 over 0 to 360 gives 45, 135, 225 and 315.
        // Stream particles pass -1 and so draw by chance.
        var heading = Geometry.Direction(isEven ? kind.Heading.At((index + 0.5f) / kind.Burst) : kind.Heading.Draw(chance));
        var along = kind.Anchor == EmissionAnchor.Along ? chance.Value * length : 0f;
        var speed = kind.Speed.Draw(chance);
        var particle = new Particle
        {
            Kind = kind,
            Frame = frame,
            Center = new Vector2(kind.X.Draw(chance) + along, kind.Y.Draw(chance)) + (kind.Step * Math.Max(index, 0)),
            Offset = heading * kind.Radius.Draw(chance),
            Velocity = heading * speed,
            Facing = speed < 0f ? -heading : heading,
            Life = kind.Life.Draw(chance),
            Size = kind.Size.Draw(chance),
            Detail = detail,
            Rotation = kind.Rotation.Draw(chance),
            Spin = kind.Spin.Draw(chance),
            Shape = kind.Flipbook ? 0 : chance.Range(0, kind.Shapes.Length),
        };
        // Velocity is kept in the frame's space, so world gravity is converted to it. A frame with
        // no inverse leaves Fall at zero.
        if (kind.Gravity != 0f && Matrix3x2.Invert(frame, out var toLocal))
        {
            particle.Fall = Vector2.TransformNormal(new Vector2(0f, -kind.Gravity), toLocal);
        }

        return particle;
    }
}
