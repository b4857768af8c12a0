using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A skill whose box grows from where it was launched and strikes each fighter that it reaches once, in three parts.</summary>
public abstract class GrowingSkill : SkillObject
{
    /// <summary>Scaled seconds from the end of the growth, or from a clash, to the end of the skill.</summary>
    protected const float Linger = 0.8f;

    private const int Parts = 3;
    private const float TimeBetweenParts = 0.2f;

    /// <summary>World units to one unit of growth.</summary>
    public float startSizePar = 1f;

    /// <summary>The full length, in units of growth.</summary>
    public float lenghtSkill;

    /// <summary>World units a second.</summary>
    public float speed = 150f;

    /// <summary>Without <see cref="scaleY"/> the box grows forward; with it, upward, and with both, to both sides as well.</summary>
    public bool scaleX;
    public bool scaleY;

    /// <summary>The box's size on a side that does not grow.</summary>
    public float sizeX = 1f;
    public float sizeY = 1f;

    /// <summary>How far behind its start a forward box begins, so that a skill launched well ahead spares nobody in between.</summary>
    public float reachBack;
    public BoxCollider boxCollider2D = null!;

    protected float lengh;
    protected bool isStopSkill;

    private readonly List<BaseController> listEnemys = [];

    /// <summary>The seconds by which the skill grows this frame.</summary>
    protected abstract float GrowthDelta { get; }

    // A pooled skill must not keep a form of the player in memory after it has been replaced.
    protected override void OnDisable() => listEnemys.Clear();

    protected void Launch(Vector2 direction, float damage, string tag, float length)
    {
        StopAllRoutines();
        Arm(damage, tag);
        Aim(direction);
        listEnemys.Clear();
        isStopSkill = false;
        lengh = 0f;
        if (length != 0f)
        {
            lenghtSkill = length;
        }

        // Off and on again, so that whoever still stands in the box is met anew.
        boxCollider2D.Enabled = false;
        boxCollider2D.Enabled = true;
        StartRoutine(Scale());
    }

    /// <summary>Starts the three parts on a fighter of the target side whom this launch has not struck yet.</summary>
    protected bool TryStrike(Collider other, float timeLock)
    {
        if (TargetOf(other) is not { } victim || listEnemys.Contains(victim))
        {
            return false;
        }

        listEnemys.Add(victim);
        StartRoutine(ShowHitEffect(victim, victim.Position.WithY(Position.Y), timeLock));
        return true;
    }

    protected Routine DisableObject()
    {
        yield return Wait.Seconds(Linger);
        ReturnToPooling();
    }

    /// <summary>After each step of the growth.</summary>
    protected virtual void OnGrowing()
    {
    }

    protected virtual void OnGrown()
    {
    }

    protected virtual void ShowPart(Vector2 position)
    {
    }

    private Routine Scale()
    {
        while (true)
        {
            var length = lengh * startSizePar;
            boxCollider2D.Size = scaleY ? new Vector2(scaleX ? length : sizeX, length) : new Vector2(length + reachBack, sizeY);
            boxCollider2D.Offset = (scaleY ? Vector2.UnitY : Vector2.UnitX) * ((length - reachBack) / 2f);
            OnGrowing();
            if (lengh >= lenghtSkill)
            {
                break;
            }

            yield return Wait.Frame;
            if (isStopSkill)
            {
                break;
            }

            lengh = MathF.Min(lengh + (speed / startSizePar * GrowthDelta), lenghtSkill);
        }

        OnGrown();
        yield return Wait.Seconds(Linger);
        Owner.SetActive(false);
    }

    private Routine ShowHitEffect(BaseController victim, Vector2 position, float timeLock)
    {
        var sounds = ObjectPooling.SoundManager!;

        // A victim who has left the fight may be back from its pool as a new enemy before the next part.
        for (var part = 1; part <= Parts && victim.Exists() && victim.IsRunning; part++)
        {
            if (part < Parts)
            {
                ShowPart(position);
            }

            sounds.PlaySoundFX(part < Parts ? sounds.hitSkillOskrel : sounds.hitSkillOskrelPush);
            victim.GetHit(dmgSkill / Parts, victim.Position, isLoopHit: true, timeLoopHit: timeLock);
            if (part < Parts)
            {
                yield return Wait.Seconds(TimeBetweenParts);
            }
        }

        if (hideWhenCollision)
        {
            ReturnToPooling();
        }
    }
}
