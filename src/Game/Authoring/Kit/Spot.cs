namespace Morvane.Authoring;

/// <summary>An object of the interface and the box that it takes: what the kit's builders start from.</summary>
/// <param name="Owner">The object.</param>
/// <param name="Size">The box, in view pixels.</param>
/// <param name="Corner">The box's top left corner in the object's own space.</param>
public readonly record struct Spot(SceneObject Owner, Vector2 Size, Vector2 Corner)
{
    /// <summary>A box centred on its object, as widgets are.</summary>
    public Spot(SceneObject owner, Vector2 size)
        : this(owner, size, -size / 2f)
    {
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>A new child, by its top left corner measured from this box's. Later children lie on top.</summary>
    public Spot At(float x, float y, float width, float height) => At(Align.TopLeft, x, y, width, height);

    /// <summary>A new child whose own <paramref name="anchor"/> point sits on this box's, then moved by x and y.</summary>
    public Spot At(Align anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var center = Corner + ((Size - size) * anchor.Share()) + new Vector2(x, y) + (size / 2f);
        return new Spot(Owner.AddChild("Box", center), size);
    }

    /// <summary>A new child, by its centre measured from this box's top left corner.</summary>
    public Spot Around(float x, float y, float width, float height) => At(x - (width / 2f), y - (height / 2f), width, height);

    /// <summary>A new child that fills this box but for a margin; a negative margin sticks out.</summary>
    public Spot Inset(float margin = 0f) => At(margin, margin, Width - (2f * margin), Height - (2f * margin));

    public Spot Named(string name)
    {
        Owner.Name = name;
        return this;
    }

    public Spot Inactive()
    {
        Owner.SetActive(false);
        return this;
    }

    public Spot Rotated(float degrees)
    {
        Owner.LocalRotation = degrees;
        return this;
    }

    /// <summary>Attaches a widget and gives it this box.</summary>
    public T Add<T>(T widget)
        where T : Widget
    {
        widget.Size = Size;
        return Owner.Add(widget);
    }
}
