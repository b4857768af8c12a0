namespace Morvane.Combat;

/// <summary>The box of a close-range skill: one hit on whoever enters, or for the player's fighter in looped mode, a run of them.</summary>
public sealed class BoxSkill : FighterBox
{
    private const float TimeLock = 0.5f;
    private const float TimeBetweenHits = 0.2f;
    private const float EffectHeight = 2f;

    /// <summary>Which of the owner's damage multipliers the box deals.</summary>
    public int indexSkill = (int)Skill.Ultimate;

    protected override void Hit(BaseController victim)
    {
        var damage = m_Base.CaculatorDmgSkill(indexSkill);
        if (m_Base is { isPlayer: true, loopAtkBox: true })
        {
            var effect = new EffectSpawn(m_Base.effectSkill, victim.Position + new Vector2(0f, EffectHeight), m_Base.isRight);
            StartRoutine(ShowHitEffect(victim, effect with { IsWoken = m_Base.IsWoken }, damage, m_Base.numberShowEffect));
        }
        else
        {
            // A skill strikes a crowd several times over, and that many heavy sparks would be one glare.
            ShowSpark(victim, isHeavy: false);
            Strike(victim, damage, m_Base.Position, m_Base.isPush);
        }
    }

    private void Strike(BaseController victim, float damage, Vector2 from, bool pushes) =>
        victim.GetHit(damage, from, isPush: pushes, isLoopHit: true, timeLoopHit: TimeLock, isHitByCombo: true, isCrit: m_Base.isCrit);

    private Routine ShowHitEffect(BaseController victim, EffectSpawn effect, float damage, int hits)
    {
        for (var hit = 0; hit < hits && victim.IsRunning; hit++)
        {
            effect.Send();
            Sounds.PlaySoundFX(Sounds.hitSkillOskrel);
            Strike(victim, damage / hits, victim.Position, pushes: false);
            yield return Wait.Seconds(TimeBetweenHits);
        }
    }
}
