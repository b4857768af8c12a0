namespace Morvane.Data;

/// <summary>How one effect is pooled.</summary>
public sealed class ObjectPool
{
    public EffectEnum tag;

    /// <summary>The copies made for each fighter that lists the effect.</summary>
    public int amountToPool;

    /// <summary>Whether one more is made when every copy is busy.</summary>
    public bool shouldExpand;

    /// <summary>Whether the oldest is cut short and used again when every copy is busy.</summary>
    public bool recycles;
}
