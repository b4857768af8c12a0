using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The templates of the pooled effects.</summary>
public static class EffectTemplates
{
    public static void Register(World world)
    {
        SharedEffects.Register(world);
        TorvinEffects.Register(world);
    }

    public static void Effect(this World world, EffectEnum key, Action<EffectBuilder> build) =>
        world.Templates.Register(Address.Effect(key), root => EffectBuilder.Build(root, key, build));
}
