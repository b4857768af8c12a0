namespace Morvane.Combat;

/// <summary>A state of any fighter's animator. Whichever state ends, the AI may answer the next danger.</summary>
public class BaseFMS : StateBehaviour
{
    protected BaseController Fighter { get; private set; } = null!;

    public override void OnStateExit() => Fighter.flagChangeState = false;

    protected override void OnLoad() => Fighter = Animator.Owner.Require<BaseController>();
}

/// <summary>A state that only one class of fighter has.</summary>
public abstract class BaseFMS<TFighter> : BaseFMS
    where TFighter : BaseController
{
    protected new TFighter Fighter => (TFighter)base.Fighter;
}
