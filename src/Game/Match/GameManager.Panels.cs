using Morvane.Data;
using Morvane.GamePlay.UI;
using Morvane.UI;

namespace Morvane.GamePlay;

// The stack of open panels, and the pause.
public sealed partial class GameManager
{
    public readonly Stack<UI.ClassStack> stackCanvasGroup = new();

    private TimeHold? hold;
    private StateGame stateBeforePause;

    /// <summary>Shows a panel in place of the top one, which comes back afterwards unless it is of level 2.</summary>
    public void PushStack(CanvasGroup cg, LEVEL_POPUP levelPopup)
    {
        if (stackCanvasGroup.TryPeek(out var covered))
        {
            covered.Hide();
            if (covered.levelPopup == LEVEL_POPUP.LEVEL_2)
            {
                stackCanvasGroup.Pop();
            }
        }

        stackCanvasGroup.Push(new UI.ClassStack(cg, levelPopup));
        stackCanvasGroup.Peek().Show();
    }

    public void BackClick()
    {
        Sound?.PlaySoundFX(Sound.turnOffPopup);
        if (stackCanvasGroup.TryPop(out var top))
        {
            top.Hide();
        }

        if (stackCanvasGroup.TryPeek(out var below))
        {
            below.Show();
        }
    }

    /// <summary>Holds the fight. The time scale is left alone, so a cinematic or a slow motion goes on where it stood.</summary>
    public void Button_Pause()
    {
        if (hold is not null || stackCanvasGroup.Count > 0)
        {
            return;
        }

        hold = Time.Hold(below: Tier.Panel);
        stateBeforePause = m_StateGame;
        m_StateGame = StateGame.GamePause;
        this.PostEvent(EventID.OnGamePause);
        m_PanelPause.OpenPanel();
    }

    public void Button_Continune()
    {
        if (m_StateGame != StateGame.GamePause || isLeaving)
        {
            return;
        }

        hold?.Release();
        hold = null;
        m_StateGame = stateBeforePause;
        Hub.m_stateScene = StateSence.GamePlay;
        BackClick();
        Button_ExitPause();
    }

    public void Button_ExitPause() => this.PostEvent(EventID.OnReady);

    public void Button_Setting() => m_panelSetting.OpenPanel();
}
