namespace Morvane.Combat;

public enum HitLook
{
    Plain,

    /// <summary>A critical or pushing blow.</summary>
    Heavy,
    Blocked,

    /// <summary>One of the many small hits of a volley.</summary>
    Chip,
}

/// <summary>The plain hit effect, which plays one of its shows each time.</summary>
/// <param name="looks">A show for each <see cref="HitLook"/>, in order.</param>
public sealed class HitSpark(params ParticleSystem[] looks) : Component
{
    /// <summary>Call it before the object is activated.</summary>
    public void Choose(HitLook look)
    {
        for (var i = 0; i < looks.Length; i++)
        {
            looks[i].PlayOnEnable = i == (int)look;
        }
    }

    protected override void OnDisable() => Choose(HitLook.Plain);
}
