using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>Any enemy of the campaigns or of survival: a pooled fighter that is given its level and then hunts the player.</summary>
public partial class CreepController : BaseController
{
    private const float FadeSeconds = 1f;

    private static readonly Vector2 BodySize = new(0.544558f, 2.317301f);
    private static readonly Vector2 BodyOffset = new(0f, 1.022332f);
    private static readonly Vector2 GiantBodySize = new(2.36f, 5f);
    private static readonly Vector2 GiantBodyOffset = new(0f, 2.5f);

    public TypeEnemy _typeEnemy;
    public DataEnemyElement dataEnemy = null!;

    /// <summary>The damage of a blow at the level it was spawned with.</summary>
    public int atk;

    /// <summary>The false mask's light, leaving the body as it crumbles.</summary>
    public ParticleSystem lastGlow = null!;

    /// <summary>Scales the table's stats to a level. Called on the inactive object, just before it is activated.</summary>
    public virtual void Setdata(int level)
    {
        dataEnemy = ObjectPooling.THIS.dataEnemy.GetPrivateData(characterName)
            ?? throw new InvalidDataException($"The enemy table has no record for {characterName}.");
        currentHealth = maxHealth = AtLevel(dataEnemy.hp, dataEnemy.coeHP, level);
        atk = AtLevel(dataEnemy.atk, dataEnemy.coeATK, level);
        numCoinDrop = dataEnemy.goldDrop;
    }

    /// <summary>A change of form goes by the table's own health, whatever the level.</summary>
    public override void SetInfoTranform(float percentHp, float percentMana) => SetHealth((int)dataEnemy.hp, percentHp);

    /// <summary>Fades the body away and gives it back to the pool.</summary>
    public void HiddenAfterDead() => StartRoutine(DelayHiden());

    protected override void OnAwake()
    {
        // Enemies take damage in the tutorial too.
        isCompleteTutorial = true;
        privateData = ObjectPooling.THIS.dataNPC.GetPrivateData(characterName)!;
        paramForModeCreep = ObjectPooling.THIS.dataCharacter.GetParamCreep(_typeEnemy)!;
        ListenToTheFight();
    }

    protected sealed override void OnEnable()
    {
        Owner.SetParent(ObjectPooling.THIS.Owner);
        if (PlayerController.THIS.IfExists() is not { } player)
        {
            return;
        }

        ResetPool();
        ChangePlayer(player.Owner);
        savePosTarget = player.Position;
        FaceTarget();
        isWinGame = player.isDead;
        isBossAppear = player.isBossAppear;
        OnEnableOveride();
    }

    // Or every enemy in the pools would keep in memory the form of the player that it last fought.
    protected override void OnDisable() => (targetTranform, targetBase) = (null, null);

    /// <summary>Last thing at every spawn, once the enemy is fresh and knows its target.</summary>
    protected virtual void OnEnableOveride()
    {
    }

    /// <summary>Forgets whatever a subclass remembers of its last life.</summary>
    protected virtual void OnResetPool()
    {
    }

    protected override void OnDeath()
    {
        // Whatever it had begun dies with it: a dash, a blink, a volley still to come.
        StopAllRoutines();
        animator.Enabled = true;
        HiddenAlarm();
        healthBar?.Owner.SetActive(false);
        base.OnDeath();
    }

    /// <summary>Far into survival the powers outgrow an int, and stay at its limit.</summary>
    private static int AtLevel(float value, float coefficient, int level) => (int)MathF.Round(value * MathF.Pow(coefficient, level));

    private void ResetPool()
    {
        isDead = isFreezeeControll = isLockMove = isUsingSkill = isDefending = isKnockBack = isKnockPush = isCanNextShoot = false;
        flagCombo = flagAttack = flagShoot = flagDefense = flagUltimate = flagOtherSKill = flagChangeState = false;
        precedence = Random.Value;
        waitsUntil = 0f;
        OnExitMove();

        var isGiant = _typeEnemy is TypeEnemy.Elite or TypeEnemy.Boss;
        capsultCollider.Size = isGiant ? GiantBodySize : BodySize;
        capsultCollider.Offset = isGiant ? GiantBodyOffset : BodyOffset;
        Owner.Layer = Layers.Enemy;
        animator.Enabled = true;
        animator.IgnoreTimeScale = false;
        skeletonAnim.Crumbled = 0f;
        healthBar?.Owner.SetActive(true);
        OnResetPool();
    }

    private Routine DelayHiden()
    {
        lastGlow.Play();
        for (var left = FadeSeconds; left > 0f; left -= Time.UnscaledDelta)
        {
            skeletonAnim.Crumbled = 1f - (left / FadeSeconds);
            yield return Wait.Frame;
        }

        ObjectPooling.THIS.ReturnToQueueNPC(characterName, Owner);
    }
}
