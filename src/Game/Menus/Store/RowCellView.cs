/*
 * Fills the store's cards from offers. A row holds several cells, and SetData gives each its offer
 * or null, which hides the card. Cards can be refilled, so every visible part is set anew each
 * time.
 */
using System.Globalization;
using Morvane.Data;

namespace Morvane.UI.Store;

/// <summary>One row of the store's list.</summary>
public sealed class CellView(RowCellView[] cells) : Component
{
    public RowCellView[] rowCellViews => cells;
}

/// <summary>One offer's card.</summary>
public sealed class RowCellView : Component
{
    public required Button btnBuy;
    public required Label txtName;
    public required Label txtButtonPrice;
    public required Label txtValue;
    public required Label txtBonus;
    public required SceneObject objBonus;
    public required SceneObject objMost;
    public required Image imgAva;
    public required Image imgBackground;
    public required Sprite sprAds;

    /// <summary>By <see cref="TYPE_BACKGROUND"/>.</summary>
    public required Color[] backgrounds;

    public DataEmpty? Data { get; private set; }

    /// <param name="offer">Null for a place past the last offer.</param>
    public void SetData(DataEmpty? offer)
    {
        Data = offer;
        Owner.SetActive(offer is not null);
        if (offer is null)
        {
            return;
        }

        // The enum name serves as text term, button object name and, below, picture key, so
        // renaming an IDPACK member affects all three.
        txtName.Term = btnBuy.Owner.Name = offer.idData.ToString();
        imgAva.Sprite = World.Art[$"ui/store#{offer.idData}"];
        // The enum's number is the index, so backgrounds needs an entry for each TYPE_BACKGROUND
        // value.
        imgBackground.Color = backgrounds[(int)offer.typeBackground];
        txtValue.Text = string.Join("  ", offer.listRewards.Select(RewardText));
        objMost.SetActive(offer._mostPopular);
        objBonus.SetActive(offer._percentBonus > 0f);
        // The cast drops the fraction: 12.9 shows as 12.
        txtBonus.SetParameter("VALUE", (int)offer._percentBonus);
        // Null clears the icon that an earlier offer may have left on this card.
        txtButtonPrice.Icon = offer._typePrice == TYPE_PRICE.ADS ? sprAds : null;
        if (offer._typePrice is TYPE_PRICE.COIN or TYPE_PRICE.GEM)
        {
            // The invariant culture keeps a decimal point the same in every language.
            txtButtonPrice.Text = offer._price.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            txtButtonPrice.Term = offer._typePrice == TYPE_PRICE.FREE ? "Free" : "Watch Video";
        }
    }

    /// <summary>
    /// Every reward type other than Gem is written as coins.
    /// </summary>
    private static string RewardText(RewardElement reward) =>
        "+" + Money.Text(reward.valueReward, reward.typeReward == TYPE_REWARD.Gem ? Money.Gem : Money.Coin);
}
