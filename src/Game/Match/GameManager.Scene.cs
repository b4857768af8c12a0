using Morvane.GamePlay.UI;
using Morvane.UI;

namespace Morvane.GamePlay;

// What the fight scene hands the match before it wakes.
public sealed partial class GameManager
{
    public Vector2 startTranformPlayer;
    public Vector2 startTranformNpc;
    public RepeatingLayer[] arrRepeatLayers = [];
    public ParticleSystem skeletonEffectRevival = null!;
    public ParticleSystem landingEffect = null!;
    public ParticleSystem landingEffect_Enemy = null!;

    /// <summary>The control pad.</summary>
    public CanvasGroup cgControl = null!;

    /// <summary>The bars, the counters and the pause button.</summary>
    public CanvasGroup cgInfor = null!;
    public Button btnPause = null!;
    public SceneObject objButtonTapStart = null!;
    public SceneObject objImgAuto = null!;
    public FlyCollectingController flyCollecting_Mana = null!;

    /// <summary>The banner that slides through the place where it is laid out. It is inactive between its passes.</summary>
    public SceneObject objTextStage = null!;

    /// <summary>The banner's title, whose term takes the level's number as VALUE.</summary>
    public Label txtTextStage = null!;

    /// <summary>The wave counter.</summary>
    public Label txtStageCur = null!;

    /// <summary>The enemies left; in survival, the kills.</summary>
    public Label txtNumEnemyInStage = null!;
    public Label txtTextDead = null!;
    public SceneObject objEnemy = null!;
    public SceneObject objScore = null!;

    // The boss warning, and the arrows toward enemies off the screen.
    public SceneObject objWarning_Effect = null!;
    public SceneObject objWarning_Text = null!;
    public SceneObject objWarningLeft = null!;
    public SceneObject objWarningRight = null!;

    // The pause panel and those that open over it must be of the panel tier, which runs while the fight is held.
    public PanelPause m_PanelPause = null!;
    public PanelSetting m_panelSetting = null!;
    public PanelExitLevel m_PanelExitLevel = null!;
    public PanelWin m_panelWin = null!;
    public PanelLose m_panelLose = null!;
    public PanelLoseSurvival m_panelLoseSurvival = null!;
    public PanelRevival m_panelRevival = null!;
    public PanelTrialPlayer m_panelTrialPlayer = null!;
    public PanelTutorialWinLose m_panelTutorialWinLose = null!;

    private void ShowBackground()
    {
        if (!Hub.objCacheBg.Exists())
        {
            Log.Info("Khong load duoc Background");
            return;
        }

        foreach (var (depth, layer) in arrRepeatLayers.Zip(Hub.objCacheBg.Require<BackgroudnController>().objLayers))
        {
            depth.Repeat(layer);
        }
    }
}
