using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Workshop;

/// <summary>Brings enemies into a staged fight the way the match does: out of their pools, with their effects loaded.</summary>
public static class PooledEnemies
{
    private static ObjectPooling Hub => ObjectPooling.THIS;

    /// <summary>Pools one copy for each name given.</summary>
    public static Fight Pooling(this Fight fight, params CharacterName[] enemies)
    {
        // Filling an enemy's effects releases all the others, so they are filled again in the same frame.
        Array.ForEach([CharacterName.None, fight.Player.characterName], Hub.CreateObjectPooling);
        foreach (var enemy in enemies)
        {
            Hub.CreateObjectPoolingNPC(enemy);
            Hub.CreateObjectPoolingEnemyNPC(enemy, 1);
        }

        fight.Game.RunUntil(() => !fight.World.Templates.IsLoading);
        return fight;
    }

    public static CreepController Spawn(this Fight fight, CharacterName name, float distance, int level = 0)
    {
        CreepController? enemy = null;
        Hub.GetPooledObjectNPC_Callback(name, free => enemy = free.Require<CreepController>());
        if (enemy is null)
        {
            throw new InvalidOperationException($"No {name} is free.");
        }

        enemy.Position = fight.Player.Position + new Vector2(distance, 0f);
        enemy.Setdata(level);
        enemy.Owner.SetActive(true);
        return enemy;
    }
}
