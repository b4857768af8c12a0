using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Enemies;

// The match stops time for its warning and hands over to the boss, which hands back when it has made its entrance.
public abstract partial class Boss
{
    private const float CloseInSeconds = 0.3f;
    private const float EntranceZoom = 1.5f;
    private const float EntranceSeconds = 0.75f;
    private const float PullBackSeconds = 0.5f;

    /// <summary>What the close-up is centred on: high enough to keep the head in the picture.</summary>
    public SceneObject entranceFocus = null!;

    /// <summary>The show behind the boss during the entrance. It starts by itself.</summary>
    public ParticleSystem parCinematicCamera = null!;

    /// <summary>The dust and shards of its landing.</summary>
    public ParticleSystem landingEffect = null!;

    /// <summary>The moment its feet meet the ground.</summary>
    public void Landing_Fx()
    {
        landingEffect.Play();
        Sounds.PlaySoundFX(Sounds.drop);
        World.Camera.Shake("SkillShake");
    }

    /// <summary>The moment it rears up.</summary>
    public void Roar()
    {
        PlaySound(Sounds.bossSkillbig);
        World.Camera.Shake("ShakeKnock");
    }

    protected sealed override void OnEnableOveride()
    {
        animator.IgnoreTimeScale = isFreezeeControll = isBossAppear = true;
        animator.SetTrigger(Param.Appear);
        World.Camera.Cinematic.CloseInOn(entranceFocus, CloseInSeconds, EntranceZoom);
        StartRoutine(DelayAppear());
    }

    private Routine DelayAppear()
    {
        // Untouchable, since a boss that a stray shot killed now would never hand the fight back.
        canNotTakeDmg = true;
        var usualOrder = skeletonAnim.Order;
        skeletonAnim.Order = DrawOrder.Hero + 1;
        renderCinematicCamera.Fall(1f, EntranceSeconds);
        World.Camera.Shake("ShakeTranform");
        yield return Wait.Realtime(EntranceSeconds);

        World.Camera.Cinematic.Stop();
        renderCinematicCamera.Lift();
        parCinematicCamera.Stop();
        yield return Wait.Realtime(PullBackSeconds);

        skeletonAnim.Order = usualOrder;
        canNotTakeDmg = false;
        if (ObjectPooling.THIS.fightMode == FightMode.StoryMode)
        {
            GameManager.THIS.StartConversationwithBoss();
        }
        else
        {
            GameManager.THIS.AfterBossAppear();
        }
    }
}
