using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>The teacher of a scene: it shows texts, and option steps in which one highlighted control alone responds.</summary>
public sealed partial class TutorialController : Typewriter
{
    /// <summary>The highlight of each option step.</summary>
    public required SceneObject[] objStep;

    /// <summary>The control that each option step teaches.</summary>
    public required SceneObject?[] objButtonWithStep;

    /// <summary>Holds the highlights, and keeps all input from what lies under it.</summary>
    public required SceneObject objPanelStepOption;

    /// <summary>
    /// Whether each step comes up after a screen or a panel, as in the menu, and so waits like a panel to be seen still before its
    /// control takes a press. In the fight a step answers the blows that the player is already giving.
    /// </summary>
    public bool stepsFollowPanels;

    public int stepTutorial;
    public int stepConversation;

    /// <summary>The control that is lifted over the option layer.</summary>
    public SceneObject? cacheBtn;
    public Button? btnPause;

    public static TutorialController THIS { get; private set; } = null!;

    private static PreferenceStore Prefs => ObjectPooling.Prefs;

    public void ShowOption()
    {
        CloseConversation();
        objPanelStepOption.SetActive(true);
        cacheBtn = objButtonWithStep[stepTutorial];
        cacheBtn?.SetActive(true);
        cacheBtn?.SetLifted(true);
        var step = objStep[stepTutorial];
        step.SetActive(true);
        if (stepsFollowPanels)
        {
            (cacheBtn?.Get<CanvasGroup>() ?? cacheBtn?.Add(new CanvasGroup()))?.Guard(comingWith: step);
        }
    }

    /// <summary>Ends the option step.</summary>
    public void ShowWin()
    {
        PutControlBack();
        HideHighlight();
        objPanelStepOption.SetActive(false);
    }

    protected override void Awake()
    {
        THIS = this;
        base.Awake();
        if (btnPause is not null && !(Prefs.HasKey(StaticValue.Tutorial) && Prefs.HasKey(StaticValue.Tutorial_1)))
        {
            btnPause.Interactable = false;
        }
    }

    protected override void OnDestroy() => skipHold?.Release();

    private void PutControlBack()
    {
        cacheBtn?.SetLifted(false);
        cacheBtn = null;
    }

    private void HideHighlight() => objStep.ElementAtOrDefault(stepTutorial)?.SetActive(false);

    private void CountShownSteps()
    {
        stepConversation += IsTalking ? 1 : 0;
        stepTutorial += objPanelStepOption.IsActive ? 1 : 0;
    }
}
