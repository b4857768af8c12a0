/*
 * Ends an option step when the control it teaches is used. Most conditions go through Once, whose
 * flag lets a handler run a single time for this controller. ShowWin closes the step,
 * CountStepDone also moves both counters on, and Advance then shows the next text at once, while
 * AdvanceAfter holds that text back for a set time.
 */
using Morvane.Combat;

namespace Morvane.GamePlay;

// What ends an option step: the use of the control that it teaches. A lesson binds those of its own steps.
public sealed partial class TutorialController
{
    private const int ChargeText = 12;
    private const int LastTransformText = 21;
    private const float SecondsOfSkill = 1.2f;
    private const float SecondsOfTransform = 0.5f;

    private bool isConditionAttack;
    private bool isCompleteBlock;
    private bool isCompleteDash;
    private bool isPowerUp1;
    private bool isPyrak;
    private bool isUltimate;
    private bool isAnotherSkill;
    private bool isPowerUp3;
    private bool isTranform;

    public void ConditionMove() => Advance();

    public void ConditionAttack() => Once(ref isConditionAttack, Advance);

    public void ConditionBlock() => Once(ref isCompleteBlock, () =>
    {
        // Stays set after this step; ConditionPowerUp1 clears it when the charge is taught.
        Pupil.canNotTakeDmg = true;
        Advance();
        NPCController.THIS.IfExists()?.isTutorialFreezee = true;
    });

    public void ConditionDash() => Once(ref isCompleteDash, () =>
    {
        CountStepDone();
        ShowConversation();
    });

    public void ConditionPowerUp1()
    {
        // Tested outside Once, so a charge made at text 11 leaves the flag unspent and the one at
        // text 12 still counts.
        if (stepConversation == ChargeText)
        {
            Once(ref isPowerUp1, () =>
            {
                Pupil.canNotTakeDmg = false;
                Advance();
            });
        }
    }

    public void ConditionPyrak() => Once(ref isPyrak, () => StartRoutine(IeWaitPyrak()));

    public void ConditionUltimate() => Once(ref isUltimate, () =>
    {
        Time.Scale = 1f;
        ShowWin();
    });

    public void ConditionAnotherSkill() => Once(ref isAnotherSkill, ShowWin);

    public void ConditionPowerMax() => Once(ref isPowerUp3, () =>
    {
        Pupil.Halt();
        CountStepDone();
    });

    public void ClickTranform() => HideHighlight();

    public void ConditionTransition()
    {
        // Text 21 still counts; from 22 on a transformation no longer moves the lesson.
        if (stepConversation <= LastTransformText)
        {
            Once(ref isTranform, () => StartRoutine(IeWaitTranform()));
        }
    }

    private static void Once(ref bool hasRun, Action handler)
    {
        if (!hasRun)
        {
            // Set before the handler runs, so a handler that leads back to the same condition
            // cannot run twice.
            hasRun = true;
            handler();
        }
    }

    private void CountStepDone()
    {
        // Has to come before the counters move, because it finds the highlight to hide by
        // stepTutorial.
        ShowWin();
        stepTutorial++;
        stepConversation++;
    }

    private void Advance()
    {
        Pupil.Halt();
        CountStepDone();
        ShowConversation();
    }

    private Routine IeWaitPyrak() => AdvanceAfter(SecondsOfSkill);

    private Routine IeWaitTranform() => AdvanceAfter(SecondsOfTransform);

    /// <summary>Lets a move play out, with the controls still covered, before the next text.</summary>
    private Routine AdvanceAfter(float seconds)
    {
        Pupil.Halt();
        CountStepDone();
        // CountStepDone has just switched this panel off; it returns without a highlight, only to
        // block input during the wait.
        objPanelStepOption.SetActive(true);
        yield return Wait.Seconds(seconds);
        objPanelStepOption.SetActive(false);
        ShowConversation();
    }
}
