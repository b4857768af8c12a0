namespace Morvane.UI.Store;

/// <summary>The store screen, which shows one of its tabs at a time.</summary>
public sealed class UIStoreManager : PanelBase
{
    public StoreBase[] arrStoreBases = [];

    public void StoreSelected(StoreBase tab) => Array.ForEach(arrStoreBases, other => other.SelectedChanged(other == tab));

    protected override void Start() => StoreSelected(arrStoreBases[0]);
}

/// <summary>One tab of the store, on the object that carries its page's canvas group.</summary>
public abstract class StoreBase : Component
{
    public Toggle buttonChil = null!;

    public void SelectedChanged(bool selected)
    {
        buttonChil.IsOn = selected;
        Owner.Require<CanvasGroup>().SetShown(selected);
    }
}
