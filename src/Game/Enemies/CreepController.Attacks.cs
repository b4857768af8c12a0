using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

public partial class CreepController
{
    protected const float AlarmSeconds = 2f;

    /// <summary>Whether it marks the ground where its attack will land.</summary>
    public bool hasAlarm;

    /// <summary>From the request for a combo until the rest after it is over.</summary>
    public bool flagCombo;

    /// <summary>While an attack plays, blows hurt the enemy but do not stop it.</summary>
    public bool flagAttack;

    /// <summary>The spot of ground where the player stood when the attack began.</summary>
    public Vector2 vecTarget;

    private readonly List<GroundMarker> alarms = [];
    private float restsUntil;

    protected override bool IsArmoured => flagAttack;

    public virtual bool CanCombo() => hasCombo;

    public override float CaculatorDmgAtk() => atk;

    public override void EnterAttack(bool m_isPush, int index)
    {
        animator.SetBool(Param.CanCombo, false);
        indexCombo = index;
        isPush = m_isPush;
        flagCombo = flagAttack = isLockMove = true;
        restsUntil = float.PositiveInfinity;
        TakeAim();
        Halt();
    }

    public override void ExitAttack()
    {
        animator.SetBool(Param.CanCombo, false);
        flagAttack = isLockMove = isFreezeeControll = false;
        restsUntil = Time.Now + dataEnemy.speedATK;
    }

    /// <summary>The moment a blow comes down.</summary>
    public void DmgToTarget()
    {
        Sounds.PlaySoundFX(_typeEnemy == TypeEnemy.Elite ? Sounds.eliteAttack : Sounds.bossAttack);
        HiddenAlarm();
    }

    /// <summary>The moment a heavy blow meets the ground, so far ahead.</summary>
    public void ShakeGround(float reach)
    {
        ShowEffect(EffectEnum.HitAttackElite1, Position + (Forward * reach));
        World.Camera.Shake("ShakePush");
    }

    protected override bool ShrugsOff(Vector2 from) => isDead;

    protected virtual void InputCombo() => TryCombo(0);

    /// <summary>Asks the animator for one of the combos, unless the enemy cannot or is still resting from the last.</summary>
    protected bool TryCombo(int combo)
    {
        if (isFreezeeControll || flagCombo || !CanCombo())
        {
            ClearDecision();
            return false;
        }

        flagCombo = true;
        restsUntil = float.PositiveInfinity;
        horizontal = verticle = 0f;
        Halt();
        animator.SetBool(Param.CanCombo, true);
        animator.SetInteger(Param.AttackCombo, combo);
        return true;
    }

    protected override void RecoverFromHit()
    {
        base.RecoverFromHit();
        OnExitMove();
        flagUltimate = false;

        // Struck between asking for a combo and starting it: no attack will end, so no rest would either.
        flagCombo &= float.IsFinite(restsUntil);
    }

    protected void TakeAim() => vecTarget = savePosTarget.WithY(generalData.bottomBound);

    /// <summary>Marks a spot that is in danger for as long as this enemy lives and has not yet struck.</summary>
    protected void ShowAlarm(Vector2 spot, float seconds = AlarmSeconds, float size = 1f)
    {
        if (hasAlarm)
        {
            GroundMarker.Show(spot, seconds, new Vector2(size), caller: this);
        }
    }

    internal void KeepAlarm(GroundMarker marker)
    {
        if (!alarms.Contains(marker))
        {
            alarms.Add(marker);
        }
    }

    private void HiddenAlarm()
    {
        foreach (var marker in alarms)
        {
            marker.Withdraw(this);
        }

        alarms.Clear();
    }
}
