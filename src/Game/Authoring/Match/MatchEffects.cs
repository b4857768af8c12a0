using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The effects that belong to the match itself: landing dust and the revival.</summary>
public static class MatchEffects
{
    public static void AddTo(SceneObject root, GameManager match)
    {
        match.landingEffect = root.AddChild("Landing").Add(new ParticleSystem());
        match.landingEffect_Enemy = root.AddChild("Boss landing").Add(new ParticleSystem());
        match.skeletonEffectRevival = root.AddChild("Revival").Add(new ParticleSystem());
    }
}
