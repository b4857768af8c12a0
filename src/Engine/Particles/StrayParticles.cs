/*
 * Keeps one shared buffer per world for particles handed over by disabled systems. Adopt copies
 * them in, then Animate ages them and Draw shows them, each in the frame it arrived with.
 */
namespace Morvane.Engine;

/// <summary>Looks after particles whose system was switched off, so that a shot's trail does not vanish with the shot.</summary>
internal sealed class StrayParticles : Drawable, IAnimated
{
    private readonly ParticleBuffer particles = new(256);

    public Phase Phase => Phase.Particles;

    public static void Adopt(World world, ReadOnlySpan<Particle> strays)
    {
        // The holder is made at the first real need and reused while it exists.
        if (!strays.IsEmpty && !world.Strays.Exists())
        {
            world.Strays = new SceneObject(nameof(StrayParticles)).Add(new StrayParticles { Order = DrawOrder.Effects - 1 });
            world.Strays.Owner.SetActive(true);
        }

        foreach (ref readonly var particle in strays)
        {
            // Stored by value, so the giver can clear its own buffer afterwards.
            world.Strays!.particles.Add(particle);
        }
    }

    public void Animate() => particles.Advance(Time.Delta);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        foreach (ref readonly var particle in particles.Live)
        {
            particle.Draw(list, particle.Frame * worldToView, Color.White);
        }
    }
}
