using Morvane.Data;

namespace Morvane.GamePlay;

// Every way out of the fight scene. The hub's scene state tells the menu which screen to open.
public sealed partial class GameManager
{
    private bool isLeaving;

    public void Button_Restart()
    {
        if (Leave(StateSence.GamePlay))
        {
            m_StateGame = StateGame.GameRestart;
            ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_SceneSub);
            ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_GamePlay, haveSub: true);
        }
    }

    public void Button_Next()
    {
        if (isLeaving)
        {
            return;
        }

        ObjectPooling.GuardedPrefs.SetBool(StaticValue.SupportATK, false);
        ObjectPooling.GuardedPrefs.SetBool(StaticValue.SupportHP, false);
        ObjectPooling.GuardedPrefs.SetBool(StaticValue.SupportMANA, false);
        Hub.levelSelect = (Hub.levelSelect + 1) % GameConstant.numLevel;
        if (Hub.levelSelect == 0 && (int)Hub.campainNameSelect + 1 < GameConstant.numCampain)
        {
            Hub.campainNameSelect++;
        }

        Button_Restart();
    }

    public void Button_Home() => LeaveToMenu(Hub.m_stateScene);

    public void Button_Map_Win() => LeaveToMenu(StateSence.Map);

    public void Button_Home_Win_Tutorial() => LeaveToMenu(StateSence.Menu);

    public void Button_Trynewhero() => LeaveToMenu(StateSence.Heroes);

    public void Button_Map() => AskToLeave(StateSence.Map);

    public void Button_Heroes() => AskToLeave(StateSence.Heroes);

    public void Button_Menu() => AskToLeave(StateSence.Menu);

    public void Button_Replay() => AskToLeave(StateSence.GamePlay);

    /// <summary>The yes of the confirmation that the four above open.</summary>
    public void Button_ExitLevel()
    {
        if (Hub.m_stateScene is StateSence.Heroes or StateSence.Map or StateSence.Menu)
        {
            Button_Home();
        }
        else if (Hub.m_stateScene == StateSence.GamePlay)
        {
            Button_Restart();
        }
    }

    private void AskToLeave(StateSence destination)
    {
        Hub.m_stateScene = destination;
        m_PanelExitLevel.OpenPanel();
    }

    private void LeaveToMenu(StateSence screen)
    {
        if (Leave(screen))
        {
            // Also after losing the sparring: the tutorial is over, and the menu's lesson starts on the home screen.
            if (IsTutorial)
            {
                Hub.m_stateScene = StateSence.Menu;
                ObjectPooling.Prefs.SetInt(StaticValue.Tutorial, 1);
                ObjectPooling.Prefs.Save();
            }

            ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_Menu);
        }
    }

    /// <summary>Stops the whole scene for its last frames, while its pools are taken from under it. False when already leaving.</summary>
    private bool Leave(StateSence destination)
    {
        if (isLeaving)
        {
            return false;
        }

        isLeaving = true;
        Hub.m_stateScene = destination;
        StopAllRoutines();
        EventDispatcher.Instance.ClearAllListener();
        hold?.Release();
        hold = Time.Hold(below: Tier.Overlay);
        Time.Scale = 1f;
        return true;
    }
}
