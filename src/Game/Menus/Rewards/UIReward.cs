/*
 * Fills the reward popup in one of two ways: with coins and gems, which a rewarded video can
 * double, or with an unlocked fighter. Each SetData overload goes through Announce, which swaps
 * the two layouts and starts the burst. Neither opens the panel; the menu's OpenUIReward does
 * that.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>The popup that announces what a spin, a quest or an achievement has brought.</summary>
public sealed class UIReward : PayoutPanel
{
    private const float GrowSeconds = 0.25f;

    public required SceneObject objMoney;
    public required Image imgPrize;
    public required AmountRows amounts;
    public required PrizeBurst burst;

    public required SceneObject objFighter;
    public required SkeletonGraphic figure;
    public required Label txtFighter;
    public required Label txtTitle;

    protected override (SceneObject Coins, SceneObject Gems) FlightOrigins => (amounts.Coins.Owner, amounts.Gems.Owner);

    public void SetData(float gold, float gems)
    {
        // Comes before ShowAmounts, which takes no arguments and reads the inherited amounts.
        Owe(gold, gems);
        Announce(isFighter: false);
        ShowAmounts();
        OfferDoubling();
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.itemRewardSpin);
    }

    /// <summary>Presents a fighter that has just been unlocked. There is nothing to double.</summary>
    public void SetData(CharacterName fighter)
    {
        var form = Prizes.FormOf(fighter);
        Announce(isFighter: true);
        figure.SetSkin(FighterLooks.SkinOf(form).Name);
        figure.Play("win", loop: false);
        txtFighter.Text = FighterLooks.NameOf(form);
        ShowButtons(cgGroup_2);
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.unlockcharacter);
    }

    /// <summary>
    /// Doubling happens only in the granted callback, so pressing the button changes no amount by
    /// itself.
    /// </summary>
    public void Button_RewardVideo() =>
        ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.X2Quest, this, granted: Button_RewardVideo_Success_Main);

    private static void Grow(SceneObject part, Ease ease)
    {
        // ShowAmounts runs again after doubling, so a growth still under way is stopped before the
        // scale restarts from zero.
        part.KillTweens();
        part.LocalScale = Vector2.Zero;
        part.ScaleTo(1f, GrowSeconds).Eased(ease).Unscaled();
    }

    private void Button_RewardVideo_Success_Main()
    {
        Double();
        ShowAmounts();
        burst.Play();
    }

    private void Announce(bool isFighter)
    {
        // Both objects are set each time, so a popup reused for the other kind of prize shows no
        // leftovers.
        objMoney.SetActive(!isFighter);
        objFighter.SetActive(isFighter);
        txtTitle.Term = isFighter ? "Reward/NewMask" : "Reward/Title";
        burst.Play();
    }

    private void ShowAmounts()
    {
        imgPrize.Sprite = Prizes.Picture(valueGold, valueGem);
        amounts.Show(valueGold, valueGem);
        Grow(imgPrize.Owner, Ease.OutBack);
        // The parent is scaled, so everything in the row grows along with the amount.
        Grow(amounts.Coins.Owner.Parent!, Ease.InOutQuart);
        Grow(amounts.Gems.Owner.Parent!, Ease.InOutQuart);
    }
}
