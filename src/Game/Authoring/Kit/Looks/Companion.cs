namespace Morvane.Authoring;

/// <summary>Shows and hides another object together with its own or, for a stand-in, in its place.</summary>
internal sealed class Companion(SceneObject other, bool isStandIn = false) : Component
{
    protected override void OnEnable() => other.SetActive(!isStandIn);

    protected override void OnDisable() => other.SetActive(isStandIn);
}
