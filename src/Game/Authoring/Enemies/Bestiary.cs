/*
 * Holds the table of enemy designs and registers a template for each one with the world. Design
 * turns a controller type and its combos into a design, Of stamps a whole group with its family,
 * and the small blow helpers tie a clip name to a wind-up. Register then walks the table, and adds
 * the effects that the enemies and bosses refer to by key. The table is filled when the class is
 * initialised, so a bad entry fails there and not when that enemy first appears.
 */
using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Authoring;

/// <summary>All the enemies, campaign by campaign, and how each one fights. Their stats are in content/data/enemies.</summary>
public static class Bestiary
{
    /// <summary>
    /// Each bracketed list is one combo, its blows in the order they are dealt. A boss needs two
    /// combos, because its aimed shot is put in front of combo number 1 and a lone combo is number
    /// 0. It needs Casts as well, since the clip names of its two casts are made from them.
    /// </summary>
    public static readonly IReadOnlyList<EnemyDesign> All =
    [
        .. Of(
            Family.Outland,
            Design<MeleeCreep1>([Swing(0.55f)]),
            Design<MeleeCreep2>([Thrust(0.6f)]),
            Design<MeleeCreep3>([Claw(0.5f)]),
            Design<RangeCreep1>([Throw(0.55f)]),
            Design<RangeCreep2>([Throw(0.7f)]) with { Missile = EffectEnum.NemCauCreep2 },
            Design<Cam1E1>([Smash(0.85f)]),
            Design<Cam1E2>([Stomp(0.75f)]),
            Design<Cam1E3>([Sweep(0.65f), Swing(0.55f)]),
            Design<Cam1E4>([Lunge]),
            Design<Cam1B>([Smash(0.8f)], [Sweep(0.7f).Pushing()]) with { Casts = ("slam", "roar") }),
        .. Of(
            Family.LostCity,
            Design<MeleeCreep4>([Overhead(0.55f)]),
            Design<MeleeCreep5>([Thrust(0.5f)]),
            Design<MeleeCreep6>([Jab(0.5f), Claw(0.45f)]),
            Design<RangeCreep3>([Throw(0.5f)]),
            Design<RangeCreep4>([Throw(0.75f)]),
            Design<Cam2E1>([Smash(0.85f).Pushing()], [Sweep(0.7f)]),
            Design<Cam2E2>([Thrust(0.55f), Thrust(0.45f)], [Sweep(0.6f)]),
            Design<Cam2E3>([Stomp(0.75f)], [Jab(0.6f)]),
            Design<Cam2E4>([Swing(0.55f), Swing(0.5f)], [Overhead(0.7f).Pushing()]),
            Design<Cam2B1>([Thrust(0.6f)], [Lunge.Pushing()]) with { Casts = ("uppercut", "summon") },
            Design<Cam2B2>([Sweep(0.7f)], [Overhead(0.7f).Pushing()]) with { Casts = ("summon", "roar") }),
        .. Of(
            Family.Arena,
            Design<MeleeCreep7>([Swing(0.48f), Jab(0.42f)]),
            Design<MeleeCreep8>([Thrust(0.55f).Pushing()]),
            Design<MeleeCreep9>([Jab(0.45f), Jab(0.4f)]),
            Design<RangeCreep5>([Throw(0.8f)]),
            Design<RangeCreep6>([Throw(0.5f)]),
            Design<Cam3E1>([Claw(0.55f), Claw(0.45f)], [Stomp(0.7f).Pushing()]),
            Design<Cam3E2>([Overhead(0.75f).Pushing()], [Sweep(0.65f)]),
            Design<Cam3E3>([Thrust(0.5f), Thrust(0.42f), Swing(0.45f)], [Swing(0.5f)]),
            Design<Cam3E4>([Smash(0.9f).Pushing()], [Swing(0.6f)]),
            Design<Cam3B>([Swing(0.55f), Overhead(0.6f)], [Lunge.Pushing()]) with { Casts = ("slash", "roar") }),
        .. Of(
            Family.EvilCrop,
            Design<MeleeCreep10>([Claw(0.42f)]),
            Design<MeleeCreep11>([Thrust(0.7f).Pushing()]),
            Design<MeleeCreep12>([Overhead(0.6f)]),
            Design<RangeCreep7>([Throw(0.45f)]),
            Design<RangeCreep8>([Throw(0.65f)]),
            Design<Cam4E1>([Sweep(0.55f)], [Lunge]),
            Design<Cam4E2>([Stomp(0.7f), Stomp(0.55f)], [Lunge]),
            Design<Cam4E3>([Thrust(0.55f)], [Lunge]),
            Design<Cam4E4>([Smash(0.85f)], [Lunge]),
            Design<Cam4B1>([Sweep(0.6f)], [Swing(0.65f).Pushing()]) with { Casts = ("spin", "summon") },
            Design<Cam4B2>([Claw(0.55f), Claw(0.5f)], [Stomp(0.7f).Pushing()]) with { Casts = ("slam", "summon") }),
        .. Of(
            Family.OldTower,
            Design<MeleeCreep13>([Swing(0.5f), Thrust(0.45f)]),
            Design<MeleeCreep14>([Jab(0.4f), Claw(0.4f)]),
            Design<MeleeCreep15>([Overhead(0.7f).Pushing()]),
            Design<RangeCreep9>([Throw(0.42f)]),
            Design<RangeCreep10>([Throw(0.6f)]),
            Design<Cam5E1>([Sweep(0.6f), Sweep(0.6f)], [Lunge]),
            Design<Cam5E2>([Smash(0.8f)], [Lunge]),
            Design<Cam5E3>([Thrust(0.5f), Thrust(0.45f)], [Lunge]),
            Design<Cam5E4>([Jab(0.5f), Jab(0.4f), Stomp(0.55f)], [Lunge]),
            Design<Cam5B>([Swing(0.5f), Thrust(0.5f)], [Smash(0.7f).Pushing()]) with { Casts = ("summon", "roar"), RainsTwice = true }),
    ];

