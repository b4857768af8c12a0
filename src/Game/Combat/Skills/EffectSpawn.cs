using Morvane.Data;

namespace Morvane.Combat;

/// <summary>An order for a pooled effect, which the pool may fill at once or a frame later.</summary>
/// <param name="Key">The effect; none does nothing.</param>
/// <param name="Position">Where it appears.</param>
/// <param name="FacesRight">Whether it is shown as drawn or mirrored.</param>
public readonly record struct EffectSpawn(EffectEnum Key, Vector2 Position, bool FacesRight = true)
{
    /// <summary>The side that the effect's area hit is launched at; without one it is only shown.</summary>
    public string? TargetTag { get; init; }

    public float Damage { get; init; }

    public HitLook Look { get; init; }

    public bool IsWoken { get; init; }

    public void Send()
    {
        if (Key != EffectEnum.None)
        {
            ObjectPooling.THIS.CallBackPooledObject(Key, this, static (effect, order) => order.Fill(effect));
        }
    }

    private void Fill(SceneObject effect)
    {
        effect.Position = Position;
        effect.LocalRotation = 0f;
        effect.LocalScale = new Vector2(FacesRight ? 1f : -1f, 1f);
        effect.Get<HitSpark>()?.Choose(Look);
        effect.Get<WokenFlourish>()?.IsShown = IsWoken;
        effect.SetActive(true);
        if (TargetTag is not null)
        {
            effect.Require<ExplosionDamage>().Explosion(FacesRight ? Vector2.UnitX : -Vector2.UnitX, Damage, TargetTag);
        }
    }
}
