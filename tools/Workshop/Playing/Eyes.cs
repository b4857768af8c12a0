using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Workshop;

/// <summary>An enemy as a player sees it.</summary>
/// <param name="X">Where it stands.</param>
/// <param name="Kind">What it is.</param>
/// <param name="Reach">How far its attacks go, which a player learns by meeting it.</param>
/// <param name="GuardFor">The seconds for which its pose calls for a guard; 0 when it does not.</param>
public readonly record struct Sighting(float X, TypeEnemy Kind, float Reach, float GuardFor)
{
    public bool IsHeavy => Kind is TypeEnemy.Elite or TypeEnemy.Boss;
}

/// <summary>What a fair player knows of the enemies: those on the screen, as they were a quarter of a second ago.</summary>
public sealed class Eyes
{
    private const int ReactionFrames = GameTime.FramesPerSecond / 4;

    private readonly List<Sighting>[] memory = [.. Enumerable.Range(0, ReactionFrames + 1).Select(_ => new List<Sighting>())];
    private int newest;

    public List<Sighting> Seen => memory[(newest + 1) % memory.Length];

    /// <summary>Every enemy that is alive in the fight, seen or not.</summary>
    public static IEnumerable<BaseController> LivingEnemies() =>
        ObjectPooling.THIS.objPools_NPC.Values.SelectMany(pool => pool.Copies)
            .Where(enemy => enemy.IsActive)
            .Select(enemy => enemy.Require<BaseController>())
            .Where(enemy => !enemy.isDead);

    /// <summary>Call once a frame.</summary>
    public void Look(CameraRig camera)
    {
        newest = (newest + 1) % memory.Length;
        memory[newest].Clear();
        memory[newest].AddRange(
            LivingEnemies().Where(enemy => MathF.Abs(enemy.Position.X - camera.Position.X) < camera.HalfWidth).Select(Sight));
    }

    private static Sighting Sight(BaseController enemy) => new(
        enemy.Position.X,
        ObjectPooling.GetTypeEnemy(enemy.characterName),
        (enemy as CreepController)?.dataEnemy.rangeATK ?? 2f,
        GuardFor(enemy));

    // A guard tires, so it is raised late for the moves that take long to land.
    private static float GuardFor(BaseController enemy) => (enemy.animator.State?.Clip, enemy.animator.StateTime) switch
    {
        _ when !enemy.isUsingSkill && enemy is not CreepController { flagAttack: true } => 0f,
        ("boss_shot", var time) => time is > 0.3f and < 0.8f ? 0.3f : 0f,
        ("roar_windup", var time) => time > 0.8f ? 0.6f : 0f,
        (_, var time) => time < 0.6f ? 0.2f : 0f,
    };
}
