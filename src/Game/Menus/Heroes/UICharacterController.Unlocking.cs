/*
 * Decides what the buy button says and does for the fighter on show. Button_Buy branches on the
 * unlock type: an ad, the confirmation popup, the popup for too little money, or the way to a
 * campaign. Paid and ad unlocks both end in Button_Buy_Success, which selects the fighter and
 * hands it over. ShowUnlock draws the matching button and hint, and has to run again when the ad
 * count changes.
 */
using Morvane.Data;
using Morvane.Services;
using Morvane.UI.Character;

namespace Morvane.UI;

public sealed partial class UICharacterController
{
    public Button btnBuy = null!;
    public Label txtBuy = null!;
    public SceneObject objUse = null!;

    /// <summary>Says in a sentence how a fighter that money cannot buy is won.</summary>
    public Label txtHint = null!;
    public SceneObject objHint = null!;

    public void Button_Buy()
    {
        // Held in a local so that the ad's callback credits the fighter it was started for, even
        // if another is on show by then.
        var entry = shown;
        var idMoney = entry.unlockType == UnlockType.UnlockGems ? Money.Gem : Money.Coin;
        switch (entry.unlockType)
        {
            case UnlockType.UnlockAds:
                ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.WatchAdsUnlock, this, () => Watch_Video_Unlock_Success(entry));
                break;
            // The guard covers both currencies. A balance that is too small falls through to the
            // next case, so the order of these two matters.
            case UnlockType.UnlockCoin or UnlockType.UnlockGems when RowCellView.CheckReadyBuy(entry):
                Menu.OpenConfirmBuy((int)entry.valueUnlock.Value, idMoney, entry.name, btnBuy.Position);
                break;
            case UnlockType.UnlockCoin or UnlockType.UnlockGems:
                Menu.OpenNotEnoughtMoney(idMoney);
                break;
            case UnlockType.Gift:
                // A gift fighter with no campaign of its own skips the jump and still opens the
                // story screen.
                if (GiftFighters.CampaignOf(entry.name) is { } campaign)
                {
                    MiniMapScroller.THIS.Button_Jump_Next((int)campaign);
                }

                Menu.OpenUIModeStoryLevel();
                break;
        }
    }

    /// <summary>Hands over a fighter that has been paid for, and makes it the one in use.</summary>
    public void Button_Buy_Success(ElementDataCharacter entry)
    {
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.unlockcharacter);
        // Set before Button_Select, which saves shown's name as the fighter in use.
        shown = entry;
        Button_Select();
        Prizes.Unlock(entry.name);
        skeletonGraphics.Celebrate();
    }

    private void Watch_Video_Unlock_Success(ElementDataCharacter entry)
    {
        entry.numberWatchedAds += 1f;
        // With a valueUnlock of 3, the first two ads only save the count and redraw, and the third
        // unlocks the fighter.
        if (entry.numberWatchedAds >= entry.valueUnlock)
        {
            Button_Buy_Success(entry);
            return;
        }

        // Saves the partial count, then redraws the two places that show it as "1/3": the button
        // and the card.
        Hub.SaveCollectionData();
        ShowUnlock();
        RefreshGrid();
    }

    private void ShowUnlock()
    {
        var isLocked = !shown.IsOwned();
        var isGift = shown.unlockType == UnlockType.Gift;
        // The base term for both button and hint; a gift takes it from its campaign, the others
        // from their unlock type.
        var term = isGift ? GiftFighters.GetInforCampaign(shown.name) : $"Unlock/{shown.unlockType}";
        var price = RowCellView.PriceOf(shown);
        objUse.SetActive(!isLocked);
        btnBuy.Owner.SetActive(isLocked);
        // A gift has no price but stays pressable, because its button leads to the campaign. Other
        // types without a price are disabled, and Button_Buy has no case for them.
        btnBuy.Interactable = isGift || price is not null;
        txtBuy.Term = price is null ? term : "Unlock/Price";
        txtBuy.SetParameter("PRICE", price ?? "");
        objHint.SetActive(isLocked && price is null);
        txtHint.Term = $"{term}/Hint";
    }
}
