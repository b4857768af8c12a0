/*
 * Builds the two payout popups and stores their panels on the menu shell. BuildReward stacks a
 * money layer and a fighter layer in one show area, and UIReward receives both as objects to
 * choose between. BuildDraw lays out a grid of prize cards with a second set of spots above them
 * for capsules and bursts. Both finish in AddButtons, which needs the panel to exist already and
 * fills in the two button groups declared on PayoutPanel.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The two popups that pay: a single reward, and the ten-item draw.</summary>
internal static class PayoutPopups
{
    private const int Columns = 5;

    private static readonly Vector2 Card = new(156f, 168f);
    private static readonly Vector2 CardPitch = new(168f, 180f);
    private static readonly string[] Colors = ["teal", "rose", "amber", "violet"];

    public static void Build(MenuParts menu)
    {
        // No title term is given, because the panel takes popup.Title and can write its own.
        menu.Shell.uIReward = BuildReward(menu.Popups.Popup("Reward", null, 600f, 490f));
        menu.Shell.uIRewardSpiner = BuildDraw(menu.Popups.Popup("Draw", "Draw/Title", 900f, 590f));
    }

    private static UIReward BuildReward(Popup popup)
    {
        var show = popup.Body.At(10f, 34f, 580f, 350f);
        // The rays are 440 across around y 150, so they run from -70 to 370 in an area 350 high;
        // clipping cuts them at its edges.
        show.Add(new Widget { ClipsChildren = true });
        show.Around(290f, 150f, 440f, 440f).Radiance(Palette.Amber.WithAlpha(0.55f));
        show.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 22));

        var money = show.Inset();
        var fighter = show.Inset();
        var panel = popup.Root.Add(new UIReward
        {
            txtTitle = popup.Title,
            objMoney = money.Owner,
            imgPrize = money.Around(290f, 138f, 280f, 226f).Bobbing(0f, 4f, seconds: 3f).Picture(),
            amounts = money.Around(290f, 304f, 200f, 58f).Amounts("+", new Vector2(216f, 0f)),
            objFighter = fighter.Owner,
            figure = fighter.At(Align.Top, 0f, 34f, 240f, 262f).Add(new SkeletonGraphic { Room = new Vector2(560f, 290f) }),
            txtFighter = fighter.At(Align.Bottom, 0f, 0f, 500f, 54f).Value(Styles.Shout.Sized(40f).Colored(Palette.PaleAmber)),
            burst = popup.Body.Around(300f, 180f, 760f, 560f).Burst(sparks: 56),
        });
        AddButtons(popup.Body, panel, panel.Button_RewardVideo);
        return panel;
    }

    private static UIRewardSpiner BuildDraw(Popup popup)
    {
        // Every card first, so that the shells and sparks of one fly over its neighbours.
        var cards = Enumerable.Range(0, UIRewardSpiner.ItemCount).Select(index => Place(popup.Body, index)).ToList();
        var panel = popup.Root.Add(new UIRewardSpiner
        {
            listRewards = [.. cards.Select((card, index) => Item(card, Place(popup.Body, index), Colors[index % Colors.Length]))],
            totals = popup.Body.At(Align.Top, 0f, 424f, 180f, 52f).Amounts("+", new Vector2(196f, 0f)),
        });
        AddButtons(popup.Body, panel, panel.Button_X2Reward);
        return panel;
    }

    /// <summary>
    /// Index 7 is column 2, row 1: x 36 + 2 * 168 = 372 and y 56 + 180 = 236. Five columns end at
    /// 864, which leaves the same margin of 36 on the right of a popup 900 wide.
    /// </summary>
    private static Spot Place(Spot body, int index) =>
        body.At(36f + (index % Columns * CardPitch.X), 56f + (index / Columns * CardPitch.Y), Card.X, Card.Y);

    private static UIRewarElement Item(Spot card, Spot above, string color)
    {
        card.Shape("plate-shaded", Color.Hex(0x3d4178), Slice.All(16f));
        card.Edge(Palette.DullBrass);
        card.Inset(4f).Glow(Palette.Aqua.WithAlpha(0.2f));
        // The rare look is a complete second ground over the plain one, so showing or hiding this
        // one object switches the card. The prize is made after it and stays visible on top.
        var rare = card.Inset();
        rare.Halo(Palette.Amber.WithAlpha(0.8f));
        rare.Shape("plate-shaded", Color.Hex(0x9a4a8c), Slice.All(16f));
        rare.Around(Card.X / 2f, 70f, 150f, 150f).Radiance(Palette.PaleAmber);
        rare.Inset(-1f).Frame(Palette.PaleAmber);

        var view = card.Inset(12f).Prize(captionSize: 26f);
        var capsule = above.At(Align.Center, 0f, 0f, 136f, 136f);
        return card.Owner.Add(new UIRewarElement
        {
            view = view,
            objRare = rare.Owner,
            objCapsule = capsule.Owner,
            imgCup = capsule.Inset().Picture($"ui/prizes#capsule-{color}-cup"),
            imgLid = capsule.Inset().Picture($"ui/prizes#capsule-{color}-lid"),
            burst = above.Inset(-40f).Burst(sparks: 14),
        });
    }

    /// <summary>
    /// The two groups share the foot of the popup, so they are meant to show one at a time: first
    /// the choice, then the lone OK, which starts hidden. Both ways out end in Button_OK. The video
    /// action is a parameter because the two panels name theirs differently. The choice is 204 + 16
    /// + 316 = 536 wide.
    /// </summary>
    private static void AddButtons(Spot body, PayoutPanel panel, Action watchVideo)
    {
        var choice = body.At(Align.Bottom, 0f, -28f, 536f, 64f);
        panel.cgGroup_1 = choice.Group();
        var decline = choice.At(0f, 0f, 204f, 64f).Button("Fight_NoThanks", Tone.Dark, panel.Button_OK).Named("NoThanks");

        // Enter goes on; a video is only ever chosen.
        panel.objButtonNoThanks = decline.On(Control.Confirm, Control.Back).Silent().Owner;
        choice.At(220f, 0f, 316f, 64f).Button("Fight_Double", Tone.Amber, watchVideo, icon: "video").Named("Double").ByChoice();

        var done = body.At(Align.Bottom, 0f, -28f, 260f, 64f);
        panel.cgGroup_2 = done.Group(shown: false);
        done.Inset().Button("OK", Tone.Amber, panel.Button_OK).On(Control.Confirm, Control.Back).Silent();
    }
}
