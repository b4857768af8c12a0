namespace Morvane.Engine;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 matrix;
    private bool matrixIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateMatrix();
        }
    }

    /// <summary>A negative component mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees from the x axis towards the y axis: anticlockwise in the world.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateMatrix();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, in degrees.</summary>
    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + (Parent.Handedness * localRotation);
        set => LocalRotation = Parent is null ? value : Parent.Handedness * (value - Parent.Rotation);
    }

    /// <summary>Where the object's own x axis points in the world.</summary>
    public Vector2 Right => new Vector2(Matrix.M11, Matrix.M12).Normalized();

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (matrixIsStale)
            {
                var local = Geometry.Placement(localPosition, localRotation, localScale);
                matrix = Parent is null ? local : local * Parent.Matrix;
                matrixIsStale = false;
            }

            return ref matrix;
        }
    }

    /// <summary>Like <see cref="Matrix"/>, but where the object is shown between two steps of its body.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            var shown = Matrix;
            for (var node = this; node is not null; node = node.Parent)
            {
                shown.Translation += node.DrawOffset;
            }

            return shown;
        }
    }

    /// <summary>How far from its true position the object and its children are drawn, in world units.</summary>
    internal Vector2 DrawOffset { get; set; }

    private float Handedness => Matrix.GetDeterminant() < 0f ? -1f : 1f;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void InvalidateMatrix()
    {
        // A stale matrix implies stale children: none can be worked out without its parent's.
        if (matrixIsStale)
        {
            return;
        }

        matrixIsStale = true;
        foreach (var child in children)
        {
            child.InvalidateMatrix();
        }
    }
}
