/*
 * Packs live particles at the front of an array that doubles when full. Adding may replace the
 * array, so a span from Live should not be kept across it.
 */
namespace Morvane.Engine;

/// <summary>Live particles, oldest first, so that overlapping ones never swap places.</summary>
internal sealed class ParticleBuffer(int capacity)
{
    private Particle[] particles = new Particle[Math.Max(capacity, 1)];
    private int count;

    public Span<Particle> Live => particles.AsSpan(0, count);

    public void Add(in Particle particle)
    {
        if (count == particles.Length)
        {
            Array.Resize(ref particles, count * 2);
        }

        particles[count++] = particle;
    }

    public void Clear() => count = 0;

    /// <summary>
    /// The count drops before the length is worked out: removing index 1 of 5 moves 3 particles.
    /// </summary>
    public void RemoveAt(int index) => Array.Copy(particles, index + 1, particles, index, --count - index);

    public void Advance(float delta)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            // Survivors close the gaps in order; kept rises only for the living.
            if (particles[i].Advance(delta) && kept++ != i)
            {
                particles[kept - 1] = particles[i];
            }
        }

        count = kept;
    }
}
