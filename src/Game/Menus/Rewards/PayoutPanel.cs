using Morvane.Data;

namespace Morvane.UI;

/// <summary>A popup that owes coins and gems, which a video doubles. They are paid exactly once, however it is left.</summary>
public abstract class PayoutPanel : PanelBase
{
    private const float NoThanksDelay = 0.5f;

    /// <summary>The choice: double or decline.</summary>
    public CanvasGroup cgGroup_1 = null!;

    /// <summary>What is left when there is nothing to choose: OK.</summary>
    public CanvasGroup cgGroup_2 = null!;

    public SceneObject objButtonNoThanks = null!;

    private readonly Debtor debtor = new();

    private Tween noThanksDelay;

    public float valueGold => debtor.Coins;

    public float valueGem => debtor.Gems;

    protected abstract (SceneObject Coins, SceneObject Gems) FlightOrigins { get; }

    protected override bool OpensByItself => true;

    /// <summary>From here on the amounts are the player's, even if the game ends before the popup opens.</summary>
    public void Owe(float gold, float gems) => debtor.Owe(gold, gems);

    public void Button_OK() => Menu.Close(this);

    protected internal override void OnClosed()
    {
        StopAllRoutines();
        noThanksDelay.Kill();
        var (coins, gems) = debtor.Settle();
        CoinGemController.THIS.Effect_Coin(coins, FlightOrigins.Coins);
        CoinGemController.THIS.Effect_Gem(gems, FlightOrigins.Gems);
    }

    protected void ShowButtons(CanvasGroup? group)
    {
        cgGroup_1.SetShown(group == cgGroup_1);
        cgGroup_2.SetShown(group == cgGroup_2);

        // The buttons that a video brings up must not take the press that closed it.
        group?.Guard();
    }

    protected void OfferDoubling()
    {
        ShowButtons(cgGroup_1);

        // A delayed call, so that the guard waits for the refusal to be there before it takes a press.
        noThanksDelay.Kill();
        objButtonNoThanks.SetActive(false);
        noThanksDelay = Owner.DelayedCall(NoThanksDelay, () => objButtonNoThanks.SetActive(true));
    }

    protected void Double()
    {
        Owe(2f * valueGold, 2f * valueGem);
        ShowButtons(cgGroup_2);
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.itemRewardSpin);
    }
}
