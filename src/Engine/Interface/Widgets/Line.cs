namespace Morvane.Engine;

/// <summary>A line through points of its object's space, each stretch drawn as a white picture with round ends.</summary>
public sealed class Line(Sprite stroke) : Widget, ITinted
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 4f;

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list, in Paint paint)
    {
        var ends = new Slice(stroke.Bounds.Height / 2f);
        for (var i = 1; i < Points.Count; i++)
        {
            var stretch = Points[i] - Points[i - 1];
            var placement = Geometry.Placement(Points[i - 1], stretch.Angle(), Vector2.One);
            var box = new Rect(0f, 0f, stretch.Length(), 0f).Inflate(Thickness / 2f);
            ends.Draw(list, stroke, box, paint with { ToView = placement * paint.ToView, Tint = paint.Apply(Color) });
        }
    }
}
