namespace Morvane.Authoring;

/// <summary>How the camera behaves in a fight.</summary>
public static class FightCamera
{
    /// <summary>The fight opens close on the fighter and widens when the stage starts.</summary>
    private const float OpeningHeight = 9.5f;

    private static readonly float[] Parallax = [0.02f, 0.14f, 0.42f, 1f];

    /// <summary>Sets the rig up and returns its repeating layers, from the sky to the ground.</summary>
    public static RepeatingLayer[] Set(SceneObject root)
    {
        var camera = root.World.Camera;
        camera.SetUnitsHigh(OpeningHeight);

        // Ordinary blows only nudge the picture, so that finishers and skills have something left to say.
        camera.Shakes.Define("ShakeHit", new(new(0.04f, 0.02f), 0.1f));
        camera.Shakes.Define("ShakeLock", new(new(0.05f, 0.03f), 0.1f));
        camera.Shakes.Define("ShakeKnock", new(new(0.09f, 0.05f), 0.14f));
        camera.Shakes.Define("ShakePush", new(new(0.2f, 0.1f), 0.22f, 14f));
        camera.Shakes.Define("SkillShake", new(new(0.24f, 0.18f), 0.34f, 13f));
        camera.Shakes.Define("ShakeTranform", new(new(0.05f, 0.08f), 2.2f, 11f));

        var rig = root.AddChild("Camera");
        return [.. Parallax.Select(depth => rig.Add(new RepeatingLayer(depth)))];
    }
}
