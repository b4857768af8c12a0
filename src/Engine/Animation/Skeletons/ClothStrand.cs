namespace Morvane.Engine;

/// <summary>A strip of cloth as a chain of points, which lag behind the body, swing past it and ripple in the wind.</summary>
internal sealed class ClothStrand
{
    private const float Inertia = 0.6f;
    private const float Stiffness = 0.3f;
    private const float Drag = 0.4f;
    private const float SharpestBend = 24f;

    /// <summary>Degrees from where it would hang; any more and a hard blow throws it over the mask.</summary>
    private const float WidestSwing = 48f;

    private const float GroundClearance = 8f;

    private readonly ClothCut cut;
    private readonly Vector2[] points;

    /// <summary>Art pixels a frame.</summary>
    private readonly Vector2[] motions;

    private readonly int rank;
    private readonly float pictureLength;
    private readonly float scale;
    private float ripple;

    private ClothStrand(ClothCut cut, float pictureLength, int rank)
    {
        (this.cut, this.pictureLength, this.rank) = (cut, pictureLength, rank);
        scale = MathF.Pow(0.68f, rank);
        ripple = rank * 2f;
        points = new Vector2[Math.Clamp((int)(cut.Length * scale / 15f), 5, 13) + 1];
        motions = new Vector2[points.Length];
    }

    private int Links => points.Length - 1;

    private float LinkLength => pictureLength * scale / Links;

    /// <summary>The strands of a cloth, each shorter and lower than the one before.</summary>
    public static ClothStrand[] Of(ClothCut cut, float pictureLength) =>
        [.. Enumerable.Range(0, cut.Strands).Select(rank => new ClothStrand(cut, pictureLength, rank))];

    /// <summary>The box round its middle line.</summary>
    public Rect Extent() => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public void Hang(Vector2 anchor, Air air)
    {
        points[0] = anchor;
        for (var i = 1; i < points.Length; i++)
        {
            points[i] = AboveGround(points[i - 1] + (Geometry.Direction(RestAngle(i, air)) * LinkLength));
            motions[i] = Vector2.Zero;
        }
    }

    public void Advance(Vector2 anchor, Air air, float seconds)
    {
        var steps = (int)MathF.Ceiling((seconds / GameTime.FrameLength) - 0.01f);
        var start = points[0];
        for (var step = 1; step <= steps; step++)
        {
            Step(Vector2.Lerp(start, anchor, (float)step / steps), air, seconds / GameTime.FrameLength / steps);
        }
    }

    public void Draw(DrawList list, Sprite picture, in Matrix3x2 artToView, Color tint, float detail, SpriteLook look)
    {
        var bounds = picture.Bounds;
        var (lastTop, lastBottom, lastX) = (Vector2.Zero, Vector2.Zero, 0f);
        for (var i = 0; i <= Links; i++)
        {
            var along = (points[Math.Min(i + 1, Links)] - points[Math.Max(i - 1, 0)]).Normalized() * scale;
            var down = new Vector2(along.Y, -along.X);

            // The ink is a little longer than the face, so the last link stretches to whichever picture this is.
            var x = i == Links ? bounds.Right : pictureLength * i / Links;
            var middle = i == Links ? points[i] + (along * (x - pictureLength)) : points[i];
            var top = Vector2.Transform(middle + (down * bounds.Y), artToView);
            var bottom = Vector2.Transform(middle + (down * bounds.Bottom), artToView);
            if (i > 0)
            {
                var piece = bounds with { X = lastX, Width = x - lastX };
                list.Patch(picture, piece, new Quad(lastTop, top, bottom, lastBottom), tint, detail, look: look);
            }

            (lastTop, lastBottom, lastX) = (top, bottom, x);
        }
    }

    private static Vector2 AboveGround(Vector2 point) => point.WithY(MathF.Min(point.Y, -GroundClearance));

    private void Step(Vector2 anchor, Air air, float frames)
    {
        ripple += frames * (0.075f + (0.2f * MathF.Min(air.Wind, 1.5f)));
        points[0] = anchor;
        var drift = air.Velocity * (-Drag * GameTime.FrameLength);
        var heading = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            var free = points[i] + (((motions[i] * Inertia) + drift) * frames);
            var rest = RestAngle(i, air);
            var pulled = Vector2.Lerp(free, points[i - 1] + (Geometry.Direction(rest) * LinkLength), Stiffness * frames);
            var angle = rest + Math.Clamp(Geometry.Turn(rest, (pulled - points[i - 1]).Angle()), -WidestSwing, WidestSwing);

            // A wide cloth would fold through itself at a bend that a ribbon takes easily.
            var limit = SharpestBend / MathF.Max(1f, cut.Width * cut.Width);
            heading = i == 1 ? angle : heading + Math.Clamp(Geometry.Turn(heading, angle), -limit, limit);
            var next = AboveGround(points[i - 1] + (Geometry.Direction(heading) * LinkLength));

            // Being dragged along by the link before is not the point's own motion; counting it would crack the cloth like a whip.
            motions[i] = Vector2.Lerp(pulled - points[i], next - points[i], 0.25f) / frames;
            points[i] = next;
        }
    }

    private float RestAngle(int link, Air air)
    {
        var t = (float)link / Links;
        var calm = MathF.Max(0f, 1f - air.Wind);
        var droop = (cut.Droop * calm * (0.7f + (0.6f * t))) - (38f * MathF.Max(0f, air.Wind - 1f)) + (rank * 19f);
        var wave = MathF.Sin((t * 8.5f) - ripple) * (0.35f + t) * (19f - (4f * calm)) / MathF.Max(1f, cut.Width * cut.Width);
        return air.IsTurned ? droop + wave : 180f - droop - wave;
    }

    /// <param name="Wind">0 lets the cloth hang, 1 streams it straight back, and more blows it upward.</param>
    /// <param name="IsTurned">Whether the body faces backward for the moment.</param>
    /// <param name="Velocity">Of the figure, in art pixels a second.</param>
    public readonly record struct Air(float Wind, bool IsTurned, Vector2 Velocity);
}
