namespace Morvane.Engine;

/// <summary>
/// One layer of a background: a picture that repeats sideways without end. It is drawn in the pixels of the unzoomed view,
/// so its view box says where on the screen it lies, and it should reach a little past the top and bottom for shakes.
/// </summary>
public sealed class Scenery(Sprite picture) : Drawable
{
    private const float PixelsPerUnit = View.Height / View.UnitsHigh;

    // Neighbouring copies overlap by a hair, or the filter would leave a line between them.
    private const float Overlap = 1f;

    /// <summary>How much of the camera's travel the layer shows: 0 for the sky, 1 for the ground under the fighters.</summary>
    public float Parallax { get; set; } = 1f;

    public override void Preload(ArtLibrary art) => art.Preload(picture, 1f);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var zoom = worldToView.M11 / PixelsPerUnit;
        var cameraX = ((View.Width / 2f) - worldToView.M31) / zoom;
        var period = picture.Bounds.Width - Overlap;
        var step = period * zoom;

        var origin = (View.Width / 2f) - (((cameraX * Parallax) + (View.Width / 2f)) * zoom);
        var top = worldToView.M32 - (View.Height / 2f * zoom);
        for (var x = origin - (MathF.Ceiling(origin / step) * step); x < View.Width; x += step)
        {
            list.Sprite(picture, new Matrix3x2(zoom, 0f, 0f, zoom, x, top), Color.White, detail: 1f);
        }
    }
}
