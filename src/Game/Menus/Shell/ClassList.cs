namespace Morvane.UI;

/// <summary>One entry of the menu's panel stack.</summary>
public sealed record ClassList(PanelBase panel, int type)
{
    public bool IsScreen => type == TypePopup.Screen;

    public void Show(Color tabColor)
    {
        panel.OpenUI();
        if (!IsScreen)
        {
            panel.Owner.MoveToFront();
        }

        ShowTab(selected: true, MainMenuCanvas.buttonScale, tabColor);
    }

    public void Hide(Color tabColor)
    {
        panel.CloseUI();
        ShowTab(selected: false, Vector2.One, tabColor);
    }

    private void ShowTab(bool selected, Vector2 scale, Color color)
    {
        panel.objButton?.LocalScale = scale;
        panel.objChambi?.SetActive(selected);
        panel.txtButton?.Color = color;

        // Level with the screen's own buttons and after them, so it takes the focus only where none of theirs may: a hurried
        // Enter then lands on the screen that is already open, and not on a video or a price.
        panel.btnTab?.FocusPriority = selected ? 0 : -1;
    }
}
