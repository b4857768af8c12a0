using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>The crescent moon. Her ultimate blinks to an enemy and cuts with its clip; her other skill is an area hit around her.</summary>
public sealed class TessilController : RosterFighter
{
    private const float TeleportTime = 0.05f;

    public override void ExitInitUltimate()
    {
        base.ExitInitUltimate();
        ChargeOf(Skill.Ultimate).SetActive(false);
    }

    public override void ExitInitOtherSkill()
    {
        base.ExitInitOtherSkill();
        ChargeOf(Skill.Other).SetActive(false);
    }

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        (loopAtkBox, effectSkill) = (true, EffectEnum.TessilUltimateExplosion);
        Perform(WaitStartTele());
    }

    /// <summary>Nothing is released, and the enemies stay frozen until the last cut.</summary>
    public override void Skill1()
    {
    }

    // She does not turn: the ultimate is a spin, which cuts behind her as well.
    private Routine WaitStartTele()
    {
        Blink();
        canNotTakeDmg = true;
        yield return Wait.Realtime(TeleportTime);
        if (Quarry is { } enemy)
        {
            var side = enemy == NearestEnemy(onRight: true) ? 1f : -1f;
            Position = enemy.Position - new Vector2(side * ArmsLength, 0f);
        }
    }
}
