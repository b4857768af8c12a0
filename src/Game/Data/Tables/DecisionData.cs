namespace Morvane.Data;

/// <summary>An AI's decision table: one row of outcomes for each situation.</summary>
public sealed class DecisionData
{
    public List<MakeDecision> listMakeDecision = [];
}

/// <summary>The outcomes of one situation.</summary>
public sealed class MakeDecision
{
    public List<ConditionDecision> listCondition = [];

    /// <summary>The first outcome whose band holds a roll of 0 to 99, or null when none does.</summary>
    public NPCState? Outcome(int roll)
    {
        foreach (var condition in listCondition)
        {
            if (condition.minPercent <= roll && roll < condition.maxPercent)
            {
                return condition.npcState;
            }
        }

        return null;
    }
}

/// <summary>An outcome and its band of the roll, the upper end excluded.</summary>
public sealed class ConditionDecision
{
    public NPCState npcState;
    public float minPercent;
    public float maxPercent;
}
