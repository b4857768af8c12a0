using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The game's entry: what the window, the tools and the tests do with a new world.</summary>
public static class GameSetup
{
    /// <summary>Names every scene and template, and starts nothing.</summary>
    public static void Register(World world)
    {
        FirstScene.Register(world);
        MenuScene.Register(world);
        WalletDisplay.Register(world);
        FightScene.Register(world);
        Backgrounds.Register(world);
        EffectTemplates.Register(world);
        Bestiary.Register(world);
        FighterDesign.Register(world);
        OpponentTemplate.Register(world);
    }

    public static void Start(World world)
    {
        Register(world);
        world.Scenes.LoadNow(ObjTag.Scene_Loading);
    }
}
