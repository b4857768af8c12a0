namespace Morvane.Authoring;

/// <summary>The small endless motion that keeps a piece of the interface alive.</summary>
internal sealed class Ambience : Component
{
    private float age;
    private Vector2 swayed;

    public float Spin { get; init; }

    public float Swell { get; init; }

    public Vector2 Sway { get; init; }

    public float Period { get; init; } = 1f;

    protected override void Update()
    {
        age += Time.UnscaledDelta;
        var wave = MathF.Sin(age / Period * MathF.Tau);
        if (Spin != 0f)
        {
            Owner.LocalRotation = age * Spin % 360f;
        }

        if (Swell != 0f)
        {
            Owner.LocalScale = new Vector2(1f + (Swell * wave));
        }

        // By the difference, so that the game may still move the object.
        Owner.LocalPosition += (Sway * wave) - swayed;
        swayed = Sway * wave;
    }
}
