namespace Morvane.Engine;

/// <summary>A widget that the pointer can take hold of and pull.</summary>
public interface IDragged
{
    /// <summary>The pointer went down on it.</summary>
    void BeginDrag();

    /// <summary>Each frame of a drag, with the view pixels that the pointer has moved.</summary>
    void Drag(Vector2 pointerDelta);

    void EndDrag();
}
