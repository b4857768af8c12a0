using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>All of the fight scene's interface, back to front.</summary>
public static class FightHud
{
    public static void Build(SceneObject root, GameManager match)
    {
        var screen = Kit.Canvas(root, "HUD");
        var info = screen.Inset().Named("Info");
        match.cgInfor = info.Group(shown: false);

        var player = FighterPlates.Player(info);
        ComboCounter.Build(info);
        FighterPlates.Boss(info);
        MatchCounters.Build(info, match);
        ControlPad.Build(screen, match, player);
        Banners.Build(screen, match);
        ConversationLayout.Build(screen);
        FightPanels.Build(screen, match);
    }
}
