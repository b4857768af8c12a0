namespace Morvane.Desktop;

public sealed partial class Renderer
{
    /// <summary>Pictures this near the view, in view pixels, are made ready before they come in.</summary>
    private const float LookAhead = 400f;

    private static bool IsUpright(in Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f;

    private static bool IsUpright(in Quad quad) => MathF.Abs(quad.A.Y - quad.B.Y) + MathF.Abs(quad.B.X - quad.C.X) + MathF.Abs(quad.C.Y - quad.D.Y) +
        MathF.Abs(quad.D.X - quad.A.X) < 1e-2f;

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private void AddSprite(in DrawCommand command)
    {
        var sprite = command.Sprite!;
        if (!((Quad)sprite.Bounds).Transform(command.Matrix).Bounds.Overlaps(command.Clip.Inflate(LookAhead)))
        {
            return;
        }

        var isCrisp = command.IsCrisp && IsUpright(command.Matrix);
        var scale = command.Detail > 0f ? command.Detail : ScaleOf(command.Matrix);
        if (sprites.Find(sprite, command.Look, scale, isCrisp) is not { Texture: not null } entry)
        {
            return;
        }

        var toWindow = command.Matrix * Matrix3x2.CreateScale(viewToWindow);
        if (isCrisp)
        {
            toWindow = Snapped(toWindow, sprite.Bounds);
        }

        if (entry.Tiles.Length == 0)
        {
            AddQuad(command, entry, entry.Area, ((Quad)entry.Area).Transform(toWindow));
            return;
        }

        // Tiles never overlap, so the kind that the batch is already drawing can go first.
        var opaqueFirst = batch.IsOpaqueNow;
        AddTiles(command, entry, toWindow, opaqueFirst);
        AddTiles(command, entry, toWindow, !opaqueFirst);
    }

    private void AddTiles(in DrawCommand command, AtlasEntry entry, in Matrix3x2 toWindow, bool opaque)
    {
        var hidesWhatIsBehind = opaque && command is { Blend: Blend.Normal, Tint.A: >= 1f };
        foreach (var tile in entry.Tiles)
        {
            if (tile.IsOpaque == opaque)
            {
                AddQuad(command, entry, tile.Area, ((Quad)tile.Area).Transform(toWindow), hidesWhatIsBehind);
            }
        }
    }

    private static Matrix3x2 Snapped(in Matrix3x2 upright, Rect bounds)
    {
        var min = Snap(Vector2.Transform(bounds.Min, upright));
        var scale = (Snap(Vector2.Transform(bounds.Max, upright)) - min) / bounds.Size;
        return Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(min);
    }

    private void AddPatch(in DrawCommand command)
    {
        var isCrisp = command.IsCrisp && IsUpright(command.Target);
        if (sprites.Find(command.Sprite!, command.Look, command.Detail, isCrisp) is not { Texture: not null } entry)
        {
            return;
        }

        var target = command.Target.Transform(Matrix3x2.CreateScale(viewToWindow));
        AddQuad(command, entry, command.Source, isCrisp ? new Quad(Snap(target.A), Snap(target.B), Snap(target.C), Snap(target.D)) : target);
    }
}