    /// <summary>Strikes as the lunging elites arrive.</summary>
    private static EnemyBlow Lunge => new("attack_lunge", 0.58f);

    public static void Register(World world)
    {
        foreach (var design in All)
        {
            // The callback keeps the design, not a finished enemy. Build calls the design's
            // Controller factory each time it runs, so two enemies of one design never share a
            // controller.
            world.Templates.Register(Address.Npc(design.Name), root => EnemyTemplate.Build(root, design));
        }

        // The templates name their missiles and shots only by EffectEnum key. These two calls put
        // the builders behind those keys.
        EnemyEffects.Register(world);
        BossEffects.Register(world);
    }

    /// <summary>
    /// The class name is the enemy's identity: Design&lt;Cam1B&gt; parses "Cam1B" into
    /// CharacterName. The match is exact and case-sensitive, and Enum.Parse throws if there is no
    /// such member, so rename the class and the enum member together.
    /// </summary>
    private static EnemyDesign Design<T>(params EnemyBlow[][] combos)
        where T : CreepController, new() =>
        new(Enum.Parse<CharacterName>(typeof(T).Name), () => new T(), combos);

    /// <summary>
    /// Copies each design with its family replaced and everything else kept. RangeCreep2 therefore
    /// still throws its own NemCauCreep2 after it joins Outland.
    /// </summary>
    private static IEnumerable<EnemyDesign> Of(Family family, params EnemyDesign[] designs) =>
        designs.Select(design => design with { Family = family });

    /// <summary>
    /// The wind-up is in seconds and sets the playing speed, so it must be above zero. A smaller
    /// number makes a faster, harder blow to dodge and leaves the clip itself alone.
    /// </summary>
    private static EnemyBlow Swing(float windUp) => new("attack_swing", windUp);

    private static EnemyBlow Jab(float windUp) => new("attack_jab", windUp);

    private static EnemyBlow Thrust(float windUp) => new("attack_thrust", windUp);

    /// <summary>
    /// EnemyBlow.HitsGround compares against this clip name, and those of Smash and Stomp. Change
    /// one here alone and its ground shake is silently lost.
    /// </summary>
    private static EnemyBlow Overhead(float windUp) => new("attack_overhead", windUp);

    private static EnemyBlow Claw(float windUp) => new("attack_claw", windUp);

    /// <summary>
    /// A RangeCreep's blow is timed by the "release" event of its clip, not by a hit, so a clip
    /// used for throwing must have one.
    /// </summary>
    private static EnemyBlow Throw(float windUp) => new("attack_throw", windUp);

    private static EnemyBlow Smash(float windUp) => new("attack_smash", windUp);

    private static EnemyBlow Sweep(float windUp) => new("attack_sweep", windUp);

    private static EnemyBlow Stomp(float windUp) => new("attack_stomp", windUp);
}
