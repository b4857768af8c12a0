/*
 * Fills the mode screen's labels from the save, then either starts a survival fight at once or
 * goes on to the campaign map. FirstOpenPanel only reads the progress, and nothing here changes
 * it.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>The choice between the story and survival, with how far the player has come in each.</summary>
public sealed class ModeController : FightStartPanel
{
    public required Label txtBestScore;
    public required Label txtBestWave;
    public required Label txtLevelInCam;
    public required Label txtCamInSum;
    public required SkeletonGraphic[] heroes;

    public override void FirstOpenPanel()
    {
        var progress = Hub.m_CampainDataSave;
        txtBestScore.SetParameter("VALUE", (int)Hub.m_UserEmpty.bestScore);
        txtBestWave.SetParameter("VALUE", (int)Hub.m_UserEmpty.bestWave);
        // The campaign's value counts from zero and the label from one, so the value 0 reads as 1
        // of the total.
        txtLevelInCam.SetParameter("VALUE", (int)progress.campainNameCur + 1);
        txtLevelInCam.SetParameter("TOTAL", progress.listCampainSave.Count);
        txtCamInSum.SetParameter("VALUE", progress.GetLevelCur() + 1);
        txtCamInSum.SetParameter("TOTAL", GameConstant.numLevel);
    }

    public void Button_Survival() => StartFight(FightMode.Survival);

    public void Button_OpenCampain()
    {
        // Browsing can leave the map on a locked campaign, so it is put back on the current one
        // before it opens.
        MiniMapScroller.THIS.Button_Jump_Next((int)Hub.m_CampainDataSave.campainNameCur);
        Menu.OpenUIModeStoryLevel();
    }

    public void ShowFighter(ElementDataCharacter fighter) => Array.ForEach(heroes, hero => hero.SetSkin(fighter.normalFormName.ToString()));
}
