/*
 * Builds the store screen with its one tab, the gifts. Build makes the UIStoreManager and the
 * StoreGiftController, then a scrolling list whose rows hold two cards each. Card creates the
 * widgets of one offer and wraps them in a RowCellView, leaving texts, picture and ground colour
 * to be filled in through it. A click on a card's button reaches the gift controller with that
 * card's cell.
 */
using Morvane.UI.Store;

namespace Morvane.Authoring;

/// <summary>The store: its gift tab, with a tall card for each offer.</summary>
internal static class StoreScreen
{
    /// <summary>
    /// One row nearly fills the page, which is 468 high, and a card of 444 leaves 20 between rows.
    /// </summary>
    private const float RowHeight = 464f;
    private const float CardWidth = 440f;
    private const float CardGap = 28f;

    public static void Build(MenuParts menu)
    {
        var page = menu.Screens.Page("Store");
        var store = menu.Shell.uIStoreManager = menu.Tabs.Store.Attach(page.Root.Add(new UIStoreManager { strTitle = "Store" }));
        page.Body.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 24));
        var panel = page.Body.At(Align.Top, 0f, 84f, 968f, 548f).Panel();

        var giftPage = panel.At(10f, 72f, 948f, RowHeight + 4f);
        giftPage.Group();
        var gifts = giftPage.Owner.Add(new StoreGiftController());
        // The cards are centred half a pitch to either side, at -234 and 234, so they leave the
        // gap of 28 between them and span 908 of the 948 available. The controller must exist
        // before the list, because the row factory captures it.
        gifts.scroller = giftPage.Inset().List(RowHeight, row => row.Owner.Add(new CellView(
        [
            Card(row.At(Align.Center, -(CardWidth + CardGap) / 2f, 0f, CardWidth, 444f), gifts),
            Card(row.At(Align.Center, (CardWidth + CardGap) / 2f, 0f, CardWidth, 444f), gifts),
        ])));
        gifts.buttonChil = panel.At(30f, 20f, 190f, 46f).Tab("Store/Gifts", () => store.StoreSelected(gifts), icon: "gift").Last();
        panel.At(244f, 20f, 694f, 46f).Text("Store/Note", Styles.Body.Sized(16f).Colored(Palette.Muted), Align.Right);
        // The tab button passes the same gifts object that is listed here, so a further tab needs
        // both a button and an entry in this array.
        store.arrStoreBases = [gifts];
    }

    private static RowCellView Card(Spot card, StoreGiftController gifts)
    {
        // Kept as an image because its colour belongs to the offer: the cell gets it together with
        // the two ground colours. The rays and glow above it are translucent white, which suits
        // either.
        var ground = card.Shape("plate-shaded", slice: Slice.All(16f));
        card.Edge(Palette.Brass);
        card.Around(CardWidth / 2f, 180f, 340f, 340f).Rays(Color.White.WithAlpha(0.3f));
        card.Around(CardWidth / 2f, 180f, 360f, 300f).Glow(Color.White.WithAlpha(0.22f));
        var picture = card.Around(CardWidth / 2f, 176f, 280f, 226f).Bobbing(0f, 4f, seconds: 3.2f).Picture();

        // Starts at -6, so the ribbon sticks out past the card's left edge.
        var most = card.At(-6f, 62f, 136f, 28f).Panel(Palette.Danger, Palette.Ink, corner: 7f);
        most.Inset(8f).Text("Store/Popular", Styles.Button.Sized(14f).Colored(Color.White));
        var bonus = card.Around(CardWidth - 62f, 104f, 96f, 96f).Rotated(12f).Pulsing(0.04f, seconds: 1.6f);
        // Two bursts, the amber one 3 smaller on each side, make an ink outline.
        bonus.Shape("burst", Palette.Ink);
        bonus.Inset(3f).Shape("burst", Palette.Amber);

        // Made without an action, since the handler needs the cell and the cell needs this button;
        // the click is connected once both exist.
        var buy = card.At(Align.Bottom, 0f, -20f, 300f, 62f).Button("Watch Video", Tone.Amber).ByChoice();
        var cell = card.Owner.Add(new RowCellView
        {
            btnBuy = buy,
            txtName = card.At(20f, 14f, CardWidth - 40f, 40f).Value(Styles.Title.Sized(28f).Outlined(2.5f)),
            txtButtonPrice = buy.Label(),
            txtValue = card.At(20f, 296f, CardWidth - 40f, 56f).Value(Styles.Shout.Sized(44f)),
            txtBonus = bonus.Inset(14f).Paragraph("Store/Bonus", Styles.Button.Colored(Palette.Ink) with { LineHeight = 1.1f }),
            objBonus = bonus.Owner,
            objMost = most.Owner,
            imgAva = picture,
            imgBackground = ground,
            sprAds = Kit.IconNamed("video"),
            backgrounds = [Color.Hex(0x7d3f72), Color.Hex(0x1f6f8e)],
        });
        buy.Clicked += () => gifts.CellViewSelected(cell);
        return cell;
    }
}
