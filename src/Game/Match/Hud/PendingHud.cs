/*
 * Accepts the interface calls for portrait, health, mana, skills and cooldowns with empty bodies.
 * Nothing is stored or drawn, no routine starts and no flag of the player changes, so a caller can
 * rely on no effect from them.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.GamePlay;

// TODO(hud): replace both classes.
public sealed class PlayerUIInfor : Component
{
    public void SetAva(CharacterName characterName, PlayerController playerCur) { }
    public void StatValue(float max_Hp, float max_Mp) { }
    public void ChangeValueHP(float value) { }
    public void ChangeValueMP(float value) { }
    public void CheckSkillUI() { }
    public void TranformEffect() { }
    public void TranformEffect_Disable() { }
    public void Coroutine_CoolDown_Transform() { }
    public void Coroutine_CoolDown_Ultimate() { }
    public void Coroutine_CoolDown_OtherSkill() { }
}

public sealed class HealthBar : Component
{
    public void NotReady() { }
    public void NoMana() { }
    public void NoManaEffect() { }
}
