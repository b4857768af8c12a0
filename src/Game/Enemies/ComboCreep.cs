namespace Morvane.Enemies;

/// <summary>An enemy whose whole repertoire is its combos: it never shoots, guards or spends mana.</summary>
public abstract class ComboCreep : CreepController
{
    public sealed override bool CanCombo() => true;

    public sealed override bool CanShoot() => false;

    public sealed override bool CanDefense() => false;

    public sealed override bool CanAnotherSkill() => false;

    public override bool CanUltilmate() => false;
}
