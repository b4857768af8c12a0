namespace Morvane.Combat;

/// <summary>The parameters of every fighter's animator.</summary>
public static class Param
{
    /// <summary>1 has won, 2 is in the victory pose.</summary>
    public static readonly IntParameter Win = new(nameof(Win));

    /// <summary>1 to 5 ask for that flinch, 10 is flinching, 0 is over.</summary>
    public static readonly IntParameter Hit = new(nameof(Hit));

    /// <summary>0 alive, 1 struck down, 10 falling, 2 lying.</summary>
    public static readonly IntParameter Dead = new(nameof(Dead));

    /// <summary>1 asked for, 0 winding up, 2 released, 3 kept in the release for as long as the skill needs.</summary>
    public static readonly IntParameter Ultimate = new(nameof(Ultimate));

    /// <inheritdoc cref="Ultimate"/>
    public static readonly IntParameter AnotherSkill = new(nameof(AnotherSkill));

    /// <summary>1 asked for, 0 transforming, 2 finished.</summary>
    public static readonly IntParameter TranformMode = new(nameof(TranformMode));

    /// <summary>0 asks for a guard, 1 is guarding, and it rests at 2.</summary>
    public static readonly IntParameter Defense = new(nameof(Defense), rest: 2);

    /// <summary>1 asked for. The player's dash ends with 2; any other runs at 2 and ends with 3.</summary>
    public static readonly IntParameter Dash = new(nameof(Dash));

    /// <summary>The combo step that <see cref="CanCombo"/> asks for.</summary>
    public static readonly IntParameter AttackCombo = new(nameof(AttackCombo));

    public static readonly IntParameter IndexShoot = new(nameof(IndexShoot));

    public static readonly BoolParameter IdleGround = new(nameof(IdleGround));
    public static readonly BoolParameter Shoot = new(nameof(Shoot));
    public static readonly BoolParameter CanCombo = new(nameof(CanCombo));
    public static readonly BoolParameter MoveForward = new(nameof(MoveForward));
    public static readonly BoolParameter PowerUp = new(nameof(PowerUp));
    public static readonly BoolParameter Moveback = new(nameof(Moveback));

    public static readonly TriggerParameter Appear = new(nameof(Appear));
}
