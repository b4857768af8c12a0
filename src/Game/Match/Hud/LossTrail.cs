namespace Morvane.GamePlay;

/// <summary>The pale part of a health bar: it marks what was just lost, stands for a moment, then runs down to the health.</summary>
public struct LossTrail
{
    private const float HoldTime = 1f;
    private const float DrainPerSecond = 1.2f;

    private float health;
    private float holdLeft;

    /// <summary>Its share of the whole bar.</summary>
    public float Share { get; private set; }

    public void Follow(float healthShare, float seconds)
    {
        holdLeft = healthShare < health ? HoldTime : holdLeft - seconds;
        health = healthShare;
        Share = MathF.Max(health, holdLeft > 0f ? Share : Share - (DrainPerSecond * seconds));
    }
}
