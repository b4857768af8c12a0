/*
 * Loads level 9 and stops at each screen on the way to a defeat. The walk is lazy: the steps after
 * a stop run only when the caller asks for the next one, so each screen stays open while it is
 * pictured.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>A boss's level, lost: the trial, the boss, the woken mask, the revival and the defeat.</summary>
public sealed class BossTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.LoadFight(level: 9);
        // Named before the conversation is skipped, because the trial offer comes up after it.
        ObjectPooling.THIS.nameTrial = CharacterName.Zelkor;
        StoryConversation.THIS.Skip();
        game.RunUntil(() => game.CanClick("TryIt"));
        yield return "trial";
        game.Click("NoThanks");
        var match = game.TapToStart();
        game.SlayUntil(() => match.objWarning_Text.IsActive);
        yield return "boss-warning";
        game.RunUntil(() => game.CanClick("Next"));
        yield return "talk-boss";
        game.Click("Skip");
        game.Run(0.5f);

        match.playerControllerCur.IncreaseMana(1000f);
        game.Press(Control.TranformMode);
        game.Run(3.5f);
        var player = match.playerControllerCur;
        // Takes four fifths of the current health, so 100 would drop to 20 and the player lives on
        // for the HUD picture.
        player.GetHit(player.currentHealth * 0.8f, player.Position, ignoreDef: true, notHit: true);
        Enumerable.Range(0, 24).ToList().ForEach(_ => PlayerCombo.THIS!.SetHit());
        yield return "hud-boss";

        game.LoseLife();
        game.RunUntil(() => game.CanClick("NoThanks"));
        yield return "revival";
        ObjectPooling.THIS.m_UserEmpty.coins += 50_000f;
        game.Click("NoThanks");
        game.Run(0.5f);
        yield return "lose";
    }
}
