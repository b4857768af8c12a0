/*
 * Lets the match put its panels on the stack and hear a refusal. OpenPanel pushes the panel's
 * canvas group, and the trial and revival panels pass a refusal on to GameManager. The result
 * panels accept their data without showing it.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.GamePlay.UI;

// TODO(hud): the real panels replace this file.
public abstract class PanelBase : Component
{
    public LEVEL_POPUP levelPopup = LEVEL_POPUP.LEVEL_1;

    public virtual void OpenPanel(int typePopup) => GameManager.THIS.PushStack(Owner.Require<CanvasGroup>(), levelPopup);
}

public sealed class PanelPause : PanelBase;

public sealed class PanelSetting : PanelBase;

public sealed class PanelExitLevel : PanelBase;

public sealed class PanelTrialPlayer : PanelBase
{
    public void Button_NoThanks() => GameManager.THIS.Button_NothanksTrial();
}

public sealed class PanelRevival : PanelBase
{
    /// <summary>
    /// Refuses by itself after five seconds; a press on the button doesn't cancel this call.
    /// </summary>
    public void SetData() => Owner.DelayedCall(5f, Button_NoThanks);

    public void Button_NoThanks()
    {
        // Both the press and the delayed call arrive here. The check makes a late call do nothing
        // once the match has left PlayerDead, for instance after a revival.
        if (GameManager.THIS.m_StateGame == StateGame.PlayerDead)
        {
            GameManager.THIS.GiveUp();
        }
    }
}

public sealed class PanelWin : PanelBase
{
    public void SetData(float valueGold, float valueGem, int numStar, bool nextActive, CharacterName characterName)
    {
    }
}

public sealed class PanelLose : PanelBase
{
    public void SetData(float valueGold, float valueGem)
    {
    }
}

public sealed class PanelLoseSurvival : PanelBase
{
    public void SetData(float valueGold, float valueGem)
    {
    }
}

public sealed class PanelTutorialWinLose : PanelBase
{
    /// <summary>
    /// A fight without a gift can leave nameC out, which then means no fighter.
    /// </summary>
    public void SetData(float valueGold, float valueGem, int numStar, bool nextActive, CharacterName nameC = CharacterName.None)
    {
    }

    public void Tutorial_0()
    {
    }

    public void Tutorial_1()
    {
    }
}
