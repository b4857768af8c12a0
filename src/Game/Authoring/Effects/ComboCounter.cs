using Morvane.Combat;

namespace Morvane.Authoring;

/// <summary>The hit counter of the fight screen.</summary>
public static class ComboCounter
{
    private const float Slant = -7f;

    private static readonly uint[] PlateColors = [0x1fa6a0, 0x2f86e8, 0x8a52e0, 0xd83c94, 0xf0602c, 0xe8a010];

    /// <summary>Puts the counter at the left edge of a full-screen layer, under the health bars.</summary>
    public static PlayerCombo Build(Spot screen)
    {
        var panel = screen.At(0f, 126f, 240f, 120f).Named("Combo").Rotated(Slant);
        var group = panel.Group();
        group.BlocksInput = false;
        panel.At(-12f, 0f, 240f, 72f).Add(new Image(World.Current.Art["effects/combo#band"]));
        var hits = panel.At(124f, 28f, 100f, 36f)
            .Text("fight.hits", Styles.Shout with { Size = 26f, Outline = 3f, Color = Palette.Amber }, Align.Left);

        // The figures swell about their right edge, so that they never cover the word.
        var figures = panel.Around(120f, 36f, 0f, 0f);
        var count = figures.At(-112f, -36f, 112f, 72f)
            .Value(Styles.Shout with { Size = 58f, Color = Color.White, Spacing = 0f }, Align.Right);

        // The counter shows its badge enlarged, so the holder shrinks it by as much.
        var holder = panel.At(26f, 70f, 176f, 36f);
        holder.Owner.LocalScale = new Vector2(1f / PlayerCombo.valueScaleComboCur);
        var badge = holder.Inset();
        return panel.Owner.Add(new PlayerCombo
        {
            cgThis = group,
            txtNumCombo = count,
            txtHits = hits,
            imgCombo = badge.Add(new Image(World.Current.Art["effects/combo#plate"])),
            txtComboStatus = badge.At(12f, 2f, 152f, 32f).Value(Styles.Title with { Size = 22f, Color = Color.White }),
            badges = [.. PlateColors.Select((rgb, tier) => (Color.Hex(rgb), $"fight.combo.{(ComboStatus)(tier + 1)}"))],
        });
    }
}
