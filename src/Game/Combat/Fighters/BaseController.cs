using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Combat;

/// <summary>Anyone who fights: the player, the AI opponent, an enemy. Its position is the point between its feet.</summary>
public abstract partial class BaseController : Component
{
    // Set by the template.
    public CharacterName characterName;
    public bool isPlayer;
    public bool hasCombo = true;
    public int numCombo;
    public LayerMask layerMaskTarget;
    public SceneObject posRaycast = null!;
    public SceneObject? shootPoint;
    public HealthBar? healthBar;

    // Found on the object when it wakes.
    public Animator animator = null!;
    public Body rb = null!;
    public CapsuleCollider capsultCollider = null!;
    public SkeletonView skeletonAnim = null!;
    public AudioSource audioSource = null!;
    public CharacterGeneralData generalData = null!;
    public CharacterPrivateData privateData = null!;

    public int currentHealth;
    public int maxHealth;
    public float currentMana;
    public GuardedFloat MaxPower;

    public SceneObject? targetTranform;
    public BaseController? targetBase;

    /// <summary>Where the target was last seen; it outlasts the target.</summary>
    public Vector2 savePosTarget;

    public bool isDead;
    public bool isWinGame;
    public bool isBossAppear;
    public bool isCompleteTutorial;

    /// <summary>Neither input nor AI steers the fighter.</summary>
    public bool isFreezeeControll;
    public bool isLockMove;

    /// <summary>A skill, a guard, a shot or a dash is under way.</summary>
    public bool isUsingSkill;

    public bool IsFemale => ObjectPooling.THIS.listFemales.Contains(characterName);

    public static SoundManager Sounds => ObjectPooling.SoundManager!;

    public void ChangePlayer(SceneObject target)
    {
        if (!isDead)
        {
            targetTranform = target;
            targetBase = target.Get<BaseController>();
        }
    }

    /// <summary>Gives control back: to the player at once, to anyone else a moment later.</summary>
    public Routine WaitStartGame()
    {
        const float HeadStart = 0.3f;
        if (!isPlayer)
        {
            yield return Wait.Seconds(HeadStart);
        }

        isFreezeeControll = false;
    }

    /// <summary>Plays on the fighter's own source, cutting off whatever it was saying.</summary>
    public void PlaySound(AudioClip clip, bool isLoop = false)
    {
        audioSource.Volume = SoundManager.EffectVolume;
        audioSource.Play(clip, isLoop);
    }

    protected sealed override void Awake()
    {
        isCompleteTutorial = ObjectPooling.Prefs.HasKey(StaticValue.Tutorial);
        generalData = ObjectPooling.THIS.dataCharacter.dataGeneral;
        animator = Owner.Require<Animator>();
        rb = Owner.Require<Body>();
        capsultCollider = Owner.Require<CapsuleCollider>();
        audioSource = Owner.Require<AudioSource>();
        skeletonAnim = animator.Skeleton;
        OnAwake();
    }

    protected sealed override void Update()
    {
        if (targetTranform.Exists())
        {
            savePosTarget = targetTranform.Position;
        }

        if (isDead)
        {
            UpdateDead();
        }
        else
        {
            OnUpdate();
        }
    }

    protected abstract void OnAwake();

    /// <summary>Each frame while the fighter lives.</summary>
    protected virtual void OnUpdate()
    {
        KeepToGround();
        if (isFreezeeControll && (isKnockPush || isKnockBack))
        {
            rb.Velocity = Geometry.SmoothDamp(rb.Velocity, Vector2.Zero, ref m_Velocity, timeFreezeeMove / 2f, Time.Delta);
        }

        if (isWinGame)
        {
            Halt();
            if (animator.GetInteger(Param.Win) == 0)
            {
                animator.SetInteger(Param.Win, 1);
            }
        }
    }
}
