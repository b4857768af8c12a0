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

    public override void ExitInitUltimate() => RestartTheWorld();

    public override void ExitInitOtherSkill() => RestartTheWorld();

    /// <summary>Real seconds.</summary>
    protected virtual float WindUpTime(Skill skill) => UsualWindUpTime;

    protected virtual void CloseUp(Skill skill) => World.Camera.Cinematic.CloseInOn(Owner, CloseUpEaseIn, CloseUpZoom);

    /// <summary>The cinematic before a skill. The release follows when it ends.</summary>
    protected virtual Routine IeTuLuc(Skill skill)
    {
        CloseUp(skill);
        ChargeOf(skill).SetActive(true);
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

    private Routine WindUp(Skill skill)
    {
        yield return Wait.For(IeTuLuc(skill));
        animator.SetInteger(Progress, 2);
    }
}
