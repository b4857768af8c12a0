/*
 * Builds the popup shown before a level: enemy counts and rewards in the left column, star
 * missions and boosters in the right. Build creates the frame and booster cards first, then a
 * LevelInforUI whose fields are filled by the small helpers, each of which draws one item and
 * returns just the part the panel has to change. Click areas and buttons come last because they
 * call methods on that panel. Boosters are matched by position throughout, so their order is
 * shared by the cards, icons, marks and click handlers.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The layout of the popup before a level.</summary>
public static class LevelPopup
{
    /// <summary>
    /// The two columns are 366 wide: 34 to 400 and 440 to 806. In a popup of 840 that leaves 34 at
    /// either side and 40 between them.
    /// </summary>
    private const float Left = 34f;
    private const float Right = 440f;
    private const float Column = 366f;
    /// <summary>
    /// A prize tile is 10 narrower than this step. Two tiles and one gap, 178 + 10 + 178, fill the
    /// column's 366 exactly.
    /// </summary>
    private const float PrizeStep = 188f;

    /// <summary>
    /// The position in this table is the number passed to Button_Support and the index into
    /// imgSupports and objUses, so reordering it changes which booster a card stands for.
    /// </summary>
    private static readonly (string Term, string Icon, Color Color)[] Boosters =
    [
        ("Level/BoostAttack", "fist", Palette.Attack),
        ("Level/BoostHealth", "heart", Palette.Health),
        ("Level/BoostMana", "drop", Palette.Mana),
    ];

    public static LevelInforUI Build(Spot layer)
    {
        var popup = layer.Popup("Level", "Level/Title", 840f, 510f);
        var body = popup.Body;
        body.At(Left, 48f, Column, 22f).Section("Level/Enemies");
        body.At(Left, 236f, Column, 22f).Section("Level/Reward");
        body.At(Right, 48f, Column, 22f).Section("Level/Stars");
        body.At(Right, 236f, Column, 22f).Section("Level/Boosters");
        // Cards are 116 wide and 125 apart, starting at 440, 565 and 690; the third ends at 806,
        // the column's right edge. A fourth would not fit.
        Spot[] cards =
            [.. Boosters.Select((booster, index) => body.At(Right + (index * 125f), 266f, 116f, 126f).Named(booster.Term).Tile())];

        // Prize puts its tile at 0, 0 each time; the spacing comes from this line's step.
        var prizes = body.At(Left, 266f, Column, 126f).Lined(PrizeStep);
        // The initializer runs before Add, and in the order written, so it also decides the order
        // in which the widgets are created.
        var panel = popup.Root.Add(new LevelInforUI
        {
            txtTitle = popup.Title,
            txtNumMobs = Count(body, 0, "Level/Mobs", "swords"),
            txtNumElite = Count(body, 1, "Level/Elite", "mask"),
            txtNumBoss = Count(body, 2, "Level/Boss", "crown"),
            txtNumCoin = Prize(prizes, "ui/inline#sprite0", Palette.Coin),
            txtNumGem = Prize(prizes, "ui/inline#sprite1", Palette.Gem),
            objNoReward = NoReward(prizes),
            imgStars = [Mission(body, 0, "Level/Finish"), Mission(body, 1, "Level/Health"), Mission(body, 2, "Level/Time")],
            imgSupports =
                [.. cards.Zip(Boosters, (card, booster) => card.At(Align.Top, 0f, 8f, 52f, 52f).Icon(booster.Icon, booster.Color))],
            objUses = [.. cards.Zip(Boosters, (card, booster) => BoosterCaption(card, booster.Term))],
        });

        // The loop gives each closure its own index. It has to follow the panel's creation,
        // because the handlers call it.
        foreach (var (index, card) in cards.Index())
        {
            card.Area(() => panel.Button_Support(index)).ByChoice();
        }

        body.At(Align.Bottom, 0f, -26f, 320f, 68f)
            .Button("Level/Fight", Tone.Amber, panel.Button_Fight, "swords").On(Control.Confirm).Silent().Deliberate();
        popup.CloseButton(panel.Button_Exit);
        return panel;
    }

    /// <summary>
    /// Wells are 43 high and 49 apart, leaving gaps of 6. Index 2 ends at 219, above the next
    /// headings at 236, so three rows are the limit.
    /// </summary>
    private static Spot Row(Spot body, float x, int index) => body.At(x, 78f + (index * 49f), Column, 43f).Well();

    /// <summary>
    /// The label returned is the one that shows the term, not a separate number beside it.
    /// </summary>
    private static Label Count(Spot body, int index, string term, string icon)
    {
        var row = Row(body, Left, index);
        row.At(Align.Left, 10f, 0f, 32f, 32f).Icon(icon, Palette.Brass);
        return row.At(46f, 0f, Column - 60f, row.Height).Text(term, Styles.Strong, Align.Left);
    }

    /// <summary>
    /// Asks for a strip of one star and returns that star. The calls in Build fix the order in
    /// imgStars: finish, health, time.
    /// </summary>
    private static SceneObject Mission(Spot body, int index, string term)
    {
        var row = Row(body, Right, index);
        row.At(52f, 0f, Column - 64f, row.Height).Text(term, Styles.Body.Sized(16f), Align.Left);
        return row.At(Align.Left, 10f, 0f, 32f, 32f).Stars(count: 1)[0];
    }

    /// <summary>
    /// Returns the amount's label, which has no text until the panel sets it.
    /// </summary>
    private static Label Prize(Spot prizes, string picture, Color color)
    {
        var tile = prizes.At(0f, 0f, PrizeStep - 10f, prizes.Height).Well();
        tile.At(Align.Top, 0f, -6f, 110f, 100f).Glow(color.WithAlpha(0.3f));
        tile.At(Align.Top, 0f, 16f, 58f, 58f).Picture(picture);
        return tile.At(Align.Bottom, 0f, -10f, 160f, 34f).Value(Styles.Strong.Sized(26f).Colored(color));
    }

    /// <summary>
    /// Starts hidden and is as wide as both prize tiles together, since it stands in their place
    /// when there is nothing to win.
    /// </summary>
    private static SceneObject NoReward(Spot prizes)
    {
        var words = prizes.At(0f, 0f, Column, prizes.Height).Named("NoReward").Inactive().Well();
        words.Inset(16f).Paragraph("Level/NoReward", Styles.Strong.Sized(18f).Colored(Palette.Soft));
        return words.Owner;
    }

    /// <summary>Returns the mark that covers the video's price once the booster is taken.</summary>
    private static SceneObject BoosterCaption(Spot card, string term)
    {
        card.At(6f, 60f, 104f, 24f).Text(term, Styles.Strong.Sized(15f));
        card.At(10f, 88f, 96f, 30f).Chip().Inset(2f).Text("Level/Watch", Styles.Strong.Sized(15f));
        // Made after the price chip so that it lies over it; its inner panel has the chip's exact
        // rectangle, 10, 88, 96 by 30. It starts hidden.
        var taken = card.Inset().Inactive();
        taken.Frame(Palette.Aqua);
        taken.At(10f, 88f, 96f, 30f).Panel(Palette.Aqua, Palette.Aqua, corner: 7f).Inset(3f)
            .Text("Level/InUse", Styles.Button.Sized(14f).Colored(Palette.Ink));
        return taken.Owner;
    }
}
