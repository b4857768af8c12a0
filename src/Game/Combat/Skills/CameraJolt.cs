namespace Morvane.Combat;

/// <summary>Shakes the camera each time its effect appears.</summary>
public sealed class CameraJolt : Component
{
    protected override void OnEnable() => World.Camera.Shake("SkillShake");
}
