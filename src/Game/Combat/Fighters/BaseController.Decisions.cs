using Morvane.Data;

namespace Morvane.Combat;

// The decision-table machinery that auto-battle, the AI opponent and the enemies have in common.
public abstract partial class BaseController
{
    private const int RedrawLimit = 16;

    public NPCState currentNpcState = NPCState.None;
    public NPCState nextNpcState = NPCState.None;

    /// <summary>A danger has been answered; the next waits until an animator state ends.</summary>
    public bool flagChangeState;

    /// <summary>An attack, a shot or a skill, which no danger interrupts.</summary>
    protected bool IsCommitted => currentNpcState is NPCState.AttackCombo or NPCState.Shoot or NPCState.Ultimate or NPCState.OtherSkill;

    protected abstract AiParameters Tuning { get; }

    /// <summary>0, 1 or 2 for little, some or plenty of mana.</summary>
    protected int ManaBand => currentMana < privateData.maxPower / 5f ? 0 : currentMana < privateData.maxPower / 2f ? 1 : 2;

    public void ClearDecision() => currentNpcState = nextNpcState = NPCState.None;

    public virtual bool CanUltilmate() => false;

    public virtual bool CanAnotherSkill() => false;

    public virtual bool CanDefense() => true;

    /// <summary>Rolls on a row of the table until an outcome is allowed. A roll that no band holds chooses nothing.</summary>
    public void ChangeState(int indexState)
    {
        var row = Tuning.decisionData.listMakeDecision[indexState];
        for (var draw = 0; draw < RedrawLimit && row.Outcome(Random.Range(0, 100)) is { } outcome; draw++)
        {
            if (Allows(outcome))
            {
                nextNpcState = outcome;
                return;
            }
        }
    }

    public bool IsDangerShoot() => FindNear(Tuning.rangeDangerShoot, Layers.Shoot) is { } shot && IsHostile(shot);

    public bool IsDangerSkill() => FindNear(Tuning.rangeDangerSkill, isPlayer ? Layers.SkillEnemy : Layers.SkillPlayer) is not null;

    public bool IsDangerPlayerCombo() => IsHostileBoxWithin(Tuning.rangeDangerComboAtk / 2f);

    public bool CheckShouldBeDefense()
    {
        var inDanger = IsDangerPlayerCombo() || IsDangerShoot() || IsDangerSkill();
        return Random.Range(0f, 100f) < (inDanger ? Tuning.percentCanNextDef : 100f - Tuning.percentCanNextDef);
    }

    protected virtual bool Allows(NPCState outcome) => outcome switch
    {
        NPCState.Shoot => CanShoot(),
        NPCState.Ultimate => CanUltilmate(),
        NPCState.OtherSkill => CanAnotherSkill(),
        _ => true,
    };

    protected bool IsHostileBoxWithin(float range) => FindNear(range, isPlayer ? Layers.BoxEnemy : Layers.BoxPlayer) is not null;

    private Collider? FindNear(float range, Layer layer) => World.Physics.OverlapCircle(Position, range, layer);

    // Both sides' shots share a layer, and say in their name whose they are.
    private bool IsHostile(Collider shot) => shot.Owner.Name == (isPlayer ? "OfEnemy" : "OfPlayer");
}
