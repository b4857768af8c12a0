namespace Morvane.Authoring;

/// <summary>Brings an object in from an offset and a scale, each time it is activated or the group that it sits in is shown.</summary>
internal sealed class Arrival(CanvasGroup fade, CanvasGroup? shownBy) : Component, ISettling
{
    // Never quite clear, for a clear group would let a key through to what is under it.
    private const float FadeFrom = 0.01f;

    private Vector2 rest;
    private float restRotation;
    private float age;
    private bool isSettled;

    public Vector2 From { get; init; }

    public Vector2 FromScale { get; init; } = Vector2.One;

    public float FromRotation { get; init; }

    public float Delay { get; init; }

    public float Seconds { get; init; } = 0.3f;

    public Ease Ease { get; init; } = Ease.OutCubic;

    public bool IsSettling => IsRunning && !isSettled;

    protected override void Awake() => (rest, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnEnable() => (age, isSettled) = (0f, false);

    protected override void LateUpdate()
    {
        if (shownBy is { Alpha: <= 0f })
        {
            OnEnable();
        }
        else if (!isSettled)
        {
            age += Time.UnscaledDelta;
            Pose(Math.Clamp((age - Delay) / Seconds, 0f, 1f));
        }
    }

    private void Pose(float progress)
    {
        var left = 1f - Ease.Apply(progress);
        Owner.LocalPosition = rest + (From * left);
        Owner.LocalRotation = restRotation + (FromRotation * left);
        Owner.LocalScale = Vector2.One + ((FromScale - Vector2.One) * left);
        fade.Alpha = Math.Clamp(progress * 2.5f, FadeFrom, 1f);
        isSettled = progress >= 1f;
    }
}
