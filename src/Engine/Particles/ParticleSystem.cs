namespace Morvane.Engine;

/// <summary>Plays a stack of emissions, the first at the back. Play and Stop also reach the systems of child objects.</summary>
public sealed class ParticleSystem(params IEnumerable<Emission> emissions) : Drawable, IAnimated, ITinted
{
    private readonly Emitter[] emitters = [.. emissions.Select(emission => new Emitter(emission))];
    private float clock;
    private Vector2? lastPosition;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The particles can hit, so their chance comes from the rules' stream.</summary>
    public bool AffectsRules { get; set; }

    /// <summary>How far along x emissions anchored to the system's length reach.</summary>
    public float Length { get; set; }

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var emitter in emitters)
            {
                count += emitter.Particles.Live.Length;
            }

            return count;
        }
    }

    Phase IAnimated.Phase => Phase.Particles;

    /// <summary>Starts the emissions from their beginning. Particles already in the air fly on.</summary>
    public void Play() => SetEmitting(Owner, emitting: true);

    /// <summary>Ends the emissions and removes looping particles; the others live out their lives.</summary>
    public void Stop() => SetEmitting(Owner, emitting: false);

    /// <summary>Offers every live particle to a target, and removes those that it takes.</summary>
    public void Collide(IParticleTarget target)
    {
        foreach (var emitter in emitters)
        {
            // Backwards, and checked each time: the target may switch this system off.
            for (var i = emitter.Particles.Live.Length - 1; i >= 0 && IsRunning; i--)
            {
                var particle = emitter.Particles.Live[i];
                if (target.Absorbs(particle.Position, Vector2.TransformNormal(particle.Velocity, particle.Frame)) && IsRunning)
                {
                    emitter.Particles.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Gives the particles that are in a zone of the world a colour for the rest of their lives.</summary>
    public void Dye(Rect zone, Color color)
    {
        foreach (var emitter in emitters)
        {
            foreach (ref var particle in emitter.Particles.Live)
            {
                particle.Dye = zone.Contains(particle.Position) ? color : particle.Dye;
            }
        }
    }

    public override void Preload(ArtLibrary art)
    {
        foreach (var emitter in emitters)
        {
            Array.ForEach(emitter.Kind.Shapes, shape => art.Preload(shape, emitter.Kind.Detail));
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var owner = Owner.DrawMatrix;
        foreach (var emitter in emitters)
        {
            var frameToView = FrameOf(emitter, owner) * worldToView;
            foreach (ref readonly var particle in emitter.Particles.Live)
            {
                particle.Draw(list, emitter.Kind.InWorld ? particle.Frame * worldToView : frameToView, Color);
            }
        }
    }

    void IAnimated.Animate()
    {
        var delta = Time.DeltaOf(Unscaled);
        var moved = Position - (lastPosition ?? Position);
        var isSpent = true;
        lastPosition = Position;
        clock += delta;
        foreach (var emitter in emitters)
        {
            var frame = FrameOf(emitter, Owner.Matrix);
            emitter.Particles.Advance(delta);
            if (IsEmitting)
            {
                emitter.Emit(clock, frame, moved, Length, AffectsRules ? Random : World.Decoration);
                isSpent &= emitter.IsSpent(clock);
            }

            if (!emitter.Kind.InWorld)
            {
                foreach (ref var particle in emitter.Particles.Live)
                {
                    particle.Frame = frame;
                }
            }
        }

        IsEmitting &= !isSpent;
    }

    protected override void OnEnable() => SetEmitting(PlayOnEnable);

    protected override void OnDisable()
    {
        IsEmitting = false;
        foreach (var emitter in emitters)
        {
            if (emitter.Kind is { InWorld: true, Loops: false } && !AffectsRules && !Owner.IsDestroyed && Order > DrawOrder.GroundMarks)
            {
                StrayParticles.Adopt(World, emitter.Particles.Live);
            }

            emitter.Particles.Clear();
        }
    }

    private static void SetEmitting(SceneObject node, bool emitting)
    {
        node.Get<ParticleSystem>()?.SetEmitting(emitting);
        for (var i = 0; i < node.Children.Count; i++)
        {
            SetEmitting(node.Children[i], emitting);
        }
    }

    private void SetEmitting(bool emitting)
    {
        IsEmitting = emitting;
        clock = 0f;
        lastPosition = null;
        foreach (var emitter in emitters)
        {
            emitter.Rewind();
            if (emitter.Kind.Loops)
            {
                emitter.Particles.Clear();
            }
        }
    }

    private Matrix3x2 FrameOf(Emitter emitter, in Matrix3x2 owner) =>
        emitter.FrameOf(emitter.Kind.Anchor == EmissionAnchor.Tip ? Matrix3x2.CreateTranslation(Length, 0f) * owner : owner);
}

/// <summary>Something that particles can run into.</summary>
public interface IParticleTarget
{
    /// <summary>Whether the particle at this place in the world has hit, and is used up.</summary>
    bool Absorbs(Vector2 position, Vector2 velocity);
}
