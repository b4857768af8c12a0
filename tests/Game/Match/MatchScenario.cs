/*
 * Lets a match test write its own waves, start a fight and wait for outcomes by running the real
 * game until a condition holds. Script replaces one level's data, so it has to come before that
 * level is loaded; Begin scripts the first level, loads it and starts it. The static members read
 * the game's singletons afresh on each use, so after a restart they give the new fight and not the
 * old one.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

/// <summary>The real game, with the few strokes that the match's tests are told in.</summary>
public abstract class MatchScenario : IDisposable
{
    private const float Lethal = 1e6f;

    protected Driver Game { get; } = new();

    protected static ObjectPooling Hub => ObjectPooling.THIS;

    protected static GameManager Match => GameManager.THIS;

    protected static PlayerController Player => Match.playerControllerCur;

    protected static List<BaseController> Enemies => [.. Eyes.LivingEnemies()];

    protected GameTime Time => Game.World.Time;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static EnemyInfor Row(
        CharacterName enemy, int number = 1, AppearDirection side = AppearDirection.Right, float after = 0f, int level = 0) =>
        new() { idCharacter = enemy, number = number, appearDirection = side, timeCreate = after, level = level };

    /// <summary>
    /// Clears the player's flag first, since a test may have set it to outlive a long run; for an
    /// enemy the cast gives null and the step is skipped.
    /// </summary>
    protected static void Kill(BaseController fighter)
    {
        (fighter as PlayerController)?.dontHurtEverything = false;
        fighter.GetHit(Lethal, fighter.Position, ignoreDef: true);
    }

    /// <summary>Gives a level these waves and no conversations.</summary>
    protected static void Script(int campaign, int level, params EnemyInfor[][] waves)
    {
        // Campaign and level count from one and the lists from zero, so (1, 18) writes indexes 0
        // and 17.
        Hub.dataStory.listStages[campaign - 1].listLevel[level - 1] = new LevelEmpty();
        Hub.storyWaveData.listCamStory[campaign - 1].listLevels[level - 1] = new LevelStory
        {
            sumEnemy = waves.Sum(wave => wave.Sum(row => row.number)),
            listWaves = [.. waves.Select(wave => new WaveEnemy { listEnemys = [.. wave] })],
        };
    }

    /// <summary>Starts the first level with these waves, or with one creep, and waits for its first wave to start.</summary>
    protected void Begin(params EnemyInfor[][] waves)
    {
        Script(1, 1, waves.Length > 0 ? waves : [[Row(CharacterName.MeleeCreep1)]]);
        Game.LoadFight();
        Game.TapToStart();
        Game.RunUntil(() => Match.m_StateGame == StateGame.Playing);
    }

    protected void WaitForEnemies(int count = 1) => Game.RunUntil(() => Enemies.Count >= count);

    protected void KillEnemies(int count = 1)
    {
        WaitForEnemies(count);
        // Enemies builds a new list on each read, so a death cannot disturb this walk.
        Enemies.Take(count).ToList().ForEach(Kill);
    }

    protected void WaitForResult() => Game.RunUntil(() => Match.IsResultOpen);

    protected void DieAndWaitForOffer()
    {
        Kill(Player);
        Game.RunUntil(() => IsOnTop(Match.m_panelRevival));
    }

    /// <summary>
    /// Compares owners, because the stack holds a panel's cg and not the panel itself; an empty
    /// stack gives false.
    /// </summary>
    protected static bool IsOnTop(Component panel) => Match.stackCanvasGroup.TryPeek(out var top) && top.cg.Owner == panel.Owner;
}
