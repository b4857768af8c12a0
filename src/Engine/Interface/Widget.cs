namespace Morvane.Engine;

/// <summary>A box of the interface, centred on its object, somewhere under a <see cref="Canvas"/>. By itself it is invisible.</summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Whether the pointer and the keys are kept from the buttons that lie under this.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Whether its object's children are cut to this box.</summary>
    public bool ClipsChildren { get; set; }

    public Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    public Rect ViewRect => ((Quad)LocalRect).Transform(Owner.Matrix).Bounds;

    /// <summary>Names the pictures this will draw, so that they are ready when it is first shown.</summary>
    public virtual void Preload(ArtLibrary art)
    {
    }

    /// <summary>Draws under the object's children. Must not change the game.</summary>
    public virtual void Draw(DrawList list, in Paint paint)
    {
    }

    /// <summary>Draws over the object's children.</summary>
    public virtual void DrawOver(DrawList list, in Paint paint)
    {
    }
}
