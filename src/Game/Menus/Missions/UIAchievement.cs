/*
 * Lists the achievements with the tier each has reached, and pays them singly or all together.
 * What is due follows from a record's progress and its numDone, the tiers already paid, so a claim
 * only has to raise numDone. Each claim then reloads the list, the totals and the button, and
 * saves. The hub's AchievementsChanged event brings the same reload.
 */
using Morvane.Data;
using Morvane.UI.Achievement;

namespace Morvane.UI;

/// <summary>The achievements, which pay again at every tier, and the button that claims all the tiers reached.</summary>
public sealed class UIAchievement : MissionTab
{
    public MissionButton btnClaim = null!;
    public AmountRows totals = null!;

    /// <summary>Stands in for the totals while there is nothing to claim.</summary>
    public SceneObject objNothing = null!;

    /// <summary>
    /// Records and definitions are paired by position, which is also the id of a row, so both lists
    /// must keep the same order.
    /// </summary>
    private static IEnumerable<(MissionAchievement Record, Mission Mission)> All =>
        Hub.listMissionAchievement.Zip(Hub.m_achievementData.listMissionData);

    public override void CellButtonDataIntegerClicked(CellView cellView)
    {
        var (record, mission) = (Hub.listMissionAchievement[cellView._data.id], cellView._data.mission);
        if (TiersDue(record, mission) > 0)
        {
            // A row pays one tier at a time: if more are due, the reload shows it ready again.
            record.numDone += 1f;
            Reward(mission);
            Reload_Achievement();
            FocusNextClaim();
            Hub.SaveDataAchievement();
        }
    }

    public void ButtonQuest_All()
    {
        // The sums must be taken before numDone rises, since nothing is due afterwards.
        var (coins, gems) = (Due(TYPE_REWARD.Coin), Due(TYPE_REWARD.Gem));
        if (coins > 0 || gems > 0)
        {
            foreach (var (record, mission) in All)
            {
                // With a first target of 100, a progress of 250 and none paid, the tiers at 100,
                // 100 and 200 are due, so numDone goes from 0 to 3.
                record.numDone += TiersDue(record, mission);
            }

            Reward(coins, gems);
            Reload_Achievement();
            Hub.SaveDataAchievement();
        }
    }

    protected override void Start()
    {
        Hub.AchievementsChanged += Reload_Achievement;
        Reload_Achievement();
    }

    protected override void OnDestroy() => Hub.AchievementsChanged -= Reload_Achievement;

    // The tiers lie at T, T, 2T, 3T and so on: the first target pays twice.
    private static int TiersDue(MissionAchievement record, Mission mission) =>
        record._progress < record.CurrentTarget(mission) ? 0 : (int)(record._progress / mission._target) - (int)record.numDone.Value + 1;

    private static int Due(TYPE_REWARD type) => All.Sum(each => TiersDue(each.Record, each.Mission) * each.Mission.arrReward.Total(type));

    private static DataCell Review(MissionAchievement record, int id)
    {
        var mission = Hub.m_achievementData.listMissionData[id];
        // Worked out anew at each reload, and never Done, as there is a further tier after each
        // claim.
        record._statusMission = TiersDue(record, mission) > 0 ? StatusMission.ReadyGift : StatusMission.Doing;
        return new DataCell(id, TypeMission.Achievement, mission, record.CurrentTarget(mission), record._progress, record._statusMission);
    }

    private void Reload_Achievement()
    {
        var cells = Hub.listMissionAchievement.Select(Review).ToList();
        // List sets HasReward, which the lines below read, so it has to come first.
        List(cells, cells.Exists(cell => cell.statusMission == StatusMission.ReadyGift));
        totals.Show(Due(TYPE_REWARD.Coin), Due(TYPE_REWARD.Gem));
        objNothing.SetActive(!HasReward);
        btnClaim.Show(HasReward ? StatusMission.ReadyGift : StatusMission.Doing);
    }
}
