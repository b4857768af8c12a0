/*
 * Takes reports of hits and damage through methods with empty bodies, so calling them changes
 * nothing.
 */
namespace Morvane.Combat;

// TODO(effects): delete this file.
public sealed class PlayerCombo : Component
{
    public static PlayerCombo? THIS { get; set; }

    public void SetHit() { }
    public void ClearHit() { }
}

public sealed class TextDamage : Component
{
    public void InitTextDamage(float damage, Vector2 position, bool isCrit, bool isPlayer) { }
}
