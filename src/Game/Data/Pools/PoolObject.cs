namespace Morvane;

/// <summary>An item of an <see cref="ObjectPool{TPool, TObject}"/>.</summary>
public abstract class PoolObject<TPool, TObject>
    where TPool : ObjectPool<TPool, TObject>
    where TObject : PoolObject<TPool, TObject>, new()
{
    public bool inPool;
    public SceneObject instance = null!;
    public TPool objectPool = null!;

    public void SetReferences(TPool pool)
    {
        objectPool = pool;
        SetReferences();
    }

    public virtual void WakeUp()
    {
    }

    public virtual void Sleep()
    {
    }

    public virtual void ReturnToPool() => objectPool.Push((TObject)this);

    /// <summary>Where an item finds the parts of its instance.</summary>
    protected virtual void SetReferences()
    {
    }
}

/// <summary>An item that is woken with an argument.</summary>
public abstract class PoolObject<TPool, TObject, TInfo> : PoolObject<TPool, TObject>
    where TPool : ObjectPool<TPool, TObject, TInfo>
    where TObject : PoolObject<TPool, TObject, TInfo>, new()
{
    public virtual void WakeUp(TInfo info)
    {
    }
}
