using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI.Character;

namespace Morvane.UI;

/// <summary>The heroes screen: the roster's grid, the fighter on show, and the ways to use or unlock it.</summary>
public sealed partial class UICharacterController : PanelBase
{
    public const int numberOfCellsPerRow = 4;

    private const CharacterName LessonFighter = CharacterName.IlvexZuvo1;

    public RecyclingList scroller = null!;
    public Label txtOwned = null!;

    /// <summary>The tab's badge: some fighter can be paid for.</summary>
    public SceneObject objNotif = null!;

    private List<DataCell> _data = [];
    private ElementDataCharacter shown = null!;

    public static UICharacterController THIS { get; private set; } = null!;

    private int RowCount => (_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    /// <summary>Reads the collection afresh and shows the fighter in use. Call it whenever a fighter is won.</summary>
    public void Reload()
    {
        _data = [.. Hub.listElementDataCharacter.Where(entry => entry.name != CharacterName.None).Select(entry => new DataCell(entry))];
        shown = Hub.SelectedFighter;
        FirstOpenPanel();
    }

    // The language may have changed since the names were written.
    public override void FirstOpenPanel()
    {
        LoadInforCharacter(shown);
        RefreshGrid();
        var wanted = _data.FindIndex(item => MenuLessons.IsInHeroesLesson ? IsLessonFighter(item.Entry) : item.Selected);
        scroller.JumpTo(wanted / numberOfCellsPerRow, alignment: 1f);
    }

    /// <summary>Shows a card's fighter; an owned one becomes the fighter in use at once.</summary>
    public void CellViewSelected(RowCellView cell)
    {
        if (cell.Data is not { } entry)
        {
            return;
        }

        if (IsLessonFighter(entry))
        {
            MenuLessons.AdvanceHeroesLesson();
        }

        if (entry != shown)
        {
            LoadInforCharacter(entry);
            if (entry.IsOwned())
            {
                Button_Select();
            }

            RefreshGrid();
        }
    }

    protected override void Awake() => THIS = this;

    protected override void Start()
    {
        this.RegisterListener(EventID.OnCoinGemChange, _ => RefreshGrid());
        Reload();
        var portrait = scroller.Content.GetInChildren<FighterPortrait>();
        _data.ForEach(item => portrait?.Preload(item.Entry.normalFormName, isLocked: !item.Entry.IsOwned()));
    }

    private static bool IsLessonFighter(ElementDataCharacter entry) => entry.name == LessonFighter;

    private void Button_Select()
    {
        Hub.m_UserEmpty.characterSelect = shown.name;
        Hub.SaveUserEmpty();
        Menu.LoadSkeletonUI();
    }

    private void RefreshGrid()
    {
        txtOwned.SetParameter("OWNED", _data.Count(item => item.Entry.IsOwned()));
        txtOwned.SetParameter("TOTAL", _data.Count);
        objNotif.SetActive(Hub.CheckReadyBought());
        scroller.Reload<CellView>(RowCount, FillRow, keepPosition: true);
    }

    private void FillRow(CellView row, int rowIndex)
    {
        for (var column = 0; column < numberOfCellsPerRow; column++)
        {
            var item = _data.ElementAtOrDefault((rowIndex * numberOfCellsPerRow) + column);
            var cell = row.rowCellViews[column];
            cell.SetData(item);
            if (item is not null && IsLessonFighter(item.Entry) && MenuLessons.IsInHeroesLesson && TutorialController.THIS.Exists())
            {
                TutorialController.THIS.objButtonWithStep[TutorialController.HeroCardStep] = cell.Owner;
            }
        }
    }
}
