namespace Morvane.Combat;

/// <summary>Tells a beam what its box touches.</summary>
public sealed class CollisionSkillOskrel(SkillOskrel anotherSkill) : Component, ITriggerListener
{
    /// <summary>Seconds for which each part of the strike stuns.</summary>
    public float timeLock = 0.5f;

    public void OnTriggerEnter(Collider other) => anotherSkill.TakeDmg(other, timeLock);
}
