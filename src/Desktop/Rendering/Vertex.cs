using Microsoft.Xna.Framework.Graphics;

namespace Morvane.Desktop;

/// <summary>A corner of a triangle, laid out as the renderer works it out so that nothing needs converting.</summary>
/// <param name="Corner">x and y in the window, u and v in the texture.</param>
/// <param name="Color">Premultiplied.</param>
internal readonly record struct Vertex(Vector4 Corner, uint Color)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));
}
