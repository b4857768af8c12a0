/*
 * Moves and draws the figure's hanging cloth. Draw calls CatchUpCloth once, after the armature is
 * solved, to bring the strands up to the figure's clock; DrawCloth then paints them once for each
 * layer or rim copy, with whatever brush is set. The strands are made on first use and keep their
 * motion between drawings.
 */
namespace Morvane.Engine;

public sealed partial class Figure
{
    /// <summary>After a longer gap between two drawings the cloth is simply hung afresh.</summary>
    private const float LongestCatchUp = 0.25f;

    /// <summary>The speed, in art pixels a second, at which the cloth streams straight out.</summary>
    private const float StreamingSpeed = 700f;

    private static readonly Color UnderStrand = new(0.86f, 0.72f, 0.8f);

    private ClothStrand[]? strands;
    private float clothClock = float.NegativeInfinity;

    private void CatchUpCloth()
    {
        if (Skin[Slot.Cloth] is not { } cloth)
        {
            return;
        }

        var seconds = clock - clothClock;
        if (strands is null)
        {
            strands = ClothStrand.Of(Skin.Cloth, cloth.Face.Bounds.Right);
            // New strands have no position yet, and an endless gap forces them to be hung instead
            // of advanced.
            seconds = float.PositiveInfinity;
        }

        var anchor = Skin.Cloth.From switch
        {
            ClothAnchor.Head => armature.PointOn(Joint.Head, new Vector2(-22f, -36f) * Skin.Build.Head),
            ClothAnchor.Hip => armature.PointOn(Joint.Hip, new Vector2(-16f * Skin.Build.Torso.X, -4f)),
            _ => armature.PointOn(Joint.Torso, new Vector2(-14f, -104f) * Skin.Build.Torso),
        };
        // Forward speed gives at most 1, so 350 gives 0.5 and backward motion 0; the pose may ask
        // for more.
        var wind = MathF.Max(pose.Of(Channel.Wind), Math.Clamp(Velocity.X / StreamingSpeed, 0f, 1f));
        // A negative determinant means that the torso is mirrored.
        var isTurned = armature[Joint.Torso].GetDeterminant() < 0f;
        var air = new ClothStrand.Air(wind, isTurned, Velocity);
        foreach (var strand in strands)
        {
            if (seconds > LongestCatchUp)
            {
                strand.Hang(anchor, air);
            }
            else
            {
                strand.Advance(anchor, air, seconds);
            }
        }

        clothClock = clock;
    }

    private void DrawCloth()
    {
        if (strands is null || PictureOf(Slot.Cloth) is not { } picture)
        {
            return;
        }

        // Counts down so that the first strand, the longest, is painted over the darker ones.
        for (var i = strands.Length - 1; i >= 0; i--)
        {
            var color = i == 0 ? brush.Color : brush.Color * UnderStrand;
            strands[i].Draw(brush.List, picture, brush.ArtToView, color, brush.Detail, LookOfLayer());
        }
    }
}
