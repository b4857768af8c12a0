/*
 * Offers the saved games as a popup list and hands back a single answer through callbacks. Open
 * cuts the list to MostShown and calls Build, which lays out the rows, shows the popup and only
 * then activates the root. Choosing a row, creating, closing and a confirmed deletion go through
 * Answer, which destroys the root before it calls back. Confirm lays a second popup on the same
 * layer, and backing out of that one leaves the list standing.
 */
namespace Morvane.Authoring;

/// <summary>The screen on which a saved game is chosen, created or deleted. It is built for one answer and gone after it.</summary>
public sealed class SavedGamesScreen
{
    private const float Width = 760f;
    private const float Margin = 28f;
    private const float Head = 52f;
    private const float RowHeight = 104f;
    private const float RowStep = RowHeight + 10f;
    private const float Foot = 78f;

    /// <summary>How a description begins in the file, whatever the language.</summary>
    private const string SavedAt = "Saved Game at";

    private readonly SceneObject root = ServiceLayer.NewRoot("Saved games");
    private readonly Spot layer;

    /// <summary>
    /// Ten above the ads and cloud overlays, ten below the trailer, and well under the toasts.
    /// </summary>
    private SavedGamesScreen() => layer = Kit.Canvas(root, "Screen", ServiceLayer.OverlayOrder + 10);

    /// <param name="choice">What is offered.</param>
    /// <param name="games">The latest first.</param>
    /// <param name="chosen">Given a game, one without a name to be created, or null when the player backs out.</param>
    /// <param name="delete">Called instead, for a game that the player wants gone.</param>
    public static void Open(SavedGameChoice choice, IReadOnlyList<SavedGame> games, Action<SavedGame?> chosen, Action<SavedGame> delete) =>
        new SavedGamesScreen().Build(choice, [.. games.Take(choice.MostShown)], chosen, delete);

    /// <summary>
    /// The PNG is wrapped in an SVG whose box matches the cover. The encoding happens inside the
    /// lambda, so only when the sprite's source is asked for. SVG's default fitting centres a
    /// picture of other proportions and leaves bars instead of stretching it.
    /// </summary>
    private static Sprite CoverOf(byte[] png) => new(
        "cover",
        new Rect(0f, 0f, 160f, 90f),
        () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 90">
              <image width="160" height="90" href="data:image/png;base64,{Convert.ToBase64String(png)}"/>
            </svg>
            """);

    private static void DressRow(Spot row, SavedGame game)
    {
        var cover = row.At(Align.Left, 9f, 0f, 160f, 90f);
        cover.Fill(Palette.Well);
        // Drawn first, so that it shows where there is no cover and lies under the picture where
        // there is one.
        cover.At(Align.Center, 0f, 0f, 44f, 44f).Icon("cloud", Palette.Seam);
        if (game.Cover is { } png)
        {
            cover.Inset().Add(new Image(CoverOf(png)));
        }

        cover.Inset(-1f).Edge(Palette.DullBrass, corner: 3f);
        // An empty description wins over the name: even "Autosaved" counts as unreadable then. The
        // name must match exactly, case included.
        var kind = game.Description is "" ? "cloud/unreadable" : game.FileName == "Autosaved" ? "cloud/automatic" : "cloud/by-hand";
        row.At(188f, 20f, row.Width - 204f, 30f).Text(kind, Styles.Strong.Sized(22f), Align.Left);

        // The date is in the format of whichever machine saved it, with spaces and letters that the font may lack.
        var description = string.Concat(game.Description.Select(letter => char.IsAscii(letter) ? letter : ' '));
        // Must come after the letters are filtered, or the accented or non-Latin letters of the
        // translated phrase would turn into spaces too.
        description = description.Replace(SavedAt, row.Owner.World.Localization["cloud/saved-at"], StringComparison.Ordinal);
        row.At(188f, 54f, row.Width - 204f, 26f).Value(Styles.Body.Sized(16f), Align.Left, description is "" ? game.FileName : description);
    }

    private void Build(SavedGameChoice choice, List<SavedGame> games, Action<SavedGame?> chosen, Action<SavedGame> delete)
    {
        // The list is already cut to MostShown, so a full list hides the button: with 3 allowed
        // and 3 games there is no room for a new one.
        var canCreate = choice.CanCreate && games.Count < choice.MostShown;
        // An empty list keeps 1.6 steps, 182.4 pixels, for the notice. Three games take 342, and
        // with the button the popup is 52 + 342 + 78 + 18 = 490 high.
        var listHeight = games.Count == 0 ? 1.6f * RowStep : games.Count * RowStep;
        var popup = layer.Popup("Saved games", choice.Title, Width, Head + listHeight + (canCreate ? Foot : 0f) + 18f);
        foreach (var (index, game) in games.Index())
        {
            var line = popup.Body.At(Margin, Head + (index * RowStep), Width - (2f * Margin), RowHeight);
            // The 68 pixels are the bin's 56 and a gap of 12. The bin hangs on the line and not on
            // the row, whose whole area answers with the game.
            var row = line.At(0f, 0f, line.Width - (choice.CanDelete ? 68f : 0f), RowHeight).Named(game.FileName).Tile();
            row.Area(() => Answer(() => chosen(game)));
            DressRow(row, game);
            if (choice.CanDelete)
            {
                line.At(Align.Right, 0f, 0f, 56f, 56f)
                    .IconButton("bin", Tone.Dark, () => Confirm(() => delete(game)))
                    .Named($"Delete {game.FileName}");
            }
        }

        if (games.Count == 0)
        {
            var hollow = popup.Body.At(Margin, Head, Width - (2f * Margin), listHeight - 10f).Well();
            hollow.At(Align.Center, 0f, -24f, 72f, 72f).Icon("cloud", Palette.Seam);
            hollow.At(Align.Center, 0f, 38f, 600f, 30f).Text("cloud/none", Styles.Body.Colored(Palette.Muted));
        }

        if (canCreate)
        {
            // The game with an empty name is how the caller is asked to create one.
            popup.Body.At(Align.Bottom, 0f, -26f, 320f, 58f)
                .Button("cloud/new", Tone.Amber, () => Answer(() => chosen(new SavedGame(""))), "plus");
        }

        popup.CloseButton(() => Answer(() => chosen(null)));
        popup.Root.Require<CanvasGroup>().Show();
        root.SetActive(true);
    }

    private void Confirm(Action delete)
    {
        var popup = layer.Popup("Delete", "cloud/delete", 520f, 230f);
        popup.Body.At(40f, 52f, 440f, 70f).Paragraph("cloud/delete/body");
        // Both keys are bound to "No", so pressing confirm again after opening this popup keeps
        // the game. "Yes" gets no key here.
        popup.Body.At(Align.Bottom, -104f, -28f, 190f, 58f).Button("No", Tone.Teal, popup.Root.Destroy).On(Control.Confirm, Control.Back);
        popup.Body.At(Align.Bottom, 104f, -28f, 190f, 58f).Button("Yes", Tone.Red, () => Answer(delete));
        popup.Root.Require<CanvasGroup>().Show();
    }

    /// <summary>
    /// The screen goes first, so the callback may open another without this one lying over it. That
    /// holds for a deletion too: whoever wants the list back has to call Open again.
    /// </summary>
    private void Answer(Action answer)
    {
        root.Destroy();
        answer();
    }
}
