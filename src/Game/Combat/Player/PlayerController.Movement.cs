namespace Morvane.Combat;

public abstract partial class PlayerController
{
    private const float DashSpeed = 5f;
    private const float DashReach = 2f;

    private RoutineHandle lunge;

    public bool IsEnemyDashing() => Probe(Forward, DashReach) is not null;

    public void MoveDash()
    {
        rb.Velocity = Forward * DashSpeed;
        PlaySound(Sounds.dash);
    }

    /// <summary>The push-off that a dash opens with: a burst that dies away into the run.</summary>
    public void SpringForward(float distance, float seconds) => lunge = StartRoutine(Spring(distance, seconds));

    /// <summary>A dash ends in the combo's next blow.</summary>
    public void ExitDashToAttack()
    {
        // A skill cannot be asked for in a dash, so the flag is the dash's own.
        isUsingSkill = false;
        lunge.Stop();
        Halt();
        animator.SetInteger(Param.Dash, 2);
        if (!isMoveback && !isWinGame)
        {
            Attack_Combo();
        }
    }

    /// <summary>Every blow carries the fighter forward until an enemy is within reach: attacking is how one walks.</summary>
    private void MoveAttack_2()
    {
        Halt();
        lunge = StartRoutine(Lunge());
    }

    private Routine Lunge()
    {
        var end = Time.Now + generalData.timeMoveAttack;
        var wasRight = isRight;
        var goal = Position + (Forward * generalData.maxRangeCombo);
        while (Time.Now < end && isRight == wasRight && !IsEnemy() && !isMoveback && !isBossAppear)
        {
            rb.MovePosition(Geometry.MoveTowards(Position, goal, RoomFor(generalData.speedAttack * GameTime.StepLength)));
            yield return Wait.FixedStep;
        }
    }

    /// <summary>A stride, cut short where it would bring an enemy within reach: the blow then lands at full stretch.</summary>
    private float RoomFor(float stride)
    {
        const float JustInside = 0.01f;
        var reach = MathF.Abs(posRaycast.LocalPosition.X) + ArmsLength;
        return Probe(Forward, ArmsLength + stride) is { } enemy ? MathF.Max(0f, enemy.Distance - reach + JustInside) : stride;
    }

    private Routine Spring(float distance, float seconds)
    {
        var covered = 0f;
        for (var t = GameTime.StepLength; t < seconds; t += GameTime.StepLength)
        {
            var reached = distance * Ease.OutQuad.Apply(t / seconds);
            rb.MovePosition(Position + (Forward * RoomFor(reached - covered + (DashSpeed * GameTime.StepLength))));
            covered = reached;
            yield return Wait.FixedStep;
        }
    }
}
