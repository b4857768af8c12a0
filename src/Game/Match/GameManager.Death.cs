namespace Morvane.GamePlay;

// The player's death, the one offer of a revival, and the lost results.
public sealed partial class GameManager
{
    private const int CoinsPerKill = 10;
    private const int WavesPerGem = 8;

    /// <summary>Whether this fight's revival has been used.</summary>
    public bool isRevive;

    /// <summary>Called when the slow motion of the player's death ends.</summary>
    public void PlayerDead()
    {
        if (IsResultOpen || m_StateGame == StateGame.GameWin)
        {
            return;
        }

        m_StateGame = StateGame.PlayerDead;
        if (isRevive)
        {
            GiveUp();
        }
        else
        {
            m_panelRevival.OpenPanel();
            m_panelRevival.SetData();
        }
    }

    /// <summary>The revival's video has paid.</summary>
    public void Button_Revival()
    {
        if (m_StateGame != StateGame.PlayerDead)
        {
            return;
        }

        m_StateGame = StateGame.Playing;
        isRevive = true;
        playerControllerCur.ResetPool();
        BackClick();

        // The last enemy may have fallen while the player was down.
        WinIfCleared();
    }

    public void EffectRevival(Vector2 pos)
    {
        skeletonEffectRevival.Position = pos;
        skeletonEffectRevival.Play();
    }

    /// <summary>Opens the lost result of the mode in play.</summary>
    public void GiveUp()
    {
        if (IsStory)
        {
            OpenFailed();
        }
        else
        {
            OpenFailedSurvival();
        }
    }

    public void OpenFailed() => FailOpen();

    public void OpenFailedSurvival() => FailSurvivalOpen();

    private void FailOpen() => OpenResult(StateGame.GameOver, m_panelLose, () => m_panelLose.SetData(0, 0));

    private void FailSurvivalOpen() =>
        OpenResult(StateGame.GameOver, m_panelLoseSurvival, () =>
            m_panelLoseSurvival.SetData(numEnemyDead * CoinsPerKill, waveCountDown / WavesPerGem));

    private void OnPlayerFell()
    {
        if (m_StateGame is StateGame.None or StateGame.Playing)
        {
            m_StateGame = StateGame.PlayerDead;
        }
    }
}
