namespace Morvane.UI;

/// <summary>Tells the player that nothing on the machine opened a link, and shows its address in full to be typed in by hand.</summary>
public sealed class PopupUnopenedLink : PanelBase
{
    public Label txtAddress = null!;

    public void Show(string address)
    {
        txtAddress.Text = address;
        OpenPanel(TypePopup.PopupOverPopup);
    }

    public void Button_OK() => Menu.BackClick();
}
