using Morvane.Data;

namespace Morvane.UI;

/// <summary>Asks whether the save just read from the cloud should replace the progress on this machine.</summary>
public sealed class Popup_LoadedCloudPanel : PanelBase
{
    protected override bool OpensByItself => true;

    public void Button_Yes() => ObjectPooling.CloudSave?.LoadedDataGame();

    public void Button_No() => Menu.BackClick();
}
