namespace Morvane.Data;

/// <summary>The collision layers of a fight, and which of them touch.</summary>
public static class Layers
{
    /// <summary>Touches nothing.</summary>
    public static readonly Layer Default = new(0);
    public static readonly Layer Ground = new(1);
    public static readonly Layer Player = new(2);
    public static readonly Layer Enemy = new(3);
    public static readonly Layer SkillPlayer = new(4);
    public static readonly Layer SkillEnemy = new(5);

    /// <summary>Plain shots of either side.</summary>
    public static readonly Layer Shoot = new(6);

    /// <summary>The melee and skill boxes that the player's fighter carries.</summary>
    public static readonly Layer BoxPlayer = new(7);

    /// <summary>The melee and skill boxes that an enemy carries.</summary>
    public static readonly Layer BoxEnemy = new(8);

    public static readonly Layer Drop = new(9);

    /// <summary>Fallen fighters, which only the ground holds.</summary>
    public static readonly Layer Dead = new(10);

    /// <summary>The layer on which the fighters of a side stand.</summary>
    public static Layer OfSide(string tag) => tag == ObjTag.Enemy ? Enemy : Player;

    /// <summary>Fighters never touch each other, so a crowd costs no more than its number.</summary>
    public static void Install(PhysicsWorld physics) =>
        physics.AllowOnly(
            (Ground, Player | Enemy | Dead | Drop | Shoot | SkillPlayer | SkillEnemy),
            (Player, SkillEnemy | BoxEnemy | Shoot | Drop),
            (Enemy, SkillPlayer | BoxPlayer | Shoot),
            (SkillPlayer, SkillEnemy),
            (Shoot, Shoot | SkillPlayer | SkillEnemy));
}
