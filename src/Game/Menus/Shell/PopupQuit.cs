namespace Morvane.UI;

/// <summary>Asks, from the home screen, whether to leave the game. Staying is the answer that the focus starts on.</summary>
public sealed class PopupQuit : PanelBase
{
    public void Button_Stay() => Menu.BackClick();

    // The window closes as its own close button closes it, and that way out is the one that saves.
    public void Button_Quit() => World.Platform.Quit();
}
