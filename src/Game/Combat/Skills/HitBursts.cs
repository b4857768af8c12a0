namespace Morvane.Combat;

/// <summary>Copies of a hit's show that a skill object carries with it and plays in turn, so that several can be up at once.</summary>
public sealed class HitBursts(params ParticleSystem[] copies)
{
    private int next;

    public void PlayAt(Vector2 position)
    {
        var burst = copies[next];
        next = (next + 1) % copies.Length;
        burst.Position = position;
        burst.Play();
    }
}
