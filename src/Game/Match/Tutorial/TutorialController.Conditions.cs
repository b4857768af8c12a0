namespace Morvane.GamePlay;

// What ends an option step: the use of the control that it teaches.
public sealed partial class TutorialController
{
    private bool isConditionAttack;
    private bool isUltimate;
    private bool isAnotherSkill;

    public void ConditionAttack()
    {
        if (IsFirstTime(ref isConditionAttack))
        {
            Pupil.Halt();
            ShowWin();
            stepTutorial++;
            stepConversation++;
            ShowConversation();
        }
    }

    public void ConditionUltimate()
    {
        if (IsFirstTime(ref isUltimate))
        {
            Time.Scale = 1f;
            ShowWin();
        }
    }

    public void ConditionAnotherSkill()
    {
        if (IsFirstTime(ref isAnotherSkill))
        {
            ShowWin();
        }
    }

    private static bool IsFirstTime(ref bool hasRun)
    {
        var isFirst = !hasRun;
        hasRun = true;
        return isFirst;
    }
}
