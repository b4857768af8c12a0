namespace Morvane.UI;

/// <summary>Drags the camera over a map that is larger than the view, and lets it coast.</summary>
public sealed class LevelScroll : Widget, IDragged
{
    private const float MapCameraSize = 8.79f;
    private const float MapPixelsPerUnit = 200f;

    /// <summary>What the camera follows.</summary>
    public required SceneObject mapCamera;

    public float friction = 10f;
    public bool control = true;
    public float mapSize = 1200f;

    /// <summary>Half the view's height, in world units: as it is now, and with the whole map in sight.</summary>
    public float orthographicSize = MapCameraSize;
    public float camSizeMax = MapCameraSize;

    private Vector2 inertion;
    private bool drag;

    public LevelScroll() => BlocksInput = true;

    public void UpdateMapParameters() => orthographicSize = camSizeMax = MapCameraSize;

    void IDragged.BeginDrag() => (inertion, drag) = (Vector2.Zero, control);

    void IDragged.Drag(Vector2 pointerDelta)
    {
        if (control)
        {
            inertion = pointerDelta;
            Move(pointerDelta);
        }
    }

    void IDragged.EndDrag() => drag = false;

    protected override void LateUpdate()
    {
        if (control && !drag && inertion != Vector2.Zero)
        {
            Move(inertion);
            inertion = inertion.Normalized() * MathF.Max(0f, inertion.Length() - (friction * Time.UnscaledDelta));
        }
    }

    private void Move(Vector2 pixels)
    {
        var place = mapCamera.Position - (pixels * new Vector2(1f, -1f) * (2f * orthographicSize / View.Height));
        var reach = MathF.Max(0f, camSizeMax - orthographicSize) * mapSize / (camSizeMax * MapPixelsPerUnit);
        mapCamera.Position = place.WithX(Math.Clamp(place.X, -reach, reach));
    }
}
