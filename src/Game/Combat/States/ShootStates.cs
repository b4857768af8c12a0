namespace Morvane.Combat;

/// <summary>One plain shot.</summary>
public class ShootFMS(int indexShoot) : BaseFMS
{
    public override void OnStateEnter() => Fighter.EnterShoot(indexShoot);

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitShoot();
    }
}

/// <summary>An AI's shot, in the course of which it decides on the next.</summary>
public class NpcShootFMS(int indexShoot) : ShootFMS(indexShoot)
{
    private const float RunTimeState = 0.233f;

    private float decidesAt;

    public override void OnStateEnter()
    {
        decidesAt = Time.Now + RunTimeState;
        base.OnStateEnter();
    }

    public override void OnStateUpdate()
    {
        if (Time.Now >= decidesAt)
        {
            decidesAt = float.PositiveInfinity;
            Fighter.NextShoot();
        }
    }
}
