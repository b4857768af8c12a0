using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The scene that the game starts in. All that it makes outlives it.</summary>
public static class FirstScene
{
    public static void Register(World world) => world.Scenes.Register(ObjTag.Scene_Loading, Build);

    /// <summary>Makes the data hub, with the saved progress, and the audio service.</summary>
    public static void AddHub(SceneObject root)
    {
        Layers.Install(root.World.Physics);
        root.AddChild(nameof(ObjectPooling)).Add(new ObjectPooling());
        root.AddChild(nameof(SoundManager)).Add(new SoundManager());
    }

    private static void Build(SceneObject root)
    {
        AddHub(root);
        ServiceLayer.Build(root.World);
        LoadingOverlay.Build(root.AddChild("Loading screen"));
    }
}
