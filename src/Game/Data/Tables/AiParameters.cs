namespace Morvane.Data;

/// <summary>The tuning that every kind of AI has. Ranges are in world units, chances in percent.</summary>
public abstract class AiParameters
{
    public DecisionData decisionData = new();
    public float rangeAttack;
    public float maxTimeThinking;
    public float rangeDangerShoot;
    public float rangeDangerSkill;
    public float rangeDangerComboAtk;
    public float percentCanNextShoot;
    public float percentCanNextDef;
}

/// <summary>The tuning of the AI opponent at one difficulty, or of auto-battle.</summary>
public sealed class ParamForModeNpc : AiParameters
{
    public ModeNpc modeNpc;
    public float maxTimeMoveFollow;
    public float maxTimeMoveDodge;
    public float maxTimeMoveFarAway;
    public float maxTimePowerUp;
}

/// <summary>The tuning of one kind of enemy.</summary>
public sealed class ParamForModeCreep : AiParameters
{
    public TypeEnemy typeEnemy;
}
