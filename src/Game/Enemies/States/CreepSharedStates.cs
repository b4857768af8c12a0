/*
 * Gives enemies state types of their own that inherit all behaviour from the general fighter
 * states; the only thing added is a constructor that hands CreepShootFMS's index to its base.
 */
using Morvane.Combat;

namespace Morvane.Enemies;

// In these states an enemy behaves as any other fighter does.
public sealed class CreepHitFMS : HitFMS;

public sealed class CreepPrepareDeadFMS : PrepareDeadFMS;

/// <summary>
/// Open to inheritance because CreepDeadLoopFMS adds the fade timer on top.
/// </summary>
public class CreepDeadFMS : DeadFMS;

public sealed class CreepDefenseFMS : NpcDefenseFMS;

public sealed class CreepDashFMS : NpcDashFMS;

public sealed class CreepInitUltimateFMS : InitUltimateFMS;

public sealed class CreepUltimateFMS : UltimateFMS;

public sealed class CreepInitOtherSkillFMS : InitAnotherSkillFMS;

public sealed class CreepOtherSkillFMS : AnotherSkillFMS;

public sealed class CreepShootFMS(int indexShoot) : NpcShootFMS(indexShoot);

public class CreepTranformMode : TranformModeFMS;

public sealed class CreepTranformModeFMS : CreepTranformMode;

public sealed class CreepWinFMS : WinFMS;
