using System.Diagnostics.CodeAnalysis;

namespace Morvane.Engine;

/// <summary>A destroyed object counts as absent, although references to it are not null.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component?.Owner is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed: for <c>target.IfExists()?.Something()</c>.</summary>
    public static T? IfExists<T>(this T? component)
        where T : Component =>
        component.Exists() ? component : null;
}
