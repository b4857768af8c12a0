/*
 * Every method here has an empty body, so a call made through THIS returns at once and changes
 * nothing; THIS itself is null until some code assigns it.
 */
namespace Morvane.GamePlay;

// TODO(tutorial): replace.
public sealed class TutorialController : Component
{
    public static TutorialController THIS { get; set; } = null!;

    public void ConditionUltimate() { }
    public void ConditionAnotherSkill() { }
    public void StartTutorial() { }
    public void ShowWaitSkip() { }
    public void TurnOffWaitSkip() { }
    public void ShowWin() { }
    public void Start_In_Menu() { }
    public void Increase_Step() { }
    public void ShowOption() { }
    public void SetStepButton(int step, SceneObject button) { }
    public void ShowConversation() { }
}
