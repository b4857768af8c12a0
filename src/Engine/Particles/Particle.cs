/*
 * Holds a particle's motion in local space and draws it from its emission's curves. Advance ages
 * it and calls Move, which changes Offset and Center; LocalPosition joins these, and Frame carries
 * the result into the world. Draw changes nothing: it turns age into a share of life and samples
 * size, colour and alpha there.
 */
namespace Morvane.Engine;

/// <summary>One live particle. It moves in the space of its emitter, as that was at its birth or as it is now.</summary>
internal struct Particle
{
    public Emission Kind;
    public Matrix3x2 Frame;
    public Vector2 Center;
    public Vector2 Offset;
    public Vector2 Velocity;
    public Vector2 Fall;
    public Vector2 Facing;
    public float Age;
    public float Life;
    public float Size;
    public float Detail;
    public float Rotation;
    public float Spin;
    public int Shape;
    public bool IsResting;
    public Color? Dye;

    /// <summary>
    /// Squash is applied only on reading, so Pull and Orbit work on the unsquashed path.
    /// </summary>
    public readonly Vector2 LocalPosition => Center + (Offset * Kind.Squash);

    public readonly Vector2 Position => Vector2.Transform(LocalPosition, Frame);

    /// <summary>Whether the particle is still alive afterwards.</summary>
    public bool Advance(float delta)
    {
        Age += delta;
        if (!IsResting)
        {
            Move(delta);
        }

        return Age < Life || Kind.Loops;
    }

    public readonly void Draw(DrawList list, in Matrix3x2 frameToView, Color systemColor)
    {
        // The remainder restarts the curves for loops, whose age passes their life: age 1.25 with
        // life 0.5 gives 2.5, hence 0.5.
        var progress = Age / Life % 1f;
        var grown = Age < Kind.GrowIn ? Ease.OutQuad.Apply(Age / Kind.GrowIn) : 1f;
        var scale = Kind.Aspect * Size * grown * Sample(Kind.SizeCurve, progress);
        scale.Y *= Sample(Kind.HeightCurve, progress);
        scale.X *= 1f + (Kind.Stretch * Velocity.Length());

        // Tilt comes after the turn, so its axes do not spin with the picture; the position is set
        // last and stays unscaled.
        var placement = Geometry.Placement(Vector2.Zero, Kind.Aligned ? Rotation + Facing.Angle() : Rotation, scale);
        placement *= Matrix3x2.CreateScale(Kind.Tilt);
        placement.Translation = LocalPosition;

        var (index, blend) = Locate(Kind.ColorCurve.Length, progress);
        var color = Color.Lerp(Kind.ColorCurve[index], Kind.ColorCurve[Math.Min(index + 1, Kind.ColorCurve.Length - 1)], blend);
        var shape = Kind.Shapes[Kind.Flipbook ? (Shape + (int)(progress * Kind.Shapes.Length)) % Kind.Shapes.Length : Shape];
        var tint = ((Dye ?? color) * systemColor).Faded(Sample(Kind.AlphaCurve, progress));
        list.Sprite(shape, View.ArtToUnits * placement * frameToView, tint, Kind.Blend, detail: Detail);
    }

    /// <summary>
    /// With 3 keys, progress 0.75 gives 1.5: key 1, blended halfway to the next. Callers cap the
    /// next index, as a single key has none.
    /// </summary>
    private static (int Index, float Blend) Locate(int keys, float progress)
    {
        var at = progress * (keys - 1);
        return ((int)at, at - (int)at);
    }

    private static float Sample(float[] curve, float progress)
    {
        var (index, blend) = Locate(curve.Length, progress);
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], blend);
    }

    private void Move(float delta)
    {
        var before = LocalPosition;
        Velocity += (Fall - (Offset.Normalized() * Kind.Pull)) * delta;
        // Dividing cannot reverse the velocity, however long the step: drag 2 over 0.5 seconds
        // halves it.
        Velocity /= 1f + (Kind.Drag * delta);
        Offset += Velocity * delta;
        Center += Kind.Drift * delta;
        Rotation += Spin * delta;
        if (Kind.Orbit != 0f)
        {
            var turn = Geometry.Placement(Vector2.Zero, Kind.Orbit * delta, Vector2.One);
            Offset = Vector2.TransformNormal(Offset, turn);
            Velocity = Vector2.TransformNormal(Velocity, turn);
        }

        // A particle that barely moves keeps its last facing, since a zero step has no direction.
        if (Vector2.DistanceSquared(LocalPosition, before) > 1e-8f)
        {
            Facing = LocalPosition - before;
        }

        // Tested in world space and only while sinking, so one born below the floor can still
        // rise. Once set, Move is no longer called and the rest lasts.
        IsResting = Kind.Gravity > 0f && Position.Y < Kind.Floor && Vector2.TransformNormal(Velocity, Frame).Y < 0f;
    }
}
