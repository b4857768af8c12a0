/*
 * Lays out two popups that share one component: the choice between four boosters, and the
 * confirmation with its button to get one. The component sits on the first popup but holds the
 * groups of both, and the buttons of both call its methods. It is therefore created after the
 * popups and before anything is wired to it.
 */
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>The layout of the choice of a booster.</summary>
internal static class BoosterPopup
{
    private const float CardWidth = 168f;
    private const float Gap = 12f;

    /// <summary>
    /// Their order here is their order on the screen, from left to right.
    /// </summary>
    private static readonly (string Term, string Icon, Color Color)[] Boosters =
    [
        ("Fight_Attack", "fist", Palette.Attack),
        ("Fight_Health", "heart", Palette.Health),
        ("Fight_Critical", "critical", Palette.Critical),
        ("Fight_Pierce", "bolt", Palette.Mana),
    ];

    public static void Build(Spot screen)
    {
        var choice = screen.Popup("Boosters", "Fight_BoosterTitle", 772f, 290f);
        var confirm = screen.Popup("BoosterConfirm", "Fight_BoosterTitle", 500f, 330f);
        var popup = choice.Root.Add(new PopupChooseSupport(choice.Root.Require<CanvasGroup>(), confirm.Root.Require<CanvasGroup>()));
        foreach (var (index, (term, icon, color)) in Boosters.Index())
        {
            // Four cards of 168 and three gaps of 12 make 708, and a margin of 32 on either side
            // fills the popup's 772. The cards start at 32, 212, 392 and 572, so a fifth would
            // need a wider popup. Each pops up 0.06 seconds after the one before.
            var card = choice.Body.At(32f + (index * (CardWidth + Gap)), 58f, CardWidth, 200f)
                .Named(term).Popping(delay: index * 0.06f).Tile();
            card.Area(popup.Button_Support);
            Emblem(card.At(Align.Top, 0f, 26f, 104f, 104f), icon, color);
            card.At(8f, 148f, CardWidth - 16f, 32f).Text(term, Styles.Heading);
        }

        Emblem(confirm.Body.At(Align.Top, 0f, 56f, 104f, 104f), "tick", Palette.Aqua);
        confirm.Body.At(30f, 172f, 440f, 56f).Paragraph("Fight_BoosterText");
        confirm.Body.At(Align.Bottom, 0f, -26f, 260f, 62f)
            .Button("Fight_Get", Tone.Amber, popup.Button_Get).Named("Get").On(Control.Confirm);
        confirm.CloseButton(popup.EnablePopup_Support);
    }

    /// <summary>
    /// Drawn from back to front. The negative inset lets the glow reach past the disc.
    /// </summary>
    private static void Emblem(Spot spot, string icon, Color color)
    {
        spot.Inset(-28f).Glow(color.WithAlpha(0.45f));
        spot.Inset().Shape("round-dark");
        spot.Inset(20f).Icon(icon, color);
    }
}
