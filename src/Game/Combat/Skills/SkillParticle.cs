namespace Morvane.Combat;

/// <summary>A pooled skill whose damage is carried by particles.</summary>
public sealed class SkillParticle : Component
{
    public ParticleBall[] arrParticleBalls = [];

    public void SetData(float dmg, string tag)
    {
        foreach (var emitter in arrParticleBalls)
        {
            emitter.SetData(dmg, tag);
        }
    }
}
