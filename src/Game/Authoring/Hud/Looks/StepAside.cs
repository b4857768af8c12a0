namespace Morvane.Authoring;

/// <summary>Slides an object out of the way for as long as a group that needs its place is shown.</summary>
internal sealed class StepAside(CanvasGroup rival, Vector2 offset) : Component
{
    private const float Seconds = 0.3f;

    private Vector2 rest;
    private float progress;

    protected override void Awake() => rest = Owner.LocalPosition;

    protected override void LateUpdate()
    {
        progress = Math.Clamp(progress + ((rival.Alpha > 0f ? 1f : -1f) * Time.UnscaledDelta / Seconds), 0f, 1f);
        Owner.LocalPosition = rest + (offset * Ease.InOutQuad.Apply(progress));
    }
}
