namespace Morvane.Data;

// A taker is handed an inactive object and must activate it before the next take.
public sealed partial class ObjectPooling
{
    public readonly Dictionary<EffectEnum, PoolQueue> objPools = [];
    public readonly Dictionary<CharacterName, PoolQueue> objPools_NPC = [];

    /// <summary>How each effect is pooled, by its number.</summary>
    public List<ObjectPool> items = [];

    // Counts the releases and the changes of scene.
    private int poolRound;

    /// <summary>Hands over a free effect: at once, in a later frame when one had to be made, or never.</summary>
    public void CallBackPooledObject(EffectEnum tag, Action<SceneObject> callback) =>
        CallBackPooledObject(tag, callback, static (effect, callback) => callback(effect));

    /// <summary>The same with a static callback and its argument, for callers that must not allocate.</summary>
    public void CallBackPooledObject<T>(EffectEnum tag, T argument, Action<SceneObject, T> callback)
    {
        if (!objPools.TryGetValue(tag, out var queue) || queue.Copies.Count == 0)
        {
            return;
        }

        if (TakeFree(queue, tag) is { } effect)
        {
            callback(effect, argument);
        }
        else if (items[(int)tag].shouldExpand)
        {
            Grow(queue, Address.Effect(tag), Owner, argument, callback);
        }
    }

    /// <summary>A free effect, or null. A pool that has run dry and may grow makes one for the next taker.</summary>
    public SceneObject? GetPooledObject(EffectEnum tag)
    {
        if (!objPools.TryGetValue(tag, out var queue) || queue.Copies.Count == 0)
        {
            return null;
        }

        var effect = TakeFree(queue, tag);
        if (effect is null && items[(int)tag].shouldExpand)
        {
            Grow(queue, Address.Effect(tag), Owner, 0, static (_, _) => { });
        }

        return effect;
    }

    public void GetPooledObjectNPC_Callback(CharacterName characterName, Action<SceneObject> callback)
    {
        if (!objPools_NPC.TryGetValue(characterName, out var queue) || queue.Copies.Count == 0)
        {
            return;
        }

        if (queue.TakeFree() is { } fighter)
        {
            callback(fighter);
        }
        else
        {
            Grow(queue, Address.Npc(characterName), parent: null, callback, static (grown, callback) => callback(grown));
        }
    }

    public void ReturnToQueue(EffectEnum tag, SceneObject effect)
    {
        if (objPools.TryGetValue(tag, out var queue))
        {
            queue.Add(effect);
        }
        else
        {
            Log.Info("not enqueue object: " + effect.Name);
        }

        effect.SetActive(false);
    }

    public void ReturnToQueueNPC(CharacterName characterName, SceneObject fighter)
    {
        objPools_NPC.GetValueOrDefault(characterName)?.Add(fighter);
        fighter.SetActive(false);
    }

    public void RealeaseObjectPooling() => Release(objPools.Values);

    public void Release_objPools_NPC() => Release(objPools_NPC.Values);

    private void Release(IEnumerable<PoolQueue> queues)
    {
        EndPoolRound();
        foreach (var queue in queues)
        {
            queue.Release();
        }
    }

    // A copy that is made to order belongs to the scene and the pools that it was asked for.
    private void EndPoolRound() => poolRound++;

    private SceneObject? TakeFree(PoolQueue queue, EffectEnum tag) =>
        queue.TakeFree() ?? (items[(int)tag].recycles ? queue.Recycle() : null);

    private void Grow<T>(PoolQueue queue, string address, SceneObject? parent, T argument, Action<SceneObject, T> callback)
    {
        var round = poolRound;
        World.Templates.InstantiateAsync(
            address,
            copy =>
            {
                // The fight that asked may have ended, and the next one filled the pools, in the meantime.
                if (round != poolRound)
                {
                    copy?.Destroy();
                }
                else if (copy is not null)
                {
                    queue.Add(copy);
                    callback(copy, argument);
                }
            },
            parent);
    }
}
