/*
 * Checks a running fight against hard limits and throws InvalidOperationException at the first
 * breach. Watchdog calls Look, and each call compares the fighters with what the last one stored,
 * so the fields carry state from look to look. About once a second it also searches for things
 * that do not finish. EnemiesAlive and HasHealthChanged are left for Watchdog's own rules to read.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.GamePlay;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>Watches the fighters and effects of one fight, and throws at what its rules do not allow.</summary>
internal sealed class Referee
{
    private const float Highest = 20f;
    private const float Lowest = GameManager.GroundY - 1f;
    private const float LongestEnemyState = 25f;
    private const float LongestEffect = 40f;

    /// <summary>
    /// Maps each passing thing to the time of the check that first saw it in its present unbroken
    /// run.
    /// </summary>
    private Dictionary<SceneObject, float> passing = [];
    private long healths;
    private object? lastPause;

    public int EnemiesAlive { get; private set; }

    public bool HasHealthChanged { get; private set; }

    public void Look()
    {
        if (!IsInMatch || !Match.HasStageStarted)
        {
            return;
        }

        var fighters = Eyes.LivingEnemies().Append(Player).ToList();
        // The sum also changes when an enemy comes or goes. The player is in the list too, dead or
        // alive, hence the one taken off the count below.
        var now = fighters.Sum(fighter => (long)fighter.currentHealth);
        (HasHealthChanged, healths, EnemiesAlive) = (now != healths, now, fighters.Count - 1);
        fighters.ForEach(CheckBody);

        var isPaused = Match.m_StateGame == StateGame.GamePause;
        var pause = isPaused ? Match.stackCanvasGroup.Last() : null;
        // Health may still have changed between the last look and the opening of the pause, so it
        // counts only from the second look at the same panel.
        Forbid(isPaused && ReferenceEquals(pause, lastPause) && HasHealthChanged, "The fight goes on under the pause.");
        lastPause = pause;
        Forbid(isPaused && !Time.IsHeld, "The pause does not hold the fight.");
        Forbid(Match.m_StateGame == StateGame.GameWin && EnemiesAlive > 0, "The fight is won with enemies alive.");
        // With a sumEnemy of 10, 7 dead and 4 alive make 11 and throw.
        Forbid(Hub.fightMode == FightMode.StoryMode && Match.numEnemyDead + EnemiesAlive > Match.m_LevelStory.sumEnemy, "Too many came.");
        Forbid(Match.m_StateGame == StateGame.Playing && Player.isDead, "The match has missed the player's death.");
        // With a look every 3 frames, just one in each second falls on the remainders 0 to 2.
        if (Time.Frame % GameTime.FramesPerSecond < Watchdog.Interval)
        {
            CheckThatThingsPass();
        }
    }

    private static void Forbid(bool isSo, string complaint)
    {
        if (isSo)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private static void CheckBody(BaseController fighter)
    {
        var isInPlace = float.IsFinite(fighter.Position.X) && fighter.Position.Y is > Lowest and < Highest;
        // The mana test is negated so that NaN fails it too, as NaN also fails the range check on
        // Y.
        if (!isInPlace || fighter.currentHealth < 0 || fighter.currentHealth > fighter.maxHealth || !(fighter.currentMana >= 0f))
        {
            throw new InvalidOperationException($"{fighter.characterName} has an impossible place, health or mana.");
        }
    }

    /// <summary>
    /// A living enemy counts only while blows can fall, so a check made during a pause or a talk
    /// drops it and its time starts over.
    /// </summary>
    private static bool IsPassing(BaseController enemy) =>
        enemy.isDead
        || (IsFighting && (enemy.isBossAppear || enemy.isFreezeeControll || enemy is CreepController { flagAttack: true }));

    // A corpse, an effect or an enemy in mid-move that is seen at every look, second after second, has stuck.
    private void CheckThatThingsPass()
    {
        var enemies = Hub.objPools_NPC.Values.SelectMany(pool => pool.Copies)
            .Where(copy => copy.IsActive && IsPassing(copy.Require<BaseController>()));
        var effects = Hub.objPools.Values.SelectMany(pool => pool.Copies).Where(copy => copy.IsActive);
        // Things seen before keep their first time, new ones start now, and those gone are
        // dropped. The lambda still reads the old dictionary, since the field is assigned last.
        passing = enemies.Concat(effects).ToDictionary(thing => thing, thing => passing.GetValueOrDefault(thing, Time.Now));
        foreach (var (thing, since) in passing)
        {
            if (Time.Now - since > (thing.Get<BaseController>() is null ? LongestEffect : LongestEnemyState))
            {
                throw new InvalidOperationException($"{thing} has stuck.");
            }
        }
    }
}
