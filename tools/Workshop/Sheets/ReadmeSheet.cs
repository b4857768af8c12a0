/*
 * Drives a game to a save with progress, photographs the home, heroes and map screens, then lays a
 * page of fighters over the open menu and photographs that too. Advance has to run first, since
 * the later screens show the progress it saves. Advance and LayOutRoster reach the running game
 * through the static ObjectPooling, so they work only after the driver has started it.
 */
using Morvane.Authoring;
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Workshop;

/// <summary>The README's pictures of the roster and of the menus, for a player who is well into the story.</summary>
internal sealed class ReadmeSheet() : Sheet("readme")
{
    /// <summary>
    /// The title takes the first cell, so a list of n fighters fills n + 1 cells, six to a row.
    /// </summary>
    private const int Columns = 6;
    private const int RosterHeight = 1080;
    private const int LevelsWon = 11;
    private const int FightersOwned = 7;
    private const float Settle = 1.5f;

    private static readonly Color Card = Color.Hex(0x434875);
    /// <summary>
    /// A quarter of the view's height gives 24 cells: the title and 23 fighters fit before a card
    /// falls below the view.
    /// </summary>
    private static readonly Vector2 Cell = new(View.Width / Columns, View.Height / 4f);

    public override void Render(SheetJob job)
    {
        using var game = new Driver(job.Options);
        Advance(game);
        Shoot("home");
        game.Click("Tab/Heroes");
        game.Click("Form");
        Shoot("heroes");
        game.Click("Tab/Home");
        ObjectPooling.MainMenu!.OpenUIMode();
        game.Click("Mode/OpenMap");
        Shoot("map");

        LayOutRoster();
        // Set only now, so that the three pictures before it keep the height the capture came
        // with.
        job.Capture.Height = RosterHeight;
        Shoot("roster");

        void Shoot(string name)
        {
            // Both points have negative coordinates, outside the view, so that no button is
            // pictured under the pointer.
            game.PointAt(-Vector2.One);
            game.PointAt(-View.Bounds.Size);
            game.Run(Settle);
            job.Save(name, job.Capture.Shoot(game.World));
        }
    }

    private static void Advance(Driver game)
    {
        game.SkipToMenu();
        var hub = ObjectPooling.THIS;
        // SetDataLevel takes no level number, so the loop counts in the hub's own levelSelect.
        for (hub.levelSelect = 0; hub.levelSelect < LevelsWon; hub.levelSelect++)
        {
            // Of levels 0 to 10, only 3 and 7 fail this test and get 2 with one false flag; the
            // others get 3 with all flags true.
            var isFlawless = hub.levelSelect % 4 != 3;
            hub.SetDataLevel(isFlawless ? 3 : 2, [true, isFlawless, true]);
        }

        foreach (var entry in hub.listElementDataCharacter.Take(FightersOwned))
        {
            entry.unlockType = UnlockType.None;
        }

        (hub.m_UserEmpty.coins, hub.m_UserEmpty.gems) = (3420, 46);
        // Progress must be saved before the restart, which brings up a menu that starts from it.
        hub.SaveCollectionData();
        game.Restart();
        game.SkipToMenu();
    }

    private static void LayOutRoster()
    {
        var root = new SceneObject("Roster");
        var page = Kit.Canvas(root, "Page", 2 * DrawOrder.Interface);
        page.Inset().Fill(Palette.Well);
        var title = CardAt(page, 0);
        title.At(0f, 46f, title.Width, 50f).Value(Styles.Shout.Sized(36f).Colored(Palette.Amber), text: "Tavrosk");
        title.At(0f, 94f, title.Width, 24f).Value(Styles.Caption, text: "Asleep and awake");
        foreach (var (index, entry) in ObjectPooling.THIS.listElementDataCharacter.Index())
        {
            var card = CardAt(page, index + 1).Panel(Card, Palette.DullBrass, corner: 10f);
            Stand(card, entry.normalFormName, -44f);
            Stand(card, entry.name, 48f);
            card.At(Align.Bottom, 0f, -3f, card.Width, 22f)
                .Value(Styles.Heading.Sized(14f), text: FighterLooks.NameOf(entry.normalFormName));
        }

        root.SetActive(true);
    }

    /// <summary>
    /// Integer division picks the row: place 8 lands in column 2 of row 1. The inset of 3 on each
    /// side leaves 6 between neighbouring cards.
    /// </summary>
    private static Spot CardAt(Spot page, int place) =>
        page.At(place % Columns * Cell.X, place / Columns * Cell.Y, Cell.X, Cell.Y).Inset(3f);

    private static void Stand(Spot card, CharacterName form, float x) =>
        card.At(Align.Bottom, x, -29f, 100f, 112f).Add(new SkeletonGraphic { Room = new Vector2(118f, 140f) }).SetSkin(form.ToString());
}
