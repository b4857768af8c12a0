/*
 * Runs survival with one routine per wave. DelayBornLoopSurvival picks a random wave of the
 * current type, counts its enemies, has SpawnWave bring them in and then waits. Kills reach
 * GetEnemySurvival, which credits them to the oldest size in listEnemyBorn. Both ways forward lead
 * through GetEnemyNewSurvial, which raises waveCountDown and replaces the loop. BornEnemySurvival
 * must come first, as it sets the level and the pacing.
 */
using Morvane.Data;

namespace Morvane.GamePlay;

// Waves without end. The next one comes when the oldest is cleared, or after a while on top of those still alive.
public sealed partial class GameManager
{
    private const float SecondsBeforeWave = 1f;
    private const int FarthestFirstSlot = 3;
    private const int PacingWhenClear = 3;
    private const int PacingAtRest = 4;

    /// <summary>The waves started after the first.</summary>
    public int waveCountDown;
    public int levelEnemyCur = 1;

    // The sizes of the waves not yet cleared, oldest first.
    private readonly Queue<int> listEnemyBorn = new();
    /// <summary>
    /// Grows when a wave is picked, so it includes enemies that have yet to come in.
    /// </summary>
    private int sumEnemyWasBorn;
    private int numEnemyDeadInWaveCheck;

    // Counts down with each wave that is sent in early; waves stop piling up when it has run out.
    private int waveEnemyStillAlive;
    private RoutineHandle coroutineEndless;

    public TYPE_ENDLESS typeCur => dataModeEndless.listDificult[waveCountDown % dataModeEndless.listDificult.Count];

    private WaveEndless waveEndlessCur => dataModeEndless.waveEndlesses.First(waves => waves.type == typeCur);

    private AppearDirection appearDirectionCur => waveCountDown % 2 == 0 ? AppearDirection.Right : AppearDirection.Left;

    private static ModeEndless dataModeEndless => Hub.dataModeEndless;

    private static CharacterGeneralData Tuning => Hub.dataCharacter.dataGeneral;

    /// <summary>
    /// The state must become Playing here, or CanSpawn would hold the rows back.
    /// </summary>
    private void BornEnemySurvival()
    {
        var rank = playerControllerCur.privateData.rank;
        levelEnemyCur = dataModeEndless.listLevelEnemyStart.First(start => start.rankCharacter == rank).levelStart;
        waveEnemyStillAlive = PacingWhenClear;
        m_StateGame = StateGame.Playing;
        ShowSurvivalWave();
        ShowKills();
        coroutineEndless = StartRoutine(DelayBornLoopSurvival());
    }

    private Routine DelayBornLoopSurvival()
    {
        yield return Wait.Seconds(SecondsBeforeWave);
        var wave = Random.Pick(waveEndlessCur.waveEndlessElements);
        // Enemies without pooled copies are dropped before the count, since SpawnRow sends none of
        // them and the wave would wait for kills that cannot come.
        var rows = wave.enemyInWaves
            .Select(entry => (Enemy: Hub.GetCharacterNameSurvival(entry.idEnemy - 1), Count: entry.num))
            .Where(row => IsPooled(row.Enemy))
            .ToList();
        var size = rows.Sum(row => row.Count);
        if (size == 0)
        {
            GetEnemyNewSurvial();
            yield break;
        }

        rows.ForEach(row => Hub.PreloadArtOf(row.Enemy));
        sumEnemyWasBorn += size;
        listEnemyBorn.Enqueue(size);

        // By itself, so that every enemy that has been counted still comes when the next wave replaces this loop.
        yield return Wait.For(StartRoutine(SpawnWave(rows)));
        yield return Wait.Seconds(Tuning.Survival_TimeNewWay);
        // With Survival_NumWay at 4, the pacing goes 3, 2, 1 over two early waves, and a third
        // sets it to 4. Then 4 > 4 fails, and only a cleared wave brings the next.
        if (sumEnemyWasBorn > numEnemyDead && Tuning.Survival_NumWay > waveEnemyStillAlive)
        {
            waveEnemyStillAlive = waveEnemyStillAlive > 1 ? waveEnemyStillAlive - 1 : (int)Tuning.Survival_NumWay;
            GetEnemyNewSurvial();
        }
    }

    private Routine SpawnWave(List<(CharacterName Enemy, int Count)> rows)
    {
        // Side and slot are read once, because waveCountDown can move on while the rows are still
        // coming in.
        var side = appearDirectionCur;
        var firstSlot = Math.Min(waveCountDown, FarthestFirstSlot);
        foreach (var (enemy, count) in rows)
        {
            yield return Wait.For(SpawnRow(enemy, count, () => levelEnemyCur, side, firstSlot));
        }
    }

    private void GetEnemySurvival()
    {
        numEnemyDead++;
        numEnemyDeadInWaveCheck++;
        ShowKills();
        // Kills are not matched to their own wave: with 5 and 4 queued, any five kills close the
        // first.
        if (!listEnemyBorn.TryPeek(out var oldest) || numEnemyDeadInWaveCheck < oldest)
        {
            return;
        }

        listEnemyBorn.Dequeue();
        numEnemyDeadInWaveCheck = 0;
        waveEnemyStillAlive = numEnemyDead == sumEnemyWasBorn ? PacingWhenClear
            : waveEnemyStillAlive > 1 ? waveEnemyStillAlive - 1
            : PacingAtRest;
        GetEnemyNewSurvial();
    }

    private void GetEnemyNewSurvial()
    {
        if (m_StateGame == StateGame.GameOver)
        {
            return;
        }

        // Tested before the count goes up, so with Survival_NumWay at 4 the level rises on leaving
        // wave indexes 0, 4 and 8.
        if (waveCountDown % Tuning.Survival_NumWay == 0)
        {
            levelEnemyCur += (int)Tuning.Survival_NewLevelIncrease;
        }

        waveCountDown++;
        ShowSurvivalWave();
        Log.Info(typeCur.ToString());
        // Drops the old loop's pending wait, which could otherwise call one more wave.
        coroutineEndless.Stop();
        coroutineEndless = StartRoutine(DelayBornLoopSurvival());
    }

    private void ShowSurvivalWave()
    {
        txtStageCur.Term = "Match_Wave";
        txtStageCur.SetParameter("WAVE", waveCountDown + 1);
    }
}
