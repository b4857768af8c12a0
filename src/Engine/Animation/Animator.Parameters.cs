/*
 * Stores an animator's parameters as integers in one array, indexed by slot, and tests
 * transitions' conditions against them. Single values are reached through ValueOf, which first
 * clears what a deactivation has made stale.
 */
namespace Morvane.Engine;

public sealed partial class Animator
{
    private int[] values = new int[AnimatorParameter.Count];

    public int GetInteger(IntParameter parameter) => ValueOf(parameter) + parameter.Rest;

    /// <summary>
    /// With a rest of 3, setting 5 stores 2, and GetInteger adds the 3 back.
    /// </summary>
    public void SetInteger(IntParameter parameter, int value) => ValueOf(parameter) = value - parameter.Rest;

    public bool GetBool(BoolParameter parameter) => ValueOf(parameter) != 0;

    public void SetBool(BoolParameter parameter, bool value) => ValueOf(parameter) = value ? 1 : 0;

    public void SetTrigger(TriggerParameter parameter) => ValueOf(parameter) = 1;

    private ref int ValueOf(AnimatorParameter parameter)
    {
        ResetAfterDeactivation();
        if (parameter.Slot >= values.Length)
        {
            // A parameter declared after this animator was made has a slot past the end; the added
            // slots are 0, at rest.
            Array.Resize(ref values, AnimatorParameter.Count);
        }

        return ref values[parameter.Slot];
    }

    /// <summary>Whether all the conditions hold; if they do, their triggers are used up.</summary>
    private bool TryMeet(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Accepts(ValueOf(condition.Parameter)))
            {
                return false;
            }
        }

        // A second pass, because clearing triggers in the first would use them up even when a
        // later condition failed.
        foreach (var condition in conditions)
        {
            if (condition.Parameter is TriggerParameter)
            {
                ValueOf(condition.Parameter) = 0;
            }
        }

        return true;
    }
}
