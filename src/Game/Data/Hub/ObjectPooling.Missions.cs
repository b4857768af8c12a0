namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    /// <summary>Raised when a quest has moved on while the menu is up.</summary>
    public event Action? QuestsChanged;

    /// <summary>Raised when an achievement has moved on while the menu is up.</summary>
    public event Action? AchievementsChanged;

    // A fight advances missions hit by hit; there they wait for the result to be stored.
    private bool IsInMenu => World.Scenes.ActiveName == ObjTag.Scene_Menu;

    public void SaveDataQuestByID(int id, float value)
    {
        var quest = listMisionQuest[id];
        if (quest._statusMission is StatusMission.Done or StatusMission.ReadyGift)
        {
            return;
        }

        var target = m_questData.listMissionData[id]._target;
        quest._progress = MathF.Min(quest._progress + value, target);
        if (quest._progress >= target)
        {
            quest._statusMission = StatusMission.ReadyGift;
        }

        if (IsInMenu)
        {
            SaveDataQuest();
            QuestsChanged?.Invoke();
        }
    }

    public void SaveDataAchievementByID(int id, float value)
    {
        var achievement = listMissionAchievement[id];
        achievement._progress += value;
        if (achievement._progress >= achievement.CurrentTarget(m_achievementData.listMissionData[id]))
        {
            achievement._statusMission = StatusMission.ReadyGift;
        }

        if (IsInMenu)
        {
            SaveDataAchievement();
            AchievementsChanged?.Invoke();
        }
    }
}
