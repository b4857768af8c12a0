namespace Morvane.UI;

/// <summary>A scene's floating amounts: <c>Pop(position).effectCoinSub.SetText(...)</c>.</summary>
public sealed class EffectSubCoinPool : ObjectPool<EffectSubCoinPool, EffectSubCoinObject, Vector2>
{
    private static readonly Dictionary<string, EffectSubCoinPool> s_PoolInstances = [];

    /// <summary>The scene's pool of a template, made under <paramref name="parentTrans"/> if there is none yet.</summary>
    public static EffectSubCoinPool GetObjectPool(string template, int initialPoolCount, SceneObject parentTrans) =>
        s_PoolInstances.GetValueOrDefault(template).IfExists()
        ?? (s_PoolInstances[template] =
            parentTrans.AddChild($"{template}_Pool").Add(new EffectSubCoinPool { prefab = template, initialPoolCount = initialPoolCount }));
}

/// <summary>One floating amount in its pool.</summary>
public sealed class EffectSubCoinObject : PoolObject<EffectSubCoinPool, EffectSubCoinObject, Vector2>
{
    public EffectCoinSub effectCoinSub = null!;

    public override void WakeUp(Vector2 position)
    {
        instance.Position = position;
        instance.SetActive(true);
    }

    public override void Sleep() => instance.SetActive(false);

    protected override void SetReferences()
    {
        effectCoinSub = instance.Require<EffectCoinSub>();
        effectCoinSub.effectSubCoinObject = this;
    }
}
