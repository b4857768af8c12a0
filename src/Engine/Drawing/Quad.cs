namespace Morvane.Engine;

/// <summary>Four corners in order round the edge. Repeat the last one for a triangle.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds => Rect.Between(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public static implicit operator Quad(Rect rect) => new(rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Bottom));

    public Quad Transform(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
