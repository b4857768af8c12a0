namespace Morvane.Combat;

/// <summary>An opponent that only moves and attacks: the gentle sparring partner.</summary>
public sealed class NPCFerrik16 : NPCController
{
    public override bool CanShoot() => false;

    public override bool CanUltilmate() => false;

    public override bool CanAnotherSkill() => false;

    public override bool CanDefense() => false;

    public override bool CanCombo() => true;
}
