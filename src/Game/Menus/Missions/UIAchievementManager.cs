/*
 * Switches between the two tabs and lights one badge while either has something to claim, checking
 * again whenever a tab reloads.
 */
namespace Morvane.UI;

/// <summary>The screen whose two tabs are the daily quests and the achievements.</summary>
public sealed class UIAchievementManager(UIQuest quests, UIAchievement achievements, SceneObject objNotif) : PanelBase
{
    public override void FirstOpenPanel()
    {
        // Opens on the quests unless an achievement is waiting.
        MissionTab tab = achievements.HasReward ? achievements : quests;
        Show(tab);
        // The focus may go to the first row, so the list returns to its top beforehand.
        tab.scroller.JumpTo(0);
        tab.FocusNextClaim();
    }

    public void Button_Quest() => Show(quests);

    public void Button_Achievement() => Show(achievements);

    protected override void Start()
    {
        quests.Reloaded += CheckNotification;
        achievements.Reloaded += CheckNotification;
        // A tab may have reloaded before this was listening.
        CheckNotification();
    }

    private void CheckNotification() => objNotif.SetActive(quests.HasReward || achievements.HasReward);

    private void Show(MissionTab tab)
    {
        quests.SetShown(tab == quests);
        achievements.SetShown(tab == achievements);
    }
}
