using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Authoring;

/// <summary>One blow of an enemy's combo.</summary>
/// <param name="Clip">Its motion.</param>
/// <param name="WindUp">Seconds from its start to the strike or the throw. The clip is played at the speed that makes it so.</param>
public sealed record EnemyBlow(string Clip, float WindUp)
{
    public bool Pushes { get; init; }

    /// <summary>It ends on the ground, and raises dust there when a giant deals it.</summary>
    public bool HitsGround => Clip is "attack_smash" or "attack_overhead" or "attack_stomp";

    public EnemyBlow Pushing() => this with { Pushes = true };
}

/// <summary>What sets one enemy's template apart from the others of its kind.</summary>
/// <param name="Name">Also the name of its skin and its stats.</param>
/// <param name="Controller">Makes its rules.</param>
/// <param name="Combos">One combo, which is number 0, or two, which are numbers 1 and 2.</param>
public sealed record EnemyDesign(CharacterName Name, Func<CreepController> Controller, params EnemyBlow[][] Combos)
{
    public Family Family { get; init; } = Family.Outland;

    /// <summary>A thrower's missile, if it is not its family's usual one.</summary>
    public EffectEnum? Missile { get; init; }

    /// <summary>The motions with which a boss casts its eruption and its rain.</summary>
    public (string Eruption, string Rain) Casts { get; init; }

    /// <summary>A boss whose rain starts early, and so comes down twice.</summary>
    public bool RainsTwice { get; init; }
}

/// <summary>The enemies of one campaign: their glow, what they throw, and what that leaves behind.</summary>
public sealed record Family(Element Glow, EffectEnum Missile, EffectEnum Burst, string MissilePicture, string Debris)
{
    public static readonly Family Outland = new(Elements.Outland, EffectEnum.NemCauCreep1, EffectEnum.HitAttackCreep1, "pot", "clay");

    public static readonly Family LostCity =
        new(Elements.LostCity, EffectEnum.RangerCreep3NemCau, EffectEnum.HitAttackNemCau3, "urchin", "coral");

    public static readonly Family Arena = new(Elements.Arena, EffectEnum.RangerCreep5NemCau, EffectEnum.HitAttackNemCau5, "ball", "gilt");

    public static readonly Family EvilCrop =
        new(Elements.EvilCrop, EffectEnum.RangerCreep7NemCau, EffectEnum.HitAttackNemCau7, "gourd", "rind");

    public static readonly Family OldTower =
        new(Elements.OldTower, EffectEnum.RangerCreep9NemCau, EffectEnum.HitAttackNemCau9, "gear", "cog");

    /// <summary>Pieces of the family's masks and missiles, thrown up to fall back.</summary>
    public Emission Shards(int count, float height, float size = 1f) =>
        (Glow with { Darts = false }).Fountain(count, height, size, $"enemies/debris#{Debris}");
}
