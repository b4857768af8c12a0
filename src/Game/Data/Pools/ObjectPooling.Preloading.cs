namespace Morvane.Data;

// Fills land in a later frame, so the fills of one frame never release each other and their copies add up.
public sealed partial class ObjectPooling
{
    private const int SurvivalCopies = 3;

    /// <summary>Survival pools every enemy there is, too many to keep pictures of. Each wave asks for its own as it begins.</summary>
    private bool DefersEnemyArt => fightMode == FightMode.Survival;

    /// <summary>Releases the pooled effects and pools those of a playable form; 0 stands for the effects of every fight.</summary>
    public void CreateObjectPooling(int id) => CreateObjectPooling((CharacterName)id);

    public void CreateObjectPooling(CharacterName player) => FillEffects(dataCharacter.GetPrivateData(player), preloadsArt: true);

    public void CreateObjectPoolingNPC(CharacterName player) => FillEffects(dataNPC.GetPrivateData(player), !DefersEnemyArt);

    public void CreateObjectPoolingEnemyNPC(CharacterName characterName, int value) =>
        Fill(objPools_NPC, characterName, Address.Npc(characterName), value, preloadsArt: !DefersEnemyArt);

    public void Loading_StoryMode() => PreloadLevel(GetLevelStory(levelSelect));

    public void Loading_Tutorial() => PreloadLevel(levelTutorial);

    public void Loading_Survival()
    {
        foreach (var enemy in dataNPC.listDataPrivate)
        {
            PreloadEnemy(enemy.name, SurvivalCopies);
        }
    }

    /// <summary>Gets the pictures of a pooled enemy and of its effects ready.</summary>
    public void PreloadArtOf(CharacterName enemy)
    {
        PreloadArt(objPools_NPC.GetValueOrDefault(enemy));
        foreach (var tag in dataNPC.GetPrivateData(enemy)?.listTagEffect ?? [])
        {
            PreloadArt(objPools.GetValueOrDefault(tag));
        }
    }

    private void PreloadLevel(LevelStory level)
    {
        foreach (var (enemy, count) in level.GetDicEnemy())
        {
            Log.Info($"Key = {enemy}, Value = {count}");
            PreloadEnemy(enemy, count);
        }
    }

    private void PreloadEnemy(CharacterName enemy, int count)
    {
        if (GetDataNPCCollectElementByName(enemy) is { tranformState: TranformState.TranformNewMode } entry)
        {
            World.Templates.LoadAsync(Address.Npc(entry.normalFormName));
        }

        CreateObjectPoolingNPC(enemy);
        CreateObjectPoolingEnemyNPC(enemy, count);
    }

    private void PreloadArt(PoolQueue? pool)
    {
        if (pool?.Copies is [var copy, ..])
        {
            World.Templates.PreloadArt(copy);
        }
    }

    private void FillEffects(CharacterPrivateData? fighter, bool preloadsArt)
    {
        RealeaseObjectPooling();
        foreach (var tag in fighter?.listTagEffect ?? [])
        {
            Fill(objPools, tag, Address.Effect(tag), items[(int)tag].amountToPool, preloadsArt);
        }
    }

    private void Fill<TKey>(Dictionary<TKey, PoolQueue> pools, TKey key, string address, int count, bool preloadsArt)
        where TKey : notnull
    {
        for (var i = 0; i < count; i++)
        {
            World.Templates.InstantiateAsync(address, Land, Owner, preloadsArt);
        }

        void Land(SceneObject? copy)
        {
            if (copy is not null)
            {
                pools.TryAdd(key, new PoolQueue());
                pools[key].Add(copy);
            }
        }
    }
}
