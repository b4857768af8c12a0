namespace Morvane.Authoring;

/// <summary>
/// Things that drift across a background: dust, mist, embers, rain. Each follows from its number and the time, so nothing is stored.
/// Like the scenery, it is laid out in the pixels of the unzoomed view.
/// </summary>
/// <param name="picture">One of them, flying along its x axis.</param>
/// <param name="color">Its colour at the middle of its life.</param>
/// <param name="count">How many are in view.</param>
internal sealed class Weather(Sprite picture, Color color, int count) : Drawable
{
    private const float PixelsPerUnit = View.Height / View.UnitsHigh;
    private const float FarthestScale = 0.55f;

    /// <summary>The heights between which they are born.</summary>
    public Spread Band { get; init; }

    /// <summary>Pixels a second, for the nearest.</summary>
    public Vector2 Wind { get; init; }

    public float Life { get; init; }

    /// <summary>Seconds from the end of a life to the start of the next.</summary>
    public float Rest { get; init; }

    /// <summary>How far they wander from their way, in pixels.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Parallax { get; init; } = 0.7f;

    public override void Preload(ArtLibrary art) => art.Preload(picture, 1f);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var zoom = worldToView.M11 / PixelsPerUnit;
        var cameraX = ((View.Width / 2f) - worldToView.M31) / zoom;
        var toView = Geometry.Placement(new Vector2(View.Width / 2f, worldToView.M32), 0f, new Vector2(zoom));
        var span = View.Width + picture.Bounds.Width;
        var heading = Wind.Angle();
        for (var i = 0; i < count; i++)
        {
            var lives = (Time.Now / (Life + Rest)) + ((float)i / count);
            var age = lives % 1f * (Life + Rest);
            if (age >= Life)
            {
                continue;
            }

            var birth = (i * 7) + ((int)lives % 1000 * 31);
            var nearness = float.Lerp(FarthestScale, 1f, Scatter(birth, 0.7548777));
            var place = new Vector2(Scatter(birth, 0.618034) * span, Band.At(Scatter(birth, 0.5698403))) + (Wind * nearness * age);
            place += Geometry.Direction((age * 110f) + (birth % 360 * 47f)) * Sway;
            place = new Vector2(MathF.IEEERemainder(place.X - (cameraX * Parallax), span), place.Y - (View.Height / 2f));
            var placement = Geometry.Placement(place, heading + (Spin * age), new Vector2(nearness));
            list.Sprite(picture, placement * toView, color.Faded(MathF.Min(1f, 1.6f * float.SinPi(age / Life))), detail: 1f);
        }
    }

    // An irrational number times the squares scatters over 0 to 1; times the plain numbers it would fall into rows.
    private static float Scatter(int index, double step) => (float)(step * index * index % 1);
}
