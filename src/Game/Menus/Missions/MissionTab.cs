using Morvane.Data;
using Morvane.UI.Achievement;

namespace Morvane.UI;

/// <summary>One tab of the quests screen: a list of missions, and a badge while any can be claimed.</summary>
public abstract class MissionTab : Component
{
    public RecyclingList scroller = null!;
    public Toggle tab = null!;
    public SceneObject objNotif = null!;

    private CellView? topRow;

    /// <summary>Raised after every reload, when <see cref="HasReward"/> may have changed.</summary>
    public event Action? Reloaded;

    public bool HasReward { get; private set; }

    protected static ObjectPooling Hub => ObjectPooling.THIS;

    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu!;

    protected virtual CellView? NextClaim => topRow;

    public void SetShown(bool shown)
    {
        tab.IsOn = shown;
        Owner.Require<CanvasGroup>().SetShown(shown);
    }

    /// <summary>
    /// Puts the focus on the next prize to claim: on opening, and after a claim has sorted the list anew. With none left, the focus
    /// starts afresh, which takes it to no GO: Enter hurried through the last prize would go on through the map into a fight.
    /// </summary>
    public void FocusNextClaim()
    {
        if (NextClaim is { _data.statusMission: StatusMission.ReadyGift } next)
        {
            World.Interface.Focus.MoveTo(next.btnClaim.Button);
        }
        else
        {
            World.Interface.Focus.StartAfresh();
        }
    }

    public abstract void CellButtonDataIntegerClicked(CellView cellView);

    protected static void Reward(float coins, float gems)
    {
        Menu.OpenUIReward();
        Menu.uIReward.SetData(coins, gems);
    }

    protected static void Reward(Mission mission) =>
        Reward(mission.arrReward.Total(TYPE_REWARD.Coin), mission.arrReward.Total(TYPE_REWARD.Gem));

    protected void List(IEnumerable<DataCell> cells, bool hasReward)
    {
        var sorted = DataCell.Sorted(cells);
        scroller.Reload<CellView>(sorted.Count, (view, index) =>
        {
            view.SetData(sorted[index]);
            topRow = index == 0 ? view : topRow;
        });
        HasReward = hasReward;
        objNotif.SetActive(hasReward);
        Reloaded?.Invoke();
    }
}
