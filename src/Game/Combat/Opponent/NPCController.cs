/*
 * Sets an opponent up from its stats and the tuning of the difficulty, and drives it each frame.
 * OnAwake loads the data and must run before OnEnable, which reads it to restore health and clears
 * the flags. OnUpdate then keeps a fixed order: CheckStateNPC chooses, CompleteState enters or
 * ends a state, and Move walks. A win skips all of this, a tutorial freeze, player skill or boss
 * entrance also stops the walk, and isFreezeeControll leaves only the turning.
 */
using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A masked fighter on the other side, steered by the decision table of the chosen difficulty.</summary>
public partial class NPCController : BaseController
{
    private const int SparringHealth = 1000;
    private const float StartMana = 0.5f;
    private const float TutorialStartMana = 0.8f;

    public ParamForModeNpc paramForModeNpc = null!;

    /// <summary>The tutorial holds the opponent still.</summary>
    public bool isTutorialFreezee;

    /// <summary>The opponent created last.</summary>
    public static NPCController? THIS { get; private set; }

    protected override AiParameters Tuning => paramForModeNpc;

    /// <summary>
    /// Caps the gain at maxPower, which UpdateBuff relies on to end a charge: 95 plus 10 out of 100
    /// gives 100.
    /// </summary>
    public override void HitToIcreaseEnergy(float numberInc) => currentMana = MathF.Min(currentMana + numberInc, privateData.maxPower);

    /// <summary>
    /// Takes over only the share of health; percentMana is not read.
    /// </summary>
    public override void SetInfoTranform(float percentHp, float percentMana) => SetHealth(privateData.maxHp, percentHp);

    /// <summary>Takes the opponent to its corner for the sparring that closes the tutorial.</summary>
    public void BeforeCompleteTut(Vector2 pos)
    {
        isFreezeeControll = true;
        OnExitMove();
        Position = pos;
        Face(right: false);
    }

    public void RestartTutorial()
    {
        ClearDecision();
        maxHealth = currentHealth = SparringHealth;
        isTutorialFreezee = isFreezeeControll = canNotTakeDmg = false;
        // Switching the bar off and on runs its OnEnable again, after the new health is in place.
        healthBar?.Owner.SetActive(false);
        healthBar?.Owner.SetActive(true);
    }

    protected override void OnAwake()
    {
        var hub = ObjectPooling.THIS;
        THIS = this;
        privateData = hub.dataNPC.GetPrivateData(characterName) ?? throw new InvalidOperationException($"{characterName} has no stats.");
        paramForModeNpc = hub.dataCharacter.GetParamModeNpc(hub.m_UserEmpty.versusMode)
            ?? throw new InvalidOperationException($"The difficulty {hub.m_UserEmpty.versusMode} has no tuning.");
        // With a maxPower of 100 it starts at 80 while isCompleteTutorial is still false, and at
        // 50 otherwise. The flag is raised only afterwards, so the order matters.
        currentMana = privateData.maxPower * (isCompleteTutorial ? StartMana : TutorialStartMana);
        isCompleteTutorial = true;

        this.RegisterListener(EventID.OnPlayerTransform, form => ChangePlayer((SceneObject)form!));
        this.RegisterListener(EventID.OnPlayerSkill_Enter, _ => isWatchingSkill = true);
        this.RegisterListener(EventID.OnPlayerSkill_Exit, _ => isWatchingSkill = false);
        this.RegisterListener(EventID.OnPlayerDead, _ => SetWon(true));
        this.RegisterListener(EventID.OnPlayerRevival, _ => SetWon(false));
    }

    protected override void OnEnable()
    {
        isFreezeeControll = isUsingSkill = isWinGame = isDead = isLockMove = isWatchingSkill = flagChangeState = false;
        maxHealth = currentHealth = privateData.maxHp;
        capsultCollider.Size = PlayerController.BodySize;
        capsultCollider.Offset = PlayerController.BodyOffset;
        // The boxes of the player's fighter strike only this layer, and CheckOtherEnemy looks for
        // allies on it.
        Owner.Layer = Layers.Enemy;
        ClearDecision();
        // Without a player yet, the target stays as it is until OnPlayerTransform brings one.
        if (PlayerController.THIS.Exists())
        {
            ChangePlayer(PlayerController.THIS.Owner);
            savePosTarget = PlayerController.THIS.Position;
            FaceTarget();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isWinGame)
        {
            return;
        }

        if (isTutorialFreezee || isWatchingSkill || isBossAppear)
        {
            StopWalking();
            return;
        }

        FaceTarget();
        if (!isFreezeeControll)
        {
            CheckStateNPC();
            CompleteState();
            Move();
        }
    }

    private void SetWon(bool hasWon)
    {
        // An opponent that is already dead does not celebrate. A revival passes false, which lets
        // OnUpdate go on fighting.
        isWinGame = hasWon && !isDead;
        ClearDecision();
        animator.SetBool(Param.CanCombo, false);
        animator.SetInteger(Param.Win, isWinGame ? 1 : 0);
    }
}
