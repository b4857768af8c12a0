/*
 * Opens a survival fight, shows the booster popup and its confirmation, then fights on to the
 * running display and, after a lost life, the result.
 */
using Morvane.Data;
using Morvane.GamePlay.UI;

namespace Morvane.Workshop;

/// <summary>A survival fight and its result.</summary>
public sealed class SurvivalTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(FightMode.Survival);
        var boosters = game.World.FindAll<PopupChooseSupport>().Single();
        boosters.EnablePopup_Support();
        yield return "boosters";
        game.Click("Fight_Attack");
        yield return "booster-confirm";
        // The confirmation is left unanswered; the popup is closed directly, before the tap that
        // starts the fight.
        boosters.DisablePopup();

        var match = game.TapToStart();
        // Twelve kills give the display a fight under way to show.
        game.SlayUntil(() => match.numEnemyDead >= 12);
        match.playerControllerCur.IncreaseMana(1000f);
        game.Run(2f);
        yield return "hud-survival";
        game.LoseLife();
        game.Click("NoThanks");
        game.Run(1f);
        yield return "survival-result";
    }
}
