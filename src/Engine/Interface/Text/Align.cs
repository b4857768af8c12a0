namespace Morvane.Engine;

/// <summary>One of the nine places in a box, row by row.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns a place in a box into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as a share of the box: (0, 0) is its top left corner and (1, 1) its bottom right.</summary>
    public static Vector2 Share(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2f;
}
