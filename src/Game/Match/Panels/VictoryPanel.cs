using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>A won fight's result: its stars, and its rewards in coins, gems and a new fighter.</summary>
public abstract class VictoryPanel : ResultPanel
{
    private const float SecondsBetweenStars = 0.5f;

    /// <summary>Its term takes the level's number as VALUE.</summary>
    public Label localizationLevel = null!;

    public SceneObject objCharacter = null!;
    public Image imgCharacter = null!;
    public Label txtCharacter = null!;
    public SceneObject[] skeletonGraphicsStar = [];

    /// <summary>The tick of each star condition.</summary>
    public SceneObject[] objMissionsMet = [];

    protected override bool PaysMore => objCharacter.ActiveSelf;

    protected void ShowVictory(float gold, float gems, int numStar, CharacterName gift)
    {
        objCharacter.SetActive(gift != CharacterName.None);
        Owe(gold, gems);
        if (Hub.GetDataCollectElementByName(gift) is { } fighter)
        {
            Give(fighter);
        }

        localizationLevel.SetParameter("VALUE", Hub.levelSelect + 1);
        LightStars(numStar);
    }

    private void Give(ElementDataCharacter fighter)
    {
        fighter.unlockType = UnlockType.None;
        Hub.SaveCollectionData();
        ObjectPooling.CloudSave?.AutoSave();
        imgCharacter.Sprite = Likeness.Portrait(fighter.FirstTemplate());
        txtCharacter.Text = Likeness.FighterName(fighter.FirstTemplate());
    }

    // Delayed calls, not a routine: the panel takes no press until the last star has come on.
    private void LightStars(int numStar)
    {
        var ticks = objMissionsMet.Where((_, mission) => Match.completionMissions[mission]).ToList();
        for (var star = 0; star < numStar; star++)
        {
            var (lit, tick) = (skeletonGraphicsStar[star], ticks.ElementAtOrDefault(star));
            Owner.DelayedCall(CrestSeconds + (star * SecondsBetweenStars), () =>
            {
                lit.SetActive(true);
                tick?.SetActive(true);
                ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.stars);
            }).Unscaled();
        }
    }
}
