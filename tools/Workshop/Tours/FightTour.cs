/*
 * Plays one fight in order, yielding a name whenever the screen to be pictured is up. Conditions
 * are awaited where the moment depends on the fight, and fixed runs let a screen play on to the
 * wanted moment. Each step relies on the screen the previous one left, so clicks can't be
 * reordered freely.
 */
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>The first level from its first line to its doubled win, through every state of the HUD and the pause menu.</summary>
public sealed class FightTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight();
        game.Run(0.5f);
        yield return "talk-enemy";
        game.Click("Next");
        game.Run(0.5f);
        yield return "talk-hero";
        game.Click("Skip");
        game.RunUntil(() => game.CanClick("TapToStart"));
        yield return "tap-to-start";
        game.Click("TapToStart");
        game.Run(0.3f);
        yield return "stage-banner";

        var match = GameManager.THIS;
        game.RunUntil(() => match.objWarningLeft.IsActive || match.objWarningRight.IsActive);
        yield return "hud-start";
        // Mana is filled before automatic play is switched on, so that a skill can soon be used;
        // the wait accepts either kind, within a limit of 60.
        match.playerControllerCur.IncreaseMana(1000f);
        game.Press(Control.AutoDamage);
        game.RunUntil(() => match.playerControllerCur.flagUltimate || match.playerControllerCur.flagOtherSKill, limit: 60f);
        game.Run(2.5f);
        yield return "hud-fighting";

        game.Click("Pause");
        yield return "pause";
        game.Click("Restart");
        yield return "pause-restart";
        game.Click("No");
        game.Click("Settings");
        yield return "pause-settings";
        game.Click("Settings/Language");
        yield return "pause-language";
        game.Click("close");
        game.Click("Resume");

        // Waves count from zero, so with three of them this stops when batchCurrent is 2.
        game.SlayUntil(() => match.batchCurrent == match.m_LevelStory.listWaves.Count - 1);
        yield return "wave-banner";
        // The skip button also serves the opening talk, so the state is checked as well to be sure
        // this is the closing one.
        game.SlayUntil(() => StoryConversation.THIS.objSkip.IsActive && StoryConversation.THIS.stateConversation == StateConversation.End);
        yield return "talk-end";
        game.Click("Skip");
        game.RunUntil(() => match.IsResultOpen);
        game.Run(2f);
        yield return "win";
        game.Click("Double");
        game.RunUntil(() => game.CanClick("OK"));
        yield return "win-doubled";
        game.Click("OK");
        yield return "win-exits";
    }
}
