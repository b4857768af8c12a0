using System.Security.Cryptography;
using System.Text.Json.Serialization;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>What came of a fight.</summary>
/// <param name="Outcome">"win", "loss" or "timeout".</param>
/// <param name="Seconds">Game time from the stage's start.</param>
/// <param name="Kills">Enemies defeated.</param>
/// <param name="Wave">The wave reached, from 1.</param>
/// <param name="Stars">Stars earned.</param>
/// <param name="Health">The share of health left.</param>
/// <param name="Ultimates">Ultimates spent.</param>
/// <param name="OtherSkills">Other skills spent.</param>
/// <param name="Transforms">Transformations spent.</param>
/// <param name="Hash">Of every fighter's place and health in every frame.</param>
public sealed record FightReport(
    string Outcome, double Seconds, int Kills, int Wave, int Stars, double Health,
    int Ultimates, int OtherSkills, int Transforms, string Hash)
{
    [JsonIgnore]
    public bool IsWin => Outcome == "win";

    [JsonIgnore]
    public bool IsLoss => Outcome == "loss";
}

/// <summary>Watches a fight frame by frame: it keeps the tally, and throws when the fight stalls or breaks an invariant.</summary>
public sealed class FightLog(Driver game) : IDisposable
{
    // Long enough for any conversation or cinematic.
    private const int StallFrames = 60 * GameTime.FramesPerSecond;

    private readonly IncrementalHash course = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly bool[] wasSpent = new bool[3];
    private readonly int[] spent = new int[3];
    private long lastHealths;
    private int quietFrames;

    private static GameManager Match => GameManager.THIS;

    /// <summary>Steps the game until a result opens or so many real seconds have passed.</summary>
    public FightReport Watch(float maxSeconds)
    {
        for (var frame = 0; frame < maxSeconds * GameTime.FramesPerSecond && !Match.IsResultOpen; frame++)
        {
            game.Step();
            Observe();
        }

        var player = Match.playerControllerCur;
        return new FightReport(
            !Match.IsResultOpen ? "timeout" : Match.m_StateGame == StateGame.GameWin ? "win" : "loss",
            Match.HasStageStarted ? Math.Round(game.World.Time.Now - Match.timePlay, 1) : 0,
            Match.numEnemyDead,
            1 + (ObjectPooling.THIS.fightMode == FightMode.Survival ? Match.waveCountDown : Match.batchCurrent),
            Match.Stars,
            Match.HasStageStarted ? Math.Round((double)player.currentHealth / player.maxHealth, 3) : 1,
            spent[0],
            spent[1],
            spent[2],
            Convert.ToHexStringLower(course.GetCurrentHash(), 0, 8));
    }

    public void Dispose() => course.Dispose();

    private void Observe()
    {
        var healths = Match.HasStageStarted ? ObserveFighters() : 0;
        quietFrames = healths == lastHealths ? quietFrames + 1 : 0;
        lastHealths = healths;
        if (quietFrames > StallFrames)
        {
            var alive = Eyes.LivingEnemies().Select(enemy => $"{enemy.characterName} at {enemy.Position.X:0.00} ({enemy.currentNpcState})");
            throw new InvalidOperationException(
                $"The fight has stalled in state {Match.m_StateGame} at time scale {game.World.Time.Scale}, "
                + $"with the player at {Match.playerControllerCur.Position.X:0.00}, {Match.numEnemyDead} kills "
                + $"and these alive: {string.Join(", ", alive)}.");
        }
    }

    private long ObserveFighters()
    {
        var player = Match.playerControllerCur;
        ReadOnlySpan<bool> isSpent = [player.flagUltimate, player.flagOtherSKill, player.flagTranformMode];
        for (var skill = 0; skill < spent.Length; skill++)
        {
            spent[skill] += isSpent[skill] && !wasSpent[skill] ? 1 : 0;
            wasSpent[skill] = isSpent[skill];
        }

        var healths = 0L;
        foreach (var fighter in Eyes.LivingEnemies().Append(player))
        {
            var place = fighter.Position;
            if (!float.IsFinite(place.X + place.Y) || fighter.currentHealth < 0 || fighter.currentHealth > fighter.maxHealth)
            {
                throw new InvalidOperationException(
                    $"{fighter.characterName} is at {place} with {fighter.currentHealth} of {fighter.maxHealth} health.");
            }

            course.AppendData(System.Runtime.InteropServices.MemoryMarshal.AsBytes<float>([place.X, place.Y, fighter.currentHealth]));
            healths += fighter.currentHealth;
        }

        return healths;
    }
}
