using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>What the enemies' tests do to a staged fight.</summary>
internal static class EnemyFights
{
    private const int SturdyHealth = 1_000_000;

    /// <summary>A fight with these enemies pooled, and a player who stands at the origin and outlasts them.</summary>
    public static Fight With(params CharacterName[] enemies)
    {
        var fight = Fight.Alone().Pooling(enemies);
        fight.Player.maxHealth = fight.Player.currentHealth = SturdyHealth;
        return fight;
    }

    /// <summary>The health that the player loses to the next blow.</summary>
    public static int RunUntilPlayerIsHurt(this Fight fight, float limit = 15f)
    {
        var health = fight.Player.currentHealth;
        fight.Game.RunUntil(() => fight.Player.currentHealth < health, limit);
        return health - fight.Player.currentHealth;
    }

    public static void Kill(this BaseController enemy) => enemy.GetHit(enemy.currentHealth, Vector2.Zero);

    public static List<T> Active<T>(this Fight fight)
        where T : Component =>
        [.. fight.World.FindAll<T>().OrderBy(found => found.Position.X)];

    public static float[] MarkedSpots(this Fight fight) => [.. fight.Active<GroundMarker>().Select(marker => marker.Position.X)];
}
