using Morvane.Data;

namespace Morvane.UI;

/// <summary>Says that there is no connection. In the menu it joins the stack, and gives way to whatever opens next.</summary>
public sealed class Popup_NoInternet : PanelBase
{
    protected override bool OpensByItself => true;

    private bool IsInMenu => World.Scenes.ActiveName == ObjTag.Scene_Menu;

    public void Show()
    {
        if (IsInMenu)
        {
            OpenPanel(TypePopup.Transient);
        }
        else
        {
            // Off the menu's stack, so it guards itself as the stack's panels are guarded.
            OpenUI();
            cgThis.Guard();
        }
    }

    public void ClosePanel()
    {
        CloseUI();
        if (IsInMenu)
        {
            Menu.Close(this);
        }
    }
}
