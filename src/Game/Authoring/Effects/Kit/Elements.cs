/*
 * Holds the shared table of elements, each a colour scheme, the shapes of its bits, a ground stain
 * and the way its bits move. Nothing is painted while the table is built: an element looks up and
 * recolours its pictures only when a layer or strip is made from it. The initialisers run from top
 * to bottom, so a variant made by a with expression must stand below the element it copies, or it
 * would copy null and the class would fail to initialise. Such variants take new colours and keep
 * all the rest.
 */
namespace Morvane.Authoring;

/// <summary>The elements of the masks, the glows of the five campaigns, and the plain stuff of every fight.</summary>
public static class Elements
{
    /// <summary>
    /// Darts aligns the sparks with their flight and sets their rotation and spin to 0, so Tumble
    /// has no effect here. No core is given, so the key #ffffee turns white.
    /// </summary>
    public static readonly Element Blow = new(new(0x5a1a10, 0xff6a2b, 0xffb02e, 0xffe98a, 0xffffff), "spark") { Darts = true };
    public static readonly Element Dust = new(new(0x6b4a44, 0xc99878, 0xe8bf98, 0xfde3bd, 0xffffff, 0xfff4dc), "puff");
    /// <summary>
    /// Accent and core are both 0x8a7aa8, so the keys #20c0c0 and #ffffee come out alike and the
    /// default white core never shows.
    /// </summary>
    public static readonly Element Smoke = new(new(0x14121f, 0x261f38, 0x3a3050, 0x574a70, 0x8a7aa8, 0x8a7aa8), "puff");
    /// <summary>
    /// Weight becomes the gravity of loose bits, so -2 makes the flares rise. Tumble 0 gives them
    /// no starting rotation and no spin.
    /// </summary>
    public static readonly Element Mana = new(new(0x10244f, 0x1f6fe0, 0x45b6ff, 0xb4e8ff, 0xffffff), "flare") { Weight = -2f, Tumble = 0f };
    public static readonly Element Danger = new(new(0x4a0814, 0xb0142c, 0xf0303c, 0xff8a80, 0xffffff, 0xffe0d8), "spark") { Darts = true };

