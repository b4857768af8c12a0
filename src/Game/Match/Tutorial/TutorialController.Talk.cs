namespace Morvane.GamePlay;

// The text box. It runs in real time, since the fight stands still for most of what is said.
public sealed partial class TutorialController
{
    private const float SlideSeconds = 0.3f;
    private const float TypingSeconds = 1f;

    /// <summary>The menu has no text box.</summary>
    public SceneObject? objPanelConversation;
    /// <summary>The box, its backdrop and the speaker's portrait, which come and go as one.</summary>
    public Slide rectPanelShow = null!;
    public Label txtConversation = null!;
    public Button btnNextState = null!;
    public SceneObject objTapToContinue = null!;

    private RoutineHandle talk;

    public bool IsTalking => objPanelConversation is { IsActive: true };

    public void ShowConversation() => Talk(TypeText());

    public void CloseConversation()
    {
        if (IsTalking)
        {
            Talk(SlideAway());
        }
    }

    private void Talk(Routine next)
    {
        talk.Stop();
        SoundStop();
        AllowNext(false);
        talk = StartRoutine(next);
    }

    private void AllowNext(bool isAllowed)
    {
        btnNextState.Interactable = isAllowed;
        objTapToContinue.SetActive(isAllowed);
    }

    private Routine TypeText()
    {
        txtConversation.Term = FormattableString.Invariant($"TutorialID_{stepConversation}");
        txtConversation.Revealed = 0f;
        objPanelConversation!.SetActive(true);
        rectPanelShow.Move(onScreen: true, SlideSeconds);
        yield return Wait.Realtime(SlideSeconds);

        yield return Wait.For(TypeOut(txtConversation, TypingSeconds, inRealTime: true));
        AllowNext(true);
    }

    private Routine SlideAway()
    {
        rectPanelShow.Move(onScreen: false, SlideSeconds);
        yield return Wait.Realtime(SlideSeconds);
        objPanelConversation!.SetActive(false);
    }
}
