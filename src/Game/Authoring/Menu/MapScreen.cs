/*
 * Lays out the campaign map: the land, the trail with its level nodes, the pin, the star chest and
 * the strip of campaign tiles. Build collects these parts in a MiniMapScroller, which also
 * receives the map data from LoadMaps, and puts a ModeStoryLevelController on the same page. Nodes
 * and pin are built at the origin, since their places depend on the campaign's path. Creation
 * order matters, because later widgets lie over earlier ones and the tiles and arrows need the
 * scroller to exist.
 */
using Morvane.Data;
using Morvane.UI;
using Morvane.UI.SelectMode;

namespace Morvane.Authoring;

/// <summary>The campaign map's layout.</summary>
public static class MapScreen
{
    /// <summary>All five campaigns fit between the two arrows.</summary>
    private const float TileWidth = 229f;

    public static ModeStoryLevelController Build(Spot layer, MainMenuCanvas menu)
    {
        var page = layer.Page("Map");
        // Both pictures fill the same area, with the second over the first.
        var land = page.Body.At(0f, 64f, View.Width, 656f);
        var (imgBg1, imgBg2) = (land.Picture(), land.Inset().Picture());

        // Its origin is the screen's, in which the maps' paths are given.
        var trail = page.Body.At(0f, 0f, 0f, 0f);
        var mapElement = trail.Owner.Add(new MapUI
        {
            uILineConnector_Off = trail.Line(Color.Hex(0x4a3c58), 10f),
            uILineConnector_On = trail.Line(Color.Hex(0xffe27a), 6f),
        });
        // Level numbers start at 1 but the array at 0, so level 1 is nodes[0]. The same nodes
        // serve whichever campaign is shown.
        LevelUI[] nodes = [.. Enumerable.Range(1, GameConstant.numLevel).Select(number => Node(trail, number))];

        var pin = Pin(trail.Around(0f, 0f, 0f, 0f), menu);
        var plate = page.Body.At(1088f, 520f, 178f, 116f).Named("Chest").Panel();
        // The offset of -26 lets the chest stick out above its plate.
        var chest = Chest(plate.At(Align.Top, 0f, -26f, 112f, 100f));
        plate.At(12f, 76f, 30f, 30f).Picture("ui/marks#star");
        var map = page.Root.Add(new MiniMapScroller
        {
            maps = LoadMaps(layer.Owner.World),
            mapElement = mapElement,
            arrLevelUI = nodes,
            imgBg1 = imgBg1,
            imgBg2 = imgBg2,
            chest = chest,
            pin = pin,
            imgStarsBar = plate.At(44f, 80f, 122f, 24f).Bar(Palette.Amber),
            txtValueStars = plate.At(44f, 80f, 122f, 24f).Value(Styles.Strong.Sized(17f).Outlined(2f)),
            objTargetStar = plate.Inset().Named("Chest").Area(menu.OpenRewardChest),
            objRewardChest = plate.Owner,
        });

        page.Body.At(12f, 80f, 46f, 48f).IconButton("back", Tone.Dark, map.Button_Pre).Named("Previous campaign");
        // Five tiles take 1145 of the 1148 available. The list can be made only now, as its tiles
        // report to map.
        map.scroller = page.Body.At(66f, 72f, 1148f, 64f).List(TileWidth, cell => Tile(cell, map), horizontal: true);
        page.Body.At(1222f, 80f, 46f, 48f).IconButton("next", Tone.Dark, map.Button_Next).Named("Next campaign");
        return page.Root.Add(new ModeStoryLevelController { strTitle = MainMenuCanvas.MapTitle });
    }

    /// <summary>The chest in a box of about 112 by 100, or a multiple of that.</summary>
    public static StarChest Chest(Spot spot)
    {
        // Measurements are for a width of 112 and scale with the width alone. At 224 wide the
        // scale is 2 and the chest's base becomes 200 by 128; the box's height should grow in
        // step.
        var scale = spot.Width / 112f;
        // A negative inset enlarges: the shine reaches 50 beyond the box on each side at scale 1.
        // It is hidden at first, and made first so that it stays behind the chest.
        var shine = spot.Inset(-50f * scale).Inactive();
        shine.Inset().Rays(Palette.PaleAmber.WithAlpha(0.8f));
        shine.Inset(20f).Glow(Palette.Amber);
        spot.At(Align.Bottom, 0f, 0f, 100f * scale, 64f * scale).Picture("ui/map#chest");
        // An empty point that serves as the lid's pivot. The picture hangs from it at -6, -40, so
        // moving or turning the hinge carries the lid around this point rather than around its own
        // corner.
        var hinge = spot.At(10f * scale, 52f * scale, 0f, 0f);
        hinge.At(-6f * scale, -40f * scale, 104f * scale, 52f * scale).Picture("ui/map#lid");
        return spot.Owner.Add(new StarChest { lid = hinge.Owner, shine = shine.Owner });
    }

