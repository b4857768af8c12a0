/*
 * Runs a simulated fight to check how a transformation treats health, mana, time and memory, and
 * how it gives way to other events. The tests open a Fight, ask for the change by a press or
 * through the animator's TranformMode, then run game time and read the result. They read
 * fight.Player again after a change, because the woken form is a separate object from the one
 * before it. Time limits are set just before and just after the moment under test.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>Transformations that run into something else: a revival, the last kill, a boss.</summary>
public sealed class FormChangeTests
{
    [Fact]
    public void Whoever_remembers_an_old_form_does_not_keep_the_later_ones_in_memory()
    {
        using var fight = Fight.Alone();
        var first = fight.Player;

        // Only a weak reference comes back, so nothing in this method holds the woken form. The
        // second round makes a later form, so the one under test is no longer the latest when
        // memory is collected.
        var second = WakeAndChangeBack(fight);
        WakeAndChangeBack(fight);
        fight.World.Draw(new DrawList());
        GC.Collect();

        Assert.False(second.IsAlive);
        // Keeps the first form reachable until after the collection; without it the runtime could
        // drop that form early and the test would prove nothing about who remembers it.
        GC.KeepAlive(first);

        static WeakReference WakeAndChangeBack(Fight fight)
        {
            fight.Use(Control.TranformMode);
            fight.RunUntilIdle();
            var woken = new WeakReference(fight.Player);
            fight.Game.Run(GameConstant.timeSkill_1);
            return woken;
        }
    }

    [Theory]
    [InlineData(CharacterName.Torvin, CharacterName.TorvinZuvo1)]
    [InlineData(CharacterName.ZelkorNormal, CharacterName.Zelkor)]
    public void A_new_form_carries_the_shares_of_health_and_mana_rounded_and_lasts_eighteen_seconds_of_play(
        CharacterName normal,
        CharacterName woken)
    {
        using var fight = Fight.Alone(normal, prepare: hub =>
        {
            (hub.dataCharacter.GetPrivateData(normal)!.maxHp, hub.dataCharacter.GetPrivateData(normal)!.maxPower) = (1000, 100f);
            (hub.dataCharacter.GetPrivateData(woken)!.maxHp, hub.dataCharacter.GetPrivateData(woken)!.maxPower) = (1001, 125f);
        });

        // 90 less the cost of 60 leaves 30 of 100; 70 % of 1001 is 700.7 and 30 % of 125 is 37.5, which goes to the even 38.
        (fight.Player.currentHealth, fight.Player.currentMana) = (700, 90f);
        fight.Game.Press(Control.TranformMode);
        // The wait ends when time runs again, so the eighteen seconds below are counted from the
        // end of the cinematic: still changed at 17.8, changed back by 18.2.
        fight.Game.RunUntil(() => fight.World.Time.Scale == 1f, limit: 3f);

        var player = fight.Player;
        Assert.Equal((1001, 701, 125f, 38f), (player.maxHealth, player.currentHealth, (float)player.MaxPower, player.currentMana));
        Assert.Equal((75f, 50f, 62f), (player.manaSkill_1, player.manaSkill_2, player.manaSkill_3));

        fight.Game.Run(17.8f);
        Assert.True(fight.Player.isChangeForm);
        fight.Game.Run(0.4f);
        Assert.Equal((false, 1000), (fight.Player.isChangeForm, fight.Player.maxHealth));
    }

    [Theory]
    [InlineData(CharacterName.Torvin)]
    [InlineData(CharacterName.Zelkor)]
    public void Transforming_while_the_change_back_is_overdue_renews_the_form(CharacterName fighter)
    {
        using var fight = Fight.Alone(fighter);
        Transform(fight);
        // Being untouchable holds the change back up, so a full countdown and a second more can
        // pass with the form still on.
        fight.Player.dontHurtEverything = true;
        fight.Game.Run(GameConstant.timeCountDownSkillChangeForm + 1f);

        Transform(fight);
        fight.Player.dontHurtEverything = false;
        // With a countdown of T, the form must still hold T + 1.6 seconds after the second press
        // and be gone by T + 3.6. An overdue change back that survived the press would end it at
        // once here.
        fight.Game.Run(GameConstant.timeCountDownSkillChangeForm - 1f);

        Assert.True(fight.Player.isChangeForm);
        fight.Game.RunUntil(() => !fight.Player.isChangeForm, limit: 2f);
    }

    [Fact]
    public void A_win_in_the_frame_of_the_press_calls_the_transformation_off()
    {
        using var fight = Fight.Alone();
        // The watcher has to be started before the press, or it could miss the frame in which the
        // animator is asked.
        OnceAsked(fight, () => fight.Player.PlayerWin());

        fight.Use(Control.TranformMode);
        fight.Game.Run(4f);

        Assert.Equal((true, "win", 1f), (fight.Player.isWinGame, fight.Pose, fight.World.Time.Scale));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void A_boss_warning_that_begins_during_the_cinematic_keeps_time_and_the_new_form_still(float after)
    {
        using var fight = Fight.Alone();
        fight.Use(Control.TranformMode);
        fight.Game.Run(after);

        fight.Player.BossAppear_Start();
        // Both cases end 2.8 seconds after the press: 0.1 + 2.7 or 2 + 0.8. Time must still stand
        // and the ultimate must be refused.
        fight.Game.Run(2.8f - after);
        fight.Use(Control.Ultimate);

        Assert.Equal((0f, false), (fight.World.Time.Scale, fight.Player.flagUltimate));
    }

    [Fact]
    public void The_opponent_stops_the_world_to_transform_keeps_its_share_of_health_and_throws_the_player_back()
    {
        using var fight = Fight.Alone();
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 2f);
        opponent.isTutorialFreezee = true;
        // Half health makes the share easy to follow: the new form must have half of its own
        // maximum, give or take half a point for rounding.
        opponent.currentHealth = opponent.maxHealth / 2;

        opponent.animator.SetInteger(Param.TranformMode, 1);
        fight.Game.Run(2.2f);
        Assert.Equal((0f, true), (fight.World.Time.Scale, opponent.canNotTakeDmg));
        fight.Game.Run(1f);

        Assert.Equal((1f, false, "idle"), (fight.World.Time.Scale, opponent.canNotTakeDmg, opponent.animator.State?.Clip));
        Assert.Equal(opponent.privateData.maxHp / 2f, opponent.currentHealth, 0.5f);
        // The opponent stands at 2, to the player's right, so being thrown back means a negative
        // X.
        Assert.True(fight.Player.Position.X < -1f);
    }

    private static void Transform(Fight fight)
    {
        fight.Use(Control.TranformMode);
        fight.Game.Run(2.6f);
    }

    /// <summary>Acts after the buttons have been read and before the animator answers, where a beam's parts land.</summary>
    private static void OnceAsked(Fight fight, Action act)
    {
        fight.Match.StartRoutine(Watch());

        Routine Watch()
        {
            // Looks once a frame and acts only on the value 1; if the change is never asked for,
            // the action never runs.
            while (fight.Player.animator.GetInteger(Param.TranformMode) != 1)
            {
                yield return Wait.Frame;
            }

            act();
        }
    }
}
