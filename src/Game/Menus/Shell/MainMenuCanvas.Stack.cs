using Morvane.Data;

namespace Morvane.UI;

public sealed partial class MainMenuCanvas
{
    public const string HomeTitle = "Home";
    public const string MapTitle = "StoryLevel";

    public static readonly Vector2 buttonScale = new(1.2f);

    /// <summary>The open panels, bottom first.</summary>
    public readonly List<ClassList> stackCanvasGroup = [];

    public SceneObject objSetting = null!;
    public SceneObject objBackClick = null!;
    public Label txtTitle = null!;
    public Color colorButton;
    public Color colorButtonIdle;

    public PanelBase TopPanel => stackCanvasGroup[^1].panel;

    private PanelBase? TopScreen => stackCanvasGroup.FindLast(entry => entry.IsScreen)?.panel;

    public void PushStack(PanelBase panel, int type)
    {
        var screenBefore = TopScreen;
        var opened = new ClassList(panel, type);
        stackCanvasGroup.RemoveAll(entry => entry.panel == panel);

        // A new screen ends the popups of the old one, and home, which has no back button, ends the whole way to it.
        var ended = stackCanvasGroup.FindAll(entry =>
            entry.type == TypePopup.Transient || (opened.IsScreen && !entry.IsScreen) || panel == this);
        if (opened.IsScreen)
        {
            stackCanvasGroup.ForEach(entry => entry.Hide(colorButtonIdle));
        }

        stackCanvasGroup.Add(opened);
        Remove(ended, screenBefore);
        LandPayouts();
    }

    /// <summary>Closes the top panel and shows the one under it. Home stays.</summary>
    public void BackClick()
    {
        Sound?.PlaySoundFX(Sound.turnOffPopup);
        if (stackCanvasGroup.Count > 1)
        {
            Remove([stackCanvasGroup[^1]], TopScreen);
        }
    }

    /// <summary>A popup's own close button. What lies under a popup is showing already, so this is the back button's work.</summary>
    public void ButtonClosePopup() => BackClick();

    /// <summary>Closes one panel wherever it is in the stack: for an answer that arrives when others may have opened over it.</summary>
    public void Close(PanelBase panel)
    {
        if (TopPanel == panel)
        {
            BackClick();
        }
        else
        {
            Remove(stackCanvasGroup.FindAll(entry => entry.panel == panel), TopScreen);
        }
    }

    private void Remove(List<ClassList> entries, PanelBase? screenBefore)
    {
        stackCanvasGroup.RemoveAll(entries.Contains);
        entries.ForEach(entry => entry.Hide(colorButtonIdle));
        stackCanvasGroup[^1].Show(colorButton);
        var isScreenChanged = TopScreen != screenBefore;
        if (TopScreen is { } screen && isScreenChanged)
        {
            objSetting.SetActive(screen.levelPopup == LEVEL_POPUP.None);
            objBackClick.SetActive(screen.levelPopup != LEVEL_POPUP.None);
            txtTitle.Term = $"Screen/{screen.strTitle}";
            FollowWithMusic(screenBefore, screen);
        }

        // Last, because a panel may open another as it closes.
        entries.ForEach(entry => entry.panel.OnClosed());

        if (isScreenChanged)
        {
            LandPayouts();
        }
    }

    // A payout's coins belong to the screen that paid them, and would fly on over whatever covers it or takes its place. Called after
    // the popups that closed have paid.
    private static void LandPayouts() => CoinGemController.THIS.IfExists()?.LandFlights();

    private void FollowWithMusic(PanelBase? left, PanelBase entered)
    {
        if (entered.strTitle == MapTitle)
        {
            Sound?.PlaySoundBG(Sound.worldMap);
        }
        else if (left?.strTitle == MapTitle)
        {
            Button_Change_Music();
        }
    }
}
