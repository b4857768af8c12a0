namespace Morvane.Engine;

/// <summary>One of the camera's depths. It takes a layer of whichever background was loaded and scrolls it at its own pace.</summary>
public sealed class RepeatingLayer(float parallax) : Component
{
    /// <summary>Shows the <see cref="Scenery"/> on an object at this depth.</summary>
    public void Repeat(SceneObject layer)
    {
        layer.Require<Scenery>().Parallax = parallax;
        layer.SetActive(true);
    }
}
