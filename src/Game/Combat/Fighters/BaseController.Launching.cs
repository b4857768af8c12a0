using Morvane.Data;

namespace Morvane.Combat;

// Skill objects, for those who have skills of the roster's kind.
public abstract partial class BaseController
{
    /// <summary>The pooled skill objects of the ultimate and the other skill.</summary>
    public EffectEnum effectSkill_1 = EffectEnum.None;
    public EffectEnum effectSkill_2 = EffectEnum.None;

    /// <summary>A woken mask adds its flourish to the effects of its skills.</summary>
    public virtual bool IsWoken => false;

    protected string TargetTag => isPlayer ? ObjTag.Enemy : ObjTag.Player;

    /// <summary>A skill's charge effect. Its place is where the skill is launched from.</summary>
    public virtual SceneObject ChargeOf(Skill skill) => (skill == Skill.Ultimate ? parTulucSkill_1 : parTulucSkill_2)!;

    /// <summary>Whether the charge burns on after the launch, until the skill ends.</summary>
    protected virtual bool KeepsCharge(Skill skill) => false;

    /// <summary>Whether the skill's object runs its course even if the fighter is hit or wins meanwhile.</summary>
    protected virtual bool LetsGoOf(Skill skill) => false;

    protected float DamageOf(Skill skill) => CaculatorDmgSkill((int)skill);

    /// <summary>A point so far in front of the fighter's feet and above them.</summary>
    protected Vector2 Ahead(float distance, float height = 0f) => Position + new Vector2(Forward.X * distance, height);

    /// <summary>Sends a skill's object off, whatever kind it is: from the charge and straight ahead unless told otherwise.</summary>
    protected void Launch(Skill skill, Vector2? from = null, Vector2? direction = null)
    {
        var heading = direction ?? Forward;
        var damage = DamageOf(skill);
        Launch(skill, from, launched =>
        {
            launched.Get<SkillOskrel>()?.Shoot(heading, damage, TargetTag);
            launched.Get<SkillShoot>()?.Shoot(heading, damage, TargetTag);
            launched.Get<ExplosionDamage>()?.Explosion(heading, damage, TargetTag);
            launched.Get<SkillParticle>()?.SetData(damage, TargetTag);
        });
    }

    /// <summary>Places a skill's object, facing the fighter's way, and leaves the sending to the caller.</summary>
    protected void Launch(Skill skill, Vector2? from, Action<SceneObject> send)
    {
        var origin = from ?? ChargeOf(skill).Position;
        var facing = Owner.LocalScale;
        ChargeOf(skill).SetActive(KeepsCharge(skill));
        ObjectPooling.THIS.CallBackPooledObject(skill == Skill.Ultimate ? effectSkill_1 : effectSkill_2, launched =>
        {
            launched.Position = origin;
            launched.Rotation = 0f;
            launched.LocalScale = facing;
            launched.Get<WokenFlourish>()?.IsShown = IsWoken;
            launched.SetActive(true);
            send(launched);
            objSkillOskrel = LetsGoOf(skill) ? objSkillOskrel : launched;
        });
    }
}
