/*
 * Launches the shot of either skill through one routine, which dresses and fires it in a callback,
 * then hands over to Recover.
 */
using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The sun. Both skills fire the same shot from the same charge.</summary>
public sealed class ParduController : RosterFighter
{
    public override SceneObject ChargeOf(Skill skill) => base.ChargeOf(Skill.Ultimate);

    protected override bool HandsCameraBack(Skill skill) => skill == Skill.Ultimate;

    protected override Routine WaitTime() => ReleaseSun(Skill.Ultimate);

    protected override Routine WaitTime_Skill_2() => ReleaseSun(Skill.Other);

    private Routine ReleaseSun(Skill skill)
    {
        // Read before the launch, because the callback runs late when the pool has to grow, and
        // the fighter may have turned by then.
        var (heading, damage) = (Forward, DamageOf(skill));
        Halt();
        Launch(skill, from: null, sun =>
        {
            sun.Require<SkillDress>().Wear(skill);
            sun.Require<SkillShoot>().Shoot(heading, damage, TargetTag);
        });
        return Recover();
    }
}
