/*
 * Plays the tutorial fight in the order in which a new player meets it, then follows the menu's
 * lesson to the first level. Scripted clicks and presses move the lesson from one stop to the
 * next, and PlayUntil lets a bot fight wherever the lesson waits for real fighting. Each step
 * relies on the state that the one before has left, so the order can't be changed freely.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>A first start: the tutorial fight, and the menu's lesson up to the first level.</summary>
public sealed class TutorialTour : Tour
{
    /// <summary>
    /// Looked up on each use and not held, so it follows whichever controller is current.
    /// </summary>
    private static TutorialController Tutor => TutorialController.THIS;

    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(FightMode.Tutorial);
        game.RunUntil(() => game.CanClick("Next"));
        yield return "tutorial-welcome";

        game.Click("SkipLesson");
        yield return "tutorial-skip";

        // Turning down the offer to skip brings the lesson back, and Next then moves it on.
        game.Click("No");
        game.Click("Next");
        game.Run(2f);
        yield return "tutorial-wait";

        game.RunUntil(() => game.CanClick("Next"));
        yield return "tutorial-raiders";

        game.Click("Next");
        yield return "tutorial-attack";

        game.Press(Control.AtkRight);
        yield return "tutorial-again";

        game.Press(Control.AtkRight);
        yield return "tutorial-drill";

        PlayUntil(game, () => Tutor.IsTalking);
        // Talking may begin before Next can be clicked, so this second wait follows without the
        // bot.
        game.RunUntil(() => game.CanClick("Next"));
        yield return "tutorial-mana";

        game.Click("Next");
        game.Click("Next");
        yield return "tutorial-ultimate";

        PlayUntil(game, () => Tutor.objBriefing.IsActive);
        game.Run(1f);
        yield return "tutorial-controls";

        game.Click("Lesson/Ready");
        game.Run(0.5f);
        yield return "tutorial-versus";

        PlayUntil(game, () => Tutor.IsTalking);
        game.RunUntil(() => game.CanClick("Next"));
        yield return "tutorial-farewell";

        game.Click("Next");
        game.Run(2f);
        yield return "win-tutorial";

        game.Click("Continue");
        game.WaitForScene(ObjTag.Scene_Menu);
        yield return "lesson-play";

        game.Click("Home/Play");
        yield return "lesson-story";

        game.Click("Mode/OpenMap");
        yield return "lesson-level";

        game.Click("Level 1");
        yield return "lesson-fight";
    }

    /// <summary>
    /// Hands the controls to a bot until the condition holds. The bot is disposed on return, so the
    /// clicks that follow don't compete with its input.
    /// </summary>
    private static void PlayUntil(Driver game, Func<bool> done)
    {
        using var bot = new FighterBot(game);
        game.RunUntil(done, limit: 90f);
    }
}
