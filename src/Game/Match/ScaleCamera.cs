namespace Morvane.GamePlay;

/// <summary>Scales an object that was laid out for an upright screen to the view's shape.</summary>
public sealed class ScaleCamera : Component
{
    private const float originScaler = 0.5625f;

    protected override void Awake() => Owner.LocalScale = new Vector2(View.Width / View.Height / originScaler);
}
