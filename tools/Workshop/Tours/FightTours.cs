/*
 * Walks through fights by way of the driver: a first level won, a boss level lost, a survival run
 * and the results tied to a lesson. Each walk loads its own fight, then alternates between
 * bringing the game to a state and yielding that state's name. Since the walks are iterators,
 * nothing moves on until the caller asks for the next stop. Some screens are reached by clicks as
 * a player would, others by calling the game's objects directly.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.GamePlay.UI;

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

        // Held for the whole walk, as the conditions below keep reading the state of this one
        // match.
        var match = GameManager.THIS;
        game.RunUntil(() => match.objWarningLeft.IsActive || match.objWarningRight.IsActive);
        yield return "hud-start";
        match.playerControllerCur.IncreaseMana(1000f);
        game.Press(Control.AutoDamage);
        // Waits until either skill flag is up, then runs on a little, so the picture shows a fight
        // in full swing.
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
        // Closes the language list first; Resume belongs to the pause menu beneath it.
        game.Click("close");
        game.Click("Resume");

        // The first wave has index 0, so this stops as soon as the second one begins.
        game.SlayUntil(() => match.batchCurrent > 0);
        yield return "wave-banner";
        game.SlayUntil(() => match.IsResultOpen);
        game.Run(2f);
        yield return "win";
        game.Click("Double");
        game.RunUntil(() => game.CanClick("OK"));
        yield return "win-doubled";
        game.Click("OK");
        yield return "win-exits";
    }
}

/// <summary>A boss's level, lost: the trial, the boss, the woken mask, the revival and the defeat.</summary>
public sealed class BossFightTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(level: 9);
        StoryConversation.THIS?.Skip();
        game.RunUntil(() => game.CanClick("TryIt"));
        yield return "trial";
        game.Click("NoThanks");
        var match = game.TapToStart();
        // Kills go on until the warning text is up, which is the sign that the boss is about to
        // come.
        game.SlayUntil(() => match.objWarning_Text.IsActive);
        yield return "boss-warning";
        game.RunUntil(() => game.CanClick("Next"));
        yield return "talk-boss";
        game.Click("Skip");
        game.Run(0.5f);

        // The mana has to be there before the key is pressed, since the woken form is asked for
        // right after. The run that follows gives the change time to play out.
        match.playerControllerCur.IncreaseMana(1000f);
        game.Press(Control.TranformMode);
        game.Run(3.5f);
        var player = match.playerControllerCur;
        // The amount is taken from the current health, so the blow leaves a fifth whatever the
        // maximum is: 500 becomes 100.
        player.GetHit(player.currentHealth * 0.8f, player.Position, ignoreDef: true, notHit: true);
        // Reports 24 hits straight to the combo counter, so the HUD has a combo to show without
        // landing them in the fight.
        Enumerable.Range(0, 24).ToList().ForEach(_ => PlayerCombo.THIS!.SetHit());
        yield return "hud-boss";

        game.LoseLife();
        game.RunUntil(() => game.CanClick("NoThanks"));
        yield return "revival";
        // The coins come after the revival picture and before the refusal, so only the defeat
        // screen follows the change.
        ObjectPooling.THIS.m_UserEmpty.coins += 50_000f;
        game.Click("NoThanks");
        game.Run(0.5f);
        yield return "lose";
    }
}

/// <summary>A survival fight and its result.</summary>
public sealed class SurvivalTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(FightMode.Survival);
        // Single throws unless the scene holds exactly one such popup.
        var boosters = game.World.FindAll<PopupChooseSupport>().Single();
        boosters.EnablePopup_Support();
        yield return "boosters";
        game.Click("Fight_Attack");
        yield return "booster-confirm";
        // The popup is closed from code, leaving the way free for the tap that starts the fight.
        boosters.DisablePopup();

        var match = game.TapToStart();
        // At least 12 rather than exactly 12, because one step may kill several enemies and jump
        // past the number.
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

/// <summary>The results that belong to the lessons.</summary>
public sealed class LessonResultTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(level: 3);
        // Zeroed before the fight is won, so that the result screen meets the lesson in this
        // state.
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 0);
        var match = game.TapToStart();
        game.SlayUntil(() => match.IsResultOpen);
        game.Run(2f);
        yield return "win-new-hero";

        match.Button_Restart();
        // Right after the button is pressed, THIS can still be the old match. Waiting for another
        // one keeps the next tap from going to the fight that has just ended.
        game.RunUntil(() => GameManager.THIS != match);
        game.WaitForScene(ObjTag.Scene_GamePlay);
        game.TapToStart().OpenWinTutorial();
        game.Run(2f);
        yield return "win-tutorial";
    }
}
