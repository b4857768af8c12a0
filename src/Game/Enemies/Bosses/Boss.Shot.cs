using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

public abstract partial class Boss
{
    private const float ShotAlarmSeconds = 1.1f;
    private const float HoldAfterShot = 0.1f;

    /// <summary>A boss's shot does not grow with its level.</summary>
    public sealed override float CaculatorDmgSkill(int indexSkill) =>
        inCreasedmgAtk * dataEnemy.atk * generalData.listDmgVariable[indexSkill];

    /// <summary>Gathers the shot in the hand, and shows where it will land.</summary>
    public void Skill1TuLuc()
    {
        parTulucSkill_1?.SetActive(true);
        ShowAlarm(vecTarget, ShotAlarmSeconds);
    }

    /// <summary>Lets the shot go.</summary>
    public void WaitTime()
    {
        ObjectPooling.THIS.CallBackPooledObject(effectSkill_1, Fire);
        parTulucSkill_1?.SetActive(false);
        StartRoutine(HoldPose());
    }

    private void Fire(SceneObject shot)
    {
        if (isDead)
        {
            return;
        }

        objSkillOskrel = shot;
        shot.Position = shootPoint!.Position;
        shot.SetActive(true);

        // The whole way, not a direction: the shot takes the same time however far it goes.
        shot.Require<SkillShoot>().Shoot(vecTarget - shot.Position, CaculatorDmgSkill((int)Skill.Ultimate), ObjTag.Player);
    }

    // The pose is held here rather than when the shot arrives, which may be late or never.
    private Routine HoldPose()
    {
        animator.Enabled = false;
        yield return Wait.Seconds(HoldAfterShot);
        animator.Enabled = true;
        ClearDecision();
    }
}
