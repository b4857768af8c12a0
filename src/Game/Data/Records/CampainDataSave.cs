namespace Morvane.Data;

/// <summary>The player's progress through the campaigns.</summary>
public sealed class CampainDataSave
{
    public List<CampainEmptySave> listCampainSave = [];

    /// <summary>The furthest campaign unlocked.</summary>
    public CampainName campainNameCur;

    public int GetLevelCur() => listCampainSave[(int)campainNameCur].levelCur;
}

/// <summary>The progress through one campaign.</summary>
public sealed class CampainEmptySave
{
    public CampainName _campainName;
    public List<LevelSave> listLevels = [];

    /// <summary>The index of the furthest level opened.</summary>
    public GuardedInt levelCur;
    public GuardedBool isUnlock;

    public int GetSumStarCur() => listLevels.Sum(level => level.numStar.Value);

    public int GetSumStar() => listLevels.Count * GameConstant.numStar;
}

/// <summary>One level's status and the result of its last win.</summary>
public sealed class LevelSave
{
    /// <summary>Counted from 1.</summary>
    public GuardedInt idLevel;
    public GuardedInt numStar;
    public LevelStatus levelStatus;
    public StatusConversation statusConversation;

    /// <summary>Finished, with half the health left, and in time.</summary>
    public GuardedBool[] completeMissions = new GuardedBool[GameConstant.numStar];
}
