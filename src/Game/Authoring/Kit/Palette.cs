/*
 * Holds the fixed colours that the kit's builders, its looks and the text styles read, so a change
 * here shows wherever the name is used. Transparency is not set here but where a colour is used,
 * as in Panel's WithAlpha(0.96f).
 */
namespace Morvane.Authoring;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines the text styles and is also the lettering on key caps and rank badges.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x14121f);
    public static readonly Color Panel = Color.Hex(0x1b1d33);

    /// <summary>What is sunk into a panel.</summary>
    public static readonly Color Well = Color.Hex(0x121324);

    /// <summary>What stands out of a panel.</summary>
    public static readonly Color Tile = Color.Hex(0x2a2d50);

    /// <summary>
    /// Edges wells and tiles, and colours the track of a switch that is off; Teal is its other end.
    /// </summary>
    public static readonly Color Seam = Color.Hex(0x3a3e68);
    public static readonly Color Brass = Color.Hex(0xd2a354);
    public static readonly Color DullBrass = Color.Hex(0x8a7348);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex(0xffb02e);

    public static readonly Color PaleAmber = Color.Hex(0xffd777);
    public static readonly Color Teal = Color.Hex(0x1fa6a0);
    public static readonly Color Aqua = Color.Hex(0x3fd6c8);
    public static readonly Color Health = Color.Hex(0x5fdc6a);
    public static readonly Color Mana = Color.Hex(0x45b6ff);
    public static readonly Color Attack = Color.Hex(0xff8a4d);
    public static readonly Color Critical = Color.Hex(0xffd24d);
    public static readonly Color Danger = Color.Hex(0xff5252);
    public static readonly Color Ivory = Color.Hex(0xf6ecd4);
    public static readonly Color Soft = Color.Hex(0xd5d8f5);
    /// <summary>
    /// Also the knob of a switch that is off.
    /// </summary>
    public static readonly Color Muted = Color.Hex(0x9da1c9);
    public static readonly Color Coin = Color.Hex(0xffe08a);
    public static readonly Color Gem = Color.Hex(0x9cf0ff);
}
