using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Morvane.Desktop;

/// <summary>
/// Work that a software renderer can be spared where the picture comes out the same. Each change of them costs a draw call.
/// </summary>
[Flags]
internal enum Shortcuts
{
    None = 0,
    Unblended = 1,
    Unfiltered = 2,
}

/// <summary>Collects a frame's triangles and draws them in as few calls as their textures allow.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>Buffers take turns, so that none is written while a frame still reads it, and none is made anew for each frame.</summary>
    private readonly DynamicVertexBuffer?[] buffers = new DynamicVertexBuffer?[3];

    private readonly SpriteEffect effect = new(device);
    private readonly List<(Texture2D Texture, Shortcuts Shortcuts, int First)> calls = [];
    private Vertex[] vertices = new Vertex[1 << 14];
    private int turn;
    private int count;
    private Shortcuts rehearsed;

    public int DrawCalls => calls.Count;

    public bool IsOpaqueNow => calls.Count > 0 && (calls[^1].Shortcuts & Shortcuts.Unblended) != 0;

    public void Clear()
    {
        calls.Clear();
        count = 0;
    }

    /// <summary>Adds a convex polygon whose corners are (x, y, u, v).</summary>
    public void Add(ReadOnlySpan<Vector4> corners, Texture2D texture, uint color, Shortcuts shortcuts)
    {
        if (corners.Length < 3)
        {
            return;
        }

        if (calls.Count == 0 || calls[^1].Texture != texture || calls[^1].Shortcuts != shortcuts)
        {
            calls.Add((texture, shortcuts, count));
        }

        if (count + (3 * corners.Length) > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            vertices[count++] = new Vertex(corners[0], color);
            vertices[count++] = new Vertex(corners[i - 1], color);
            vertices[count++] = new Vertex(corners[i], color);
        }
    }

    /// <summary>
    /// Adds an empty triangle with the next combination of shortcuts. A driver may compile for a tenth of a second when it first meets one.
    /// </summary>
    public void RehearseShortcuts()
    {
        if (calls.Count > 0 && rehearsed <= (Shortcuts.Unblended | Shortcuts.Unfiltered))
        {
            Add([default, default, default], calls[^1].Texture, color: 0, rehearsed++);
        }
    }

    public void Draw()
    {
        if (count == 0)
        {
            return;
        }

        turn = (turn + 1) % buffers.Length;
        ref var buffer = ref buffers[turn];
        if (buffer?.VertexCount != vertices.Length)
        {
            buffer?.Dispose();
            buffer = new DynamicVertexBuffer(device, Vertex.Declaration, vertices.Length, BufferUsage.WriteOnly);
        }

        buffer.SetData(vertices, 0, count, SetDataOptions.None);
        device.SetVertexBuffer(buffer);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        effect.CurrentTechnique.Passes[0].Apply();
        var all = CollectionsMarshal.AsSpan(calls);
        for (var i = 0; i < all.Length; i++)
        {
            var end = i + 1 < all.Length ? all[i + 1].First : count;
            device.Textures[0] = all[i].Texture;
            device.SamplerStates[0] = (all[i].Shortcuts & Shortcuts.Unfiltered) != 0 ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.BlendState = (all[i].Shortcuts & Shortcuts.Unblended) != 0 ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DrawPrimitives(PrimitiveType.TriangleList, all[i].First, (end - all[i].First) / 3);
        }
    }

    public void Dispose()
    {
        Array.ForEach(buffers, buffer => buffer?.Dispose());
        effect.Dispose();
    }
}
