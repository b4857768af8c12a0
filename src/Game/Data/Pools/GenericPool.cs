namespace Morvane;

/// <summary>A pool of items that each wrap an instance of one template, made at once. It grows by one when it runs dry.</summary>
public abstract class ObjectPool<TPool, TObject> : Component
    where TPool : ObjectPool<TPool, TObject>
    where TObject : PoolObject<TPool, TObject>, new()
{
    public readonly List<TObject> pool = [];

    /// <summary>The template's address.</summary>
    public string prefab = "";
    public int initialPoolCount = 10;

    public virtual TObject Pop()
    {
        var item = TakeFree();
        item.WakeUp();
        return item;
    }

    public virtual void Push(TObject poolObject)
    {
        poolObject.inPool = true;
        poolObject.Sleep();
    }

    protected override void Start()
    {
        for (var i = 0; i < initialPoolCount; i++)
        {
            pool.Add(CreateNewPoolObject());
        }
    }

    protected TObject CreateNewPoolObject()
    {
        var item = new TObject { instance = World.Templates.Instantiate(prefab, Owner), inPool = true };
        item.SetReferences((TPool)this);
        item.Sleep();
        return item;
    }

    protected TObject TakeFree()
    {
        var item = pool.Find(static item => item.inPool);
        if (item is null)
        {
            pool.Add(item = CreateNewPoolObject());
        }

        item.inPool = false;
        return item;
    }
}

/// <summary>A pool whose items are woken with an argument.</summary>
public abstract class ObjectPool<TPool, TObject, TInfo> : ObjectPool<TPool, TObject>
    where TPool : ObjectPool<TPool, TObject, TInfo>
    where TObject : PoolObject<TPool, TObject, TInfo>, new()
{
    public virtual TObject Pop(TInfo info)
    {
        var item = TakeFree();
        item.WakeUp(info);
        return item;
    }
}
