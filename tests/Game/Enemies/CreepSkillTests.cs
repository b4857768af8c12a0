/*
 * Tries shooting, both ultimates, guarding and reloading on an enemy assembled by hand. Place
 * forces the decision table to a single choice, builds a small animator graph whose idle state
 * leads to the moves, and switches the enemy on next to the player. The tests then let time run
 * and look at clips, mana, flags and health. The fight must be created first, because Place reads
 * the hub's tables and the player's position.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>The moves that the enemy base offers and no campaign enemy takes up, on a graph made for the purpose.</summary>
public sealed class CreepSkillTests
{
    // A shot costs 5, an ultimate 60; the other skill asks for 75 but is charged the ultimate's 60.
    [Theory]
    [InlineData(NPCState.Shoot, "attack_throw", 12f, 2, 2f)]
    [InlineData(NPCState.Shoot, "attack_throw", 4f, 0, 4f)]
    [InlineData(NPCState.Ultimate, "slam_release", 130f, 1, 70f)]
    [InlineData(NPCState.Ultimate, "slam_release", 60f, 1, 0f)]
    [InlineData(NPCState.Ultimate, "slam_release", 59f, 0, 59f)]
    [InlineData(NPCState.OtherSkill, "spin_release", 80f, 1, 20f)]
    [InlineData(NPCState.OtherSkill, "spin_release", 75f, 1, 15f)]
    [InlineData(NPCState.OtherSkill, "spin_release", 74f, 0, 74f)]
    public void An_enemy_makes_a_paid_move_only_while_its_mana_lasts(NPCState move, string clip, float mana, int times, float left)
    {
        using var fight = Fight.Alone();
        // Mana is given before Place loads the enemy's data and has to outlast that, as the row
        // with 4 mana shows by ending on 4.
        var enemy = Place(fight, new CreepController { currentMana = mana }, always: move);
        // The leading null stands for the time before the first step, so a move that starts right
        // there still counts as a change.
        var clips = new List<string?> { null };
        fight.Game.Stepped += () => clips.Add(enemy.animator.State?.Clip);

        fight.Game.Run(6f);

        // Pairs each step's clip with the next and counts only entries, so a clip that lasts many
        // steps counts once. With 12 mana two shots at 5 leave 2, and a third is refused. With 130
        // one ultimate leaves 70, which would pay for another, but only one fits into the six
        // seconds.
        Assert.Equal((times, left), (clips.Zip(clips.Skip(1)).Count(change => change.First != clip && change.Second == clip), enemy.currentMana));
        // Whatever the move locked must be released again, also when the move was refused.
        Assert.False(enemy.isLockMove || enemy.isFreezeeControll);
    }

    [Fact]
    public void A_guard_takes_a_moment_to_rise_and_then_blocks()
    {
        using var fight = Fight.Alone();
        var enemy = Place(fight, new CreepController(), always: NPCState.Def);
        fight.Game.RunUntil(() => enemy.animator.State?.Clip == "guard");
        // The clip already plays while the guard is not yet up, so a blow in this moment would
        // land in full.
        Assert.False(enemy.isDefending);

        fight.Game.Run(0.2f);
        enemy.GetHit(100f, fight.Player.Position);

        // A guarded blow of 100 costs 5 health, a twentieth.
        Assert.Equal(enemy.maxHealth - 5, enemy.currentHealth);
    }

    [Fact]
    public void The_plain_thrower_reloads_long_after_its_shot()
    {
        using var fight = Fight.Alone();
        var enemy = Place(fight, new NPCCreepXa(), always: NPCState.Thinking);
        // The table only lets this enemy think, so the shot is asked for by hand, with the flag
        // and the animator parameter together.
        enemy.flagShoot = true;
        enemy.animator.SetBool(Param.Shoot, true);
        fight.Game.RunUntil(() => enemy.isUsingSkill);
        // The reload is timed from the end of the shot, not from its start.
        fight.Game.RunUntil(() => !enemy.isUsingSkill);

        fight.Game.Run(3.9f);
        Assert.True(enemy.flagShoot);
        // The flag is still up after 3.9 seconds and down after 4.1, so the reload takes about
        // four.
        fight.Game.Run(0.2f);
        Assert.False(enemy.flagShoot);
    }

    /// <summary>
    /// Expects an enemy not yet part of the scene and returns it active, one unit to the right of
    /// the player, with the given move as its only choice in the first row of the table.
    /// </summary>
    private static CreepController Place(Fight fight, CreepController enemy, NPCState always)
    {
        var table = ObjectPooling.THIS.dataCharacter.GetParamCreep(TypeEnemy.MeleeCreep)!.decisionData;
        // One condition at 100 percent takes chance out of the decision. This changes the hub's
        // own table for melee creeps, not a copy in the enemy.
        table.listMakeDecision[0].listCondition = [new ConditionDecision { npcState = always, maxPercent = 100f }];

        var graph = new AnimatorGraph();
        var idle = graph.Loop("idle", new CreepIdleFMS());
        // The guard is entered at parameter value 0 and left at 2.
        idle.To(graph.Loop("guard", new CreepDefenseFMS()).To(idle, Param.Defense.Is(2)), Param.Defense.Is(0));
        idle.To(graph.State("attack_throw", new CreepShootFMS(0)).AtEnd(idle), Param.Shoot.IsOn);
        foreach (var (clip, state, request) in new (string, StateBehaviour, IntParameter)[]
        {
            ("slam_release", new CreepUltimateFMS(), Param.Ultimate), ("spin_release", new CreepOtherSkillFMS(), Param.AnotherSkill),
        })
        {
            // The request is set back to 0 as the state begins; left at 1, it would start the move
            // again on the return to idle.
            idle.To(graph.State(clip, state).At(0f, () => enemy.animator.SetInteger(request, 0)).AtEnd(idle), request.Is(1));
        }

        var root = new SceneObject("Enemy") { Position = fight.Player.Position + Vector2.UnitX };
        (enemy.characterName, enemy._typeEnemy, enemy.posRaycast) = (CharacterName.MeleeCreep1, TypeEnemy.MeleeCreep, root);
        Array.ForEach<Component>([new Body(), new CapsuleCollider(), new AudioSource(), enemy], part => root.Add(part));
        root.Add(new Animator(root.AddChild("Figure").Add(new SkeletonView("MeleeCreep1")))).Load(graph);
        // The data is loaded at level 0 before the object is switched on, so the enemy has its
        // stats when it begins to act.
        enemy.Setdata(0);
        root.SetActive(true);
        return enemy;
    }
}
