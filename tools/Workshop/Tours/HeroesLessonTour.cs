/*
 * Wins level 3 with the lesson's preference zeroed, then follows the lesson from the result into
 * the menu and the heroes screen, clicking where it leads.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The win that frees the second fighter, and the lesson of the heroes screen.</summary>
public sealed class HeroesLessonTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(level: 3);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 0);
        var match = game.TapToStart();
        game.SlayUntil(() => match.IsResultOpen);
        game.Run(2f);
        yield return "win-new-hero";

        game.Click("Continue");
        game.WaitForScene(ObjTag.Scene_Menu);
        yield return "lesson-heroes";

        game.Click("Tab/Heroes");
        yield return "lesson-hero";

        // The fighter's button bears the name of its enum member, so nameof keeps the click in
        // step with a rename.
        game.Click(nameof(CharacterName.IlvexZuvo1));
        yield return "lesson-home";
    }
}
