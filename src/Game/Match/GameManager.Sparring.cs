using Morvane.Combat;

namespace Morvane.GamePlay;

// The free fight against the AI opponent that closes the tutorial.
public sealed partial class GameManager
{
    private const float SecondsToSparring = 2.4f;

    /// <summary>The banner that calls the two fighters.</summary>
    public SceneObject skeletonStartGame = null!;

    /// <summary>How far apart the two corners are.</summary>
    public float SparringGap => startTranformNpc.X - startTranformPlayer.X;

    public void ShowFightTutorial() => StartRoutine(IeWaitShowFight(NPCController.THIS!));

    private Routine IeWaitShowFight(NPCController partner)
    {
        // The road looks the same everywhere, so the corners come to the player and the camera need not travel.
        var travelled = new Vector2(playerControllerCur.Position.X - startTranformPlayer.X, 0f);
        playerControllerCur.BeforeCompleteTut(startTranformPlayer + travelled);
        partner.BeforeCompleteTut(startTranformNpc + travelled);
        skeletonStartGame.SetActive(true);
        Sound?.PlaySoundFX(Sound.FightStorySound);
        yield return Wait.Seconds(SecondsToSparring);

        skeletonStartGame.SetActive(false);
        playerControllerCur.ReStartTutorial();
        partner.RestartTutorial();
    }
}
