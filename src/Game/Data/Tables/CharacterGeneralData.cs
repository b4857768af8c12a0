namespace Morvane.Data;

/// <summary>The tuning that all fighters share, in world units and seconds.</summary>
public sealed class CharacterGeneralData
{
    /// <summary>The ground line.</summary>
    public float bottomBound;
    public float timeMoveAttack;
    public float speedAttack;
    public float timeMoveBack;
    public float speedMoveBack;
    public float speedMove;
    public float speedRotate;
    public float speedPushBack;

    /// <summary>The length of an attack's lunge.</summary>
    public float maxRangeCombo;
    public float timeMoveInCombo;
    public float timeFreezeeKnockBack;
    public float timeFreezeeLock;
    public float consumerMpShoot;
    public float consumerMpUltimate;
    public float consumerMpAnotherSkill;
    public float consumerMpDash;

    /// <summary>The wait after a survival wave's last spawn before another may be sent in on top of it.</summary>
    public float Survival_TimeNewWay;

    /// <summary>The levels that survival's enemies gain every <see cref="Survival_NumWay"/> waves.</summary>
    public float Survival_NewLevelIncrease;
    public float Survival_NumWay;

    /// <summary>Mana gained for each second of charging.</summary>
    public float speedPowerUp;

    /// <summary>Damage multipliers: the combo's steps, then the ultimate and the other skill.</summary>
    public List<float> listDmgVariable = [];
}
