namespace Morvane.Data;

/// <summary>The definition of a quest or an achievement. Its wording is in the missions texts, under its number.</summary>
public sealed class Mission
{
    public int id;
    public float _target;
    public SceneName sceneTarget;
    public RewardMission[] arrReward = [];
}

/// <summary>The daily quests, by number.</summary>
public sealed class QuestData
{
    public List<Mission> listMissionData = [];
}

/// <summary>The achievements, by number.</summary>
public sealed class AchievementData
{
    public List<Mission> listMissionData = [];
}
