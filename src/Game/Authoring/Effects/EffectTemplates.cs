/*
 * Registers a template for each pooled effect under the address of its EffectEnum key. Register
 * calls the shared effects and then each fighter's class, and these come back through the Effect
 * extension to reach the world's template library.
 */
using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The templates of the pooled effects.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// A new class of effects must be called here, or its keys stay without a template.
    /// </summary>
    public static void Register(World world)
    {
        SharedEffects.Register(world);
        ZelkorEffects.Register(world);
        ParduEffects.Register(world);
        TessilEffects.Register(world);
        Ferrik16Effects.Register(world);
        Ferrik17Effects.Register(world);
        Ferrik18Effects.Register(world);
        Ferrik21Effects.Register(world);
        EvilPlomEffects.Register(world);
        FatPlomEffects.Register(world);
        JorvekEffects.Register(world);
        IlvexEffects.Register(world);
        HollixEffects.Register(world);
        TorvinEffects.Register(world);
        HalsekEffects.Register(world);
        YskelEffects.Register(world);
        BreloEffects.Register(world);
        VerdaxEffects.Register(world);
        DrovikZuvoEffects.Register(world);
        UlmarZuvoEffects.Register(world);
        WendrakEffects.Register(world);
        QorathEffects.Register(world);
        DrovikGodEffects.Register(world);
        UlmarGodEffects.Register(world);
    }

    /// <summary>
    /// Only stores the recipe: build runs when the library calls the lambda with a root to fill.
    /// </summary>
    public static void Effect(this World world, EffectEnum key, Action<EffectBuilder> build) =>
        world.Templates.Register(Address.Effect(key), root => EffectBuilder.Build(root, key, build));
}
