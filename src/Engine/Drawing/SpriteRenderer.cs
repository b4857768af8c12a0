namespace Morvane.Engine;

/// <summary>Shows a picture in the world, with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Drawable, ITinted
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Rasterises the picture for this scale of the object, whatever its scale is now. 0 follows the object.</summary>
    public float DetailScale { get; set; }

    public override void Preload(ArtLibrary art)
    {
        var size = Vector2.Abs(Owner.LocalScale);
        art.Preload(Sprite, View.WorldArtScale * (DetailScale > 0f ? DetailScale : MathF.Max(size.X, size.Y)));
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        if (Color.A > 0f)
        {
            list.Sprite(Sprite, View.ArtToUnits * Owner.DrawMatrix * worldToView, Color, Blend, detail: View.WorldArtScale * DetailScale);
        }
    }
}
