namespace Morvane.Engine;

/// <summary>The path of one blow, traced from its clip: it gives both the arc that is drawn and the hit box, so the two agree.</summary>
internal sealed partial class Swing
{
    private const int Samples = 80;
    private const int Segments = 26;
    private const float FistRadius = 30f;
    private const float BurstRadius = 300f;
    private const float ShortestArc = 290f;
    private const float LeastBow = 0.24f;
    private const float ThrustSlope = 0.22f;
    private const float Afterglow = 5f * GameTime.FrameLength;

    private readonly Vector2[] outer = new Vector2[Segments + 1];
    private readonly Vector2[] inner = new Vector2[Segments + 1];

    /// <summary>When the blow passes each point of the path.</summary>
    private readonly float[] times = new float[Segments + 1];

    /// <summary>A blow of the whole body: it reaches all round and leaves no arc.</summary>
    private readonly bool isBurst;

    public Swing(SkeletonClip clip, Build build, Bone bone, HitWindow window)
    {
        var armature = new Armature(build);
        var begin = clip.KeyBefore(window.Start);
        var trace = new (float Time, Vector2 Point)[Samples + 1];
        for (var i = 0; i <= Samples; i++)
        {
            var time = float.Lerp(begin, window.End, (float)i / Samples);
            armature.Solve(clip.Sample(time), clock: 0f);
            trace[i] = (time, armature.PointOf(bone));
        }

        var isArmed = bone == Bone.Weapon && build.WeaponLength > 0f;
        isBurst = bone == Bone.Root;
        var radius = build.Size * (isBurst ? BurstRadius : isArmed ? FistRadius / 2f : FistRadius * build.Hands);
        var live = trace.Where(sample => sample.Time >= window.Start).Select(sample => sample.Point).ToArray();
        var behind = MathF.Min(0f, live.Min(point => point.X) - radius);
        var corner = new Vector2(MathF.Max(0f, live.Max(point => point.X)), live.Max(point => -point.Y)) + new Vector2(radius);
        var height = MathF.Max(corner.Y, -armature.PointOf(Bone.Chest).Y);
        var reach = Rect.Between(new Vector2(behind, 0f) / View.ArtPixelsPerUnit, corner.WithY(height) / View.ArtPixelsPerUnit);
        Window = window with { Reach = reach };

        SpaceEvenly(trace);
        var chord = outer[^1] - outer[0];
        if (isArmed && MathF.Abs(chord.Y) < chord.X * ThrustSlope && MathF.Abs(Bow()) < chord.X * ThrustSlope)
        {
            Straighten(ShortestArc * build.Size);
            Widen(radius * 2f, radius * 2f);
        }
        else
        {
            Round(ShortestArc * build.Size, isKick: bone is Bone.NearFoot or Bone.FarFoot);
            Widen(radius, isArmed ? build.WeaponLength * build.Size * 0.55f : radius * 1.4f);
        }
    }

    public HitWindow Window { get; }

    /// <summary>Lays a picture whose tail is on the left along the part of the path that shows at a moment of the clip.</summary>
    public void Draw(DrawList list, Sprite arc, in Matrix3x2 artToView, float time, Color tint, float detail)
    {
        if (isBurst || time < Window.Start - 1e-4f || time >= Window.End + Afterglow)
        {
            return;
        }

        var head = 1;
        while (head < Segments && times[head + 1] <= time + (GameTime.FrameLength / 8f))
        {
            head++;
        }

        var age = (time - Window.Start) / (Window.End + Afterglow - Window.Start);
        var tail = (int)(head * age * age * 0.8f);
        var color = tint.Faded(Math.Clamp(1f - ((time - Window.End) / Afterglow), 0f, 1f));
        var slice = arc.Bounds with { Width = arc.Bounds.Width / (head - tail) };
        for (var i = tail; i < head; i++, slice = slice with { X = slice.Right })
        {
            list.Patch(arc, slice, new Quad(outer[i], outer[i + 1], inner[i + 1], inner[i]).Transform(artToView), color, detail);
        }
    }
}
