using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>A story level's win: first the offer to double the payout, then the ways on.</summary>
public sealed class PanelWin : VictoryPanel
{
    /// <summary>The video, or no thanks.</summary>
    public CanvasGroup cgGroup_1 = null!;

    /// <summary>The doubled payout's OK.</summary>
    public CanvasGroup cgGroup_2 = null!;

    /// <summary>The exits.</summary>
    public CanvasGroup cgGroup_3 = null!;

    public Button btnNext = null!;
    public SceneObject objButtonNoThanks = null!;

    /// <summary>The badge that says a star chest is waiting on the map.</summary>
    public SceneObject objNotif = null!;

    /// <summary>The stamps that mark the amounts as doubled.</summary>
    public SceneObject[] objDoubled = [];

    public void SetData(float valueGold, float valueGem, int numStar, bool nextActive, CharacterName characterName)
    {
        GameManager.LogLevelEvent(GameEvents.Win);
        CountStoryFight();
        var campaign = Hub.campainNameSelect;
        var stars = Hub.m_CampainDataSave.listCampainSave[(int)campaign].GetSumStarCur();
        objNotif.SetActive(Hub.CheckRewardChest(campaign) && stars >= Hub.GetTarget(campaign));
        btnNext.Interactable = nextActive;
        ShowVictory(valueGold, valueGem, numStar, characterName);

        objButtonNoThanks.SetActive(false);
        Owner.DelayedCall(CrestSeconds, () => objButtonNoThanks.SetActive(true)).Unscaled();
        ShowOnly(cgGroup_1);
    }

    public void Button_RewardVideo() =>
        ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.RewardX3WinGame, this, granted: Button_RewardVideo_Success_Win);

    public void Button_RewardVideo_Success_Win()
    {
        if (cgGroup_1.IsShown)
        {
            Owe(valueGold * 2f, valueGem * 2f);
            Array.ForEach(objDoubled, stamp => stamp.SetActive(true));
            ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.itemRewardSpin);
            ShowOnly(cgGroup_2);
        }
    }

    public void Button_OKX2() => Button_NoThanks();

    public void Button_NoThanks()
    {
        ShowOnly(cgGroup_3);
        Credit();
    }

    public void Button_Map() => Match.Button_Map_Win();

    public void Button_Next() => Match.Button_Next();

    private void ShowOnly(CanvasGroup group)
    {
        cgGroup_1.SetShown(group == cgGroup_1);
        cgGroup_2.SetShown(group == cgGroup_2);
        cgGroup_3.SetShown(group == cgGroup_3);
        // The press that brought these buttons up, or the end of a video, must not answer them as well.
        group.Guard(SettleSeconds);
    }
}
