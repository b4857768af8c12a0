using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>What all results are made of: a shaded screen, a crest with a banner, and a card that hangs from it.</summary>
internal sealed class ResultScreen
{
    public const float CardWidth = 600f;

    private const float BannerY = 222f;
    private const float RewardWidth = 172f;

    public ResultScreen(Spot screen, string name, float cardHeight, bool isWin)
    {
        Root = screen.Inset().Named(name);
        Root.Group(shown: false);
        var backdrop = Root.Inset().Sliding(0f, 0f, seconds: 0.7f);
        backdrop.Blocker(Color.Hex(isWin ? 0x0b0a16u : 0x12060fu, 0.8f));
        backdrop.Around(View.Width / 2f, BannerY - 40f, 900f, 620f)
            .Glow(isWin ? Palette.Amber.WithAlpha(0.4f) : Color.Hex(0xc93a50, 0.36f));
        if (isWin)
        {
            backdrop.Around(View.Width / 2f, BannerY - 40f, 980f, 980f).Rays(Palette.PaleAmber.WithAlpha(0.3f));
        }

        backdrop.Inset().Add(isWin
            ? new Flurry(70, 120f, Palette.Amber, Palette.Aqua, Palette.Ivory, Palette.Critical)
            : new Flurry(44, 46f, Color.Hex(0x7d7390, 0.7f), Color.Hex(0xff6a3d, 0.7f), Color.Hex(0x574c66)));

        Crest = Root.Around(View.Width / 2f, BannerY, 0f, 0f).Named("Crest");
        Card = Root.At(Align.Top, 0f, BannerY, CardWidth, cardHeight).Named("Card").Sliding(0f, -36f, delay: 0.2f, seconds: 0.35f);
        Card.Halo(Palette.Ink.WithAlpha(0.8f));
        Card.Panel(Palette.Panel, Palette.Brass, corner: 20f).Inset(7f).Edge(Palette.Brass.WithAlpha(0.22f), corner: 16f);

        var banner = Root.Around(View.Width / 2f, BannerY + 5f, 556f, 102f).Stamping(delay: 0.05f);
        banner.Picture(isWin ? "ui/fight#banner-teal" : "ui/fight#banner-red");
        Title = banner.At(Align.Center, 0f, -8f, 360f, 68f).Value(Styles.Shout.Sized(50f) with { Spacing = 2.5f });
        Front = Root.Around(View.Width / 2f, BannerY, 0f, 0f);
    }

    public Spot Root { get; }

    /// <summary>The middle of the banner, behind it.</summary>
    public Spot Crest { get; }

    /// <summary>The same point, in front of it.</summary>
    public Spot Front { get; }

    /// <summary>Its first 56 pixels lie under the banner.</summary>
    public Spot Card { get; }

    public Label Title { get; }

    /// <summary>One tile of a row of rewards. Its holder is what the row moves and the panel hides.</summary>
    public static Spot RewardTile(Spot row, out SceneObject holder)
    {
        var place = row.At(0f, 0f, RewardWidth, row.Height);
        holder = place.Owner;
        return place.Inset().Popping(delay: 0.4f + (0.08f * row.Owner.Children.Count)).Tile();
    }

    /// <summary>Puts the panel on the screen, with a row for its coins and gems. Returns the row.</summary>
    public Spot AddPayout(ResultPanel panel, float y)
    {
        Card.At(36f, y, CardWidth - 72f, 18f).Section("Fight_Rewards");
        var row = Card.At(Align.Top, 0f, y + 26f, CardWidth, 68f).Lined(RewardWidth + 8f);
        panel.txtValueGold = Amount(RewardTile(row, out panel.objGold), "ui/fight#coins", Palette.Coin);
        panel.txtValueGem = Amount(RewardTile(row, out panel.objGem), "ui/inline#sprite1", Palette.Gem);
        var nothing = row.At(0f, 0f, CardWidth - 72f, row.Height).Named("NoReward").Inactive();
        nothing.At(0f, 6f, nothing.Width, 56f).Well().At(16f, 0f, nothing.Width - 32f, 56f)
            .Text("Fight_NoReward", Styles.Strong.Sized(18f).Colored(Palette.Soft));
        panel.objNoReward = nothing.Owner;
        panel.transParentEffectCoin = Root.Inset().Named("FloatingAmounts").Owner;
        Root.Owner.Add(panel);
        return row;
    }

    /// <summary>The strip along the bottom of the card that takes a row of buttons.</summary>
    public Spot ButtonRow() => Card.At(Align.Bottom, 0f, -26f, CardWidth - 72f, 62f);

    private static Label Amount(Spot tile, string picture, Color color)
    {
        tile.At(Align.Left, 0f, 0f, 76f, 66f).Glow(color.WithAlpha(0.25f));
        tile.At(Align.Left, 11f, 0f, 54f, 46f).Picture(picture);
        return tile.At(68f, 0f, 96f, tile.Height).Value(Styles.Strong.Sized(28f).Colored(color));
    }
}
