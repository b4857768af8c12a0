namespace Morvane.GamePlay.UI;

/// <summary>A choice of booster and its confirmation, which can stand before a stage in place of its banner.</summary>
public sealed class PopupChooseSupport(CanvasGroup cgPopupSupport, CanvasGroup cgPopupConfirm) : Component
{
    public void EnablePopup_Support() => Show(choice: true, confirmation: false);

    /// <summary>Every booster leads to the same confirmation.</summary>
    public void Button_Support() => EnablePopup_Confirm();

    public void EnablePopup_Confirm() => Show(choice: false, confirmation: true);

    public void DisablePopup() => Show(choice: false, confirmation: false);

    public void Button_Get()
    {
        DisablePopup();
        GameManager.THIS.ShowNameStage();
    }

    private void Show(bool choice, bool confirmation)
    {
        cgPopupSupport.SetShown(choice);
        cgPopupConfirm.SetShown(confirmation);
    }
}
