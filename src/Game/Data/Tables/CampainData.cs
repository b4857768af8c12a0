namespace Morvane.Data;

/// <summary>What every story level pays, by campaign.</summary>
public sealed class CampainData
{
    public List<CampainEmpty> listCampain = [];
}

/// <summary>What one campaign's levels pay.</summary>
public sealed class CampainEmpty
{
    public CampainName _campainName;
    public List<LevelChilEmpty> listLevels = [];
}

/// <summary>What a level pays for its first win and for every later one.</summary>
public sealed class LevelChilEmpty
{
    public int idLevel;
    public List<RewardMission> firstWin = [];
    public List<RewardMission> secondWin = [];
}
