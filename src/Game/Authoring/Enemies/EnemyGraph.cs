/*
 * Translates an enemy's design into the animator graph that plays it. Of runs the whole build: the
 * constructor makes idle and walk, then come the reactions, the combos and, for a boss, the
 * entrance and casts, each linked back to idle. Parameters decide which move starts, and events
 * inside the clips call the controller back to strike, throw or shake the ground. Timings are read
 * from the skeleton's clips, so a retimed clip needs no change here as long as it keeps its hits
 * and events.
 */
using Morvane.Combat;
using Morvane.Enemies;

namespace Morvane.Authoring;

/// <summary>Builds an enemy's animator graph. It starts a move only when it is standing or walking, and ends each one standing.</summary>
internal sealed class EnemyGraph
{
    private const float SecondsLyingDead = 0.5f;

    /// <summary>How far along its reach a blow meets the ground.</summary>
    private const float ImpactShare = 0.75f;

    /// <summary>Brings the landing into the close-up, and the roar in before the fight goes on.</summary>
    private const float EntranceSpeed = 1.3f;
    private const float ShotWindUp = 0.6f;
    /// <summary>
    /// Seconds into the rain cast at which a boss that RainsTwice makes its additional call.
    /// </summary>
    private const float EarlyRain = 0.9f;

    private readonly AnimatorGraph graph = new();
    private readonly CreepController enemy;
    private readonly SkeletonView skeleton;
    private readonly ParticleSystem glint;
    private readonly AnimatorState idle;
    private readonly AnimatorState walk;

    private EnemyGraph(CreepController enemy, SkeletonView skeleton, ParticleSystem glint)
    {
        this.enemy = enemy;
        this.skeleton = skeleton;
        this.glint = glint;
        idle = graph.Loop("idle", new CreepIdleFMS());
        walk = graph.Loop("walk", new CreepMoveFMS());
    }

    public static AnimatorGraph Of(EnemyDesign design, CreepController enemy, SkeletonView skeleton, ParticleSystem glint)
    {
        var builder = new EnemyGraph(enemy, skeleton, glint);
        builder.AddReactions();
        foreach (var (index, blows) in design.Combos.Index())
        {
            // These numbers are what the AttackCombo parameter is compared with, so they must
            // agree with what the controller sets.
            builder.AddCombo(design.Combos.Length == 1 ? 0 : index + 1, blows);
        }

        if (enemy is Boss boss)
        {
            builder.AddBossMoves(boss, design);
        }

        builder.idle.To(builder.walk, Param.IdleGround.IsOff);
        builder.walk.To(builder.idle, Param.IdleGround.IsOn);
        return builder.graph;
    }

    private void AddReactions()
    {
        // Dying takes two values of Dead: 1 starts the fall from any state, and the fall gives way
        // to lying only at its end and once Dead is 2. Winning and flinching both ask for Dead 0,
        // so neither breaks into a death.
        var lying = graph.Loop("lying", new CreepDeadLoopFMS(SecondsLyingDead));
        graph.Any(graph.State("fall", new CreepPrepareDeadFMS()).AtEnd(lying, Param.Dead.Is(2)), Param.Dead.Is(1));
        graph.Any(graph.Loop("win", new CreepWinFMS()).To(idle, Param.Win.Is(0)), Param.Win.Is(1), Param.Dead.Is(0));
        // Counts from 1 because Hit 0 means no flinch and is the way back to idle. Hit 2 plays the
        // clip "hit2", so each number up to Flinches needs its clip.
        for (var flinch = 1; flinch <= BaseController.Flinches; flinch++)
        {
            var hit = graph.State(FormattableString.Invariant($"hit{flinch}"), new CreepHitFMS()).To(idle, Param.Hit.Is(0));
            graph.AnyOrAgain(hit, Param.Hit.Is(flinch), Param.Dead.Is(0));
        }
    }

