namespace Morvane.Data;

/// <summary>The story's conversations, by campaign.</summary>
public sealed class StoryData
{
    public List<StageEmpty> listStages = [];
}

/// <summary>One campaign's conversations, by level.</summary>
public sealed class StageEmpty
{
    public CampainName _campainName;
    public List<LevelEmpty> listLevel = [];
}

/// <summary>What is said at a level's start, at its boss's arrival and at its end.</summary>
public sealed class LevelEmpty
{
    public int levelNum;

    /// <summary>The enemy whose portrait speaks.</summary>
    public CharacterName nameEnemyTold;
    public List<Conversation> listConversationStart = [];
    public List<Conversation> listConversationEnd = [];
    public List<Conversation> listConversationBoss = [];
}

/// <summary>One spoken line.</summary>
public sealed class Conversation
{
    public IdCharacterTold idTold;
    public IDLocalizeConversation idLocalize;
}
