/*
 * Lists the "store" table in a recycling list, two offers to a row, and pays a tapped offer's
 * coins and gems once its rewarded video succeeds. The payout flies from the tapped cell's value
 * label.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI.Store;

/// <summary>The store's gift tab: each offer is paid for with a video, as often as the player likes.</summary>
public sealed class StoreGiftController : StoreBase
{
    public const int numberOfCellsPerRow = 2;

    public RecyclingList scroller = null!;

    private List<DataEmpty> _data = [];

    public void CellViewSelected(RowCellView cell)
    {
        // Totalled before the video, so the callback pays the offer that was tapped. A cell
        // without data totals zero and starts no video.
        var valueGold = cell.Data?.listRewards.Total(TYPE_REWARD.Coin) ?? 0;
        var valueGem = cell.Data?.listRewards.Total(TYPE_REWARD.Gem) ?? 0;
        if (valueGold > 0 || valueGem > 0)
        {
            var typeAds = valueGem > 0 ? TypeAds.AdsGiftGems : TypeAds.AdsGiftGold;
            ObjectPooling.VidrelleController?.ShowRewardedAd(typeAds, this, WatchVideo_Success);
        }

        void WatchVideo_Success()
        {
            CoinGemController.THIS.Effect_Coin(valueGold, cell.txtValue.Owner);
            CoinGemController.THIS.Effect_Gem(valueGem, cell.txtValue.Owner);
        }
    }

    protected override void Start()
    {
        _data = World.Content.ReadTable<List<DataEmpty>>("store");
        // Rounds up so that an odd last offer gets a row: 5 offers give (5 + 1) / 2 = 3 rows,
        // whose last cell receives the default.
        scroller.Reload<CellView>((_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow, FillRow);
    }

    private void FillRow(CellView row, int rowIndex)
    {
        for (var column = 0; column < numberOfCellsPerRow; column++)
        {
            row.rowCellViews[column].SetData(_data.ElementAtOrDefault((rowIndex * numberOfCellsPerRow) + column));
        }
    }
}