    public static readonly Element Wind = new(new(0x0c3038, 0x11807e, 0x2fd0c0, 0xbafff0, 0xffb02e), "feather", "swirl");
    public static readonly Element Gale = new(new(0x3c2408, 0xe07a14, 0xffbe3a, 0xfff0b0, 0x1fc6ba), "feather", "swirl");
    /// <summary>
    /// A Weight above 10 also changes Scatter, which then uses a drag of 1.5 in place of 4, so
    /// thrown rocks keep their speed longer. Fountain sets its own gravity of 38 whatever the
    /// weight.
    /// </summary>
    public static readonly Element Stone =
        new(new(0x1c1c2c, 0x454b66, 0x77809c, 0xb8c0d4, 0xff8a2a), "rock rock2", "crack") { Weight = 26f };
    public static readonly Element Emberstone = Stone with { Colors = new(0x1c1c2c, 0x343850, 0xf0701c, 0xffc070, 0xffe070) };
    public static readonly Element Snow = new(new(0x454b66, 0x9aa6c8, 0xc4cee8, 0xf4f8ff, 0xffffff), "puff");
    public static readonly Element Sun =
        new(new(0x5c2c04, 0xf58a10, 0xffcc30, 0xfff4a8, 0xffffff), "flare", "sun") { Weight = 0f, Tumble = 0f };
    public static readonly Element Moth =
        new(new(0x26104a, 0x6a2cc8, 0xb060f8, 0xffc0f0, 0xff6ab8), "moth grains", "sigil") { Weight = -3f, Tumble = 0f };
    public static readonly Element RoseMoth = Moth with { Colors = new(0x38104a, 0xb02890, 0xff6ab8, 0xffd4f0, 0x9c5cff) };
    public static readonly Element Leaf = new(new(0x0e2c18, 0x1e8a3c, 0x58d850, 0xd0ff98, 0xffe070), "leaf", "blossom");
    public static readonly Element Moon =
        new(new(0x141444, 0x3a36b8, 0x7c84f4, 0xd4dcff, 0xffffff), "star flare", "sigil") { Weight = 0.5f };
    public static readonly Element Venom =
        new(new(0x062c1c, 0x0a8a50, 0x2cd878, 0xe8ff70, 0xffe020), "drop", "splat") { Weight = 18f, Darts = true };
    public static readonly Element Resin =
        new(new(0x38180a, 0x9a5018, 0xe8961e, 0xffd668, 0x7a4a28, 0xfff6d0), "hex shard") { Weight = 20f };
    /// <summary>
    /// With Weight 0 but the default Tumble, the bolts do not fall, yet they start at any angle and
    /// spin up to 320 degrees a second either way.
    /// </summary>
    public static readonly Element Static =
        new(new(0x143058, 0x1c58d8, 0x38b8ff, 0xfff060, 0xffd820, 0xfffcb8), "bolt bolt2 bolt3", "shock") { Weight = 0f };
    public static readonly Element Paper =
        new(new(0x1a1420, 0x241c2c, 0xf0442c, 0xe8dcc8, 0xf0442c), "crane", "splat") { Weight = -1f, Tumble = 0f };
    public static readonly Element Ink = Paper with { Colors = new(0x14121f, 0x1a1420, 0x3c3450, 0xe8dcc8, 0xf0442c) };
    public static readonly Element Prism = new(new(0x201448, 0x6a48e8, 0x28d8f8, 0xc0f8ff, 0xff48c8), "prism", "lens") { Weight = 5f };
    public static readonly Element Ice = new(new(0x142c58, 0x3478d0, 0x74c8fc, 0xd0f4ff, 0xffffff), "snowflake shard") { Weight = 5f };
    public static readonly Element Mud =
        new(new(0x2c1c0c, 0x6c4818, 0xb88428, 0xe8c468, 0x58a848, 0xfff4c8), "drop", "splat") { Weight = 22f, Darts = true };
    public static readonly Element Pond =
        new(new(0x10301c, 0x2c7844, 0x68c060, 0xccf4a0, 0xe8c468), "bubble") { Weight = -4f, Tumble = 0f };
    public static readonly Element Saffron =
        new(new(0x302828, 0x787074, 0xf8a818, 0xffe088, 0xc8c4c8), "rock grains", "crack") { Weight = 20f };
    public static readonly Element Gold = Saffron with { Colors = new(0x48240c, 0xd07810, 0xd8382c, 0xfff0b0, 0xffcc38) };
    public static readonly Element Night =
        new(new(0x1c0c28, 0x6c1c68, 0xf8542c, 0xffb070, 0xa83c98, 0xfff0d8), "bat") { Weight = -5f, Tumble = 0f };
    public static readonly Element Fire =
        new(new(0x480c08, 0xe02818, 0xff7c1c, 0xffd848, 0xffffff, 0xfffce0), "flame flame2", "crack") { Weight = -7f, Tumble = 0f };
    /// <summary>
    /// The scheme is replaced whole, so Fire's core of 0xfffce0 is not carried over: only five
    /// colours are given here, and the core falls back to 0xffffff.
    /// </summary>
    public static readonly Element WhiteFire = Fire with { Colors = new(0x50081c, 0xe8184c, 0xffb020, 0xfff4b0, 0xffffff) };
    public static readonly Element Orchid = new(new(0x401038, 0xc03498, 0xf878c8, 0xffd0ec, 0xb4f040), "petal", "blossom");
    public static readonly Element Lime = Orchid with { Colors = new(0x1c340c, 0x4c9018, 0xa0e838, 0xe4ffa8, 0xf878c8) };
    /// <summary>
    /// At 8 the grains stay under Scatter's limit of 10 and get the stronger drag of 4; raising the
    /// weight past 10 would make them fly farther as well as fall faster.
    /// </summary>
    public static readonly Element Sand = new(new(0x48300c, 0xb87c2c, 0xe8b850, 0xfce8a0, 0x30dcc8), "grains") { Weight = 8f };
    public static readonly Element Glass =
        new(new(0x083838, 0x109088, 0x30dcc8, 0xb8fff0, 0xffd050), "shard", "crack") { Weight = 14f, Darts = true };
    public static readonly Element Tide = new(new(0x081c48, 0x1458c0, 0x28a4f0, 0xa8ecff, 0x60f0d8), "drop") { Weight = 20f, Darts = true };
    public static readonly Element Abyss = Tide with { Colors = new(0x080c38, 0x1c28a0, 0x2070f0, 0x90fff0, 0x40ffc8) };
    /// <summary>
    /// Naming shard twice gives it two of the four places in the array that Shapes returns, so an
    /// even pick from that array favours it over either glyph.
    /// </summary>
    public static readonly Element Amethyst =
        new(new(0x201030, 0x5828a0, 0x9c5ce8, 0xdcbcff, 0x948c98), "shard shard glyph1 glyph3", "sigil") { Weight = 12f };
    public static readonly Element Magma =
        new(new(0x181014, 0x48303c, 0xf84c14, 0xffb830, 0xffe860, 0xfff0a0), "rock rock2", "crack") { Weight = 22f };
    public static readonly Element Lava =
        new(new(0x300808, 0xb81c10, 0xff6414, 0xffc030, 0xffe860, 0xfff0a0), "drop") { Weight = 22f, Darts = true };
    public static readonly Element Storm =
        new(new(0x141c38, 0x2c48c8, 0x38a8ff, 0xb8ecff, 0x687088), "bolt bolt2 bolt3", "crack") { Weight = 0f };
    public static readonly Element Tempest = Storm with { Colors = new(0x0c1030, 0x4830e0, 0x40e0ff, 0xf0fcff, 0x343c68) };
    public static readonly Element Aurora =
        new(new(0x101440, 0x2c3c98, 0x38e8a8, 0xc8ffe4, 0xff80b0), "star flare", "sigil") { Weight = 1f };
    public static readonly Element Dawn = Aurora with { Colors = new(0x101440, 0x7038c8, 0xff70b0, 0xffe0f0, 0x38e8a8) };

    public static readonly Element Outland =
        new(new(0x24300c, 0x58a018, 0xa8f030, 0xe8ffa0, 0xd88850), "rock shard", "crack") { Weight = 22f };
    public static readonly Element LostCity =
        new(new(0x0c3034, 0x2c9490, 0x78e8d8, 0xd0fff4, 0xff8878), "drop") { Weight = 18f, Darts = true };
    public static readonly Element Arena = new(new(0x38080c, 0xa81028, 0xf03848, 0xffb098, 0xf8c848), "shard", "crack") { Weight = 14f };
    /// <summary>
    /// The negative weight lifts the bits as it does for Fire, but Tumble stays at 320, so flames
    /// and leaves turn as they rise.
    /// </summary>
    public static readonly Element EvilCrop =
        new(new(0x301408, 0xb84410, 0xff8420, 0xffd070, 0x88902c), "flame leaf", "crack") { Weight = -3f };
    public static readonly Element OldTower =
        new(new(0x180c30, 0x5424a8, 0xa060ff, 0xe0c8ff, 0xd2a354), "gear shard", "sigil") { Weight = 14f };
}
