/*
 * Builds the panels of a fight and stores them in fields of the GameManager. Results and offers go
 * straight into the given screen box, while the pause popups share a box of their own. The fight
 * mode must be set before BuildPause runs, since the pause menu picks its rows from it.
 */
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Every panel of the fight scene.</summary>
internal static class FightPanels
{
    public static void BuildResultsAndOffers(Spot screen, GameManager match)
    {
        BoosterPopup.Build(screen);
        match.m_panelTrialPlayer = OfferPanels.Trial(screen);
        match.m_panelRevival = OfferPanels.Revival(screen);
        match.m_panelWin = VictoryPanels.Win(screen);
        match.m_panelTutorialWinLose = VictoryPanels.Tutorial(screen);
        match.m_panelLose = DefeatPanels.Story(screen, match);
        match.m_panelLoseSurvival = DefeatPanels.Survival(screen, match);
    }

    public static void BuildPause(Spot screen, GameManager match)
    {
        var whilePaused = screen.Inset().Named("Paused");
        whilePaused.Owner.Tier = Tier.Panel;
        // One canvas on the shared parent gives the three pause popups one draw order.
        whilePaused.Owner.Add(new Canvas(Lifting.PanelOrder));
        match.m_PanelPause = PausePanels.Pause(whilePaused, match);
        match.m_PanelExitLevel = PausePanels.Exit(whilePaused, match);
        match.m_panelSetting = PausePanels.Settings(whilePaused, match);
    }

    /// <summary>Keeps the active ones of the children that are added to the box in a centred line.</summary>
    public static Spot Lined(this Spot spot, float stepX, float stepY = 0f)
    {
        spot.Owner.Add(new CenteredLine(new Vector2(stepX, stepY)));
        return spot;
    }
}
