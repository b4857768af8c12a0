using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>The pause menu. Its exits depend on the mode.</summary>
public sealed class PanelPause : PanelBase
{
    public SceneObject objBtnHome = null!;
    public SceneObject objBtnMap = null!;
    public SceneObject objBtnHeroes = null!;

    public void Button_Replay()
    {
        GameManager.LogLevelEvent(GameEvents.Replay);
        Match.Button_Replay();
    }

    protected override void Start()
    {
        objBtnHome.SetActive(Hub.fightMode == FightMode.Survival);
        objBtnMap.SetActive(Hub.fightMode == FightMode.StoryMode);
        objBtnHeroes.SetActive(Hub.fightMode != FightMode.Tutorial);
    }
}
