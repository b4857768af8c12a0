/*
 * Prepares the player's fighter when it awakes and drives it every frame. OnAwake loads the form's
 * stats, ties them to the status panel if the scene has one, and then, unless the form is taking
 * over from another, plays the entrance and fills health and mana. OnUpdate runs the base update
 * first; the auto switch, the enemy arrows, the buttons and auto-battle follow only while the
 * fight is open and this form is still the current one.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Combat;

/// <summary>The fighter whom the player steers, or auto-battle in the player's stead.</summary>
public abstract partial class PlayerController : BaseController
{
    private const float TutorialPower = 400f;
    private const float StartMana = 0.5f;
    private const float AttackBooster = 1.1f;
    private const float HealthBooster = 1.3f;

    public PlayerUIInfor? playerUIInfor;

    /// <summary>The wake behind a dash or a step back.</summary>
    public ParticleSystem skeletonEffectDash = null!;

    /// <summary>How far the fighter notices enemies: just inside the view.</summary>
    private float halfCam;

    /// <summary>The player's fighter created last.</summary>
    public static PlayerController? THIS { get; private set; }

    protected override AiParameters Tuning => Hub.paramForModePlayer;

    private static GameManager Match => GameManager.THIS;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public bool IsEnemy() => Probe(Forward, ArmsLength) is not null;

    /// <summary>
    /// PointOutEnemies hides both arrows while this holds and works them out anew once the circle
    /// is empty.
    /// </summary>
    public bool HasEnemy() => World.Physics.OverlapCircle(Position, halfCam, layerMaskTarget) is not null;

    /// <summary>The nearest enemy on one side, however far.</summary>
    public SceneObject? NearestEnemy(bool onRight)
    {
        const float Horizon = 100f;
        return Probe(onRight ? Vector2.UnitX : -Vector2.UnitX, Horizon)?.Collider.Owner;
    }

    public bool CheckMovebackLeft() => NearestEnemy(onRight: false) is not null;

    public bool CheckMovebackRight() => NearestEnemy(onRight: true) is not null;

    public void Landing_Fx()
    {
        Match.landingEffect.Position = Position;
        Match.landingEffect.Play();
        Sounds.PlaySoundFX(Sounds.drop);
    }

    protected override void OnAwake()
    {
        THIS = this;
        // Must come before the skin, the panel, the mana limit and TakeOnStats, which all read
        // privateData.
        privateData = StatsOf(StartingForm());
        skeletonAnim.SetSkin(privateData.name.ToString());
        halfCam = Hub.halfWidthCam - 1f;
        playerUIInfor = World.FindAll<PlayerUIInfor>().FirstOrDefault();
        playerUIInfor?.SetAva(privateData.name, this);
        MaxPower = isCompleteTutorial ? privateData.maxPower : TutorialPower;
        TakeOnStats();
        World.Camera.Shake("SkillShake");

        // A form that takes over from another is given its health and mana by the one it replaces.
        if (isTransformMode)
        {
            return;
        }

        World.Camera.Cinematic.Stop();
        animator.SetTrigger(Param.Appear);
        Face(right: true);
        currentHealth = maxHealth;
        // During the tutorial the limit is 400, so without the mana booster the fighter starts
        // with 200.
        currentMana = MaxPower * (HasBooster(StaticValue.SupportMANA) ? 1f : StartMana);
        ShowStats();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isWinGame || isBossAppear || IsReplaced)
        {
            return;
        }

        ReadAutoSwitch();
        PointOutEnemies();
        ReadButtons();
        if (IsAutoInCharge)
        {
            RunAutoBattle();
        }
    }

    private static CharacterPrivateData StatsOf(CharacterName form) =>
        Hub.dataCharacter.GetPrivateData(form) ?? throw new InvalidOperationException($"{form} has no stats.");

    /// <summary>
    /// An entry in the awakened state starts the fight as its normal form; a character with no
    /// entry, or in another state, starts as itself.
    /// </summary>
    private CharacterName StartingForm() =>
        Hub.GetDataCollectElementByName(characterName) is { tranformState: TranformState.TranformAwaken } entry
            ? entry.normalFormName
            : characterName;

    /// <summary>
    /// Outside story mode the stored boosters are not even read, so attack, health and mana keep
    /// their plain values.
    /// </summary>
    private bool HasBooster(string key) => Hub.fightMode == FightMode.StoryMode && ObjectPooling.GuardedPrefs.GetBool(key);

    private void TakeOnStats()
    {
        inCreasedmgAtk = HasBooster(StaticValue.SupportATK) ? AttackBooster : 1f;
        // The cast drops the fraction: a maxHp of 101 becomes 131.3 with the booster and is kept
        // as 131.
        maxHealth = HasBooster(StaticValue.SupportHP) ? (int)(privateData.maxHp * HealthBooster) : privateData.maxHp;
        WorkOutCosts();
    }

    private void ShowStats()
    {
        playerUIInfor?.StatValue(maxHealth, MaxPower);
        playerUIInfor?.ChangeValueHP(currentHealth);
        ShowMana();
    }
}
