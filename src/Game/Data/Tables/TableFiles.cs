namespace Morvane.Data;

/// <summary>A file of content/data/fighters: all that the tables say of one playable fighter.</summary>
internal sealed class FighterFile
{
    public ElementDataCharacter entry = new();
    public bool isFemale = false;
    public List<CharacterPrivateData> forms = [];
}

/// <summary>A file of content/data/enemies: all that the tables say of one enemy or AI opponent.</summary>
internal sealed class EnemyFile
{
    public CharacterPrivateData fighter = new();

    /// <summary>Absent for an AI opponent, whose stats do not grow with a level.</summary>
    public DataEnemyElement? stats = null;
    public bool isFemale = false;
}

/// <summary>A fighter given for the first win of a level. Campaign and level count from 1.</summary>
internal sealed class LevelGift
{
    public int campaign = 1;
    public int level = 1;
    public CharacterName fighter = CharacterName.None;
}
