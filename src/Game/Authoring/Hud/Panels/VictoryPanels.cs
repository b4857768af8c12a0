/*
 * Builds the won results of a level and of the tutorial on one shared base. Victory makes the
 * result screen with its wings, stars, heading and rewards, and fills the fields that both panels
 * share. Win then adds the missions, the x2 stamps and three rows of buttons, while Tutorial adds
 * two lesson layouts. The rows lie over one another, as do the lessons, so each starts hidden
 * under a canvas group of its own that is stored in the panel.
 */
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>The layouts of the won results.</summary>
internal static class VictoryPanels
{
    /// <summary>
    /// The button strip starts at 420 - 26 - 62 = 332, which leaves 30 under the reward row that
    /// ends at 208 + 26 + 68 = 302.
    /// </summary>
    private const float CardHeight = 420f;
    private const float PayoutY = 208f;

    /// <summary>
    /// The stars that MissionList returns keep this order, so objMissionsMet[0] belongs to
    /// Level/Finish.
    /// </summary>
    private static readonly (string Term, string Icon)[] Missions =
        [("Level/Finish", "flag"), ("Level/Health", "heart"), ("Level/Time", "clock")];

    public static PanelWin Win(Spot screen)
    {
        var panel = new PanelWin();
        // Must come before the stamps: it sets txtValueGold and txtValueGem, which they are pinned
        // to.
        var result = Victory(screen, panel);
        panel.objMissionsMet = MissionList(result.Card);
        panel.objDoubled = [DoubledStamp(panel.txtValueGold), DoubledStamp(panel.txtValueGem)];

        var offer = Row(result, out panel.cgGroup_1);
        var noThanks = offer.At(0f, 0f, 200f, 62f).Named("Refusal");
        panel.objButtonNoThanks = noThanks.Owner;

        // Enter goes on; a video is only ever chosen.
        noThanks.Inset().Popping().Button("Fight_NoThanks", Tone.Dark, panel.Button_NoThanks).Named("NoThanks")
            .On(Control.Confirm, Control.Back);
        offer.At(216f, 0f, 312f, 62f).Button("Fight_Double", Tone.Amber, panel.Button_RewardVideo, "video").Named("Double").ByChoice();

        var doubled = Row(result, out panel.cgGroup_2);
        doubled.At(Align.Center, 0f, 0f, 260f, 62f).Button("OK", Tone.Amber, panel.Button_OKX2, "tick").On(Control.Confirm, Control.Back);

        var exits = Row(result, out panel.cgGroup_3);
        var map = exits.At(0f, 0f, 150f, 62f);
        map.Button("Fight_Map", Tone.Teal, panel.Button_Map, "map").Named("Map").On(Control.Back);
        panel.objNotif = map.Badge();
        exits.At(162f, 0f, 170f, 62f).Button("Fight_Replay", Tone.Teal, panel.Button_Replay, "restart").Named("Replay").Deliberate();
        panel.btnNext = exits.At(344f, 0f, 184f, 62f)
            .Button("Fight_Next", Tone.Amber, panel.Button_Next, "play").Named("NextLevel").On(Control.Confirm).Deliberate();
        return panel;
    }

    public static PanelTutorialWinLose Tutorial(Spot screen)
    {
        var panel = new PanelTutorialWinLose();
        var result = Victory(screen, panel);
        panel.cgTut_0 = Lesson(result, "Fight_TutorialDone", "Fight_TutorialDoneText", panel.Button_Map);
        panel.cgTut_1 = Lesson(result, titleTerm: null, "Fight_NewAllyText", panel.Button_Home);
        return panel;
    }

    private static ResultScreen Victory(Spot screen, VictoryPanel panel)
    {
        var result = new ResultScreen(screen, panel.GetType().Name, CardHeight, isWin: true);
        result.Title.Term = "Fight_Victory";
        AddWing(result.Crest, side: -1f);
        AddWing(result.Crest, side: 1f);
        panel.skeletonGraphicsStar =
            [Star(result.Front, -112f, -82f, 96f), Star(result.Front, 0f, -108f, 128f), Star(result.Front, 112f, -82f, 96f)];
        panel.localizationLevel = Heading(result.Card, "Fight_Level");

        // Also puts the panel on the screen's root. The gift goes into the returned row, so it
        // becomes one more tile of the same centred line.
        var rewards = result.AddPayout(panel, PayoutY);
        var gift = ResultScreen.RewardTile(rewards, out panel.objCharacter);
        gift.Frame(Palette.Amber).Throbbing(0.4f, 1.2f);
        panel.imgCharacter = gift.At(Align.Left, 4f, 0f, 62f, 62f).FramedPortrait(Palette.Amber);
        gift.At(68f, 12f, 100f, 18f).Text("Fight_NewHero", Styles.Caption.Sized(12f).Colored(Palette.Amber) with { Spacing = 0.5f });
        panel.txtCharacter = gift.At(68f, 30f, 100f, 26f).Value(Styles.Strong);
        return result;
    }

