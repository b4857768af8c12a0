using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>The small bar that floats over a fighter, and the warning that rises from it when a skill is refused.</summary>
public sealed class HealthBar(RemoteIntHealth healthLink) : Component
{
    private const float WarningRise = 1.5f;
    private const float WarningTime = 0.5f;
    private const float WarningFadeTime = 0.2f;

    /// <summary>Only the player's fighter has a warning.</summary>
    public WorldText? txtMana;

    private LossTrail trail;

    public float Share => (float)healthLink.Value / Math.Max(1, healthLink.ValueMax);

    /// <summary>The share that includes what was just lost.</summary>
    public float TrailingShare => trail.Share;

    public void NotReady() => txtMana?.Term = ObjTag.NotReady;

    public void NoMana() => txtMana?.Term = ObjTag.NoMana;

    public void NoManaEffect()
    {
        if (txtMana is not { Owner: var holder })
        {
            return;
        }

        holder.SetActive(false);
        holder.SetActive(true);
        holder.LocalPosition = Vector2.Zero;
        txtMana.Color = Color.White;
        txtMana.FadeTo(0f, WarningFadeTime).After(WarningTime - WarningFadeTime);
        holder.LocalMoveTo(new Vector2(0f, WarningRise), WarningTime).Eased(Ease.Linear).OnComplete(() => holder.SetActive(false));
    }

    protected override void OnEnable()
    {
        trail = default;
        txtMana?.Owner.SetActive(false);
    }

    protected override void Update()
    {
        trail.Follow(Share, Time.Delta);
        if (healthLink.Value <= 0)
        {
            healthLink.Value = 0;
            Owner.SetActive(false);
        }
    }
}
