namespace Morvane.Combat;

/// <summary>A projectile whose lob never splits.</summary>
public sealed class SkillShootCreep : SkillShoot
{
    protected override bool CanSplit => false;
}