    /// <summary>
    /// Makes one campaign per table entry, in table order, taking both pictures from the folder the
    /// entry names. A node needs at least two numbers, x then y; a shorter one throws.
    /// </summary>
    private static CampaignMap[] LoadMaps(World world) =>
    [
        .. world.Content.ReadTable<List<MapPath>>("map-paths").Select(path => new CampaignMap(
            world.Art[$"maps/{path.map}/land"],
            world.Art[$"maps/{path.map}/landmarks"],
            path.nodes.ConvertAll(node => new Vector2(node[0], node[1])))),
    ];

    /// <summary>
    /// The number only names the object here; text, icon and stars are left for later. The choice
    /// marker is created first, so it glows behind the icon, and starts hidden.
    /// </summary>
    private static LevelUI Node(Spot trail, int number)
    {
        var spot = trail.Around(0f, 0f, 60f, 60f).Named($"Level {number}");
        var marker = spot.Inset().Inactive();
        marker.Inset(-44f).Pulsing(0.14f).Glow(Palette.PaleAmber);
        marker.Inset(-8f).Pulsing(0.06f).Shape("disc", Palette.PaleAmber);
        var stars = spot.At(Align.Bottom, 0f, 20f, 66f, 24f);
        var art = spot.Owner.World.Art;
        var node = spot.Owner.Add(new LevelUI
        {
            imgIcon = spot.Inset().Picture(),
            txtLevel = spot.At(0f, 0f, 60f, 58f).Value(Styles.Strong.Sized(23f).Outlined(2.5f)),
            imgStars = stars.Stars(),
            objAllStar = stars.Owner,
            objChoice = marker.Owner,
            sprLevelOn = [art["ui/map#creep"], art["ui/map#elite"], art["ui/map#boss"]],
            colorTextDisable = Palette.Muted,
            button = spot.RoundArea(),
        });
        // The stars' spot was created before the icon and number, so without this they would lie
        // beneath them.
        stars.Owner.MoveToFront();
        // Attached after construction because the handler is a method of the node itself.
        node.button.Clicked += node.LoadLevel;
        return node;
    }

    /// <summary>
    /// The pin is centred 82 above its node and is 92 high, so its tip ends 36 above the node's
    /// centre, 6 clear of a node 60 across. The bobbing is on the inner spot, while MapPin sits on
    /// the outer one, so the two movements don't compete.
    /// </summary>
    private static MapPin Pin(Spot node, MainMenuCanvas menu)
    {
        var pin = node.Around(0f, -82f, 72f, 92f).Bobbing(0f, 4f, seconds: 1.2f);
        pin.Picture("ui/map#pin");
        var mask = pin.Around(36f, 36f, 50f, 50f).Picture();
        // The emblem comes from the normal form's skin, even if the fighter has another form, and
        // stays unset until FighterChanged is first raised.
        menu.FighterChanged += fighter => mask.Sprite = FighterLooks.SkinOf(fighter.normalFormName).Emblem;
        return node.Owner.Add(new MapPin(mask.Owner, floor: View.Height - TabBar.Reach));
    }

    /// <summary>
    /// Builds one campaign tile for the list. A tap goes from the card's area to OnSelected, and
    /// the tile holds the scroller's CellViewSelected as its callback. The lock is created after
    /// both thumbnails so that it shows on top of them.
    /// </summary>
    private static ButtonMiniMap Tile(Spot cell, MiniMapScroller map)
    {
        var card = cell.At(Align.Center, 0f, 0f, TileWidth - 10f, 58f)
            .Panel(Palette.Panel.WithAlpha(0.94f), Palette.DullBrass, corner: 10f);
        var thumbnail = card.At(9f, 9f, 78f, 40f);
        var tile = cell.Owner.Add(new ButtonMiniMap
        {
            imgAva = thumbnail.Picture(),
            imgLandmarks = thumbnail.Inset().Picture(),
            objLock = thumbnail.At(Align.Center, 0f, 0f, 32f, 32f).Icon("lock").Owner,
            txtName = card.At(95f, 0f, 116f, 58f).Value(Styles.Strong.Sized(19f), Align.Left),
            objChoose = card.Inset(-1f).Frame(Palette.Amber).Owner,
            colorNormal = Palette.Ivory,
            colorLock = Palette.Muted,
            selected = map.CellViewSelected,
        });
        card.Area(tile.OnSelected);
        return tile;
    }

    /// <summary>
    /// One entry of the map-paths table: the art folder's name and the level positions in screen
    /// coordinates, one x, y pair per node.
    /// </summary>
    private sealed class MapPath
    {
        public string map = "";
        public List<float[]> nodes = [];
    }
}
