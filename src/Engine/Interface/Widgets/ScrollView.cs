namespace Morvane.Engine;

/// <summary>A window on larger content, moved by dragging (with inertia), by the wheel and by the focus.</summary>
public class ScrollView : Widget, IDragged
{
    private const float Friction = 5f;
    private const float WheelStep = 90f;
    private const float Glide = 0.25f;
    private const float RevealMargin = 16f;
    private const float ThumbWidth = 4f;

    private Vector2 offset;
    private Vector2 velocity;
    private Vector2? destination;
    private bool isDragged;

    /// <param name="content">A child of the view's object. Its origin is the content's top left corner.</param>
    public ScrollView(SceneObject content)
    {
        Content = content;
        BlocksInput = true;
        ClipsChildren = true;
    }

    public SceneObject Content { get; }

    public Vector2 ContentSize { get; set; }

    public Color ThumbColor { get; set; } = Color.Clear;

    /// <summary>The point of the content that is at the view's top left corner. Setting it stops all movement.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            velocity = Vector2.Zero;
            destination = null;
            MoveTo(value);
        }
    }

    private Vector2 Travel => Vector2.Max(ContentSize - Size, Vector2.Zero);

    /// <summary>Glides by a distance. Returns false when the content is at its end that way.</summary>
    public bool ScrollBy(Vector2 distance)
    {
        var from = destination ?? offset;
        velocity = Vector2.Zero;
        destination = Vector2.Clamp(from + distance, Vector2.Zero, Travel);
        return Vector2.DistanceSquared(from, destination.Value) > 1f;
    }

    /// <summary>Glides just far enough for a widget of the content to be seen whole.</summary>
    public void Reveal(Widget widget)
    {
        var wanted = Rect.Around(Content.ToLocal(widget.Position), widget.Size).Inflate(RevealMargin);
        var from = destination ?? offset;
        ScrollBy(Vector2.Min(Vector2.Max(from, wanted.Max - Size), wanted.Min) - from);
    }

    public override void DrawOver(DrawList list, in Paint paint)
    {
        if (ThumbColor.A > 0f && Travel != Vector2.Zero)
        {
            var box = LocalRect;
            var start = box.Min + (offset / ContentSize * Size);
            var length = Size / ContentSize * Size;
            Quad thumb = Travel.Y > 0f
                ? new Rect(box.Right - ThumbWidth, start.Y, ThumbWidth, length.Y)
                : new Rect(start.X, box.Bottom - ThumbWidth, length.X, ThumbWidth);
            list.Fill(thumb.Transform(paint.ToView), paint.Apply(ThumbColor));
        }
    }

    internal bool CanScroll() => Travel != Vector2.Zero;

    internal void TurnWheel(float notches) => ScrollBy((Travel.Y > 0f ? Vector2.UnitY : Vector2.UnitX) * -notches * WheelStep);

    void IDragged.BeginDrag() => Offset = offset;

    void IDragged.Drag(Vector2 pointerDelta)
    {
        isDragged = true;
        destination = null;
        velocity = Vector2.Lerp(velocity, -pointerDelta / Time.UnscaledDelta, 0.5f);
        MoveTo(offset - pointerDelta);
    }

    void IDragged.EndDrag() => isDragged = false;

    protected override void Awake() => MoveTo(offset);

    protected override void Update()
    {
        if (destination is { } target)
        {
            var hasArrived = Vector2.DistanceSquared(offset, target) < 1f;
            destination = hasArrived ? null : target;
            MoveTo(hasArrived ? target : Vector2.Lerp(offset, target, Glide));
        }
        else if (!isDragged && velocity.LengthSquared() > 25f)
        {
            MoveTo(offset + (velocity * Time.UnscaledDelta));
            velocity *= MathF.Exp(-Friction * Time.UnscaledDelta);
        }
    }

    protected virtual void OnScrolled()
    {
    }

    private void MoveTo(Vector2 wanted)
    {
        offset = Vector2.Clamp(wanted, Vector2.Zero, Travel);

        // Whole pixels keep the text sharp.
        Content.LocalPosition = (-Size / 2f) - Vector2.Round(offset);
        OnScrolled();
    }
}
