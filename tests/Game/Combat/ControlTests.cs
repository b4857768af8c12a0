/*
 * Checks what the player's buttons do in a fight: poses, combos, dashes, stuns, charging, skill
 * costs, refusals and boosters. Each test builds a Fight, alone or against one enemy, sets mana,
 * flags or tuning, presses or holds controls through fight.Game, and lets frames pass before
 * reading the pose and the fighters' fields. Settings given through prepare change the hub's data
 * or the stored preferences for that fight. Fights are disposed at the end of each test.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class ControlTests
{
    [Theory]
    [InlineData(Control.AtkLeft, "combo1")]
    [InlineData(Control.Dash, "dash")]
    [InlineData(Control.Defense, "guard")]
    [InlineData(Control.PowerUp, "charge")]
    [InlineData(Control.Ultimate, "beam2_windup")]
    [InlineData(Control.TranformMode, "transform")]
    public void A_press_changes_the_pose_within_two_frames(Control button, string pose)
    {
        using var fight = Fight.Alone();
        // Nine tenths of the bar pays for the skills in the list, the dearest taking six tenths,
        // and still leaves room for a charge.
        fight.Player.currentMana = fight.Player.MaxPower * 0.9f;

        fight.Game.Hold(button);
        fight.Game.Step(2);

        Assert.Equal(pose, fight.Pose);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(25)]
    public void Seven_presses_land_seven_different_blows_however_fast_they_come(int framesApart)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        var landed = new List<string?>();
        var stuns = new List<float>();
        var health = fight.Enemy.currentHealth;
        // A blow is noticed as a change in the enemy's health after a step, and the pose and stun
        // are read in that same step, before the next blow can replace them.
        fight.Game.Stepped += () =>
        {
            if (fight.Enemy.currentHealth != health)
            {
                health = fight.Enemy.currentHealth;
                landed.Add(fight.Pose);
                stuns.Add(fight.Enemy.timeFreezeeMove);
            }
        };

        for (var press = 0; press < 7; press++)
        {
            fight.Game.Press(Control.AtkRight);
            // Press is counted as two frames, so 7 frames apart means 5 more here. Seven such
            // presses take 49 frames, and the two seconds after the loop give blows that are still
            // waiting time to land.
            fight.Game.Step(framesApart - 2);
        }

        fight.Game.Run(2f);
        Assert.Equal(Enumerable.Range(1, 7).Select(step => $"combo{step}"), landed);

        // Each blow stuns for a tenth of a second; the finisher knocks back for half a second.
        Assert.Equal([0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.5f], stuns);
        Assert.True(fight.Enemy.Position.X > 2.5f, "The finisher pushes.");
    }

    [Theory]
    [InlineData(true, "moveback", true)]
    [InlineData(false, "combo1", false)]
    public void Pressing_away_from_a_lone_enemy_steps_back_only_after_attacking_it(bool attacksFirst, string pose, bool facesRight)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        if (attacksFirst)
        {
            fight.Game.Press(Control.AtkRight);
            fight.RunUntilIdle();
        }

        // After an attack on the enemy to the right, a press to the left keeps the fighter facing
        // right and steps back. Without one, the same press turns the fighter and starts a combo
        // to the left. Both must carry it left, which the last check covers.
        fight.Game.Press(Control.AtkLeft);

        Assert.Equal((pose, facesRight), (fight.Pose, fight.Player.isRight));
        fight.RunUntilIdle();
        Assert.True(fight.Player.Position.X < -1.5f);
    }

    [Fact]
    public void A_dash_costs_mana_stops_short_of_the_enemy_and_ends_in_a_blow()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 6f);
        var mana = fight.Player.currentMana;

        fight.Game.Press(Control.Dash);
        // Compared straight after the press, before the rest of the dash and its blow can change
        // the mana.
        Assert.Equal(mana - fight.Player.generalData.consumerMpDash, fight.Player.currentMana);
        fight.RunUntilIdle();

        Assert.InRange(fight.Enemy.Position.X - fight.Player.Position.X, 1.8f, 2.2f);
        Assert.True(fight.Enemy.currentHealth < fight.Enemy.maxHealth);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void A_skill_pressed_while_reeling_follows_a_short_stun_but_not_a_long_one(float stun, bool follows)
    {
        using var fight = Fight.Alone();
        fight.Player.GetHit(1f, Vector2.UnitX, isLoopHit: true, timeLoopHit: stun);

        fight.Use(Control.Ultimate);
        // One second outlasts both stuns, so a flag that is still false means the press was
        // dropped and not merely waiting for the stun to end.
        fight.Game.Run(1f);

        Assert.Equal(follows, fight.Player.flagUltimate);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_mashing_of_buttons_under_random_blows_leaves_the_fighter_stuck(int seed)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        // A fixed seed makes the same presses and blows come again, so a failing run can be
        // repeated.
        var chance = new RandomSource(seed);
        for (var bout = 0; bout < 100; bout++)
        {
            // Refilled for each bout so that the damage does not add up over the hundred bouts and
            // end the fight.
            fight.Player.currentHealth = fight.Player.maxHealth;
            fight.Player.flagUltimate = fight.Player.flagOtherSKill = chance.Value < 0.7f;
            fight.Player.IncreaseMana(chance.Range(0f, 80f));
            for (var frame = 0; frame < 60; frame++)
            {
                fight.World.Input.Report((Control)chance.Range(0, (int)Control.AutoDamage + 1), isDown: chance.Value < 0.3f);
                if (chance.Value < 0.04f)
                {
                    fight.Player.GetHit(1f, fight.Enemy.Position, isPush: chance.Value < 0.3f, isLoopHit: true, timeLoopHit: 0.1f);
                }

                fight.Game.Step();
            }

            Array.ForEach(Enum.GetValues<Control>(), fight.Game.Release);
            fight.Game.Step();
            // The mashing may have pressed AutoDamage, and auto-battle would then act in place of
            // the press being tested. It is switched off once the buttons are released and one
            // step has passed.
            fight.Player.autoAttack = false;
            fight.Game.Run(0.4f);
            fight.RunUntilIdle();
            fight.Game.Press(Control.AtkRight);
            // The real check is that a fresh press leads to a combo or a step back within half a
            // second. The assertion after it looks for leftovers: a changed time scale or a guard
            // that is still up.
            fight.Game.RunUntil(() => fight.Pose is "moveback" || fight.Pose!.StartsWith("combo", StringComparison.Ordinal), limit: 0.5f);
            Assert.Equal((1f, false), (fight.World.Time.Scale, fight.Player.isDefending));
        }
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 3f)]
    public void Charging_ends_when_the_button_is_let_go_and_runs_three_times_as_fast_in_the_lessons(bool hadFinishedTheLessons, float pace)
    {
        using var fight = Fight.Alone();
        (fight.Player.currentMana, fight.Player.isCompleteTutorial, fight.Player.generalData.speedPowerUp) = (0f, hadFinishedTheLessons, 20f);

        fight.Game.Hold(Control.PowerUp);
        fight.Game.Run(1f);
        fight.Game.Release(Control.PowerUp);
        fight.Game.Run(1f);

        Assert.Equal("idle", fight.Pose);
        // One second of charging at 20 a second gives 20, or 60 at three times the pace. The
        // second that passes after the release would double this if the charge ran on, far outside
        // the tolerance of 1.5 or 4.5.
        Assert.Equal(20f * pace, fight.Player.currentMana, 1.5f * pace);
    }

    [Theory]
    [InlineData(Control.TranformMode, 81f)]
    [InlineData(Control.Ultimate, 54f)]
    [InlineData(Control.AnotherSkill, 68f)]
    [InlineData(Control.Dash, 7f)]
    public void A_skill_is_bought_with_exactly_its_own_cost(Control skill, float cost)
    {
        using var fight = Fight.Alone(prepare: hub =>
        {
            hub.dataCharacter.GetPrivateData(CharacterName.Torvin)!.maxPower = 135f;
            hub.dataCharacter.dataGeneral.consumerMpDash = 7f;
        });
        // With exactly the cost in hand, a remainder of 0 shows that no less was taken, and
        // leaving the idle pose shows that the skill was not refused. A bar of 135 gives 81, 54
        // and 67.5, which rounds to 68; the dash has its own fixed price.
        fight.Player.currentMana = cost;

        fight.Game.Press(skill);

        Assert.Equal(0f, fight.Player.currentMana);
        Assert.NotEqual("idle", fight.Pose);
    }

    [Theory]
    [InlineData(125f, 75f, 50f, 62f)]
    [InlineData(135f, 81f, 54f, 68f)]
    [InlineData(126f, 76f, 50f, 63f)]
    [InlineData(129f, 77f, 52f, 64f)]
    public void Costs_are_shares_of_the_bar_with_halves_rounded_to_even(float bar, float transform, float ultimate, float other)
    {
        using var fight = Fight.Alone(prepare: hub => hub.dataCharacter.GetPrivateData(CharacterName.Torvin)!.maxPower = bar);

        // The shares are 0.6, 0.4 and 0.5 of the bar. Half of 125 is 62.5 and goes down to 62,
        // half of 135 is 67.5 and goes up to 68, and half of 129 is 64.5 and goes down to 64; 75.6
        // from a bar of 126 simply rounds to 76.
        Assert.Equal((transform, ultimate, other), (fight.Player.manaSkill_1, fight.Player.manaSkill_2, fight.Player.manaSkill_3));
    }

    [Fact]
    public void A_fighter_who_has_not_finished_the_lessons_has_a_bar_of_400_half_full()
    {
        using var fight = Fight.Alone(prepare: _ => ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial));

        var player = fight.Player;
        Assert.Equal((400f, 200f), ((float)player.MaxPower, player.currentMana));
        Assert.Equal((240f, 160f, 200f), (player.manaSkill_1, player.manaSkill_2, player.manaSkill_3));
    }

    [Theory]
    [InlineData(0f, true, ObjTag.NoMana)]
    [InlineData(150f, true, ObjTag.NotReady)]
    public void A_refused_skill_costs_nothing_and_says_why(float mana, bool isCoolingDown, string warning)
    {
        using var fight = Fight.Alone();
        (fight.Player.currentMana, fight.Player.flagUltimate) = (mana, isCoolingDown);

        // The first row lacks mana and is cooling down as well, yet must name the mana, so that
        // reason takes precedence over the cooldown.
        fight.Game.Press(Control.Ultimate);

        Assert.Equal(("idle", mana), (fight.Pose, fight.Player.currentMana));
        Assert.Contains(fight.World.FindAll<WorldText>(), text => text.Text == warning);
    }

    [Theory]
    [InlineData(FightMode.StoryMode, 1298, 1.1f, 1f)]
    [InlineData(FightMode.Survival, 999, 1f, 0.5f)]
    public void Boosters_count_in_the_story_only(FightMode mode, int health, float attack, float manaShare)
    {
        using var fight = Fight.Alone(prepare: hub =>
        {
            hub.fightMode = mode;
            hub.dataCharacter.GetPrivateData(CharacterName.Torvin)!.maxHp = 999;
            string[] boosters = [StaticValue.SupportATK, StaticValue.SupportHP, StaticValue.SupportMANA];
            Array.ForEach(boosters, key => ObjectPooling.GuardedPrefs.SetBool(key, true));
        });

        var player = fight.Player;
        // In the story 999 becomes 1298: three tenths more is 1298.7, with the fraction dropped.
        // Survival has the same boosters set but keeps 999, plain attack and a half-full bar.
        Assert.Equal((health, attack, manaShare), (player.currentHealth, player.inCreasedmgAtk, player.currentMana / player.MaxPower));
    }

    [Fact]
    public void The_arrow_to_an_enemy_out_of_sight_goes_when_its_death_wins_the_fight()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 14f);
        fight.Player.helpEnemy = false;
        fight.Game.Step();
        Assert.True(fight.Match.objWarningRight!.IsActive);

        // The arrow must be showing first, or its absence at the end would prove nothing. Death
        // and victory then get a single step to take it away.
        fight.Enemy.Kill();
        fight.Player.PlayerWin();
        fight.Game.Step();

        Assert.False(fight.Match.objWarningRight.IsActive);
    }
}
