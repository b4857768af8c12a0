/*
 * Turns a character command into a textured quad. AddGlyph picks a raster size, asks glyphs for
 * that shape and draws it with a matrix that undoes the raster's density. Text at rest gets a
 * raster of its own size and goes on whole pixels, with the rest of the pen's place in the shift;
 * other text is scaled from a stepped size.
 */
namespace Morvane.Desktop;

public sealed partial class Renderer
{
    /// <summary>Below this size in window pixels, letters placed on whole pixels would look unevenly spaced.</summary>
    private const float SmallType = 30f;

    private const float PenPlacesPerPixel = 3f;
    private const float LargestType = 256f;

    private void AddGlyph(in DrawCommand command)
    {
        var scale = ScaleOf(command.Matrix);
        if (scale <= 0f || command.FontSize <= 0f
            || !command.Clip.Inflate(2f * command.FontSize * scale).Contains(command.Matrix.Translation))
        {
            return;
        }

        // Text that swells or spins is drawn from a few sizes, half an octave apart.
        var isAtRest = IsUpright(command.Matrix) && MathF.Abs(command.Matrix.M11 - 1f) + MathF.Abs(command.Matrix.M22 - 1f) < 1e-3f;
        // At scale 1.3 the step is 2^0.5, about 1.41, so the raster is shrunk a little and not
        // enlarged.
        var step = isAtRest ? 1f : MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.25f)) * 2f) / 2f);
        var wanted = command.FontSize * step * viewToWindow.Y;
        var size = Math.Clamp(MathF.Round(wanted * 2f) / 2f, 1f, LargestType);
        // This comes from the rounded size, so that the matrix undoes what was really rasterised.
        var density = size / command.FontSize;
        var toWindow = Matrix3x2.CreateScale(1f / density) * command.Matrix * Matrix3x2.CreateScale(viewToWindow);
        var shift = 0f;
        if (isAtRest && wanted <= LargestType)
        {
            var pen = toWindow.Translation;
            var x = size < SmallType ? MathF.Round(pen.X * PenPlacesPerPixel) / PenPlacesPerPixel : MathF.Round(pen.X);
            // A pen at 10.4 goes to 10.33: the shift is 1/3 and the quad starts at 10. Rounding
            // again gives equal places the same value in GlyphShape.
            shift = MathF.Round((x - MathF.Floor(x)) * PenPlacesPerPixel) / PenPlacesPerPixel;
            toWindow = Matrix3x2.CreateTranslation(MathF.Floor(x), Snap(pen).Y);
        }

        var entry =
            glyphs.Find(new GlyphShape(command.Font!, command.Character, size, MathF.Round(command.Outline * density * 4f) / 4f, shift));
        if (entry.Texture is not null)
        {
            AddQuad(command, entry, entry.Area, ((Quad)entry.Area).Transform(toWindow));
        }
    }
}
