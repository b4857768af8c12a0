using Morvane.Data;
using Morvane.UI;

namespace Morvane.GamePlay.UI;

/// <summary>A panel of the fight scene, shown and hidden by the match's stack.</summary>
public abstract class PanelBase : Component
{
    /// <summary>Longer than the gap in a double click.</summary>
    protected const float SettleSeconds = 0.3f;

    public LEVEL_POPUP levelPopup = LEVEL_POPUP.LEVEL_1;

    public bool IsOpen => cgThis.IsShown;

    protected static GameManager Match => GameManager.THIS;

    protected static ObjectPooling Hub => ObjectPooling.THIS;

    protected CanvasGroup cgThis => Owner.Require<CanvasGroup>();

    /// <summary>Whether the game opens it unasked, as it does a result or an offer. Such a panel refuses presses for a moment.</summary>
    protected virtual bool OpensByItself => false;

    public void OpenPanel()
    {
        FirstOpenPanel();
        Match.PushStack(cgThis, levelPopup);
        if (OpensByItself)
        {
            cgThis.Guard();
        }
    }

    /// <summary>Runs each time the panel is opened, but not when it comes back from under another.</summary>
    protected virtual void FirstOpenPanel()
    {
    }
}
