namespace Morvane.Authoring;

/// <summary>The house timings of effects. Shapes snap in and then shrink away, which keeps their edges hard to the last.</summary>
public static class Curves
{
    public static readonly float[] Pop = [0.55f, 1.1f, 1f, 0.85f, 0.55f, 0f];
    public static readonly float[] Swell = [0.2f, 0.6f, 0.8f, 0.92f, 0.98f, 1f];
    public static readonly float[] Dwindle = [0.6f, 1f, 1f, 1f, 0.9f, 0.6f, 0f];
    public static readonly float[] Shrink = [1f, 0.85f, 0.55f, 0f];
    public static readonly float[] Bloom = [0f, 0.85f, 1f, 0.7f, 0f];
    public static readonly float[] Sprout = [0.1f, 1.15f, 1f, 1f, 1f, 1f, 1f, 0.95f, 0.7f, 0f];
    public static readonly float[] Throb = [1f, 1.1f, 1f, 0.93f, 1f];
    public static readonly float[] Flap = [1f, 0.72f, 1f];
    public static readonly float[] Fade = [1f, 0.6f, 0f];
    public static readonly float[] LateFade = [1f, 1f, 1f, 0.8f, 0f];
    public static readonly float[] InAndOut = [0f, 1f, 1f, 1f, 0f];
}
