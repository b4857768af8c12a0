using Morvane.GamePlay;
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

// TODO(hud): the real layout replaces this bare wiring.
public static class FightHud
{
    public static void Build(SceneObject root, GameManager match)
    {
        var hud = root.AddChild("HUD");
        hud.Add(new Canvas());
        match.cgInfor = hud.AddChild("Info").Add(new CanvasGroup());
        match.cgControl = hud.AddChild("Controls").Add(new CanvasGroup());
        for (var control = Control.AtkLeft; control <= Control.AutoDamage; control++)
        {
            Press(match.cgControl.Owner, control.ToString(), new(100f + (100f * (int)control), 660f), control).VirtualName = control.ToString();
        }

        match.btnPause = Press(match.cgInfor.Owner, "Pause", new(1220f, 50f), Control.Pause);
        match.btnPause.Clicked += match.Button_Pause;
        var start = Press(hud, "TapToStart", View.Bounds.Center, Control.Confirm);
        start.Clicked += match.ButtonStartStage;
        match.objButtonTapStart = start.Owner;
        match.objTextStage = hud.AddChild("Banner", new(640f, 250f), active: false);
        match.txtTextStage = Text(match.objTextStage, default);
        match.txtTextStage.Term = "Match_Stage";
        match.txtStageCur = Text(match.cgInfor.Owner, new(640f, 40f));
        match.txtNumEnemyInStage = Text(match.cgInfor.Owner, new(840f, 40f));
        match.txtTextDead = Text(match.cgInfor.Owner, new(940f, 40f));
        match.txtCoin = Text(match.cgInfor.Owner, new(1080f, 40f));
        (match.objEnemy, match.objScore, match.objImgAuto) = (Mark(), Mark(), Mark());
        (match.objWarning_Effect, match.objWarning_Text, match.objWarningLeft, match.objWarningRight) = (Mark(), Mark(), Mark(), Mark());
        match.m_PanelPause = Panel<PanelPause>();
        Press(match.m_PanelPause.Owner, "Continue", View.Bounds.Center, Control.Pause).Clicked += match.Button_Continune;
        match.m_panelSetting = Panel<PanelSetting>();
        match.m_PanelExitLevel = Panel<PanelExitLevel>();
        match.m_panelWin = Panel<PanelWin>();
        match.m_panelLose = Panel<PanelLose>();
        match.m_panelLoseSurvival = Panel<PanelLoseSurvival>();
        match.m_panelRevival = Panel<PanelRevival>();
        match.m_panelTrialPlayer = Panel<PanelTrialPlayer>();
        Press(match.m_panelTrialPlayer.Owner, "NoThanks", View.Bounds.Center, Control.Back).Clicked += match.Button_NothanksTrial;
        match.m_panelTutorialWinLose = Panel<PanelTutorialWinLose>();

        SceneObject Mark() => hud.AddChild("Mark", active: false);

        T Panel<T>()
            where T : Component, new()
        {
            var panel = hud.AddChild(typeof(T).Name);
            panel.Tier = Tier.Panel;
            panel.Add(new CanvasGroup()).Hide();
            return panel.Add(new T());
        }
    }

    private static Button Press(SceneObject parent, string name, Vector2 at, Control key) =>
        parent.AddChild(name, at).Add(new Button { Size = new(80f), Hotkeys = [key], IsFocusable = false });

    private static Label Text(SceneObject parent, Vector2 at) => parent.AddChild("Text", at).Add(new Label(Styles.Strong) { Size = new(240f, 50f) });
}
