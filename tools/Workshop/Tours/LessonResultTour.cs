/*
 * Pictures two results of level 3: the one reached by winning, and then, after a restart, the
 * tutorial's, which is opened by a direct call instead of a second win.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>The results that belong to the lessons.</summary>
public sealed class LessonResultTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(level: 3);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 0);
        var match = game.TapToStart();
        game.SlayUntil(() => match.IsResultOpen);
        game.Run(2f);
        yield return "win-new-hero";

        match.Button_Restart();
        // The old match must be gone before the scene is awaited, since both fights use the same
        // scene name.
        game.RunUntil(() => GameManager.THIS != match);
        game.WaitForScene(ObjTag.Scene_GamePlay);
        game.TapToStart().OpenWinTutorial();
        game.Run(2f);
        yield return "win-tutorial";
    }
}
