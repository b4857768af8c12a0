using Microsoft.Xna.Framework.Graphics;

namespace Morvane.Desktop;

/// <summary>A texture that many small pictures share. It can be drawn to, so that they can be moved without leaving the card.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    public RenderTarget2D Texture { get; } =
        new(device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public ShelfPacker Packer { get; } = new(width, height);

    public void Dispose() => Texture.Dispose();
}
