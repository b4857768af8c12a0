/*
 * Follows a skill through its course: the stopped world of the wind-up, the charge and camera, the
 * walk to an enemy, the release, and the change of form and back. Each test stops the fight at a
 * chosen moment by running a set time or until a condition holds, and reads the state there. Some
 * set player or pool state by hand to bring about a moment that play would seldom reach.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class SkillCourseTests
{
    [Fact]
    public void The_world_stands_still_for_the_wind_up_and_no_blow_counts_until_the_skill_is_over()
    {
        using var fight = Fight.Alone();
        fight.Use(Control.Ultimate);
        var stoppedAt = fight.World.Time.Now;

        // Game time stays at the same instant while the game steps through 0.7 s. A further 0.1 s
        // brings the release, so the wind-up must end between the two.
        fight.Game.Run(0.7f);
        Assert.Equal(stoppedAt, fight.World.Time.Now);
        fight.Game.Run(0.1f);
        Assert.Equal((1f, "beam2_release"), (fight.World.Time.Scale, fight.Pose));

        // The world is running again here, so the untouched health is owed to the skill still in
        // progress, not to stopped time.
        fight.Player.GetHit(100f, Vector2.UnitX, isKnockBack: true);
        Assert.Equal(fight.Player.maxHealth, fight.Player.currentHealth);
    }

    [Theory]
    [InlineData(CharacterName.Zelkor, Skill.Ultimate, true, true, CameraTiming.EachPhysicsStep)]
    [InlineData(CharacterName.Zelkor, Skill.Other, true, true, CameraTiming.AfterUpdates)]
    [InlineData(CharacterName.EvilPlom, Skill.Other, false, true, CameraTiming.EachPhysicsStep)]
    [InlineData(CharacterName.Ferrik18, Skill.Other, false, true, CameraTiming.AfterUpdates)]
    [InlineData(CharacterName.Hollix, Skill.Ultimate, false, false, CameraTiming.AfterUpdates)]
    public void Who_lights_the_charge_and_how_the_camera_is_left(
        CharacterName fighter, Skill skill, bool isLitAtOnce, bool isLitLater, CameraTiming timing)
    {
        using var fight = Fight.Alone(fighter);
        var charge = fight.Player.ChargeOf(skill);
        bool? wasLitAtOnce = null;
        // Keeps the first reading taken while time stands still, even if it is false, since only
        // null is replaced. If time never stopped, null would remain and match neither expected
        // value.
        fight.Game.Stepped += () => wasLitAtOnce ??= fight.World.Time.Scale == 0f ? charge.IsActive : null;

        fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
        fight.Game.Run(0.3f);
        Assert.Equal((isLitAtOnce, isLitLater), (wasLitAtOnce, charge.IsActive));

        fight.RunUntilIdle();
        Assert.Equal((false, timing), (charge.IsActive, fight.World.Camera.Timing));
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 1.5f)]
    public void The_comet_keeps_her_place_beside_a_lone_enemy_and_takes_her_distance_between_two(bool isSurrounded, float gap)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, CharacterName.UlmarGod, distance: 0.8f);
        if (isSurrounded)
        {
            fight.AddDummy(CharacterName.MeleeCreep1, -6f);
        }

        fight.Use(Control.AnotherSkill);
        // The gap is read as soon as this is set, not at idle, before the rest of the skill can
        // shift either of them.
        fight.Game.RunUntil(() => fight.Player.objSkillOskrel is not null);

        // Alone, the enemy stays at the 0.8 it was placed at; with a second one at -6 behind her,
        // the gap must widen to 1.5.
        Assert.Equal(gap, fight.Enemy.Position.X - fight.Player.Position.X, 0.05f);
    }

    [Fact]
    public void The_walk_in_turns_to_an_enemy_behind_and_stops_short_of_it()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: -8f);

        fight.Use(Control.AnotherSkill);
        fight.RunUntilIdle();

        Assert.False(fight.Player.isRight);
        // With the enemy placed at -8, this range leaves 1.4 to 3 units between them.
        Assert.InRange(fight.Player.Position.X, -6.6f, -5f);
    }

    [Fact]
    public void A_skill_object_that_the_pool_hands_over_late_leaves_the_animator_running()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        // With all its copies marked active, the pool has none ready to hand over and must load
        // another.
        ObjectPooling.THIS.objPools[EffectEnum.TorvinUltimate].Copies.ToList().ForEach(copy => copy.SetActive(true));
        fight.Use(Control.Ultimate);

        // So many loads are ahead of the pool's that it comes long after the pose has been let go.
        fight.Game.RunUntil(() => fight.Pose == "beam2_release");
        for (var i = 0; i < 1500; i++)
        {
            fight.World.Templates.LoadAsync(Address.Effect(EffectEnum.BlinkEffect));
        }

        fight.Game.RunUntil(() => fight.Player.objSkillOskrel is not null);
        fight.RunUntilIdle();
        Assert.True(fight.Player.animator.Enabled);
    }

    [Fact]
    public void A_replaced_form_takes_no_input_and_no_hits_and_the_enemies_turn_to_the_new_one()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 8f);
        var old = fight.Player;
        fight.Use(Control.TranformMode);
        // Stops as soon as time runs again, by which point fight.Player is already the new form.
        fight.Game.RunUntil(() => fight.World.Time.Scale == 1f);
        var (health, mana) = (old.currentHealth, old.currentMana);

        // Clears the protection against damage, so that it cannot be what keeps the hit from
        // counting.
        old.canNotTakeDmg = false;
        old.GetHit(100f, Vector2.UnitX);
        fight.Game.Press(Control.Dash);

        Assert.NotSame(old, fight.Player);
        // Unchanged health shows that the hit was refused; unchanged mana is read as the sign that
        // the old form did not dash.
        Assert.Equal((health, mana), (old.currentHealth, old.currentMana));
        Assert.Same(fight.Player, fight.Enemy.targetBase);
    }

    [Fact]
    public void A_change_back_that_waited_past_the_cooldown_leaves_the_button_usable()
    {
        using var fight = Fight.Alone();
        fight.Use(Control.TranformMode);
        fight.RunUntilIdle();
        var woken = fight.Player;

        // Setting this by hand holds off the change back while the time runs out. Once it is
        // cleared, half a second must be enough for the change, and flagTranformMode must end up
        // false.
        woken.isUsingSkill = true;
        fight.Game.Run(GameConstant.timeSkill_1 + 1f);
        Assert.Same(woken, fight.Player);
        woken.isUsingSkill = false;
        fight.Game.Run(0.5f);

        Assert.Equal((CharacterName.Torvin, false), (fight.Player.characterName, fight.Player.flagTranformMode));
    }

    [Fact]
    public void A_winner_does_not_change_back_which_would_lose_the_win_with_the_old_object()
    {
        using var fight = Fight.Alone();
        fight.Use(Control.TranformMode);
        fight.RunUntilIdle();
        fight.Game.Run(GameConstant.timeCountDownSkillChangeForm - 0.5f);

        fight.Player.PlayerWin();
        // Carries the fight well past the end of the countdown, when a fighter who had not won
        // would change back.
        fight.Game.Run(4f);

        Assert.Equal((CharacterName.TorvinZuvo1, "win", 1f), (fight.Player.characterName, fight.Pose, fight.World.Time.Scale));
    }
}
