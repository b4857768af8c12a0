/*
 * Turns one textured quad into triangles for the batch. AddQuad maps the command's clip to window
 * pixels, drops a quad whose bounds miss it, and pairs each target corner with its texture
 * coordinate. A quad that needs no cutting goes to the batch whole; otherwise AddClipped cuts it
 * as two triangles. It relies on viewToWindow and window, which BeginFrame sets first.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Desktop;

public sealed partial class Renderer
{
    // With premultiplied colours, light that adds is simply a colour of no alpha, so it shares a draw call with everything else.
    private static uint Premultiplied(Color tint, Blend blend)
    {
        var straight = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        // Colour is scaled by alpha and rounded by the added half: a tint of (1, 0.5, 0, 0.5)
        // gives bytes 128, 64, 0, 128, or a last byte of 0 when additive.
        var bytes = ((straight with { W = blend == Blend.Additive ? 0f : 1f }) * straight.W * 255f) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Corner(Vector2 target, Vector2 source, AtlasEntry entry)
    {
        var uv = entry.TextureCoordinate(source);
        return new Vector4(target.X, target.Y, uv.X, uv.Y);
    }

    private void AddQuad(in DrawCommand command, AtlasEntry entry, in Quad source, in Quad target, Shortcuts shortcuts = Shortcuts.None)
    {
        var isClipped = command.Clip != View.Bounds;
        // Without a clip of its own, a quad is only tested against the window, and one that
        // crosses the window's edge is still added whole.
        var clip = isClipped ? Rect.Between(Snap(command.Clip.Min * viewToWindow), Snap(command.Clip.Max * viewToWindow)) : window;
        var bounds = target.Bounds;
        if (!bounds.Overlaps(clip))
        {
            return;
        }

        var color = Premultiplied(command.Tint, command.Blend);
        ReadOnlySpan<Vector4> corners =
        [
            Corner(target.A, source.A, entry), Corner(target.B, source.B, entry),
            Corner(target.C, source.C, entry), Corner(target.D, source.D, entry),
        ];

        // A patch may reach into the margin that was trimmed off, where the page holds other pictures.
        var overreaches = command.Kind == DrawKind.Patch && !Encloses(entry.Area.Inflate(1e-3f), source.Bounds);
        if (!overreaches && (!isClipped || Encloses(clip, bounds)))
        {
            batch.Add(corners, entry.Texture!, color, shortcuts);
            return;
        }

        AddClipped(corners, clip, entry, color, shortcuts);
    }

    private void AddClipped(ReadOnlySpan<Vector4> corners, Rect clip, AtlasEntry entry, uint color, Shortcuts shortcuts)
    {
        Span<Vector4> polygon = stackalloc Vector4[PolygonClipper.MostCorners];
        for (var second = 1; second <= 2; second++)
        {
            (polygon[0], polygon[1], polygon[2]) = (corners[0], corners[second], corners[second + 1]);
            var count = PolygonClipper.Clip(polygon, 3, clip, entry.TextureArea.Inflate(1e-6f));
            batch.Add(polygon[..count], entry.Texture!, color, shortcuts);
        }
    }
}
