using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>The pause menu. Its exits depend on the mode.</summary>
public sealed class PanelPause : PanelBase
{
    /// <summary>Which exits the pause offers in a mode, below continue, restart and settings, which it always offers.</summary>
    public static (bool Heroes, bool Map, bool Home) ExitsIn(FightMode mode) =>
        (mode != FightMode.Tutorial, mode == FightMode.StoryMode, mode == FightMode.Survival);

    public void Button_Replay()
    {
        GameManager.LogLevelEvent(GameEvents.Replay);
        Match.Button_Replay();
    }
}