    private void AddCombo(int number, EnemyBlow[] blows)
    {
        var chain = blows.Select(StateOf).ToList();
        if (enemy is Boss boss && number == 1)
        {
            // The shot comes first, while there is still room to see it fly; then the boss steps in after it.
            chain[0].At(0f, boss.DelayMove);
            chain.Insert(0, Throwing(new EnemyBlow("boss_shot", ShotWindUp), 0, boss.WaitTime).At(0f, boss.Skill1TuLuc));
        }

        // Comes after the shot has been inserted, so that the glint goes with whichever state now
        // opens the chain.
        StartOn(chain[0].At(0f, glint.Play), Param.CanCombo.IsOn, Param.AttackCombo.Is(number));
        // Pairs each state with the one after it, and the last with idle. For shot, A, B that
        // gives shot to A, A to B and B to idle.
        foreach (var (state, next) in chain.Zip([.. chain.Skip(1), idle]))
        {
            state.AtEnd(next);
        }
    }

    private AnimatorState StateOf(EnemyBlow blow, int index)
    {
        if (enemy is RangeCreep thrower)
        {
            return Throwing(blow, index, thrower.attack);
        }

        // The start of the clip's first hit is the moment that the wind-up is measured to, so a
        // clip for a close blow must have at least one hit.
        var hit = skeleton.Clip(blow.Clip).Hits[0];
        var state = Attack(blow, index, strikesAt: hit.Start).On("strike", enemy.DmgToTarget);
        // "is Elite or Boss" is a single pattern, so bosses too shake the ground only with a blow
        // that HitsGround.
        var raisesDust = blow.HitsGround && enemy is Elite or Boss;
        return raisesDust ? state.On("strike", () => enemy.ShakeGround(skeleton.Reach(hit).Right * ImpactShare)) : state;
    }

    private AnimatorState Throwing(EnemyBlow blow, int index, Action release) =>
        Attack(blow, index, ReleaseOf(blow.Clip)).On("release", release);

    /// <summary>
    /// Speed is the strike's time in the clip over the wind-up wanted. A strike at 0.44 seconds
    /// with a wind-up of 0.55 plays at 0.8, and so lands at 0.55.
    /// </summary>
    private AnimatorState Attack(EnemyBlow blow, int index, float strikesAt) =>
        graph.State(blow.Clip, new CreepAttackFMS(blow.Pushes, index)).AtSpeed(strikesAt / blow.WindUp);

    private void AddBossMoves(Boss boss, EnemyDesign design)
    {
        var entrance = graph.State("boss_entrance", new CreepAppearFMS()).AtSpeed(EntranceSpeed);
        graph.Any(entrance.On("land", boss.Landing_Fx).On("strike", boss.Roar).On("strike", glint.Play).AtEnd(idle), Param.Appear.IsSet);

        var rain = Cast(design.Casts.Rain, new CreepInitUltimateFMS(), Boss.RainCharge);
        StartOn(Cast(design.Casts.Eruption, new CreepUltimateFMS(), Boss.EruptionCharge), Param.Ultimate.Is(1));
        StartOn(rain, Param.Ultimate.Is(2));
        if (design.RainsTwice)
        {
            rain.At(EarlyRain, boss.Attack_Skill1_New);
        }
    }

    /// <summary>One state for a pair of clips: the wind-up holds until the release can meet the end of the charge.</summary>
    private AnimatorState Cast(string motion, StateBehaviour behaviour, float charge)
    {
        // With a charge of 1.2 and a release event at 0.3, the release clip starts at 0.9 and its
        // event falls on 1.2. The clip is played on the skeleton and is no state of its own, so
        // the one behaviour spans the whole cast. The event must not come later in its clip than
        // the charge lasts.
        var release = $"{motion}_release";
        var releasesAt = charge - ReleaseOf(release);
        return graph.State($"{motion}_windup", behaviour)
            .At(releasesAt, () => skeleton.Play(release, loop: false))
            .After(releasesAt + skeleton.Clip(release).Length, idle);
    }

    /// <summary>
    /// First throws if the clip has no "release" event, so a missing one stops the build of the
    /// enemy.
    /// </summary>
    private float ReleaseOf(string clip) => skeleton.Clip(clip).Events.First(moment => moment.Name == "release").Time;

    /// <summary>
    /// Links from both resting states, since a move joined to idle alone could not start from a
    /// walk.
    /// </summary>
    private void StartOn(AnimatorState move, params Condition[] conditions)
    {
        idle.To(move, conditions);
        walk.To(move, conditions);
    }
}
