/*
 * Takes a level from its first banner to the win. BornEnemy loads m_LevelStory and calls
 * ShowNameStage, whose slides end in GetNewBatch, and that starts one DelayBornWave for each entry
 * of the wave. Kills arrive in GetEnemy, which goes on to the next wave through GetNewLevel, or to
 * WinIfCleared once the level's total is reached. Later waves start straight from GetNewLevel,
 * without waiting for a banner.
 */
using Morvane.Data;

namespace Morvane.GamePlay;

// The waves of a story level, and of the tutorial's level.
public sealed partial class GameManager
{
    private const float BannerSlideSeconds = 0.5f;
    private const float BannerStaySeconds = 1f;
    private const float SecondsToFirstLesson = 2f;
    private static readonly Vector2 BannerTravel = new(1000f, 0f);

    public LevelStory m_LevelStory = new();

    /// <summary>The index of the wave in play.</summary>
    public int batchCurrent;
    public int numEnemyDeadInBatch;

    private Vector2 bannerPlace;

    // The banner can be called again, by the booster popup too, after its wave has come; a wave must come only once.
    private int wavesStarted;

    public int sumBatch => m_LevelStory.listWaves.Count;

    public int sumEnemyInLevel => m_LevelStory.sumEnemy;

    /// <summary>
    /// Needs batchCurrent below sumBatch, as the index is not checked here.
    /// </summary>
    private int numEnemyInBatch => m_LevelStory.listWaves[batchCurrent].GetEnemyInWave();

    private static bool IsTeaching =>
        IsTutorial && !ObjectPooling.Prefs.HasKey(StaticValue.Tutorial) && TutorialController.THIS.Exists();

    private bool IsLevelCleared => !IsSurvival && HasStageStarted && numEnemyDead >= sumEnemyInLevel;

    /// <summary>Slides the banner through the view, then starts the current wave.</summary>
    public void ShowNameStage()
    {
        txtTextStage.Owner.SetActive(IsStory);
        txtTextStage.SetParameter("VALUE", Hub.levelSelect + 1);
        // Comes in from the right in 0.5 s, stays 1 s and leaves to the left in 0.5 s, so the wave
        // starts about 2 s after the call.
        objTextStage.LocalPosition = bannerPlace + BannerTravel;
        objTextStage.SetActive(true);
        objTextStage.LocalMoveTo(bannerPlace, BannerSlideSeconds).Eased(Ease.InQuad).OnComplete(DelayStageNew);
    }

    private void DelayStageNew() =>
        objTextStage.LocalMoveTo(bannerPlace - BannerTravel, BannerSlideSeconds).Eased(Ease.OutQuad).After(BannerStaySeconds)
            .OnComplete(() =>
            {
                objTextStage.SetActive(false);
                GetNewBatch();
            });

    private void BornEnemy()
    {
        m_LevelStory = IsStory ? Hub.GetLevelStory(Hub.levelSelect) : Hub.levelTutorial;
        // The laid-out place must be read before ShowNameStage shifts the banner, since both
        // slides are measured from it.
        bannerPlace = objTextStage.LocalPosition;
        ShowWaveCounter();
        ShowKills();
        ShowNameStage();
    }

    private void GetNewBatch()
    {
        // Once wave 0 has started, wavesStarted is 1, so a repeated banner finds 0 < 1 and starts
        // nothing.
        if (batchCurrent >= sumBatch || batchCurrent < wavesStarted)
        {
            return;
        }

        wavesStarted = batchCurrent + 1;

        // A wave can be cleared by a shot that outlives the player; that must not bring the match back to life.
        if (m_StateGame == StateGame.None)
        {
            m_StateGame = StateGame.Playing;
        }

        foreach (var (index, entry) in m_LevelStory.listWaves[batchCurrent].listEnemys.Index())
        {
            // Entries run side by side, each after its own timeCreate. The index is the first
            // slot, so the third entry lines up two slots farther out than the first.
            StartRoutine(DelayBornWave(entry, index));
        }

        if (batchCurrent == 0 && IsTeaching)
        {
            StartRoutine(DelayNewTutorial_1());
        }
    }

    private Routine DelayBornWave(EnemyInfor entry, int index)
    {
        yield return Wait.Seconds(entry.timeCreate);
        yield return Wait.For(SpawnRow(entry.idCharacter, entry.number, () => entry.level, entry.appearDirection, firstSlot: index));
    }

    private Routine DelayNewTutorial_1()
    {
        TutorialController.THIS.ShowWaitSkip();
        yield return Wait.Seconds(SecondsToFirstLesson);
        TutorialController.THIS.TurnOffWaitSkip();
        // Asked again after the wait, because the first wave may have been cleared meanwhile.
        if (batchCurrent == 0 && IsTeaching)
        {
            Time.Scale = 0f;
            TutorialController.THIS.ShowConversation();
        }
    }

    private void GetEnemy()
    {
        // The cap keeps the count of enemies left from falling below zero.
        numEnemyDead = Math.Min(numEnemyDead + 1, sumEnemyInLevel);
        numEnemyDeadInBatch++;
        ShowKills();
        // Tested before the wave's own count, so the level's last kill does not push batchCurrent
        // past the final wave.
        if (IsLevelCleared)
        {
            DisableNotifEnemy();
            WinIfCleared();
        }
        else if (HasStageStarted && numEnemyDeadInBatch == numEnemyInBatch)
        {
            GetNewLevel();
        }
    }

    private void GetNewLevel()
    {
        numEnemyDeadInBatch = 0;
        batchCurrent++;
        ShowWaveCounter();
        if (batchCurrent == 1 && IsTeaching)
        {
            Time.Scale = 0f;
            TutorialController.THIS.ShowWin();
            TutorialController.THIS.ShowConversation();
        }
        else if (batchCurrent == sumBatch - 1 && IsTeaching)
        {
            TutorialController.THIS.MeetSparringPartner();
        }

        // Runs even when a lesson has just set the time scale to zero; the new rows then wait in
        // SpawnRow until CanSpawn allows them.
        GetNewBatch();
    }

    private void DisableNotifEnemy()
    {
        objWarningLeft.SetActive(false);
        objWarningRight.SetActive(false);
    }

    private void WinIfCleared()
    {
        // Leaving Playing makes the win happen once, and a level cleared in another state does not
        // count as won.
        if (IsLevelCleared && m_StateGame == StateGame.Playing)
        {
            m_StateGame = StateGame.GameWin;
            playerControllerCur.IfExists()?.PlayerWin();
        }
    }

    private void ShowWaveCounter()
    {
        txtStageCur.Term = "Match_WaveOf";
        txtStageCur.SetParameter("WAVE", batchCurrent + 1);
        txtStageCur.SetParameter("TOTAL", sumBatch);
    }

    private void ShowKills()
    {
        txtTextDead.Write($"{numEnemyDead}");
        // Survival counts up; elsewhere 5 dead of 12 shows 7.
        txtNumEnemyInStage.Write($"{(IsSurvival ? numEnemyDead : sumEnemyInLevel - numEnemyDead)}");
    }
}
