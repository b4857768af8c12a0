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

    /// <summary>Puts the focus on what is best done next: on opening, and after a claim has sorted the list anew.</summary>
    public void FocusNextClaim()
    {
        if (NextClaim is { } next)
        {
            World.Interface.Focus.MoveTo(next.btnClaim.Button);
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
