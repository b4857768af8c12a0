namespace Morvane.Data;

/// <summary>One campaign's star chests.</summary>
public sealed class TargetStar
{
    public CampainName campainName;

    /// <summary>The index of the next chest to open.</summary>
    public int targetCur;
    public List<RewardTargetStar> listTarget = [];
}

/// <summary>A chest, opened by the campaign's total of stars.</summary>
public sealed class RewardTargetStar
{
    public int target;
    public List<RewardMission> rewardMissions = [];
}
