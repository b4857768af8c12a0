/*
 * Records eleven levels as won, then opens the mode choice, the map, a level, a chest and the
 * remaining campaigns in turn.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The way to a story level, for a player who is some way into the first campaign.</summary>
public sealed class MapTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.SkipToMenu();
        var hub = ObjectPooling.THIS;
        for (hub.levelSelect = 0; hub.levelSelect < 11; hub.levelSelect++)
        {
            var isFlawless = hub.levelSelect % 4 != 3;
            hub.SetDataLevel(isFlawless ? 3 : 2, [true, isFlawless, true]);
        }

        ObjectPooling.MainMenu!.OpenUIMode();
        yield return "modes";

        game.Click("Mode/OpenMap");
        yield return "map";

        game.Click("Level 4");
        game.Click("Level/BoostHealth");
        // Waits for the booster's stored flag, so the picture is taken with the choice already
        // made.
        game.RunUntil(() => ObjectPooling.GuardedPrefs.GetBool(StaticValue.SupportHP));
        yield return "level";

        game.Press(Control.Back);
        game.Click("Chest");
        yield return "chest";

        game.Press(Control.Back);
        // Campaign 1 is already pictured as "map", so with three campaigns this would add map-2
        // and map-3.
        for (var campaign = 2; campaign <= GameConstant.numCampain; campaign++)
        {
            game.Click("Next campaign");
            yield return $"map-{campaign}";
        }
    }
}
