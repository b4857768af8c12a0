using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

public abstract partial class RosterFighter
{
    private const float UsualWindUpTime = 0.75f;
    private const float CloseUpEaseIn = 0.3f;

    protected const float CloseUpZoom = 1.5f;

    /// <summary>The rays behind the fighter during a wind-up.</summary>
    public ParticleSystem parCinematicCamera = null!;

    public override void EnterInitUltimate()
    {
        base.EnterInitUltimate();
        BeginSkill(Skill.Ultimate);
    }

    public override void EnterInitOtherSkill()
    {
        base.EnterInitOtherSkill();
        BeginSkill(Skill.Other);
    }

    public override void ExitInitUltimate() => EndWindUp(Skill.Ultimate);

    public override void ExitInitOtherSkill() => EndWindUp(Skill.Other);

    /// <summary>The clip event that lights the ultimate's charge.</summary>
    public virtual void Skill1TuLuc() => ChargeOf(Skill.Ultimate).SetActive(true);

    /// <summary>The clip event that lights the other skill's charge.</summary>
    public void Skill2TuLuc() => ChargeOf(Skill.Other).SetActive(true);

    /// <summary>Whether the charge stays dark until a clip lights it.</summary>
    protected virtual bool LeavesChargeToClip(Skill skill) => false;

    /// <summary>Whether the camera goes back to following with each physics step after the wind-up.</summary>
    protected virtual bool HandsCameraBack(Skill skill) => false;

    /// <summary>Real seconds.</summary>
    protected virtual float WindUpTime(Skill skill) => UsualWindUpTime;

    protected virtual void CloseUp(Skill skill) => World.Camera.Cinematic.CloseInOn(Owner, CloseUpEaseIn, CloseUpZoom);

    /// <summary>The cinematic before a skill. The release follows when it ends.</summary>
    protected virtual Routine IeTuLuc(Skill skill)
    {
        CloseUp(skill);
        if (!LeavesChargeToClip(skill))
        {
            ChargeOf(skill).SetActive(true);
        }

        parCinematicCamera.Play();
        renderCinematicCamera.Fall(1f, WindUpTime(skill));

        // Real time: the world stands still while the camera closes in.
        yield return Wait.Realtime(WindUpTime(skill));
        parCinematicCamera.Stop();
    }

    private void BeginSkill(Skill skill)
    {
        skillUnderWay = skill;
        areEnemiesFrozen = true;
        this.PostEvent(EventID.OnPlayerSkill_Enter);
        StopTheWorld();
        animator.SetInteger(Progress, 0);
        StartRoutine(WindUp(skill));
    }

    private void EndWindUp(Skill skill)
    {
        RestartTheWorld();
        skeletonAnim.IsRimLit = true;
        if (HandsCameraBack(skill))
        {
            World.Camera.Timing = CameraTiming.EachPhysicsStep;
        }
    }

    private Routine WindUp(Skill skill)
    {
        yield return Wait.For(IeTuLuc(skill));
        animator.SetInteger(Progress, 2);
    }
}
