using Morvane.Data;

namespace Morvane.Combat;

public abstract partial class BaseController
{
    private const float BlockDivisor = 20f;
    private const float ManaFromDamageTaken = 0.5f;
    private const float NumberHeight = 3f;

    public float inCreasedmgAtk = 1f;
    public bool canNotTakeDmg;

    /// <summary>Whether the melee damage worked out last was critical.</summary>
    public bool isCrit;

    /// <summary>With this on, the skill box deals its damage as a run of hits, each showing <see cref="effectSkill"/>.</summary>
    public bool loopAtkBox;
    public int numberShowEffect = 1;
    public EffectEnum effectSkill = EffectEnum.None;

    /// <summary>Whether a blow's own say counts as to whether the fighter reacts, and how far it is thrown.</summary>
    protected virtual bool HeedsAttacker => isPlayer;

    /// <summary>For a fighter who does not heed that: blows hurt it now, but do not stop it.</summary>
    protected virtual bool IsArmoured => false;

    /// <summary>The damage of the present combo step. Rolls for a critical hit, and feeds the player's mana.</summary>
    public virtual float CaculatorDmgAtk()
    {
        var damage = CaculatorDmgSkill(indexCombo);
        if (isPlayer)
        {
            HitToIcreaseEnergy(damage);
        }

        isCrit = IsCritDmg();
        return isCrit ? damage * (privateData.critRat / 100f) : damage;
    }

    public virtual float CaculatorDmgSkill(int indexSkill) => inCreasedmgAtk * privateData.atk * generalData.listDmgVariable[indexSkill];

    /// <summary>Mana for damage dealt or taken.</summary>
    public virtual void HitToIcreaseEnergy(float numberInc)
    {
    }

    /// <summary>Where every blow of a fight lands.</summary>
    /// <param name="dmg">The damage before any block.</param>
    /// <param name="targetDame">Where the blow comes from.</param>
    /// <param name="isKnockBack">The victim is knocked back.</param>
    /// <param name="isPush">The victim is pushed.</param>
    /// <param name="isLoopHit">The victim is stunned on the spot.</param>
    /// <param name="ignoreDef">A blocking victim reels all the same.</param>
    /// <param name="timeLoopHit">Seconds of the reaction; 0 for the usual time.</param>
    /// <param name="isHitByCombo">The blow is a melee step.</param>
    /// <param name="isCrit">The number is shown as critical.</param>
    /// <param name="notHit">The victim takes the damage without reacting.</param>
    /// <param name="bigPush">Multiplies the speed at which the victim is thrown back.</param>
    public void GetHit(
        float dmg,
        Vector2 targetDame,
        bool isKnockBack = false,
        bool isPush = false,
        bool isLoopHit = false,
        bool ignoreDef = false,
        float timeLoopHit = 0f,
        bool isHitByCombo = false,
        bool isCrit = false,
        bool notHit = false,
        float bigPush = 1f)
    {
        if (ShrugsOff(targetDame))
        {
            return;
        }

        var counts = !isDead && !canNotTakeDmg && !isWinGame;
        if (counts)
        {
            TakeDamage(isCompleteTutorial ? dmg : 0f, isHitByCombo, isCrit);
            var standsFirm = (HeedsAttacker ? notHit : IsArmoured) || (isDefending && !ignoreDef);
            if (currentHealth <= 0)
            {
                Die();
            }
            else if (!standsFirm)
            {
                Reel(isKnockBack, isPush, isLoopHit, timeLoopHit, targetDame, HeedsAttacker ? bigPush : 1f);
            }
        }

        OnStruck();
    }

    /// <summary>Whether a blow from there is dropped whole, without even breaking the hit count.</summary>
    protected virtual bool ShrugsOff(Vector2 from) => false;

    /// <summary>After every blow that was not shrugged off, the last one too.</summary>
    protected virtual void OnStruck()
    {
    }

    private bool IsCritDmg() => privateData.crit >= Random.Range(0, 100);

    private void TakeDamage(float damage, bool byCombo, bool critical)
    {
        if (isDefending)
        {
            PlaySound(Sounds.blocking);
            damage = MathF.Max(damage / BlockDivisor, 1f);
        }
        else if (isPlayer)
        {
            PlaySound(IsFemale ? Sounds.arg_G : Sounds.arg);
        }
        else
        {
            CountHit(byCombo);
        }

        currentHealth -= (int)damage;
        skeletonAnim.Flash();
        ShowNumber(damage, critical);
        HitToIcreaseEnergy(isDefending ? damage : damage * ManaFromDamageTaken);
    }

    private void CountHit(bool byCombo)
    {
        if (byCombo)
        {
            PlaySound(IsFemale ? Sounds.attack_G : Sounds.attack);
            var tier = PlayerController.THIS.IfExists()?.indexCombo switch
            {
                1 or 2 => Sounds.combo1,
                3 or 4 => Sounds.combo2,
                >= 5 and <= 7 => Sounds.combo3,
                _ => null,
            };
            if (tier is not null)
            {
                Sounds.PlaySoundFX(tier);
            }
        }

        PlayerCombo.THIS.IfExists()?.SetHit();
    }

    private void ShowNumber(float damage, bool critical) =>
        ObjectPooling.THIS.CallBackPooledObject(
            EffectEnum.TextDamage,
            (damage, at: Position + new Vector2(0f, NumberHeight), critical, isPlayer),
            static (number, hit) =>
            {
                number.SetActive(true);
                number.Require<TextDamage>().InitTextDamage(hit.damage, hit.at, hit.critical, hit.isPlayer);
            });
}