    private static Label Heading(Spot card, string term) =>
        card.At(Align.Top, 0f, 56f, 460f, 32f).Text(term, Styles.Heading.Sized(21f).Colored(Palette.Aqua));

    private static void AddWing(Spot crest, float side)
    {
        // A box of no size makes its own point the mirror axis, and a side of -1 flips the one
        // picture. The right wing spans 130 - 8 = 122 to 374 from the middle, the left one -374 to
        // -122.
        var shoulder = crest.Around(side * 130f, -30f, 0f, 0f);
        shoulder.Owner.LocalScale = new Vector2(side, 1f);
        shoulder.Inset().Popping(delay: 0.15f, fromRotation: 50f, seconds: 0.5f).Inset().Pulsing(0.015f, 2.6f).At(-8f, -176f, 252f, 228f)
            .Picture("ui/fight#wing");
    }

    private static SceneObject Star(Spot front, float x, float y, float size)
    {
        // The tilt and the spark's throb both follow x: at -112, 0 and 112 the tilt is -14, 0 and
        // 14, and 1.3 becomes 1.076, 1.3 and 1.524, so the three sparks do not beat alike.
        var place = front.Around(x, y, size, size).Rotated(x / 8f);
        place.Inset().Popping(delay: 0.25f).Picture("ui/marks#star-empty");
        // Lies over the empty star, so activating the returned object lights it.
        var lit = place.Inset().Named("Star").Inactive();
        lit.Inset(-size / 2f).Popping(delay: 0.15f).Glow(Palette.PaleAmber.WithAlpha(0.55f));
        lit.Inset().Stamping(fromRotation: -60f).Picture("ui/marks#star");
        lit.Around(size * 0.7f, size * 0.3f, size * 0.4f, size * 0.4f).Popping(delay: 0.2f, fromRotation: 120f)
            .Shape("spark").Throbbing(0f, 1.3f + (x / 500f));
        return lit.Owner;
    }

    /// <summary>
    /// The spread runs the Select at once, and each pass builds a row and yields its inactive star.
    /// The tops are 94, 129 and 164, so the last row ends at 196, above the rewards at 208.
    /// </summary>
    private static SceneObject[] MissionList(Spot card) =>
    [
        .. Missions.Select((mission, index) =>
        {
            var row = card.At(Align.Top, 0f, 94f + (index * 35f), ResultScreen.CardWidth - 72f, 32f)
                .Sliding(-24f, 0f, delay: 0.3f + (index * 0.07f));
            row.Plate(Palette.Well, corner: 7f);
            row.At(Align.Left, 10f, 0f, 24f, 24f).Icon(mission.Icon, Palette.Brass);
            row.At(44f, 0f, 420f, 31f).Text(mission.Term, Styles.Body.Sized(16f), Align.Left);
            var socket = row.At(Align.Right, -10f, 0f, 26f, 26f);
            socket.Picture("ui/marks#star-empty");
            return socket.Inset().Inactive().Stamping().Picture("ui/marks#star").Owner;
        }),
    ];

    /// <summary>
    /// Hangs over the label's top right corner, inactive at first. The dark burst is 50 wide and
    /// the red one 44, which leaves a rim of 3.
    /// </summary>
    private static SceneObject DoubledStamp(Label amount)
    {
        var stamp = amount.Spot().At(Align.TopRight, 16f, -20f, 46f, 46f).Rotated(12f).Inactive().Stamping();
        stamp.Inset(-2f).Shape("burst", Palette.Ink);
        stamp.Inset(1f).Shape("burst", Palette.Danger);
        stamp.Inset().Value(Styles.Strong.Sized(18f).Colored(Color.White), text: "x2");
        return stamp.Owner;
    }

    private static Spot Row(ResultScreen result, out CanvasGroup group)
    {
        var row = result.ButtonRow();
        group = row.Group(shown: false);
        return row.Inset().Sliding(0f, 14f);
    }

    /// <summary>
    /// Lays a layer of its own over the card, so its group hides heading, text and button together.
    /// A null titleTerm leaves the heading out. The text box ends at 96 + 98 = 194, above the
    /// rewards.
    /// </summary>
    private static CanvasGroup Lesson(ResultScreen result, string? titleTerm, string textTerm, Action goOn)
    {
        var layout = result.Card.Inset();
        if (titleTerm is not null)
        {
            Heading(layout, titleTerm);
        }

        layout.At(Align.Top, 0f, 96f, ResultScreen.CardWidth - 72f, 98f).Well().Inset(14f).Paragraph(textTerm);
        layout.At(Align.Bottom, 0f, -26f, 280f, 62f)
            .Button("Fight_Continue", Tone.Amber, goOn, "play").Named("Continue").On(Control.Confirm, Control.Back);
        return layout.Group(shown: false);
    }
}
