namespace Morvane.Data;

/// <summary>The waves of every story level, by campaign.</summary>
public sealed class StoryWave
{
    public List<CamStoryData> listCamStory = [];
}

/// <summary>One campaign's levels.</summary>
public sealed class CamStoryData
{
    public List<LevelStory> listLevels = [];
}

/// <summary>One level's waves, in the order they are fought.</summary>
public sealed class LevelStory
{
    /// <summary>The kills that win the level. It must equal the total of the waves.</summary>
    public int sumEnemy;
    public List<WaveEnemy> listWaves = [];

    /// <summary>How many of each enemy the level spawns, in order of first appearance.</summary>
    public OrderedDictionary<CharacterName, int> GetDicEnemy() => CountBy(enemy => enemy);

    public OrderedDictionary<TypeEnemy, int> GetNumEnemyWithType() => CountBy(EnemyKinds.Of);

    private OrderedDictionary<TKey, int> CountBy<TKey>(Func<CharacterName, TKey> keyOf)
        where TKey : notnull
    {
        var counts = new OrderedDictionary<TKey, int>();
        foreach (var entry in listWaves.SelectMany(wave => wave.listEnemys))
        {
            var key = keyOf(entry.idCharacter);
            counts[key] = counts.GetValueOrDefault(key) + entry.number;
        }

        return counts;
    }
}

/// <summary>A wave, whose entries spawn side by side.</summary>
public sealed class WaveEnemy
{
    public int idWave;
    public List<EnemyInfor> listEnemys = [];

    public int GetEnemyInWave() => listEnemys.Sum(entry => entry.number);
}

/// <summary>A group of like enemies within a wave.</summary>
public sealed class EnemyInfor
{
    /// <summary>Seconds after the wave's start.</summary>
    public float timeCreate;
    public CharacterName idCharacter;
    public int level;
    public int number;
    public AppearDirection appearDirection;
}
