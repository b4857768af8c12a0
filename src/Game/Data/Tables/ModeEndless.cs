namespace Morvane.Data;

/// <summary>Survival's waves.</summary>
public sealed class ModeEndless
{
    public List<WaveEndless> waveEndlesses = [];

    /// <summary>The groups that enemies are drawn from.</summary>
    public EnemyByID[] enemyByIDs = [];

    /// <summary>The difficulties of successive waves, repeated without end.</summary>
    public List<TYPE_ENDLESS> listDificult = [];

    /// <summary>The enemy level that a run starts at, by the rank of the player's fighter.</summary>
    public List<LevelEnemyStart> listLevelEnemyStart = [];
}

/// <summary>The waves of one difficulty, of which one is drawn.</summary>
public sealed class WaveEndless
{
    public TYPE_ENDLESS type;
    public WaveEndlessElement[] waveEndlessElements = [];
}

/// <summary>One survival wave.</summary>
public sealed class WaveEndlessElement
{
    public EnemyInWave[] enemyInWaves = [];

    public int GetSumEnemyInWave() => enemyInWaves.Sum(entry => entry.num);
}

/// <summary>A number of enemies of one kind, drawn from a group.</summary>
public sealed class EnemyInWave
{
    /// <summary>The group, counted from 1.</summary>
    public int idEnemy;
    public int num;
}

/// <summary>A group of enemies that can stand in for each other.</summary>
public sealed class EnemyByID
{
    public CharacterName[] characterNames = [];
}

/// <summary>Where survival starts for a fighter of one rank.</summary>
public sealed class LevelEnemyStart
{
    public RankCharacter rankCharacter;
    public int levelStart;
}
