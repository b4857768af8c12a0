/*
 * Lays out the two fighters' plates and fills in the labels, bars and images that their components
 * hold. Each method places its pieces from back to front, assigns them to a new component and adds
 * that component to the plate last, when its fields are set. Both plates take their portraits from
 * FramedPortrait. The plates themselves hold no logic: the numbers and fills are left for other
 * code to write through the returned components.
 */
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The parts of the HUD that show the fighters: the player's plate and the boss's.</summary>
internal static class FighterPlates
{
    private static readonly Color BossRed = Color.Hex(0xe5484d);

    public static PlayerUIInfor Player(Spot hud)
    {
        // The vignette covers the whole HUD, so it hangs on that and not on the plate, which
        // slides. It starts inactive, and the component gets its object to switch.
        var danger = hud.Inset().Named("LowHealth").Inactive();
        danger.Stretched("vignette", Color.Hex(0xff1030, 0.5f)).Throbbing(0.2f, 1.3f);

        var plate = hud.At(16f, 12f, 420f, 90f).Named("Player").Sliding(0f, -28f);
        var player = new PlayerUIInfor { objEffectLowHealth = danger.Owner };
        // The panel starts at 54, behind the portrait, which is 90 wide. Its contents therefore
        // start at 42 or more: the health bar at 54 + 44 = 98 is just clear of the frame.
        var panel = plate.At(54f, 8f, 366f, 72f).Panel(corner: 12f);
        player.txtName = panel.At(46f, 4f, 200f, 22f).Value(Styles.Heading.Sized(16f) with { Spacing = 1.2f }, Align.Left);

        // Both fills share one track, and the ivory one comes first so that it lies under the
        // other. It shows only where it is the longer of the two.
        var health = panel.At(44f, 27f, 214f, 19f).BarTrack();
        player.imgHealthLost = health.BarFill(Palette.Ivory);
        player.imgSliderHealth = health.BarFill(Palette.Health);
        (player.txtHP, player.txtMaxHP) = Figures(panel.At(260f, 26f, 100f, 20f), Color.Hex(0xd8ffd8), 17f);

        // Made before the mana bar, so that the glow lies behind it and shows around its edges.
        var fullGlow = panel.At(46f, 53f, 208f, 9f).Named("ManaFull").Inactive();
        fullGlow.Halo(Palette.Mana).Throbbing(0.35f, 1.1f);
        player.objEffectMana = fullGlow.Owner;
        player.imgSliderMana = panel.At(42f, 50f, 214f, 15f).Bar(Palette.Mana);
        (player.txtMana, player.txtMaxMana) = Figures(panel.At(260f, 47f, 100f, 20f), Color.Hex(0xbfe6ff), 15f);

        // Made before the portrait, so that the bursts stick out from behind it. The two turn
        // opposite ways at different speeds.
        var awake = plate.At(0f, 0f, 90f, 90f).Named("Awake").Inactive().Popping();
        awake.Inset(-40f).Glow(Palette.Amber).Throbbing(0.55f, 0.9f);
        awake.Inset(-12f).Spinning(40f).Shape("burst", Palette.Amber);
        awake.Inset(-7f).Spinning(-28f).Shape("burst", Color.Hex(0xfff3c8));
        player.skeletonTranform = awake.Owner;
        player.imgAvatarCharacter = plate.At(0f, 0f, 90f, 90f).FramedPortrait(Palette.Teal);
        return plate.Owner.Add(player);
    }

    /// <summary>It takes the wave plate's place at the top, clear of the tallest head.</summary>
    public static BossUIInfor Boss(Spot hud)
    {
        // The group has to be hidden before Unfolding is called below, for that looks upwards for
        // the nearest hidden group and replays the motion whenever that group is shown.
        var root = hud.At(Align.Top, 108f, 11f, 560f, 64f).Named("Boss");
        var boss = new BossUIInfor { cg = root.Group(shown: false) };
        var plate = root.Inset().Unfolding(sideways: true);
        var panel = plate.At(36f, 9f, 524f, 48f).Panel(Palette.Panel.WithAlpha(0.96f), BossRed, corner: 12f);
        boss.txtName = panel.At(38f, 2f, 380f, 22f).Value(Styles.Heading.Sized(15f), Align.Left);
        panel.At(Align.TopRight, -16f, 3f, 90f, 20f)
            .Text("Boss", Styles.Caption.Colored(Palette.Danger), Align.Right).Icon = Kit.IconNamed("skull");

        var health = panel.At(34f, 23f, 478f, 19f).BarTrack();
        boss.imgHealthLost = health.BarFill(Palette.Ivory);
        boss.imgSliderHealth = health.BarFill(Palette.Danger);
        boss.imgAvatarCharacter = plate.At(0f, 0f, 66f, 66f).FramedPortrait(BossRed);
        return root.Owner.Add(boss);
    }

    /// <summary>A brass frame with a coloured light behind the sitter. Returns the image that takes the portrait.</summary>
    public static Image FramedPortrait(this Spot spot, Color light)
    {
        // The order is the depth: back, light, sitter, frame. The sitter is inset by a twentieth
        // of the width, 4.5 for a plate of 90, so that the frame covers its edges.
        var art = World.Current.Art;
        spot.Add(new Image(art["ui/fight#portrait-back"]));
        spot.Add(new Image(art["ui/fight#portrait-light"]) { Color = light });
        var portrait = spot.Inset(spot.Width * 0.05f).Picture();
        spot.Inset().Add(new Image(art["ui/fight#portrait-frame"]));
        return portrait;
    }

    /// <summary>
    /// The value ends at 52 and the maximum starts at 53, so the two meet at the same point however
    /// many digits each has.
    /// </summary>
    private static (Label Value, Label Maximum) Figures(Spot spot, Color color, float size) =>
    (
        spot.At(0f, 0f, 52f, spot.Height).Value(Styles.Strong.Sized(size).Colored(color), Align.Right),
        spot.At(53f, 1f, 46f, spot.Height).Value(Styles.Strong.Sized(13f).Colored(Palette.Muted), Align.Left)
    );
}
