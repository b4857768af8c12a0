using Morvane.Data;

namespace Morvane.Combat;

/// <summary>
/// A beam. It grows in real time, may sweep as it does, and stops at the other side's skills and, if so made, at the ground.
/// </summary>
public sealed class SkillOskrel : GrowingSkill
{
    private const float GroundEffectLevel = -5f;
    private const int SweepEffects = 7;
    private const float SweepEffectSpacing = 1.5f;
    private const float SweepEffectInterval = 0.1f;

    public BeamRenderer? parRender;

    /// <summary>For a beam with no pooled hit effect: a show of its own that it plays wherever it strikes.</summary>
    public HitBursts? hitBursts;

    /// <summary>The hit effect is kept for the ground, and fighters get the plain spark.</summary>
    public bool collisionWithGround;

    /// <summary>The beam turns from <see cref="minAngle"/> to <see cref="maxAngle"/> as it grows; mirrored to the left.</summary>
    public bool rotateSkill;
    public float minAngle;
    public float maxAngle;

    /// <summary>The share of the sweep for each unit of growth.</summary>
    public float speedRotate = 0.1f;

    private Vector2 dir;
    private bool isCollison;

    protected override float GrowthDelta => Time.UnscaledDelta;

    private bool CanMarkGround => collisionWithGround && stringEffectHit != EffectEnum.None && !isCollison;

    /// <summary>Launches the beam from where it stands. A length of 0 keeps its own.</summary>
    public void Shoot(Vector2 direction, float damage, string tag, float lengthSkill = 0f)
    {
        dir = direction;
        isCollison = false;
        Launch(direction, damage, tag, lengthSkill);
    }

    public void TakeDmg(Collider other, float timeLock)
    {
        if (TryStrike(other, timeLock))
        {
            return;
        }

        if (IsClash(other))
        {
            isStopSkill = true;
            StartRoutine(DisableObject());
            ShowPart(Position + (dir * Vector2.Distance(Position, other.Position)));
        }
        else if (CanMarkGround && IsGround(other))
        {
            if (rotateSkill)
            {
                StartRoutine(DelayEffect_RotateFerrik21());
            }
            else
            {
                MarkGround();
            }
        }
    }

    protected override void OnGrowing()
    {
        parRender?.Length = lengh * startSizePar;
        if (rotateSkill)
        {
            var angle = float.Lerp(minAngle, maxAngle, Math.Clamp(lengh * speedRotate, 0f, 1f));
            Owner.Rotation = isRight ? angle : 180f - angle;
        }
    }

    protected override void OnGrown()
    {
        parRender?.EndIn(Linger);
        if (CanMarkGround && !rotateSkill)
        {
            MarkGround();
        }
    }

    protected override void ShowPart(Vector2 position)
    {
        if (collisionWithGround)
        {
            new EffectSpawn(EffectEnum.HitAtkFx, position, isRight).Send();
        }
        else
        {
            SpawnEffect(position);
            hitBursts?.PlayAt(position);
        }
    }

    private void MarkGround()
    {
        isStopSkill = isCollison = true;
        SpawnEffect(Position.WithY(GroundEffectLevel));
    }

    private Routine DelayEffect_RotateFerrik21()
    {
        for (var i = 0; i < SweepEffects; i++)
        {
            SpawnEffect(new Vector2(Position.X + (SweepEffectSpacing * i * (isRight ? 1f : -1f)), GroundLevel));
            yield return Wait.Seconds(SweepEffectInterval);
        }
    }
}
