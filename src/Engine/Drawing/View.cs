namespace Morvane.Engine;

/// <summary>The one 16:9 view that everything is drawn into: 1280 by 720, y down, whatever the window's size.</summary>
public static class View
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>World units from the bottom of the view to its top, unzoomed.</summary>
    public const float UnitsHigh = 12f;

    public const float ArtPixelsPerUnit = 120f;

    /// <summary>View pixels to one art pixel of a picture in the world, unzoomed.</summary>
    public const float WorldArtScale = Height / UnitsHigh / ArtPixelsPerUnit;

    public static readonly Rect Bounds = new(0f, 0f, Width, Height);

    /// <summary>From art pixels (y down) to world units (y up).</summary>
    public static readonly Matrix3x2 ArtToUnits = Matrix3x2.CreateScale(1f / ArtPixelsPerUnit, -1f / ArtPixelsPerUnit);

    public static Matrix3x2 WorldToView(Vector2 center, float unitsHigh)
    {
        var scale = Height / unitsHigh;
        return new Matrix3x2(scale, 0f, 0f, -scale, (Width / 2f) - (center.X * scale), (Height / 2f) + (center.Y * scale));
    }
}
