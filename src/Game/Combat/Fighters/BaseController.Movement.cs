namespace Morvane.Combat;

public abstract partial class BaseController
{
    /// <summary>How near an opponent must be to stop a lunge, a rush or a step back.</summary>
    public const float ArmsLength = 1.5f;

    private const float DashLength = 10f;
    private const float DashTime = 0.2f;

    public bool isRight = true;
    public bool isMoveback;

    /// <summary>This frame's steering, -1 to 1.</summary>
    public float horizontal;
    public float verticle;

    /// <summary>The walk, in units a second.</summary>
    public Vector2 m_MoveVector;

    /// <summary>The state of whichever smoothing is acting on the body's velocity.</summary>
    protected Vector2 m_Velocity;

    private RoutineHandle stepBack;

    public Vector2 Forward => isRight ? Vector2.UnitX : -Vector2.UnitX;

    public void Face(bool right)
    {
        isRight = right;
        Owner.LocalScale = new Vector2(right ? 1f : -1f, 1f);
    }

    /// <summary>Level with its target, a fighter faces right.</summary>
    public void FaceTarget()
    {
        if (isRight != Position.X <= savePosTarget.X)
        {
            Face(!isRight);
        }
    }

    /// <summary>Stops the body.</summary>
    public void Halt() => rb.Velocity = m_Velocity = Vector2.Zero;

    /// <summary>The nearest opponent on a level ray that starts at the middle, its length counted from <see cref="posRaycast"/>.</summary>
    public RayHit? Probe(Vector2 direction, float length)
    {
        var origin = posRaycast.Position;
        var lead = MathF.Max(0f, (origin.X - Position.X) * direction.X);
        return World.Physics.Raycast(origin.WithX(Position.X), direction, lead + length, layerMaskTarget);
    }

    public void SetHorizontalSpeed(float speed) => m_MoveVector.X = Forward.X * speed;

    /// <summary>One physics step of the walk.</summary>
    public void MovePlayer() => rb.MovePosition(Position + (m_MoveVector * GameTime.StepLength));

    /// <summary>A lunge that lasts as long as a combo step's and covers the share <paramref name="timeMove"/> of the way.</summary>
    public Routine MoveAttack(Vector2 endPos, float timeMove)
    {
        var start = Position;
        var rate = timeMove / generalData.timeMoveInCombo;
        for (var t = 0f; t < timeMove && !isDead;)
        {
            t += Time.Delta * rate;
            Position = Vector2.Lerp(start, endPos, MathF.Min(t, 1f));
            yield return Wait.Frame;
        }
    }

    public virtual void EnterDash() => StartRoutine(Dash());

    public virtual void ExitDash() => isFreezeeControll = isUsingSkill = false;

    public virtual void EnterMoveback()
    {
        isMoveback = isLockMove = skeletonAnim.Ghosting = true;
        stepBack = StartRoutine(Moveback_2());
    }

    public virtual void ExitMoveback()
    {
        // Cut short by a blow or a skill, the step must not stop whatever moves the body next.
        if (stepBack.IsRunning && !isKnockBack && !isKnockPush)
        {
            Halt();
        }

        stepBack.Stop();
        isMoveback = isLockMove = skeletonAnim.Ghosting = false;
        animator.SetBool(Param.Moveback, false);
    }

    private Routine Dash()
    {
        animator.SetInteger(Param.Dash, 2);
        isUsingSkill = isFreezeeControll = true;
        Owner.MoveXTo(Position.X + (Forward.X * DashLength), DashTime);
        yield return Wait.Seconds(DashTime);
        animator.SetInteger(Param.Dash, 3);
    }

    private Routine Moveback_2()
    {
        var back = -Forward;
        rb.Velocity = back * generalData.speedMoveBack;
        PlaySound(Sounds.dash);
        for (var t = 0f; t < generalData.timeMoveBack && Probe(back, ArmsLength) is null; t += GameTime.StepLength)
        {
            yield return Wait.FixedStep;
        }

        Halt();
        isLockMove = false;
        animator.SetBool(Param.Moveback, false);
    }

    private void KeepToGround()
    {
        const float NearGround = 0.5f;
        var height = Position.Y - generalData.bottomBound;
        if (height <= 0f)
        {
            verticle = MathF.Max(verticle, 0f);
        }

        if (isFreezeeControll)
        {
            if (height < 0f)
            {
                Position = Position.WithY(generalData.bottomBound);
                rb.Velocity = rb.Velocity.WithY(0f);
            }
        }
        else if (height < NearGround)
        {
            animator.SetBool(Param.IdleGround, height <= 0f && horizontal == 0f);
        }
        else if (horizontal != 0f || verticle != 0f)
        {
            animator.SetBool(Param.IdleGround, false);
        }
    }
}
