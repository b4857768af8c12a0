using Morvane.Data;

namespace Morvane.UI;

/// <summary>The ways a panel can join the menu's stack.</summary>
public static class TypePopup
{
    /// <summary>Replaces the screen that was open.</summary>
    public const int Screen = 0;

    public const int Popup = 1;
    public const int PopupOverPopup = 2;

    /// <summary>Gives way to whatever opens next.</summary>
    public const int Transient = 3;
}

/// <summary>A screen or popup of the menu, shown and hidden through the canvas group on its object.</summary>
public class PanelBase : Component
{
    /// <summary>Names a screen; the top bar shows the term "Screen/" followed by it.</summary>
    public string strTitle = "";

    /// <summary>A screen of level None has the settings button in the top bar, any other the back button.</summary>
    public LEVEL_POPUP levelPopup = LEVEL_POPUP.LEVEL_1;

    /// <summary>The face of the panel's tab in the bottom bar, if it has one.</summary>
    public SceneObject? objButton;

    /// <summary>The mark of the selected tab.</summary>
    public SceneObject? objChambi;

    public Label? txtButton;

    /// <summary>The tab itself. Chosen, it is where the focus rests when the screen has nothing to start on.</summary>
    public Button? btnTab;

    public CanvasGroup cgThis => field ??= Owner.Require<CanvasGroup>();

    public bool isOpen => cgThis.IsShown;

    protected static ObjectPooling Hub => ObjectPooling.THIS;

    /// <summary>Whether the game may open it unasked, as after a video or at the start. Such a panel refuses presses for a moment.</summary>
    protected virtual bool OpensByItself => false;

    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu ?? throw new InvalidOperationException("The menu is not open.");

    public virtual void OpenPanel(int typePopup)
    {
        if (typePopup == TypePopup.Screen)
        {
            // Or the focus would stay on the tab that opened the screen.
            World.Interface.Focus.StartAfresh();
        }

        FirstOpenPanel();
        Menu.PushStack(this, typePopup);
        if (OpensByItself)
        {
            cgThis.Guard();
        }
    }

    /// <summary>Where a panel refreshes its content, each time it opens.</summary>
    public virtual void FirstOpenPanel()
    {
    }

    /// <summary>Shows the panel without the stack.</summary>
    public void OpenUI() => cgThis.Show();

    public void CloseUI() => cgThis.Hide();

    /// <summary>The panel has left the stack, whichever way.</summary>
    protected internal virtual void OnClosed()
    {
    }
}
