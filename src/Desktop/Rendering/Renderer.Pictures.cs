/*
 * Turns picture commands into textured quads in window pixels. AddSprite places a whole picture by
 * the command's matrix, while AddPatch stretches a piece of one over a target quad. Both ask
 * sprites for a raster and draw nothing while it has no texture. Crisp, upright pictures are
 * snapped to whole pixels; a sprite whose entry has tiles goes through AddLarge, the others
 * straight to AddQuad.
 */
namespace Morvane.Desktop;

public sealed partial class Renderer
{
    /// <summary>Pictures this near the view, in view pixels, are made ready before they come in.</summary>
    private const float LookAhead = 400f;

    private static bool IsUpright(in Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f;

    private static bool IsUpright(in Quad quad) =>
        MathF.Abs(quad.A.Y - quad.B.Y) + MathF.Abs(quad.B.X - quad.C.X) + MathF.Abs(quad.C.Y - quad.D.Y)
        + MathF.Abs(quad.D.X - quad.A.X) < 1e-2f;

    /// <summary>
    /// The longer axis decides, so a picture stretched one way has enough pixels along it.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    /// <summary>
    /// Round sends halves to the even number, 2.5 to 2 but 3.5 to 4; the nudge sends both up.
    /// </summary>
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private void AddSprite(in DrawCommand command)
    {
        var sprite = command.Sprite!;
        var place = ((Quad)sprite.Bounds).Transform(command.Matrix).Bounds;
        // A picture outside the clip but within the look-ahead still reaches Find, with isOnScreen
        // false.
        if (!place.Overlaps(command.Clip.Inflate(LookAhead)))
        {
            return;
        }

        var isCrisp = command.IsCrisp && IsUpright(command.Matrix);
        var scale = command.Detail > 0f ? command.Detail : ScaleOf(command.Matrix);
        var isExact = isCrisp && command.Detail > 0f;
        if (sprites.Find(sprite, command.Look, scale, isExact, isOnScreen: place.Overlaps(command.Clip)) is not { Texture: not null } entry)
        {
            return;
        }

        var toWindow = command.Matrix * Matrix3x2.CreateScale(viewToWindow);
        if (entry.Tiles.Length > 0)
        {
            AddLarge(command, entry, toWindow);
        }
        else
        {
            // Snapping goes by the whole picture's bounds, and the trimmed area follows the same
            // mapping.
            AddQuad(command, entry, entry.Area, ((Quad)entry.Area).Transform(isCrisp ? Snapped(toWindow, sprite.Bounds) : toWindow));
        }
    }

    private static Matrix3x2 Snapped(in Matrix3x2 upright, Rect bounds)
    {
        // Corners that land at 10.3 and 50.6 go to 10 and 51, so the scale becomes 41 over the
        // width of the bounds.
        var min = Snap(Vector2.Transform(bounds.Min, upright));
        var scale = (Snap(Vector2.Transform(bounds.Max, upright)) - min) / bounds.Size;
        return Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(min);
    }

    private void AddPatch(in DrawCommand command)
    {
        var isCrisp = command.IsCrisp && IsUpright(command.Target);
        var isExact = isCrisp && IsEvenlyScaled(command);
        var isOnScreen = command.Target.Bounds.Overlaps(command.Clip);
        if (sprites.Find(command.Sprite!, command.Look, command.Detail, isExact, isOnScreen) is not { Texture: not null } entry)
        {
            return;
        }

        var target = command.Target.Transform(Matrix3x2.CreateScale(viewToWindow));
        target = isCrisp ? new Quad(Snap(target.A), Snap(target.B), Snap(target.C), Snap(target.D)) : target;
        // A bar or a strip of cloth reaches into the margin that was trimmed off, where the page holds other pictures.
        var source = command.Source;
        // Cropping changes source and target together, so what is left keeps its place and
        // stretch. It follows the snapping, so that the snapped corners of the full piece set the
        // mapping.
        if (IsUpright(source) && !PolygonClipper.CropUpright(ref source, ref target, entry.Area))
        {
            return;
        }

        AddQuad(command, entry, source, target, ShortcutsForPatch(command, entry, target));
    }

    // True of a nine-slice's corners and of a cropped picture; a stretched piece is blurred whatever its raster.
    private static bool IsEvenlyScaled(in DrawCommand patch) =>
        Vector2.Distance(patch.Target.Bounds.Size, patch.Source.Bounds.Size * patch.Detail) < 0.1f;
}
