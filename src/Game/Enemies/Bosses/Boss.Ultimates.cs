/*
 * Runs a boss's two ultimates from request to rest. TryUltimate raises flagUltimate and sets the
 * animator's number; the Enter methods then lock the boss, take aim, mark the ground and start a
 * charging routine. When the charge is over, the routine summons pooled blasts or missiles on the
 * marked places, and the Exit methods lower the flags and start the rest that reopens the gate.
 * Marks and strikes share PlaceInRow, so both must be given the same middle and count.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

// One ultimate bursts out of the ground at or behind the player; the other rains missiles around them.
public abstract partial class Boss
{
    public const float EruptionCharge = 0.75f;
    public const float RainCharge = 1.5f;

    private const int FirstBossLevel = 8;
    private const float Spacing = 2f;
    /// <summary>
    /// Outlasts the launches: with time at normal speed the volleys leave 1.5, 1.7 and 1.9 seconds
    /// after the start, so the marks stay 0.7 seconds beyond the last.
    /// </summary>
    private const float RainAlarmSeconds = 2.6f;
    private const float RainHeight = 20f;
    private const float VolleyPause = 0.2f;
    private const int Volleys = 3;

    /// <summary>
    /// Measured along the boss's facing. With three eruptions, 0 puts them at -2, 0 and 2 from the
    /// target, while 4 puts them at 2, 4 and 6, all behind it.
    /// </summary>
    private static readonly float[] DistancesBeyondTarget = [0f, 4f, 6f];
    private static readonly Vector2 RainDirection = new(0f, -5f);

    public float Cooldown_Skill1 = 5f;
    public float NextTime_Skill1;

    /// <summary>Where a campaign has one boss, it holds back when it is first met, halfway through.</summary>
    protected static bool IsFirstMeeting => ObjectPooling.THIS is { fightMode: FightMode.StoryMode, levelSelect: FirstBossLevel };

    protected abstract EffectEnum Eruption { get; }

    protected abstract EffectEnum Missile { get; }

    /// <summary>One eruption and three missiles a volley, instead of three and five.</summary>
    protected virtual bool HoldsBack => IsFirstMeeting;

    private int Eruptions => HoldsBack ? 1 : 3;

    private int MissilesInVolley => HoldsBack ? 3 : 5;

    /// <summary>
    /// Counted from the start of the last ultimate, or from the pool reset, so a new boss waits out
    /// one cooldown as well.
    /// </summary>
    public sealed override bool CanUltilmate() => Time.Now > NextTime_Skill1;

    public sealed override void EnterUltimate()
    {
        // Must come first: it takes the aim that the middle is worked out from.
        BeginUltimate();
        var middle = vecTarget + (Forward * Random.Pick(DistancesBeyondTarget));
        MarkRow(middle, Eruptions, AlarmSeconds);
        StartRoutine(IeTuLuc_Skill(middle));
    }

    public sealed override void EnterInitUltimate()
    {
        base.EnterInitUltimate();
        BeginUltimate();
        MarkRow(vecTarget, MissilesInVolley, RainAlarmSeconds);
        StartRoutine(IeTuLuc());
    }

    /// <summary>Undoes what the ultimate did and no more: time, the camera and the player may be in somebody else's hands.</summary>
    public sealed override void ExitUltimate()
    {
        base.ExitUltimate();
        animator.IgnoreTimeScale = flagUltimate = flagAttack = false;
        Rest();
    }

    public sealed override void ExitInitUltimate() => ExitUltimate();

    /// <summary>Starts a series of volleys.</summary>
    public void Attack_Skill1_New()
    {
        // The spot is handed over now, so a later aim does not move the volleys still to come.
        StartRoutine(DelaySkill1_New(vecTarget));
        ClearDecision();
    }

    /// <summary>
    /// Whole-number division centres odd counts: 3 gives -2, 0, 2 and 5 gives -4 to 4, while 1
    /// stays on the middle.
    /// </summary>
    private static Vector2 PlaceInRow(Vector2 middle, int place, int count) => middle + new Vector2((place - (count / 2)) * Spacing, 0f);

    private bool TryUltimate(int ultimate)
    {
        // Still raised from an earlier request. The false answer leaves the boss's gate open, and
        // the cycle has already moved on.
        if (flagUltimate)
        {
            return false;
        }

        flagUltimate = true;
        animator.SetInteger(Param.Ultimate, ultimate);
        return true;
    }

    private void BeginUltimate()
    {
        // flagAttack keeps blows from stopping the boss, and isUsingSkill keeps it frozen if the
        // player's own skill ends meanwhile.
        flagAttack = isFreezeeControll = isLockMove = isUsingSkill = animator.IgnoreTimeScale = true;
        NextTime_Skill1 = Time.Now + Cooldown_Skill1;
        // Takes back the request made in TryUltimate, now that it has been answered.
        animator.SetInteger(Param.Ultimate, 0);
        parTulucSkill_1?.SetActive(true);
        PlaySound(Sounds.bossSkillbig);
        TakeAim();
        Halt();
    }

    private void MarkRow(Vector2 middle, int count, float seconds)
    {
        for (var place = 0; place < count; place++)
        {
            ShowAlarm(PlaceInRow(middle, place, count), seconds);
        }
    }

    private Routine IeTuLuc_Skill(Vector2 middle)
    {
        yield return Wait.Seconds(EruptionCharge);
        parTulucSkill_1?.SetActive(false);
        Attack_Skill2_New(middle);
    }

    private void Attack_Skill2_New(Vector2 middle)
    {
        for (var place = 0; place < Eruptions; place++)
        {
            Summon(Eruption, PlaceInRow(middle, place, Eruptions), static (boss, blast) =>
                blast.Require<ExplosionDamage>().Explosion(boss.Forward, boss.CaculatorDmgAtk(), ObjTag.Player));
        }

        World.Camera.Shake("SkillShake");
    }

    private Routine IeTuLuc()
    {
        // Real time, unlike the eruption's charge and the pauses between volleys, which use
        // Wait.Seconds.
        yield return Wait.Realtime(RainCharge);
        parTulucSkill_1?.SetActive(false);
        Attack_Skill1_New();
    }

    private Routine DelaySkill1_New(Vector2 middle)
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            for (var place = 0; place < MissilesInVolley; place++)
            {
                // Keeps the x of the mark and replaces its height, so each missile starts straight
                // above its place.
                Summon(Missile, PlaceInRow(middle, place, MissilesInVolley).WithY(RainHeight), static (boss, missile) =>
                    missile.Require<SkillShoot>().Shoot(RainDirection, boss.CaculatorDmgAtk(), ObjTag.Player));
            }

            World.Camera.Shake("SkillShake");
            yield return Wait.Seconds(VolleyPause);
        }
    }

    private void Summon(EffectEnum effect, Vector2 position, Action<Boss, SceneObject> launch) =>
        ObjectPooling.THIS.CallBackPooledObject(effect, (Boss: this, position, launch), static (summoned, order) =>
        {
            // Asked when the pooled object arrives, since the boss may have died after the
            // request.
            if (!order.Boss.isDead)
            {
                // Placed before it is switched on, so that it does not appear where it was last
                // used.
                summoned.Position = order.position;
                summoned.SetActive(true);
                order.launch(order.Boss, summoned);
            }
        });
}
