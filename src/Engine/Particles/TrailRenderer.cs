namespace Morvane.Engine;

/// <summary>A ribbon along the way the object has come, with a picture stretched from its tail (left) to its head (right).</summary>
/// <param name="ribbon">The picture.</param>
/// <param name="width">In units.</param>
/// <param name="frames">How many frames of the way are kept.</param>
public sealed class TrailRenderer(Sprite ribbon, float width, int frames) : Drawable, IAnimated, ITinted
{
    private const float Detail = View.WorldArtScale * 2f;

    // Newest first.
    private readonly Vector2[] points = new Vector2[frames];
    private int count;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    Phase IAnimated.Phase => Phase.Particles;

    public override void Preload(ArtLibrary art) => art.Preload(ribbon, Detail);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var bounds = ribbon.Bounds;
        var slice = bounds.Width / (count - 1);
        for (var i = 0; i < count - 1; i++)
        {
            var (head, tail) = (Across(i), Across(i + 1));
            var target = new Quad(points[i + 1] + tail, points[i] + head, points[i] - head, points[i + 1] - tail);
            var source = new Rect(bounds.Right - ((i + 1) * slice), bounds.Y, slice, bounds.Height);
            list.Patch(ribbon, source, target.Transform(worldToView), Color, Detail, Blend);
        }
    }

    void IAnimated.Animate()
    {
        if (Time.Delta > 0f)
        {
            count = Math.Min(count + 1, points.Length);
            Array.Copy(points, 0, points, 1, count - 1);
            points[0] = Owner.DrawMatrix.Translation;
        }
    }

    protected override void OnEnable() => count = 0;

    private Vector2 Across(int i)
    {
        var along = (points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, count - 1)]).Normalized();
        return new Vector2(-along.Y, along.X) * (width / 2f);
    }
}
