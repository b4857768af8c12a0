/*
 * Binds roster entries to the cards of a recycled grid. UICharacterController wraps each entry in
 * a DataCell, and its FillRow gives one to each RowCellView of a CellView, or null past the end. A
 * card listens to its item's selection until it is given another item. The two static rules,
 * CheckReadyBuy and PriceOf, also serve the buy button of the details side, so card and button
 * agree on what can be paid for.
 */
using Morvane.Data;

namespace Morvane.UI.Character;

/// <summary>A fighter of the collection as an item of the grid.</summary>
public sealed class DataCell(ElementDataCharacter entry) : ListItem
{
    public ElementDataCharacter Entry => entry;
}

/// <summary>One row of the heroes grid.</summary>
public sealed class CellView(RowCellView[] cells) : Component
{
    public RowCellView[] rowCellViews => cells;
}

/// <summary>One fighter's card in the heroes grid.</summary>
public sealed class RowCellView : Component
{
    public required FighterPortrait imgAva;
    public required RankBadge rank;
    public required Label txtName;
    public required Label txtNameChosen;
    public required Label txtPrice;
    public required Color colorLocked;
    public required Color colorGems;
    public required Image imgBoder;
    public required SceneObject objPrice;
    public required SceneObject objLock;
    public required SceneObject objUse;
    public required SceneObject objChoose;
    public required SceneObject objIconNotif;

    public Button button = null!;

    private DataCell? _data;

    /// <summary>
    /// Null while the card stands for an empty place, which is why CellViewSelected tests it first.
    /// </summary>
    public ElementDataCharacter? Data => _data?.Entry;

    /// <summary>Whether the unlock button would work right now.</summary>
    public static bool CheckReadyBuy(ElementDataCharacter entry) => entry.unlockType switch
    {
        UnlockType.UnlockCoin => ObjectPooling.THIS.m_UserEmpty.coins >= entry.valueUnlock,
        UnlockType.UnlockGems => ObjectPooling.THIS.m_UserEmpty.gems >= entry.valueUnlock,
        UnlockType.UnlockAds => true,
        _ => false,
    };

    /// <summary>What a locked fighter costs, as rich text; null for one that cannot be bought.</summary>
    public static string? PriceOf(ElementDataCharacter entry) => entry.unlockType switch
    {
        UnlockType.UnlockCoin => Money.Text(entry.valueUnlock, Money.Coin),
        UnlockType.UnlockGems => Money.Text(entry.valueUnlock, Money.Gem),
        UnlockType.UnlockAds => FormattableString.Invariant($"{entry.numberWatchedAds.Value:0}/{entry.valueUnlock.Value:0} <sprite=2>"),
        _ => null,
    };

    /// <param name="data">Null for a place past the end of the roster.</param>
    public void SetData(DataCell? data)
    {
        // The card is reused for other fighters, so it lets go of the previous item first;
        // otherwise that item's selection would still switch this card's mark.
        _data?.selectedChanged -= SelectedChanged;
        _data = data;
        // With 10 fighters in rows of 4, the third row has two places without data; those cards
        // are hidden and keep their old content unseen.
        Owner.SetActive(data is not null);
        if (data is not { Entry: var entry })
        {
            return;
        }

        var hub = ObjectPooling.THIS;
        var isLocked = !entry.IsOwned();
        Owner.Name = entry.name.ToString();
        imgAva.Show(entry.normalFormName, isLocked);
        imgBoder.IsGrey = isLocked;
        rank.Show(hub.dataCharacter.GetRank(entry.name));
        txtName.Text = txtNameChosen.Text = FighterLooks.NameOf(entry.normalFormName);
        // Both branches set a colour, because a reused card may still carry the locked one;
        // Style.Color brings back the label's own. The price colour below works the same way.
        txtName.Color = isLocked ? colorLocked : txtName.Style.Color;
        txtPrice.Color = entry.unlockType == UnlockType.UnlockGems ? colorGems : txtPrice.Style.Color;
        data.selectedChanged += SelectedChanged;
        // Applied once by hand, since the item may have been selected before this card subscribed.
        SelectedChanged(data.Selected);
        objUse.SetActive(entry.name == hub.m_UserEmpty.characterSelect);
        // The lock stands only on a fighter that cannot be paid for yet: at a price of 500 coins
        // it shows with 300 and goes with 500. A fighter won by ads never shows it, as
        // CheckReadyBuy is true for that type.
        objLock.SetActive(isLocked && !CheckReadyBuy(entry));
        objIconNotif.SetActive(CheckReadyBuy(entry));
        objPrice.SetActive(isLocked);
        // A price is ready-made text, while a fighter without one gets a term built from its
        // unlock type. An owned fighter without a price needs neither, because objPrice is hidden.
        if (PriceOf(entry) is { } price)
        {
            txtPrice.Text = price;
        }
        else if (isLocked)
        {
            txtPrice.Term = $"Unlock/{entry.unlockType}";
        }
    }

    private void SelectedChanged(bool selected)
    {
        objChoose.SetActive(selected);
        // Raises the selected card above the others, which stay at 0, in focus priority.
        button.FocusPriority = selected ? 1 : 0;
    }
}
