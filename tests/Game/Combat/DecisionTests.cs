/*
 * Checks how the two AIs, the player's auto-battle and the opponent, choose and carry out actions
 * from their decision tables. A table is a list of rows picked by situation, and each row splits a
 * roll from 0 to 100 into bands of outcomes. Tests overwrite rows with Row or Fill so that the
 * outcome is certain, then either call ChangeState with a row index and read nextNpcState, or run
 * the fight and read currentNpcState, the pose or the mana. Refills in mid-test steer what the AI
 * chooses next.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class DecisionTests
{
    [Fact]
    public void A_refused_outcome_is_redrawn_and_a_row_with_nothing_allowed_chooses_nothing()
    {
        using var fight = Fight.Alone();
        var rows = ObjectPooling.THIS.paramForModePlayer.decisionData.listMakeDecision;
        (rows[0], rows[1]) = (Row(NPCState.Ultimate), Row(NPCState.Ultimate, NPCState.Def));
        // Without mana the Ultimate is refused. Row 0 offers nothing else and must end in None,
        // while row 1 gives it half the rolls, so Def has to come out even when the first draw was
        // the Ultimate.
        fight.Player.currentMana = 0f;

        fight.Player.ChangeState(0);
        Assert.Equal(NPCState.None, fight.Player.nextNpcState);
        fight.Player.ChangeState(1);
        Assert.Equal(NPCState.Def, fight.Player.nextNpcState);
    }

    [Fact]
    public void A_band_from_0_to_1_holds_one_roll_in_a_hundred()
    {
        const int Choices = 5000;
        using var fight = Fight.Alone();
        ObjectPooling.THIS.paramForModePlayer.decisionData.listMakeDecision[0] = new MakeDecision
        {
            listCondition = [new ConditionDecision { npcState = NPCState.Thinking, minPercent = 0f, maxPercent = 1f }],
        };

        var chosen = 0;
        for (var choice = 0; choice < Choices; choice++)
        {
            // Cleared before each choice so that a Thinking left from the previous one is not
            // counted again.
            fight.Player.nextNpcState = NPCState.None;
            fight.Player.ChangeState(0);
            chosen += fight.Player.nextNpcState == NPCState.Thinking ? 1 : 0;
        }

        // Between 0.4 and 1.2 percent: a band that held two rolls would come up about twice as often.
        Assert.InRange(chosen, Choices * 2 / 500, Choices * 6 / 500);
    }

    // Auto-battle beside a dummy, and the opponent facing the player, each carry out what the table says, in its own pose (thinking,
    // and following an enemy already within reach, have none), and then fight on to the last blow of a combo: Torvin has seven
    // blows, the opponent five.
    [Theory]
    [InlineData(true, NPCState.PowerUp, "charge")]
    [InlineData(true, NPCState.Def, "guard")]
    [InlineData(true, NPCState.Dash, "dash")]
    [InlineData(true, NPCState.Shoot, "throw_release")]
    [InlineData(true, NPCState.Thinking, null)]
    [InlineData(true, NPCState.MoveFollow, null)]
    [InlineData(true, NPCState.Ultimate, "beam2_release")]
    [InlineData(true, NPCState.OtherSkill, "uppercut_release")]
    [InlineData(true, NPCState.TranformMode, "transform")]
    [InlineData(false, NPCState.PowerUp, "charge")]
    [InlineData(false, NPCState.Def, "guard")]
    [InlineData(false, NPCState.Shoot, "throw_release")]
    [InlineData(false, NPCState.MoveDodge, "moveback")]
    [InlineData(false, NPCState.Ultimate, "beam2_release")]
    [InlineData(false, NPCState.OtherSkill, "throw_release")]
    public void An_AI_carries_out_an_outcome_and_goes_back_to_fighting(bool isPlayer, NPCState outcome, string? pose)
    {
        using var fight = Fight.Alone(prepare: hub => hub.m_UserEmpty.versusMode = ModeNpc.Hard);
        NPCController? opponent = null;
        var table = ObjectPooling.THIS.paramForModePlayer.decisionData;
        if (isPlayer)
        {
            fight.AddDummy(CharacterName.MeleeCreep1, 1.5f);
            // Four fifths of the bar pays for a transformation, which takes six tenths, and is
            // still short of full, where a charge would be refused.
            fight.Player.currentMana = fight.Player.MaxPower * 0.8f;
        }
        else
        {
            opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 1.2f);
            opponent.paramForModeNpc.percentCanNextDef = 100f;
            table = opponent.paramForModeNpc.decisionData;
        }

        // All rows get the outcome, so it does not matter which one the situation picks. This
        // comes before auto-battle is switched on and before any frame runs, so the first choice
        // already uses it.
        Fill(table, outcome);
        if (isPlayer)
        {
            fight.Game.Press(Control.AutoDamage);
        }

        if (pose is not null)
        {
            fight.Game.RunUntil(() => Pose() == pose, limit: 2f);
        }

        Fill(table, NPCState.AttackCombo);
        // Reaching the last blow of a combo shows that the outcome left no lock behind: an AI
        // still stuck in its skill would run into the limit.
        fight.Game.RunUntil(() => Pose() == (isPlayer ? "combo7" : "combo5"), limit: 8f);

        // A transformation puts a new fighter in the player's place.
        string? Pose() => ((BaseController?)opponent ?? fight.Player).animator.State?.Clip;
    }

    [Theory]
    [InlineData(1.2f, 99f, 0)]
    [InlineData(1.2f, 100f, 1)]
    [InlineData(1.2f, 150f, 1)]
    [InlineData(1.2f, 250f, 2)]
    [InlineData(3f, 150f, 4)]
    [InlineData(3f, 99f, 3)]
    [InlineData(3f, 250f, 5)]
    public void Auto_battle_reads_the_row_of_whether_an_enemy_is_within_reach_and_of_a_fifth_and_a_half_of_the_bar(
        float distance,
        float mana,
        int row)
    {
        using var fight = Fight.Alone(prepare: hub => hub.dataCharacter.GetPrivateData(CharacterName.Torvin)!.maxPower = 500f);
        fight.AddDummy(CharacterName.MeleeCreep1, distance);
        var rows = ObjectPooling.THIS.paramForModePlayer.decisionData.listMakeDecision;
        // Only the expected row can produce Thinking once the others are empty. With a bar of 500
        // the limits are 100 and 250, and each belongs to the upper band. Within reach that gives
        // rows 0, 1 and 2, and out of reach 3, 4 and 5, so a distance of 3 with 150 mana reads row
        // 4.
        rows.ForEach(each => each.listCondition.Clear());
        rows[row] = Row(NPCState.Thinking);
        fight.Player.currentMana = mana;

        fight.Game.Press(Control.AutoDamage);

        Assert.Equal(NPCState.Thinking, fight.Player.currentNpcState);
    }

    [Theory]
    [InlineData(NPCState.Ultimate, false, true)]
    [InlineData(NPCState.Ultimate, true, false)]
    [InlineData(NPCState.OtherSkill, true, false)]
    [InlineData(NPCState.TranformMode, false, true)]
    [InlineData(NPCState.TranformMode, true, false)]
    [InlineData(NPCState.PowerUp, false, false)]
    public void Auto_battle_leaves_a_skill_that_is_cooling_down_and_a_charge_at_a_full_bar(NPCState outcome, bool isCoolingDown, bool isTaken)
    {
        using var fight = Fight.Alone();
        var player = fight.Player;
        // The bar is full, so cost cannot be the reason for a refusal. That leaves the cooldown
        // flags, and for PowerUp the full bar itself.
        ObjectPooling.THIS.paramForModePlayer.decisionData.listMakeDecision[0] = Row(outcome);
        (player.currentMana, player.flagUltimate, player.flagOtherSKill, player.flagTranformMode) =
            (player.MaxPower, isCoolingDown, isCoolingDown, isCoolingDown);

        player.ChangeState(0);

        Assert.Equal(isTaken ? outcome : NPCState.None, player.nextNpcState);
    }

    [Fact]
    public void Auto_battle_that_has_transformed_once_rolls_the_fifth_row_instead()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 1.2f);
        // The fifth row is index 5, counting from zero. Index 4 holds another transformation, so a
        // reader that counted from one would not end in Thinking. Row 2 is the one that a full bar
        // and an enemy within reach would normally pick.
        var rows = ObjectPooling.THIS.paramForModePlayer.decisionData.listMakeDecision;
        rows.ForEach(row => row.listCondition.Clear());
        (rows[2], rows[4], rows[5]) = (Row(NPCState.TranformMode), Row(NPCState.TranformMode), Row(NPCState.Thinking));
        (fight.Player.currentMana, fight.Player.isTransformMode) = (fight.Player.MaxPower, true);

        fight.Game.Press(Control.AutoDamage);

        Assert.Equal(NPCState.Thinking, fight.Player.currentNpcState);
    }

    [Fact]
    public void Auto_battle_stands_back_for_the_players_own_presses_and_then_resumes()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        Fill(ObjectPooling.THIS.paramForModePlayer.decisionData, NPCState.Thinking);
        fight.Game.Press(Control.AutoDamage);
        // Auto-battle was switched on while the table said Thinking, so it has not attacked by
        // itself. The combo put in now shows up only when it takes over again.
        Fill(ObjectPooling.THIS.paramForModePlayer.decisionData, NPCState.AttackCombo);

        fight.Game.Press(Control.AtkRight);
        fight.Game.Press(Control.AtkRight);
        fight.Game.Run(1.4f);
        // After 1.4 seconds only the two pressed blows have been made. Auto-battle takes over
        // within the next 0.2 seconds and carries the count on, so its first blow is the third and
        // not a new first one.
        Assert.Equal(("idle", 2), (fight.Pose, fight.Player.attackComboCur));

        fight.Game.Run(0.2f);
        Assert.Equal("combo3", fight.Pose);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.8f)]
    public void The_opponent_starts_with_half_its_bar_or_four_fifths_before_the_lessons_are_done(bool hadFinishedTheLessons, float share)
    {
        using var fight = Fight.Alone();
        if (!hadFinishedTheLessons)
        {
            // Deleted after the player is set up but before the opponent is added, because the
            // opponent's starting mana depends on it.
            ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial);
        }

        var opponent = fight.AddEnemy(CharacterName.Ferrik16, 8f);

        Assert.Equal(share * opponent.privateData.maxPower, opponent.currentMana, 0.01f);
    }

    [Theory]
    [InlineData(NPCState.Ultimate, 60f, true)]
    [InlineData(NPCState.Ultimate, 59.5f, false)]
    [InlineData(NPCState.OtherSkill, 75f, true)]
    [InlineData(NPCState.OtherSkill, 74.5f, false)]
    [InlineData(NPCState.PowerUp, 199.5f, true)]
    [InlineData(NPCState.PowerUp, 200f, false)]
    [InlineData(NPCState.TranformMode, 200f, true)]
    [InlineData(NPCState.TranformMode, 199.5f, false)]
    public void The_opponent_takes_a_skill_it_can_pay_for_charges_unless_full_and_transforms_only_when_full(
        NPCState outcome,
        float mana,
        bool isTaken)
    {
        using var fight = Fight.Alone(prepare: hub =>
        {
            hub.m_UserEmpty.versusMode = ModeNpc.Hard;
            (hub.dataCharacter.dataGeneral.consumerMpUltimate, hub.dataCharacter.dataGeneral.consumerMpAnotherSkill) = (60f, 75f);
        });
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 8f);
        (opponent.isTutorialFreezee, opponent.privateData.maxPower, opponent.currentMana) = (true, 200f, mana);
        // The bar is 200 and the prices are 60 and 75. Having exactly the price is enough and half
        // a point less is not. Shares of the bar like the player's would cost 80 and 100, so
        // accepting 60 and 75 shows that the tuning is used.
        opponent.paramForModeNpc.decisionData.listMakeDecision[0] = Row(outcome);

        opponent.ChangeState(0);

        Assert.Equal(isTaken ? outcome : NPCState.None, opponent.nextNpcState);
    }

    [Theory]
    [InlineData(NPCState.Ultimate, 60f)]
    [InlineData(NPCState.OtherSkill, 75f)]
    public void The_opponent_pays_for_a_skill_from_the_shared_tuning(NPCState outcome, float cost)
    {
        using var fight = Fight.Alone(prepare: hub =>
        {
            hub.m_UserEmpty.versusMode = ModeNpc.Hard;
            (hub.dataCharacter.dataGeneral.consumerMpUltimate, hub.dataCharacter.dataGeneral.consumerMpAnotherSkill) = (60f, 75f);
        });
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 1.2f);
        Fill(opponent.paramForModeNpc.decisionData, outcome);
        // Ten more than the price, so paying once drops the mana below the price, which ends the
        // run, and exactly 10 must remain.
        opponent.currentMana = cost + 10f;

        fight.Game.RunUntil(() => opponent.currentMana < cost, limit: 2f);

        Assert.Equal(10f, opponent.currentMana);
    }

    [Fact]
    public void Out_of_reach_the_opponent_closes_in_without_a_roll()
    {
        using var fight = Fight.Alone();
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 8f);
        Fill(opponent.paramForModeNpc.decisionData, NPCState.Thinking);

        fight.Game.Step(3);

        // The table offers only Thinking, so any other state shows that no row was rolled at this
        // distance.
        Assert.Equal(NPCState.MoveFarAway, opponent.currentNpcState);
    }

    [Fact]
    public void The_opponent_rolls_the_fifth_row_in_place_of_a_transformation()
    {
        using var fight = Fight.Alone();
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 1.2f);
        var rows = opponent.paramForModeNpc.decisionData.listMakeDecision;
        // Rows 0 to 2 cover an enemy within reach at any mana, and all three hold the
        // transformation. Thinking sits only at index 5, so finding it proves the replacement.
        rows.ForEach(row => row.listCondition.Clear());
        (rows[0], rows[1], rows[2], rows[5]) = (Row(NPCState.TranformMode), Row(NPCState.TranformMode), Row(NPCState.TranformMode), Row(NPCState.Thinking));
        opponent.currentMana = opponent.privateData.maxPower;

        fight.Game.Step(3);

        Assert.Equal(NPCState.Thinking, opponent.currentNpcState);
    }

    [Fact]
    public void The_opponents_guard_rises_in_a_tenth_of_a_second_and_is_weighed_every_second_and_a_half()
    {
        using var fight = Fight.Alone(prepare: hub => hub.m_UserEmpty.versusMode = ModeNpc.Hard);
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 1.2f);
        opponent.paramForModeNpc.percentCanNextDef = 100f;
        Fill(opponent.paramForModeNpc.decisionData, NPCState.Def);
        fight.Game.RunUntil(() => opponent.animator.State?.Clip == "guard", limit: 2f);
        // The guard is already chosen, so this decides only what follows it. With Def still in the
        // table, the opponent could raise its guard again at once and the end of this one would be
        // missed.
        Fill(opponent.paramForModeNpc.decisionData, NPCState.Thinking);
        var raised = fight.World.Time.Now;

        // Three frames are 0.05 seconds, too early for the guard to protect. A further 0.1 seconds
        // passes the tenth of a second it needs to rise.
        fight.Game.Step(3);
        Assert.False(opponent.isDefending);
        fight.Game.Run(0.1f);
        Assert.True(opponent.isDefending);

        // Out of danger, a certain wish to keep guarding is a certain wish to stop at the first weighing.
        fight.Game.RunUntil(() => opponent.animator.State?.Clip != "guard", limit: 3f);
        Assert.Equal(1.5f, fight.World.Time.Now - raised, 0.05f);
    }

    [Theory]
    [InlineData(ModeNpc.Training)]
    [InlineData(ModeNpc.Easy)]
    [InlineData(ModeNpc.Medium)]
    [InlineData(ModeNpc.Hard)]
    [InlineData(ModeNpc.Extreme)]
    public void On_every_difficulty_the_opponent_comes_over_and_hurts_an_idle_player_and_auto_battle_can_beat_it(ModeNpc mode)
    {
        using var fight = Fight.Alone(prepare: hub => hub.m_UserEmpty.versusMode = mode);
        var opponent = fight.AddEnemy(CharacterName.Ferrik16, -8f);

        fight.Game.RunUntil(() => fight.Player.currentHealth < fight.Player.maxHealth, limit: 10f);
        fight.Game.Press(Control.AutoDamage);

        // The limits are the checks: the opponent must hurt the idle player within 10 seconds, and
        // auto-battle must win within 60 seconds of being switched on.
        fight.Game.RunUntil(() => opponent.isDead, limit: 60f);
    }

    [Theory]
    [InlineData(true, NPCState.Shoot, 2.5f, 0.5f)]
    [InlineData(false, NPCState.Shoot, 2.5f, 0.5f)]
    [InlineData(true, NPCState.PowerUp, 0f, null)]
    [InlineData(false, NPCState.PowerUp, 0f, null)]
    public void An_AI_shoots_while_it_can_pay_and_charges_until_full(bool isPlayer, NPCState outcome, float shots, float? shotsLeft)
    {
        using var fight = Fight.Alone(prepare: hub => hub.m_UserEmpty.versusMode = ModeNpc.Hard);
        var opponent = (NPCController)fight.AddEnemy(CharacterName.Ferrik16, 1.2f);
        // Both cases share one scene, and the flags set below leave only the AI under test acting:
        // auto-battle with the opponent frozen, or the opponent with auto-battle off.
        BaseController ai = isPlayer ? fight.Player : opponent;
        var table = isPlayer ? ObjectPooling.THIS.paramForModePlayer : opponent.paramForModeNpc;
        (fight.Player.autoAttack, opponent.isTutorialFreezee) = (isPlayer, isPlayer);
        // Mana for 2.5 shots pays for two and leaves half a shot, which must not buy a third. The
        // charging rows start from an empty bar.
        ai.currentMana = shots * ai.generalData.consumerMpShoot;
        Fill(table.decisionData, outcome);
        fight.Game.Step(3);
        if (outcome == NPCState.PowerUp)
        {
            // Emptied once the charge has begun, so that a full bar is followed by no new action
            // and the AI can be found idle at the end.
            table.decisionData.listMakeDecision.ForEach(row => row.listCondition.Clear());
        }

        // Long enough to fill an empty bar at the charging speed, with two seconds over for the
        // shots or for settling down.
        fight.Game.Run(2f + (ai.privateData.maxPower / ai.generalData.speedPowerUp));

        // A null shotsLeft makes the product null, so the charging rows fall through to the full
        // bar as the expected mana.
        Assert.Equal((shotsLeft * ai.generalData.consumerMpShoot) ?? ai.privateData.maxPower, ai.currentMana);
        Assert.Equal(("idle", false), (ai.animator.State?.Clip, ai.isUsingSkill || ai.isLockMove));
    }

    /// <summary>
    /// Keeps the number of rows, since they are picked by index, and builds a separate row for each
    /// so that changing one later leaves the others alone.
    /// </summary>
    private static void Fill(DecisionData table, NPCState outcome) =>
        table.listMakeDecision = [.. table.listMakeDecision.Select(_ => Row(outcome))];

    /// <summary>
    /// Shares 0 to 100 equally among the outcomes in order: one gets 0 to 100, two get 0 to 50 and
    /// 50 to 100. Neighbouring bands meet at the same number, so no gap is left between them.
    /// </summary>
    private static MakeDecision Row(params NPCState[] outcomes) => new()
    {
        listCondition =
        [
            .. outcomes.Select((outcome, i) => new ConditionDecision
            {
                npcState = outcome,
                minPercent = 100f * i / outcomes.Length,
                maxPercent = 100f * (i + 1) / outcomes.Length,
            }),
        ],
    };
}
