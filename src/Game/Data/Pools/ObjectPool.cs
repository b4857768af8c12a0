namespace Morvane.Data;

/// <summary>How one effect is pooled.</summary>
public sealed class ObjectPool
{
    public EffectEnum tag;

    /// <summary>The copies made for each fighter that lists the effect.</summary>
    public int amountToPool;

    /// <summary>Whether one more is made when every copy is busy.</summary>
    public bool shouldExpand;
}
