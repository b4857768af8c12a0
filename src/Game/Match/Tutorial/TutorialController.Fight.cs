using Morvane.Combat;

namespace Morvane.GamePlay;

// The course of the tutorial fight: a welcome, the attack, the ultimate, the other controls, a round of sparring.
public sealed partial class TutorialController
{
    private const int WelcomeRead = 1;
    private const int AttackExplained = 2;
    private const int ManaExplained = 3;
    private const int LineUpSeen = 4;
    private const int UltimateExplained = 5;
    private const int FarewellRead = 6;

    private const float SecondsToLineUp = 1.5f;
    private const float LongestWalkIn = 3f;

    /// <summary>A player's first ultimate should clear the road.</summary>
    private const float FirstUltimateBoost = 2f;

    /// <summary>Keeps the controls from the player while the next lesson gets into place.</summary>
    public SceneObject objWaitSkip = null!;

    /// <summary>The card of the other controls, whose button starts the sparring.</summary>
    public SceneObject objBriefing = null!;

    /// <summary>Whether the lesson has the floor, and the player is not simply fighting.</summary>
    public bool IsInstructing =>
        IsTalking || objPanelStepOption.IsActive || objWaitSkip is { IsActive: true } || objBriefing is { IsActive: true };

    private static GameManager Match => GameManager.THIS;

    private static PlayerController Pupil => Match.playerControllerCur;

    public void StartTutorial()
    {
        // A fighter caught reeling when time stops could never answer the step.
        Pupil.canNotTakeDmg = true;
        ShowConversation();
    }

    public void ShowWaitSkip() => objWaitSkip.SetActive(true);

    public void TurnOffWaitSkip() => objWaitSkip.SetActive(false);

    /// <summary>The text box's next button.</summary>
    public void SkipTutorial()
    {
        CountShownSteps();
        switch (stepConversation)
        {
            case WelcomeRead:
                ShowWaitSkip();
                CloseConversation();
                Match.ButtonStartStage();
                break;
            case AttackExplained or UltimateExplained:
                ShowOption();
                break;
            case ManaExplained:
                Time.Scale = 1f;
                StartRoutine(DelayNewTutorial_2(SecondsToLineUp));
                CloseConversation();
                break;
            case LineUpSeen:
                CloseConversation();
                break;
            case FarewellRead:
                CloseConversation();
                Match.OpenWinTutorial();
                break;
        }
    }

    /// <summary>The last wave is the teacher himself: he walks in, stops, and names the controls that are left.</summary>
    public void MeetSparringPartner() => StartRoutine(IeMeet());

    public void StartSparring()
    {
        objBriefing.SetActive(false);
        Pupil.inCreasedmgAtk = 1f;
        Match.ShowFightTutorial();
    }

    private Routine DelayNewTutorial_2(float seconds)
    {
        ShowWaitSkip();
        yield return Wait.Seconds(seconds);
        TurnOffWaitSkip();
        Time.Scale = 0f;
        Pupil.Face(right: true);
        Pupil.inCreasedmgAtk = FirstUltimateBoost;
        ConditionAttack();
    }

    private Routine IeMeet()
    {
        ShowWaitSkip();
        yield return Wait.Until(() => NPCController.THIS.IfExists() is { IsRunning: true });
        var partner = NPCController.THIS!;
        partner.canNotTakeDmg = true;

        var giveUpAt = Time.Now + LongestWalkIn;
        yield return Wait.Until(() => partner.Position.X - Pupil.Position.X <= Match.SparringGap || Time.Now >= giveUpAt);
        partner.isTutorialFreezee = true;
        TurnOffWaitSkip();
        objBriefing.SetActive(true);
    }
}
