using Morvane.Data;

namespace Morvane.Roster;

/// <summary>The scorpion woken, whose step back is a dash with a trail of its own.</summary>
public sealed class DrovikZuvo4Controller : DrovikZuvo3Controller
{
    protected override EffectEnum RushHit => EffectEnum.DrovikZuvo4ExplosionUltimate;

    public override void EnterMoveback()
    {
        base.EnterMoveback();
        skeletonEffectDash.Play();
    }

    public override void ExitMoveback()
    {
        base.ExitMoveback();
        skeletonEffectDash.Stop();
    }
}
