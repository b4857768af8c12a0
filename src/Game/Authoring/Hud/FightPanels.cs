/*
 * Hangs one child per panel type on the screen's object and stores each panel in the match's field
 * for it. The local function builds them all alike, hidden until something shows them. Only the
 * pause panel and the trial offer get a button here, whose press goes straight to the match.
 */
using Morvane.GamePlay;
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

// TODO(hud): the real panels replace this bare wiring.
internal static class FightPanels
{
    public static void Build(Spot screen, GameManager match)
    {
        var hud = screen.Owner;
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


        T Panel<T>()
            where T : Component, new()
        {
            // The child is named after its type, such as "PanelPause". Its group is hidden before
            // the panel joins it, so the panel starts out of sight.
            var panel = hud.AddChild(typeof(T).Name);
            panel.Tier = Tier.Panel;
            panel.Add(new CanvasGroup()).Hide();
            return panel.Add(new T());
        }
    }

    /// <summary>
    /// The key works without focus, since the button cannot take it.
    /// </summary>
    private static Button Press(SceneObject parent, string name, Vector2 at, Control key) =>
        parent.AddChild(name, at).Add(new Button { Size = new(80f), Hotkeys = [key], IsFocusable = false });
}
