using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>A thrower of plain shots that aims as it lets go, and is slow to reload. No wave uses it at present.</summary>
public sealed class NPCCreepXa : ComboCreep
{
    public float timeSkillShoot = 4f;

    public override void Skill1()
    {
        if (ObjectPooling.THIS.GetPooledObject(EffectEnum.NemCauCreep1) is { } shot)
        {
            shot.Position = shootPoint!.Position;
            shot.SetActive(true);
            shot.Get<ShootController>()?.ThrowToTarget(savePosTarget, CaculatorDmgSkill((int)Skill.Ultimate), ObjTag.Player);
        }
    }

    protected override void Rearm() => StartRoutine(DelayShoot());

    private Routine DelayShoot()
    {
        yield return Wait.Seconds(timeSkillShoot);
        ReadyShoot();
    }
}
