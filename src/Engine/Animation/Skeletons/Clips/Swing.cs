namespace Morvane.Engine;

/// <summary>The path of one blow, traced from its clip: it gives both the arc that is drawn and the hit box, so the two agree.</summary>
internal sealed class Swing
{
    private const int Samples = 80;
    private const int Segments = 26;
    private const float FistRadius = 30f;
    private const float ShortestArc = 230f;
    private const float LeastBow = 0.17f;
    private const float Afterglow = 5f * GameTime.FrameLength;

    private readonly Vector2[] outer = new Vector2[Segments + 1];
    private readonly Vector2[] inner = new Vector2[Segments + 1];

    /// <summary>When the blow passes each point of the path.</summary>
    private readonly float[] times = new float[Segments + 1];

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
        var radius = build.Size * (isArmed ? FistRadius / 2f : FistRadius * build.Hands);
        var live = trace.Where(sample => sample.Time >= window.Start).Select(sample => sample.Point).ToArray();
        var behind = MathF.Min(0f, live.Min(point => point.X) - radius);
        var corner = new Vector2(MathF.Max(0f, live.Max(point => point.X)), live.Max(point => -point.Y)) + new Vector2(radius);
        var height = MathF.Max(corner.Y, -armature.PointOf(Bone.Chest).Y);
        Window = window with { Reach = Rect.Between(new Vector2(behind, 0f) / View.ArtPixelsPerUnit, corner.WithY(height) / View.ArtPixelsPerUnit) };

        SpaceEvenly(trace);
        Round(ShortestArc * build.Size);
        Widen(radius, isArmed ? build.WeaponLength * build.Size * 0.55f : radius * 1.1f);
    }

    public HitWindow Window { get; }

    /// <summary>Lays a picture whose tail is on the left along the part of the path that shows at a moment of the clip.</summary>
    public void Draw(DrawList list, Sprite arc, in Matrix3x2 artToView, float time, Color tint, float detail)
    {
        if (time < Window.Start - 1e-4f || time >= Window.End + Afterglow)
        {
            return;
        }

        var head = 1;
        while (head < Segments && times[head + 1] <= time + (GameTime.FrameLength / 2f))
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

    private static Vector2 Across(Vector2 along) => new Vector2(along.Y, -along.X).Normalized();

    private void SpaceEvenly((float Time, Vector2 Point)[] trace)
    {
        var distances = new float[trace.Length];
        for (var i = 1; i < trace.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(trace[i - 1].Point, trace[i].Point) + 1e-3f;
        }

        for (int i = 0, next = 1; i <= Segments; i++)
        {
            var wanted = distances[^1] * i / Segments;
            while (next < Samples && distances[next] < wanted)
            {
                next++;
            }

            var share = (wanted - distances[next - 1]) / (distances[next] - distances[next - 1]);
            outer[i] = Vector2.Lerp(trace[next - 1].Point, trace[next].Point, share);
            times[i] = float.Lerp(trace[next - 1].Time, trace[next].Time, share);
        }
    }

    /// <summary>A true jab's path is a short straight line that its own arm would hide, so short paths grow and flat ones bow.</summary>
    private void Round(float shortest)
    {
        var chord = outer[^1] - outer[0];
        var length = Vector2.Distance(outer[0], outer[1]) * Segments;
        var growth = chord.Normalized() * MathF.Max(0f, shortest - length);
        var bow = Bow();
        var side = MathF.Abs(bow) > length * 0.04f ? MathF.Sign(bow) : MathF.CopySign(1f, chord.X);
        var missing = MathF.Max(0f, (LeastBow * MathF.Max(length, shortest)) - MathF.Abs(bow));
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            outer[i] += (Across(chord) * (side * missing * 4f * t * (1f - t))) - (growth * (1f - t));
        }

        for (var pass = 0; pass < 10; pass++)
        {
            for (var i = 1; i < Segments; i++)
            {
                outer[i] = Vector2.Lerp(outer[i], (outer[i - 1] + outer[i + 1]) / 2f, 0.5f);
            }
        }
    }

    private float Bow() => Vector2.Dot(outer[Segments / 2] - outer[0], Across(outer[^1] - outer[0]));

    private void Widen(float outward, float inward)
    {
        var side = MathF.CopySign(1f, Bow());
        Vector2[] path = [.. outer];
        for (var i = 0; i <= Segments; i++)
        {
            var normal = Across(path[Math.Min(i + 1, Segments)] - path[Math.Max(i - 1, 0)]) * side;
            outer[i] = path[i] + (normal * outward);
            inner[i] = path[i] - (normal * inward);
        }
    }
}
