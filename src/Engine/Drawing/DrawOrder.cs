namespace Morvane.Engine;

/// <summary>The bands of <see cref="Drawable.Order"/>, back to front, with room to add small offsets.</summary>
public static class DrawOrder
{
    public const int Background = -1000;
    public const int GroundMarks = -200;
    public const int BehindFigures = -100;
    public const int Figures = 0;

    /// <summary>The dimming behind a cinematic: over the crowd, under its star.</summary>
    public const int Cinematic = 100;

    public const int Hero = 200;
    public const int Effects = 300;
    public const int Labels = 500;
    public const int Interface = 1000;
}
