namespace Morvane.Combat;

// In these states the AI opponent behaves as any other fighter does.
public sealed class NpcHitFMS : HitFMS;

public sealed class NpcPrepareDeadFMS : PrepareDeadFMS;

public sealed class NpcDeadFMS : DeadFMS;

public sealed class NpcInitUltimateFMS : InitUltimateFMS;

public sealed class NpcUltimateFMS : UltimateFMS;

public sealed class NpcInitOtherSkillFMS : InitAnotherSkillFMS;

public sealed class NpcOtherSkillFMS : AnotherSkillFMS;

public class NpcTranformMode : TranformModeFMS;

public sealed class NPCTranformModeFMS : NpcTranformMode;

public sealed class NpcWinFMS : WinFMS;
