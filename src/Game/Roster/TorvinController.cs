using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The hawk. Both skills are beams of wind; for the second he first closes with the nearest enemy.</summary>
public sealed class TorvinController : RosterFighter
{
    /// <summary>A wisp of wind on the limb that a skill leads with. His skill clips move it from bone to bone.</summary>
    public BoneFollower boneFollowerEffect = null!;

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        WalkIn();
    }

    /// <summary>The clip event that puts the wisp on the far hand.</summary>
    public void a_hand() => boneFollowerEffect.SetBone(nameof(a_hand));

    /// <summary>On the near hand.</summary>
    public void a_hand2() => boneFollowerEffect.SetBone(nameof(a_hand2));

    /// <summary>On the near foot.</summary>
    public void a_feet2() => boneFollowerEffect.SetBone(nameof(a_feet2));

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Other;
}
