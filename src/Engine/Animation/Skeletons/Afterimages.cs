/*
 * Keeps a ring of recent poses with their placements and draws them as tinted silhouettes that
 * fade out. Times are on a private clock that only Advance and Clear move: Leave stamps each image
 * with its end on that clock, and Draw fades it by the time left.
 */
namespace Morvane.Engine;

/// <summary>The fading silhouettes that a fast figure leaves where it has been.</summary>
internal sealed class Afterimages
{
    private const float Interval = 0.06f;
    private const float Lifetime = 0.22f;
    private const float Opacity = 0.5f;

    /// <summary>
    /// 0.22 / 0.06 truncates to 3, and 1 more gives 4 slots, so the image that Leave overwrites has
    /// already faded.
    /// </summary>
    private readonly Image[] images = new Image[(int)(Lifetime / Interval) + 1];
    private int oldest;
    private float now;
    private float nextAt;

    /// <summary>
    /// Jumping a whole lifetime ahead ends the images now held, and also lets the next Leave record
    /// at once.
    /// </summary>
    public void Clear() => now += Lifetime;

    public void Advance(float seconds) => now += seconds;

    public void Leave(Figure figure, in Matrix3x2 placement)
    {
        if (now >= nextAt)
        {
            nextAt = now + Interval;
            images[oldest] = new Image(figure.Snapshot(), placement, now + Lifetime);
            oldest = (oldest + 1) % images.Length;
        }
    }

    public void Draw(DrawList list, Figure figure, in Matrix3x2 worldToView, float detail)
    {
        // Goes from oldest to newest, so that newer silhouettes lie on top.
        for (var i = 0; i < images.Length; i++)
        {
            ref readonly var image = ref images[(oldest + i) % images.Length];
            if (image.EndsAt > now)
            {
                var color = Palette.Lighter(figure.Skin.Accent, 0.4f).WithAlpha(Opacity * figure.Tint.A * (image.EndsAt - now) / Lifetime);
                figure.DrawSilhouette(list, image.Pose, View.ArtToUnits * image.Placement * worldToView, color, detail);
            }
        }
    }

    private readonly record struct Image(Pose Pose, Matrix3x2 Placement, float EndsAt);
}
