namespace Morvane.Engine;

/// <summary>A beam along the object's x axis with rounded ends. It snaps open, throbs, and pinches shut when told to end.</summary>
public sealed class BeamRenderer(params BeamStrip[] strips) : Drawable, IAnimated
{
    private const float OpenTime = 0.07f;
    private const float CloseTime = 0.22f;
    private const float Throb = 0.06f;
    private const float ThrobSpeed = 34f;
    private const float SliceLength = 0.25f;
    private const float Detail = View.WorldArtScale * 2f;

    private float age;
    private float timeLeft;

    public float Length { get; set; }

    /// <summary>Units over which the beam swells from its source to its full width.</summary>
    public float Flare { get; init; } = 1.6f;

    /// <summary>Units over which it narrows to its tip.</summary>
    public float Nose { get; init; } = 1f;

    /// <summary>Particles that are kept as long as the beam, and stopped when it closes.</summary>
    public ParticleSystem? Particles { get; set; }

    Phase IAnimated.Phase => Phase.Particles;

    /// <summary>Has the beam gone by this many scaled seconds from now.</summary>
    public void EndIn(float seconds) => timeLeft = MathF.Min(timeLeft, seconds);

    public override void Preload(ArtLibrary art) => Array.ForEach(strips, strip => art.Preload(strip.Tile, Detail));

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        var toView = Owner.DrawMatrix * worldToView;
        var envelope = MathF.Min(age / OpenTime, 1f) * Math.Clamp(timeLeft / CloseTime, 0f, 1f);
        foreach (var strip in strips)
        {
            Draw(list, strip, toView, envelope * (1f + (Throb * MathF.Sin(age * ThrobSpeed))));
        }
    }

    void IAnimated.Animate()
    {
        var wasOpen = timeLeft > CloseTime;
        age += Time.UnscaledDelta;
        timeLeft -= Time.Delta;
        Particles?.Length = Length;
        if (wasOpen && timeLeft <= CloseTime)
        {
            Particles?.Stop();
        }
    }

    protected override void OnEnable()
    {
        age = 0f;
        Length = 0f;
        timeLeft = float.PositiveInfinity;
    }

    private static float Rounded(float fraction) => fraction >= 1f ? 1f : MathF.Sqrt(MathF.Max(fraction * (2f - fraction), 0f));

    private void Draw(DrawList list, BeamStrip strip, in Matrix3x2 toView, float width)
    {
        var bounds = strip.Tile.Bounds;
        var across = new Vector2(-bounds.Y, -bounds.Bottom) * (strip.Height * width / View.ArtPixelsPerUnit);
        var pixelsPerUnit = BeamStrip.Period / strip.Repeat;
        var u = (1f - (age * strip.Scroll / strip.Repeat % 1f)) % 1f * BeamStrip.Period;
        for (var x = 0f; x < Length && width > 0f;)
        {
            // Short slices follow the curve of the ends; the straight middle goes a tile at a time.
            var isCurved = x < Flare || x >= Length - Nose;
            var limit = isCurved ? MathF.Min(x + SliceLength, Length) : Length - Nose;
            var tileEnd = x + ((BeamStrip.Period - u) / pixelsPerUnit);
            var next = MathF.Min(limit, tileEnd);
            var (from, to) = (across * Profile(x), across * Profile(next));
            var target = new Quad(new(x, from.X), new(next, to.X), new(next, to.Y), new(x, from.Y));
            var source = new Rect(u, bounds.Y, (next - x) * pixelsPerUnit, bounds.Height);
            list.Patch(strip.Tile, source, target.Transform(toView), strip.Color, Detail, strip.Blend);
            u = tileEnd <= limit ? 0f : source.Right;
            x = next;
        }
    }

    private float Profile(float x) => Rounded((x + 0.02f) / Flare) * Rounded((Length - x) / Nose);
}
