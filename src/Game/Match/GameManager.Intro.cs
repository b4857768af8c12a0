/*
 * Carries the fight from the loading screen to the call for enemies. CreateFighters asks for the
 * chosen hero, and for a trial hero if one is on offer; IeStartTime waits for the loading screen,
 * then lets a conversation or ButtonStart begin the entrance. DelayAppear waits for objPlayer and
 * either brings it in or opens the trial offer, whose two answers both lead to the entrance.
 * ButtonStartStage then starts the clock and calls for the enemies, once.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.GamePlay;

public sealed partial class GameManager
{
    private const float SecondsToTutorial = 2.2f;
    private const float SecondsToEntrance = 0.5f;
    private const float SecondsToPrompt = 1f;
    private const float StageZoom = 5f;
    private const float StageZoomSeconds = 0.25f;

    public SceneObject? objPlayerTrial;

    /// <summary>The game time at which the stage started.</summary>
    public float timePlay;

    /// <summary>Whether the player has tapped to start.</summary>
    public bool HasStageStarted { get; private set; }

    private static bool OffersTrial => Hub.CheckTrial() && Hub.nameTrial != CharacterName.None;

    /// <summary>Lets the fighter enter; the start conversation calls it when it ends.</summary>
    public void ButtonStart() => StartRoutine(DelayAppear());

    /// <summary>The trial's video has paid. That counts only while the offer is open: two fighters must never enter.</summary>
    public void Button_YesTryit()
    {
        // The trial hero is made asynchronously and may not exist yet; then the call changes
        // nothing and the offer stays open.
        if (!objPlayerTrial.Exists() || !m_panelTrialPlayer.IsOpen)
        {
            return;
        }

        characterNameCur = Hub.nameTrial;
        // PutInPlay adds a camera target without removing any, so the first hero has to be dropped
        // beforehand.
        World.Camera.RemoveAllTargets();
        PutInPlay(objPlayerTrial);
        CloseTrialOffer();
    }

    public void Button_NothanksTrial() => CloseTrialOffer();

    public void ButtonStartStage()
    {
        // A second call would reset timePlay and send for the enemies again.
        if (HasStageStarted)
        {
            return;
        }

        HasStageStarted = true;
        Time.Scale = 1f;
        cgControl.Show();
        cgInfor.Show();
        objButtonTapStart.SetActive(false);
        World.Camera.Cinematic.RemoveAllTargets();
        World.Camera.Cinematic.Stop();
        World.Camera.Zoom(StageZoom, StageZoomSeconds);
        timePlay = Time.Now;
        if (IsSurvival)
        {
            BornEnemySurvival();
        }
        else
        {
            BornEnemy();
        }
    }

    private void CreateFighters()
    {
        if (OffersTrial)
        {
            DelayTrial();
        }

        characterNameCur = Hub.m_UserEmpty.characterSelect;
        CreateFighter(characterNameCur, PutInPlay);
    }

    /// <summary>
    /// Only stored: objPlayer stays the chosen hero until the offer is accepted.
    /// </summary>
    private void DelayTrial() => CreateFighter(Hub.nameTrial, fighter => objPlayerTrial = fighter);

    // The loading screen has made sure that the template can be made.
    private void CreateFighter(CharacterName name, Action<SceneObject> onMade) =>
        World.Templates.InstantiateAsync(
            Address.Player(Hub.GetDataCollectElementByName(name)!.FirstTemplate()),
            fighter =>
            {
                if (fighter is not null)
                {
                    fighter.Position = startTranformPlayer;
                    onMade(fighter);
                }
            });

    private void PutInPlay(SceneObject fighter)
    {
        objPlayer = fighter;
        playerControllerCur = fighter.Require<PlayerController>();
        World.Camera.AddTarget(fighter);
    }

    private Routine IeStartTime()
    {
        // Nothing of the intro may play unseen behind the loading screen.
        yield return Wait.Until(() => ObjectPooling.LoadingScene is not { IsShown: true });
        if (IsStory && StoryConversation.THIS.IfExists()?.IsHaveStartConversation() == true)
        {
            StoryConversation.THIS.CheckStartConversation();
            yield break;
        }

        ButtonStart();
        if (IsTutorial)
        {
            // ButtonStart only starts its routine, so both waits run side by side: with the
            // fighter ready and no trial, the entrance comes at 0.5 s and this wait ends 1.7 s
            // later.
            yield return Wait.Seconds(SecondsToTutorial);
            yield return Wait.Until(() => TutorialController.THIS.Exists());
            TutorialController.THIS.StartTutorial();
        }
    }

    private Routine DelayAppear()
    {
        // Creation ends in a callback that may come after the intro has got this far.
        yield return Wait.Until(() => objPlayer.Exists());
        yield return Wait.Seconds(SecondsToEntrance);
        if (OffersTrial)
        {
            // The routine ends here; CloseTrialOffer starts the entrance on either answer.
            m_panelTrialPlayer.OpenPanel();
        }
        else
        {
            yield return Wait.For(DelayPlayer_AfterTrial());
        }
    }

    private void CloseTrialOffer()
    {
        BackClick();
        StartRoutine(DelayPlayer_AfterTrial());
    }

    /// <summary>The fighter's entrance, once any trial is settled.</summary>
    private Routine DelayPlayer_AfterTrial()
    {
        objPlayer.SetActive(true);
        if (!IsTutorial)
        {
            yield return Wait.Seconds(SecondsToPrompt);
            // A stage that started during the wait keeps the prompt hidden.
            objButtonTapStart.SetActive(!HasStageStarted);
        }
    }
}
