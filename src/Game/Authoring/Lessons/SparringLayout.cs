/*
 * Lays out the two screens that come before the sparring, each on a root that the caller supplies
 * and gets back as a scene object to switch on. The briefing card sets out one tile for each entry
 * of the controls table and ends in a ready button that calls the given action. The versus banner
 * only shows the two fighters and takes no input.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>What leads into the sparring: the card of the other controls, and the banner that calls the two fighters.</summary>
internal static class SparringLayout
{
    /// <summary>
    /// Three tiles of 296 with two gaps of 12 make 912, just the card's 968 less a margin of 28 on
    /// either side. Change one of these and the others must follow.
    /// </summary>
    private const int Columns = 3;
    private const float TileWidth = 296f;
    private const float TileHeight = 112f;
    private const float Gap = 12f;

    // The key that fired the ultimate, or went through the last text, must not close the card unread.
    private const float SecondsToButton = 0.8f;

    /// <summary>
    /// Fills the grid row by row. The control's name also picks the tile's texts, so a new entry
    /// needs its own terms. A seventh would open a third row from 382 to 494, over the button and
    /// past the card's 490.
    /// </summary>
    private static readonly (Control Key, string Icon, Tone Tone)[] Controls =
    [
        (Control.Defense, "guard", Tone.Dark),
        (Control.PowerUp, "charge", Tone.Dark),
        (Control.Dash, "dash", Tone.Dark),
        (Control.AnotherSkill, "skill", Tone.Teal),
        (Control.TranformMode, "mask", Tone.Amber),
        (Control.AutoDamage, "swords", Tone.Dark),
    ];

    public static SceneObject Briefing(Spot root, Action onReady)
    {
        root.Inset().Sliding(0f, 0f).Fill(Palette.Ink.WithAlpha(0.55f));
        var card = root.At(Align.Center, 0f, 10f, 968f, 490f).Popping().Card();
        card.At(28f, 24f, 96f, 96f).PortraitOf(LessonParts.Teacher);
        card.At(140f, 26f, 400f, 30f)
            .Value(Styles.Title.Sized(24f).Colored(Palette.Aqua), Align.Left, FighterLooks.NameOf(LessonParts.Teacher));
        card.At(140f, 56f, 800f, 64f).Paragraph("Lesson/Briefing", Styles.Body.Sized(21f).Colored(Palette.Ivory), Align.TopLeft);
        foreach (var (index, (key, icon, tone)) in Controls.Index())
        {
            // Index 4 gives row 1, column 1, and so a tile at 336, 258. The tiles pop in turn from
            // 0.2 to 0.55 seconds, all before the button.
            var (row, column) = Math.DivRem(index, Columns);
            var tile = card.At(28f + (column * (TileWidth + Gap)), 134f + (row * (TileHeight + Gap)), TileWidth, TileHeight);
            Explain(tile.Popping(delay: 0.2f + (index * 0.07f)).Tile(), key, icon, tone);
        }

        // Room below the button for its key cap.
        var ready = card.At(Align.Bottom, 0f, -44f, 300f, 60f).Popping(SecondsToButton).Inset();
        var button = ready.Button("Lesson/Ready", Tone.Amber, onReady, "swords").On(Control.Confirm).WithKeyCap();
        // Sits on the root, so the wait starts again whenever the card is shown.
        root.Owner.Add(new LateButton(button));
        return root.Owner;
    }

    public static SceneObject Versus(Spot root)
    {
        var band = root.At(Align.Top, 0f, 130f, 1000f, 150f).Unfolding(sideways: true).Band(Palette.Ink.WithAlpha(0.86f), Palette.Amber);
        band.At(Align.Center, 0f, 0f, 420f, 146f).Glow(Palette.Amber.WithAlpha(0.25f));
        band.At(Align.Top, 0f, 12f, 260f, 28f).Text("Lesson/Sparring", Styles.Heading.Sized(22f).Colored(Palette.Aqua));
        // Stamped at 0.5 seconds, after the portraits have begun to slide at 0.15.
        band.At(Align.Center, 0f, 16f, 260f, 90f).Stamping(delay: 0.5f, fromRotation: -12f)
            .Text("Lesson/Versus", Styles.Shout.Sized(76f).Colored(Palette.Amber).Outlined(5f));
        // The side's sign mirrors both place and slide: -1 gives -230 and -420, 1 gives 230 and
        // 420.
        foreach (var (fighter, side) in new[] { (CharacterName.Torvin, -1f), (LessonParts.Teacher, 1f) })
        {
            var corner = band.At(Align.Center, 230f * side, -6f, 140f, 140f).Sliding(420f * side, 0f, delay: 0.15f);
            corner.Inset().PortraitOf(fighter);
            corner.At(Align.Bottom, 0f, 22f, 200f, 36f).Value(Styles.Shout.Sized(28f).Outlined(3f), text: FighterLooks.NameOf(fighter));
        }

        return root.Owner;
    }

    private static void Explain(Spot tile, Control key, string icon, Tone tone)
    {
        var face = tile.At(12f, 14f, 70f, 70f);
        // The tone's name in lower case picks the shape, as in "round-amber", so a tone used in
        // the table needs a shape of that name.
        face.Shape($"round-{tone.ToString().ToLowerInvariant()}");
        face.At(Align.Center, 0f, -2f, 45f, 45f).Icon(icon, tone == Tone.Amber ? Palette.Ink : Palette.Ivory);
        face.At(Align.Bottom, 0f, 14f, 26f, 24f).KeyCap(key);
        tile.At(94f, 10f, 192f, 26f).Text($"Lesson/{key}", Styles.Heading.Colored(Palette.PaleAmber) with { Spacing = 1f }, Align.Left);
        tile.At(94f, 38f, 192f, 66f).Paragraph($"Lesson/{key}/About", Styles.Body.Sized(15f) with { LineHeight = 1.3f }, Align.TopLeft);
    }

    private sealed class LateButton(Button button) : Component
    {
        protected override void OnEnable()
        {
            button.Interactable = false;
            // Unscaled, so that the button opens on time even if game time is slowed or stopped.
            // The wait equals the delay of the button's pop.
            Owner.DelayedCall(SecondsToButton, () => button.Interactable = true).Unscaled();
        }
    }
}
