/*
 * Builds one fighter's card from back to front and hands its parts to a RowCellView, which the
 * caller gets back. The look for a chosen card and the one for a fighter in use are layers of
 * their own over the plain card, so a state can be shown by switching objects.
 */
using Morvane.UI;
using Morvane.UI.Character;

namespace Morvane.Authoring;

/// <summary>A fighter's card in the heroes grid, 124 by 154.</summary>
internal static class HeroCard
{
    private const float FootHeight = 27f;

    private static readonly TextStyle NameStyle = Styles.Strong with { Size = 15f, Spacing = 0.5f };

    public static RowCellView Build(Spot card, Action<RowCellView> onSelected)
    {
        // Made first so that it lies behind the portrait. That keeps it out of the chosen layer,
        // and so a Companion ties it to that layer below.
        var glow = card.Inset().Halo(Palette.Amber.WithAlpha(0.85f));
        var portrait = Picture(card);
        var name = Foot(card, Palette.Well, Palette.Ivory);
        var border = card.Inset(-1f).Edge(Palette.DullBrass, corner: 12f);

        var inUse = card.Inset();
        inUse.Inset(-2f).Frame(Palette.Aqua);
        var tag = inUse.At(Align.Bottom, 0f, -26f, 96f, 23f).Panel(Palette.Aqua, Palette.Ink, corner: 6f);
        tag.Inset(3f).Text("Heroes/InUse", Styles.Button.Sized(13f).Colored(Palette.Ink)).Icon = Kit.IconNamed("tick");

        var chosen = card.Inset();
        var chosenName = Foot(chosen, Palette.Amber, Palette.Ink);
        chosen.Inset(-2f).Frame(Palette.PaleAmber);
        chosen.Owner.Add(new Companion(glow.Owner));
        glow.Owner.SetActive(false);

        // Takes the same place as the tag for a fighter in use, so the two would overlap if shown
        // together.
        var price = card.At(Align.Bottom, 0f, -26f, 96f, 25f).Chip();
        var cell = card.Owner.Add(new RowCellView
        {
            imgAva = portrait,
            rank = card.At(-2f, -2f, 28f, 28f).Rank(corner: true),
            txtName = name,
            txtNameChosen = chosenName,
            colorLocked = Palette.Muted,
            txtPrice = price.Inset(4f).Value(Styles.Strong.Sized(14f).Colored(Palette.Coin)),
            colorGems = Palette.Gem,
            imgBoder = border,
            objPrice = price.Owner,
            objLock = card.Around(107f, 18f, 25f, 25f).Icon("lock", Color.Hex(0xc9ccee)).Owner,
            objUse = inUse.Owner,
            objChoose = chosen.Owner,
            objIconNotif = card.Badge(x: -4f, y: 5f),
        });
        // Set after the cell is made, because the click passes the cell itself. Added last, the
        // area lies over the whole card.
        cell.button = card.Area(() => onSelected(cell));
        return cell;
    }

    private static FighterPortrait Picture(Spot card)
    {
        var ground = card.Inset().Picture("ui/stage#card");
        card.Inset().Picture("ui/stage#card-rays");
        // The window ends where the foot begins, 127 high on a card of 154. The picture hangs 2
        // below its edge and is clipped there.
        var window = card.At(0f, 0f, card.Width, card.Height - FootHeight);
        window.Add(new Widget { ClipsChildren = true });
        return card.Owner.Add(new FighterPortrait(ground, window.At(Align.Bottom, 0f, 2f, 120f, 120f).Picture()));
    }

    /// <summary>
    /// Called once for the plain card and once for the chosen layer, so the name has two labels and
    /// both need the text.
    /// </summary>
    private static Label Foot(Spot card, Color fill, Color ink)
    {
        var foot = card.At(Align.Bottom, 0f, 0f, card.Width, FootHeight);
        foot.Picture("ui/stage#card-foot").Color = fill;
        return foot.At(8f, 0f, card.Width - 16f, FootHeight).Value(NameStyle.Colored(ink));
    }
}
