/*
 * Sorts enemy names into kinds by a single switch, where a name that no arm lists counts as a
 * melee creep.
 */
using static Morvane.Data.CharacterName;

namespace Morvane.Data;

/// <summary>The fixed rule that gives an enemy's kind from its name.</summary>
internal static class EnemyKinds
{
    /// <summary>
    /// The Elite ranges compare enumeration numbers, so a member added between their ends becomes
    /// Elite unless an earlier arm names it.
    /// </summary>
    public static TypeEnemy Of(CharacterName name) => name switch
    {
        RangeCreep1 or RangeCreep2 or RangeCreep3 or RangeCreep4 or RangeCreep5 => TypeEnemy.RangeCreep,
        RangeCreep6 or RangeCreep7 or RangeCreep8 or RangeCreep9 or RangeCreep10 => TypeEnemy.RangeCreep,
        Cam1B or Cam2B1 or Cam2B2 or Cam3B or Cam4B1 or Cam4B2 or Cam5B => TypeEnemy.Boss,
        Cam1E1 or (>= Cam1E2 and <= Cam1E4) or (>= Cam2E1 and <= Cam5E4) => TypeEnemy.Elite,
        _ => TypeEnemy.MeleeCreep,
    };
}
