namespace Morvane.Desktop;

/// <summary>Where the 16:9 view lies in a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>In whole pixels.</summary>
    public static Rect In(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), new Vector2(16f, 9f));
        var size = Vector2.Round(View.Bounds.Size * MathF.Min(window.X / View.Width, window.Y / View.Height));
        var corner = Vector2.Truncate((window - size) / 2f);
        return Rect.Between(corner, corner + size);
    }

    public static Vector2 ToView(Vector2 point, Rect box) => (point - box.Min) / box.Size * View.Bounds.Size;
}
