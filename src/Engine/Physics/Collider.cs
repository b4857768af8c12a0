namespace Morvane.Engine;

/// <summary>An area on its object's layer that follows the object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>A trigger only reports what enters it; a solid collider also stops dynamic bodies.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or above it, if any.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright box around the collider as it stands now, with y up.</summary>
    public Rect Bounds
    {
        get
        {
            var shape = ShapeNow();
            return Rect.Around(shape.Center, shape.Extent * 2f);
        }
    }

    /// <summary>New at every switching on, so that whatever the collider still overlaps is reported again.</summary>
    internal int Id { get; set; }

    internal bool IsListed { get; set; }

    internal Shape Shape { get; private set; }

    internal Vector2 Travel { get; private set; }

    /// <summary>With <see cref="Max"/>, the box around the shape and its way through the last step.</summary>
    internal Vector2 Min { get; private set; }

    internal Vector2 Max { get; private set; }

    internal void Measure()
    {
        Shape = ShapeNow();
        Travel = Body?.Travel ?? Vector2.Zero;
        var extent = Shape.Extent;
        Min = Shape.Center - extent - Vector2.Max(Travel, Vector2.Zero);
        Max = Shape.Center + extent - Vector2.Min(Travel, Vector2.Zero);
    }

    private protected abstract float CornerRadius(Vector2 halfSize);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
        {
            Body = Owner.GetInParents<Body>();
            World.Physics.Add(this);
        }
    }

    private Shape ShapeNow()
    {
        ref readonly var matrix = ref Owner.Matrix;
        var axis = new Vector2(matrix.M11, matrix.M12);
        var scale = new Vector2(axis.Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var half = Vector2.Abs(Size) * scale / 2f;
        var radius = CornerRadius(half);
        var direction = scale.X > 0f ? axis / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(Offset, matrix), direction, half - new Vector2(radius), radius);
    }
}

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    private protected override float CornerRadius(Vector2 halfSize) => 0f;
}

/// <summary>A rectangle whose short sides are half circles; with equal sides, a circle.</summary>
public sealed class CapsuleCollider : Collider
{
    private protected override float CornerRadius(Vector2 halfSize) => MathF.Min(halfSize.X, halfSize.Y);
}
