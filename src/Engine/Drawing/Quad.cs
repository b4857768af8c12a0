namespace Morvane.Engine;

/// <summary>Four corners in order round the edge. Repeat the last one for a triangle.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds => Rect.Between(
        Vector2.MinNative(Vector2.MinNative(A, B), Vector2.MinNative(C, D)),
        Vector2.MaxNative(Vector2.MaxNative(A, B), Vector2.MaxNative(C, D)));

    public static implicit operator Quad(Rect rect) => new(rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Bottom));

    public Quad Transform(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
