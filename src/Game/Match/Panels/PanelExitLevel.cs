using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>Asks before a fight is given up for a restart or for the menus.</summary>
public sealed class PanelExitLevel : PanelBase
{
    public Label txtQuestion = null!;

    protected override void FirstOpenPanel()
    {
        txtQuestion.Term = Hub.m_stateScene == StateSence.GamePlay ? "Fight_AskRestart" : "Fight_AskLeave";
        cgThis.Guard(SettleSeconds);
    }
}
