using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>Gives a fighter's template the health bar over its head.</summary>
public static class FloatingBars
{
    private const float Headroom = 0.35f;

    // Under a cinematic's dimming, so that the bars fade back with the crowd.
    private const int Order = DrawOrder.Cinematic - 1;

    private static readonly Vector2 SmallBar = new(62f, 9f);
    private static readonly Vector2 LargeBar = new(112f, 12f);

    /// <summary>Call it once the fighter is on its object and has its name.</summary>
    /// <param name="fighter">Whose health it shows.</param>
    /// <param name="height">From the feet to the top of the figure, in world units.</param>
    public static HealthBar Add(BaseController fighter, float height)
    {
        var holder = fighter.Owner.AddChild("HealthBar", new Vector2(0f, height + Headroom));
        var health = new RemoteIntHealth(fighter, nameof(fighter.currentHealth), nameof(fighter.isRight));
        var bar = fighter.healthBar = holder.Add(new HealthBar(health));
        var kind = EnemyKinds.Of(fighter.characterName);
        var size = kind is TypeEnemy.Elite or TypeEnemy.Boss ? LargeBar : SmallBar;
        var color = fighter is PlayerController ? Palette.Health : Palette.Danger;
        holder.Add(new FloatingBarLook(fighter, size, color) { Order = Order });

        if (fighter is PlayerController)
        {
            bar.txtMana = holder.AddChild("Warning").Add(new WorldText(Styles.Strong.Sized(19f).Outlined(3f)));
        }
        else if (kind == TypeEnemy.Elite)
        {
            var style = Styles.Heading.Sized(12f).Colored(Color.Hex(0xffd9a0)).Outlined(2f);
            holder.AddChild("Rank", new Vector2(0f, 0.25f))
                .Add(new WorldText(style) { Order = Order, Term = "Elite" });
        }

        return bar;
    }
}
