using Morvane.Data;

namespace Morvane.UI;

/// <summary>A panel with a way into a fight.</summary>
public abstract class FightStartPanel : PanelBase
{
    private bool checkClick;

    /// <summary>Leaves the menu for a fight. Returns false for any press after the first.</summary>
    protected bool StartFight(FightMode mode)
    {
        if (checkClick)
        {
            return false;
        }

        checkClick = true;
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.mMF);
        Hub.m_stateScene = StateSence.GamePlay;
        Hub.fightMode = mode;
        ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_GamePlay);
        return true;
    }
}
