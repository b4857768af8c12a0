using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A line of the wave sheet: one spawn entry, and the campaign, level and wave it opens or goes on with.</summary>
public sealed class ReadWave(CsvRow row)
{
    public static List<ReadWave> ReadAll(string sheet) =>
        CsvRow.ReadAll(Example.WaveSheet, sheet, "Campaign", "Level", "Wave", "timeCreate", "id", "level", "num", "direction", "sum")
            .ConvertAll(row => new ReadWave(row));

    /// <summary>The campaign that the line names; an empty cell goes on with the last one, and the first line must name one.</summary>
    public int Campaign(int last) =>
        row.Has("Campaign") || last == 0 ? row.Number("Campaign", min: 1, max: GameConstant.numCampain) : last;

    /// <summary>The level that the line opens, or none. Levels come in order, so it must be numbered the next.</summary>
    public LevelStory? NewLevel(int levelsSoFar)
    {
        if (!row.Has("Level") && levelsSoFar > 0)
        {
            return null;
        }

        row.Number("Level", min: levelsSoFar + 1, max: levelsSoFar + 1);
        return new LevelStory { sumEnemy = row.Number("sum") };
    }

    /// <summary>The line goes on with its level's last wave or opens the next.</summary>
    public WaveEnemy WaveOf(List<WaveEnemy> waves)
    {
        if (row.Number("Wave", min: Math.Max(waves.Count, 1), max: waves.Count + 1) > waves.Count)
        {
            waves.Add(new WaveEnemy { idWave = waves.Count });
        }

        return waves[^1];
    }

    public EnemyInfor Enemy(int campaign) => new()
    {
        timeCreate = row.Number("timeCreate"),
        idCharacter = Example.GetCharacterName(campaign, row.Number("id")),
        level = row.Number("level"),
        number = row.Number("num"),
        appearDirection = row.Member<AppearDirection>("direction"),
    };
}
