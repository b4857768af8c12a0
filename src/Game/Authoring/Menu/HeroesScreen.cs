/*
 * Lays out the heroes screen and wires it to a single UICharacterController, which is both the
 * receiver of clicks and the holder of references to what has been built. Build makes the page,
 * stage and hint line, then has BuildGrid and BuildDetails fill in the rest of the controller's
 * fields. Taps travel back through callbacks: a card calls CellViewSelected, the form switch calls
 * Button_Changeform and the unlock button calls Button_Buy. The controller must exist before
 * either panel is built, since those callbacks are bound to it.
 */
using Morvane.UI;
using Morvane.UI.Character;

namespace Morvane.Authoring;

/// <summary>The heroes screen: the fighter on its pedestal, its details, and the grid of masks.</summary>
internal static class HeroesScreen
{
    /// <summary>
    /// A card is 154 high and starts 5 down its row, so 164 leaves 5 above and below it.
    /// </summary>
    private const float RowHeight = 164f;
    /// <summary>
    /// Distance from one card's left edge to the next: cards are 124 wide, which leaves a gap of
    /// 11. Column 0 starts at 15, column 1 at 150.
    /// </summary>
    private const float CardPitch = 135f;

    public static void Build(MenuParts menu)
    {
        var page = menu.Screens.Page("Heroes");
        // The controller is added to the page, passed through the heroes tab's Attach, and the
        // result is kept both in the shell and here.
        var heroes = menu.Shell.uiCharacterController = menu.Tabs.Heroes.Attach(page.Root.Add(new UICharacterController()));
        heroes.strTitle = "Heroes";
        heroes.objNotif = menu.Tabs.Heroes.Badge;
        heroes.skeletonGraphics = page.Body.Stage(
            x: 214f, floor: 548f, figureHeight: 430f, roomWidth: 416f, sigil: Color.Hex(0x8fe6dc, 0.33f), glow: 0.45f);
        page.Body.At(30f, 120f, 370f, 440f).Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 12));

        var hint = page.Body.At(24f, 590f, 380f, 46f).Panel(corner: 10f);
        heroes.objHint = hint.Owner;
        heroes.txtHint = hint.At(10f, 2f, 360f, 42f).Paragraph(null, Styles.Body.Sized(14f));

        // The grid first, so that the focus starts on a card.
        BuildGrid(page.Body.At(696f, 84f, 568f, 548f).Panel(), heroes);
        BuildDetails(page.Body.At(428f, 84f, 252f, 548f).Panel(), heroes);
    }

    /// <summary>
    /// One list entry is a whole row of cards, not one mask. The factory builds numberOfCellsPerRow
    /// cards and wraps them in one CellView, so a change to that constant must still fit the list's
    /// width of 558.
    /// </summary>
    private static void BuildGrid(Spot panel, UICharacterController heroes)
    {
        panel.At(20f, 12f, 400f, 26f).Section("Heroes/Masks", Styles.Heading);
        heroes.txtOwned = panel.At(Align.TopRight, -20f, 12f, 120f, 26f).Text("Heroes/Owned", Styles.Note, Align.Right);
        heroes.scroller = panel.At(4f, 40f, 558f, 500f).List(RowHeight, row => row.Owner.Add(new CellView(
        [
            .. Enumerable.Range(0, UICharacterController.numberOfCellsPerRow)
                .Select(column => HeroCard.Build(row.At(15f + (column * CardPitch), 5f, 124f, 154f), heroes.CellViewSelected)),
        ])));
        heroes.scroller.Padding = 4f;
    }

    private static void BuildDetails(Spot panel, UICharacterController heroes)
    {
        // Name, epithet and the stat values are built without a term, because their text belongs
        // to the fighter shown; the controller gets the labels to fill them.
        heroes.txtName = panel.At(19f, 12f, 160f, 42f).Value(Styles.Title with { Size = 35f, Spacing = 0.5f }, Align.Left);
        heroes.txtEpithet = panel.At(21f, 53f, 158f, 20f).Value(Styles.Note, Align.Left);
        heroes.rank = panel.Around(212f, 39f, 60f, 60f).Rank();
        panel.Around(212f, 78f, 64f, 14f).Text("Heroes/Rank", Styles.Caption.Sized(11f));

        panel.At(20f, 93f, 212f, 18f).Section("Heroes/Stats");
        heroes.txtAtk = Stat(panel, 0, "Heroes/Attack", "fist", Palette.Attack);
        heroes.txtHp = Stat(panel, 1, "Heroes/Health", "heart", Palette.Health);
        heroes.txtCrit = Stat(panel, 2, "Heroes/Critical", "critical", Palette.Critical);
        heroes.txtMp = Stat(panel, 3, "Heroes/Mana", "drop", Palette.Mana);

        panel.At(20f, 334f, 212f, 18f).Section("Heroes/Form");
        BuildFormSwitch(panel.At(19f, 359f, 214f, 94f).Named("Form").Well(), heroes);

        // The "in use" plate and the unlock button take up almost the same rectangle, so they are
        // alternatives: the controller holds both, as objUse and btnBuy, and showing them together
        // would stack them.
        var inUse = panel.At(19f, 471f, 214f, 58f).Panel(Palette.Teal.WithAlpha(0.14f), Palette.Aqua, corner: 12f);
        inUse.Inset(10f).Text("Heroes/InUse", Styles.Button.Colored(Palette.Aqua)).Icon = Kit.IconNamed("tick");
        heroes.objUse = inUse.Owner;
        // The button has no term of its own; its label is handed over as txtBuy so that the
        // controller can write on it.
        heroes.btnBuy = panel.At(18f, 470f, 216f, 61f).Named("Unlock").Button(null, Tone.Amber, heroes.Button_Buy).ByChoice();
        heroes.txtBuy = heroes.btnBuy.Label();
        heroes.txtBuy.Style = heroes.txtBuy.Style.Sized(20f);
    }

    /// <summary>
    /// Builds one stat line and returns the StatRow that ties its number to its bar. Rows are 52
    /// apart from 120 down: index 3 starts at 276 and ends at 316, just above the form heading at
    /// 334, so a fifth row would run into it.
    /// </summary>
    private static StatRow Stat(Spot panel, int index, string term, string icon, Color color)
    {
        var row = panel.At(20f, 120f + (index * 52f), 212f, 40f);
        var tile = row.At(-1f, -1f, 42f, 42f);
        tile.Plate(Palette.Tile, corner: 8f);
        tile.Inset(4f).Icon(icon, color);
        row.At(52f, 2f, 94f, 22f).Text(term, Styles.Body.Sized(15f), Align.Left);
        var value = row.At(146f, 0f, 66f, 24f).Value(Styles.Strong.Sized(21f), Align.Right);
        return row.Owner.Add(new StatRow(value, row.At(50f, 26f, 164f, 12f).Bar(color)));
    }

    private static void BuildFormSwitch(Spot well, UICharacterController heroes)
    {
        // One click area covers the whole well, so a tap on either half calls the same method and
        // does not pick that half.
        heroes.btnChangeform = well.Area(heroes.Button_Changeform);
        heroes.btnChangeform.GreysWhenDisabled = false;
        // The halves meet at 107: the left runs from 4 to 107, the right from 107 to 210. Index 0
        // is the normal form and index 1 the woken one, and objFormMarks and imgForms keep that
        // order.
        Spot[] halves = [well.At(4f, 4f, 103f, 86f), well.At(107f, 4f, 103f, 86f)];
        heroes.objFormMarks = [.. halves.Select(half => half.Inset().Panel(Color.Hex(0x1a6b73), Color.Hex(0x5fe0d4), corner: 8f).Owner)];
        halves[1].Around(51f, 33f, 92f, 80f).Glow(Palette.Amber.WithAlpha(0.4f));
        heroes.imgForms = [.. halves.Select(half => half.Around(51f, 33f, 62f, 62f).Picture())];
        halves[0].At(4f, 64f, 95f, 20f).Text("Heroes/Normal", Styles.Strong.Sized(15f));
        halves[1].At(4f, 64f, 95f, 20f).Text("Heroes/Woken", Styles.Strong.Sized(15f));
        heroes.objFormArrow = well.Around(107f, 38f, 24f, 24f).Icon("next", Palette.Brass).Owner;
    }
}
