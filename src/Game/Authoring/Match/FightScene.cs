using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The fight scene, and the empty step scene through which it is loaded afresh.</summary>
public static class FightScene
{
    private const string GroundTag = "Ground";

    // The road has no ends that a fight could reach.
    private static readonly Vector2 GroundSize = new(100_000f, 20f);

    public static void Register(World world)
    {
        world.Scenes.Register(ObjTag.Scene_GamePlay, Build);
        world.Scenes.Register(ObjTag.Scene_SceneSub, _ => { });
        MatchEffects.Register(world);
    }

    private static void Build(SceneObject root)
    {
        // First in the tree, so that it has woken before anything that asks for it.
        var match = root.AddChild(nameof(GameManager)).Add(new GameManager
        {
            startTranformPlayer = new(0f, GameManager.GroundY),
            startTranformNpc = new(7f, GameManager.GroundY),
            arrRepeatLayers = FightCamera.Set(root),
        });
        AddGround(root);
        MatchEffects.AddTo(root, match);
        FightHud.Build(root, match);
    }

    private static void AddGround(SceneObject root)
    {
        var ground = root.AddChild(GroundTag, new(0f, GameManager.GroundY - (GroundSize.Y / 2f)));
        ground.Tag = GroundTag;
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = GroundSize });
    }
}
