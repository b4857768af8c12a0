namespace Morvane.Data;

/// <summary>The progress of one daily quest.</summary>
public class MissionSave
{
    public GuardedInt id;
    public GuardedFloat _progress;
    public StatusMission _statusMission;
}

/// <summary>The progress of one achievement, which is claimed tier after tier.</summary>
public sealed class MissionAchievement : MissionSave
{
    /// <summary>How many tiers have been claimed.</summary>
    public GuardedFloat numDone;

    public float CurrentTarget(Mission definition) => numDone == 0 ? definition._target : definition._target * numDone;
}
