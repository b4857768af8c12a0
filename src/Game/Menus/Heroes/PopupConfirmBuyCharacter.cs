/*
 * Confirms a purchase whose price and currency the caller has already settled. SetData keeps them
 * with the roster entry and fills the text, so it has to run before Button_Yes, which charges the
 * amount, hands the fighter over through the heroes screen and closes the popup. The balance is
 * not compared here: UICharacterController.Button_Buy does that before it asks for confirmation.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>Asks before coins or gems are spent on a fighter.</summary>
public sealed class PopupConfirmBuyCharacter(Label localizationParams, FighterPortrait portrait) : PanelBase
{
    private ElementDataCharacter fighter = null!;
    private int valueUnlock;
    private int typeUnlock;
    private Vector2 posEffectCoin;

    public void SetData(int price, int idMoney, CharacterName characterName, Vector2 effectPosition)
    {
        (valueUnlock, typeUnlock, posEffectCoin) = (price, idMoney, effectPosition);
        // First throws when the roster has no entry of this name, so callers pass a name taken
        // from an entry.
        fighter = Hub.listElementDataCharacter.First(entry => entry.name == characterName);
        portrait.Show(fighter.normalFormName);
        localizationParams.SetParameter("VALUE", valueUnlock);
        localizationParams.SetParameter("TYPE", typeUnlock);
        localizationParams.SetParameter("NAME", FighterLooks.NameOf(fighter.normalFormName));
        localizationParams.SetParameter("COLOR", typeUnlock == Money.Coin ? "yellow" : "#00DCFB");
    }

    public void Button_Yes()
    {
        Menu.effectSubCoinPool.Pop(posEffectCoin).effectCoinSub.SetText(valueUnlock, typeUnlock, isIncrease: false);
        if (typeUnlock == Money.Coin)
        {
            // The price is kept positive and negated here: 500 becomes a change of -500.
            CoinGemController.THIS.Change_Coin(-valueUnlock);
        }
        else
        {
            CoinGemController.THIS.Change_Gem(-valueUnlock);
        }

        Menu.uiCharacterController.Button_Buy_Success(fighter);
        Menu.BackClick();
    }

    public void Button_No() => Menu.BackClick();
}
