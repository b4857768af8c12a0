using Morvane.UI;

namespace Morvane.Authoring;

public static partial class Kit
{
    /// <summary>A glow with two sets of rays that turn against each other, for behind a great prize.</summary>
    public static void Radiance(this Spot spot, Color color)
    {
        spot.Inset().Rays(color.Faded(0.7f));
        spot.Inset(spot.Width * 0.1f).Spinning(degreesPerSecond: -9f).Shape("rays", color.Faded(0.45f));
        spot.Inset(spot.Width * 0.12f).Pulsing(0.06f, seconds: 2.4f).Glow(color);
    }

    /// <summary>Sparks that fly from the middle of the box to its edge whenever it is played.</summary>
    public static PrizeBurst Burst(this Spot spot, int sparks) => spot.Add(
        new PrizeBurst(ShapeNamed("glow"), ShapeNamed("spark"), [Palette.PaleAmber, Color.White, Palette.Amber, Palette.Gem], sparks));

    /// <summary>A chip of coins and a chip of gems, each the size of the box, about its middle.</summary>
    public static AmountRows Amounts(this Spot spot, string sign, Vector2 apart)
    {
        return new AmountRows(Row("sprite0", Palette.Coin), Row("sprite1", Palette.Gem), sign, apart);

        Label Row(string icon, Color color)
        {
            var row = spot.Inset().Panel(Palette.Well, Palette.Seam, SmallCorner);
            var iconSize = spot.Height * 0.78f;
            row.At(Align.Left, 6f, 0f, iconSize, iconSize).Picture($"ui/inline#{icon}");
            return row.At(iconSize + 6f, 0f, spot.Width - iconSize - 12f, spot.Height)
                .Value(Styles.Strong.Sized(MathF.Round(spot.Height * 0.56f)).Colored(color));
        }
    }

    /// <summary>A prize of the wheel: its picture over its caption.</summary>
    public static RewardSpinElement Prize(this Spot spot, float captionSize)
    {
        var captionHeight = captionSize * 1.35f;
        var picture = spot.At(0f, 0f, spot.Width, spot.Height - captionHeight).Picture();
        var caption = spot.At(Align.Bottom, 0f, 0f, spot.Width, captionHeight).Value(Styles.Strong.Sized(captionSize).Outlined(2.5f));
        return spot.Owner.Add(new RewardSpinElement(picture, caption));
    }
}
