/*
 * Shows the daily quests and handles their buttons, which lead to another screen while a quest is
 * under way and claim it once it is ready. Review derives each status from the saved progress, and
 * Reload_Quest splits the master quest from the list. Reloads come from the hub's QuestsChanged
 * event and after each claim.
 */
using Morvane.Data;
using Morvane.UI.Achievement;

namespace Morvane.UI;

/// <summary>The daily quests, beside the master quest that counts their claims.</summary>
public sealed class UIQuest : MissionTab
{
    /// <summary>
    /// Both an index into the saved quests and an id; DataCell gives id 0 its own term as well.
    /// </summary>
    private const int MasterQuest = 0;

    public CellView master = null!;

    protected override CellView? NextClaim => master._data.statusMission == StatusMission.ReadyGift ? master : base.NextClaim;

    public override void CellButtonDataIntegerClicked(CellView cellView)
    {
        var (id, mission) = (cellView._data.id, cellView._data.mission);
        var quest = Hub.listMisionQuest[id];
        if (quest._statusMission == StatusMission.Doing)
        {
            // A scene without a screen of its own gives null, and the press does nothing.
            GoTo(mission.sceneTarget)?.Invoke();
        }
        else if (quest._statusMission == StatusMission.ReadyGift)
        {
            quest._statusMission = StatusMission.Done;
            // A claimed quest reads as exactly full: 7 of 5 becomes 5 of 5.
            quest._progress = mission._target;
            // The master quest's own claim must not count towards itself.
            if (id != MasterQuest)
            {
                Hub.SaveDataQuestByID(MasterQuest, 1);
            }

            Hub.SaveDataQuest();
            Reward(mission);
            Reload_Quest();
            FocusNextClaim();
        }
    }

    protected override void Start()
    {
        Hub.QuestsChanged += Reload_Quest;
        Reload_Quest();
    }

    protected override void OnDestroy() => Hub.QuestsChanged -= Reload_Quest;

    private static Action? GoTo(SceneName scene) => scene switch
    {
        SceneName.Home => Menu.OpenUIHome,
        SceneName.Heroes => Menu.OpenUICharacter,
        SceneName.Quest or SceneName.Achievement => Menu.OpenUIAchievement,
        SceneName.Spiner => Menu.OpenUISpiner,
        SceneName.SelectMode => Menu.OpenUIMode,
        SceneName.Story => Menu.OpenUIModeStoryLevel,
        _ => null,
    };

    private static DataCell Review(MissionSave quest, int id)
    {
        var mission = Hub.m_questData.listMissionData[id];
        // Done is kept as saved; worked out from progress, a claimed quest would be ready again.
        if (quest._statusMission != StatusMission.Done)
        {
            quest._statusMission = quest._progress < mission._target ? StatusMission.Doing : StatusMission.ReadyGift;
        }

        return new DataCell(id, TypeMission.Quest, mission, mission._target, quest._progress, quest._statusMission);
    }

    private void Reload_Quest()
    {
        var cells = Hub.listMisionQuest.Select(Review).ToList();
        master.SetData(cells[MasterQuest]);
        // The master has its own view, so it is left out of the rows, but its reward still lights
        // the badge.
        List(cells.Where(cell => cell.id != MasterQuest), cells.Exists(cell => cell.statusMission == StatusMission.ReadyGift));
    }
}
