namespace Morvane.Combat;

/// <summary>An area hit: it grows in game time and shows nothing of its own on those it strikes.</summary>
public sealed class ExplosionDamage : GrowingSkill, ITriggerListener
{
    private const float TimeLock = 0.5f;

    protected override float GrowthDelta => Time.Delta;

    /// <summary>Launches the area hit from where it stands. A length of 0 keeps its own.</summary>
    public void Explosion(Vector2 direction, float damage, string tag, float lengthSkill = 0f) =>
        Launch(direction, damage, tag, lengthSkill);

    public void OnTriggerEnter(Collider other)
    {
        if (!TryStrike(other, TimeLock) && IsClash(other))
        {
            StartRoutine(DisableObject());
        }
    }
}
