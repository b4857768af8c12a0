namespace Morvane.Engine;

/// <summary>What the camera shows.</summary>
internal readonly record struct Shot(Vector2 Center, float UnitsHigh)
{
    public static Shot Lerp(Shot a, Shot b, float t) => new(Vector2.Lerp(a.Center, b.Center, t), float.Lerp(a.UnitsHigh, b.UnitsHigh, t));

    /// <summary>Moved up or down until it lies within the unzoomed view.</summary>
    public Shot Confined()
    {
        var play = MathF.Max(0f, View.UnitsHigh - UnitsHigh) / 2f;
        return this with { Center = Center.WithY(Math.Clamp(Center.Y, -play, play)) };
    }
}

/// <summary>A number on its eased way to another.</summary>
internal struct Transition(float from, float to, float seconds, Ease ease)
{
    private float elapsed;

    public readonly bool IsOver => elapsed >= seconds;

    public readonly float Value => IsOver ? to : float.Lerp(from, to, ease.Apply(elapsed / seconds));

    public static Transition At(float value) => new(value, value, 0f, Ease.Linear);

    public void Advance(float delta) => elapsed += delta;
}
