/*
 * Shapes the traced path of a blow into the two edges of its drawn arc. The constructor calls
 * SpaceEvenly first, then Straighten for a thrust or Round for other blows, and Widen last. They
 * pass the path along in the shared outer array, which is a centre line until Widen turns it into
 * one edge and fills inner with the other.
 */
namespace Morvane.Engine;

internal sealed partial class Swing
{
    /// <summary>
    /// A rightward direction gives (0, -1), which is up, as y grows downward.
    /// </summary>
    private static Vector2 Across(Vector2 along) => new Vector2(along.Y, -along.X).Normalized();

    private void SpaceEvenly((float Time, Vector2 Point)[] trace)
    {
        var distances = new float[trace.Length];
        for (var i = 1; i < trace.Length; i++)
        {
            // The small extra keeps distances rising even where the bone rests, so the division
            // below never meets a zero gap.
            distances[i] = distances[i - 1] + Vector2.Distance(trace[i - 1].Point, trace[i].Point) + 1e-3f;
        }

        for (int i = 0, next = 1; i <= Segments; i++)
        {
            var wanted = distances[^1] * i / Segments;
            while (next < Samples && distances[next] < wanted)
            {
                next++;
            }

            var share = (wanted - distances[next - 1]) / (distances[next] - distances[next - 1]);
            outer[i] = Vector2.Lerp(trace[next - 1].Point, trace[next].Point, share);
            times[i] = float.Lerp(trace[next - 1].Time, trace[next].Time, share);
        }
    }

    /// <summary>A true jab's path is a short straight line that its own arm would hide, so short paths grow and flat ones bow.</summary>
    private void Round(float shortest, bool isKick)
    {
        var chord = outer[^1] - outer[0];
        var length = Vector2.Distance(outer[0], outer[1]) * Segments;
        // With a shortest of 290, a path 200 long grows by 90.
        var growth = chord.Normalized() * MathF.Max(0f, shortest - length);
        var bow = Bow();
        // A bow under a tenth of the length is too faint to show a side, so the chord's direction
        // decides.
        var side = MathF.Abs(bow) > length * 0.1f ? MathF.Sign(bow) : MathF.CopySign(1f, isKick ? -chord.X : chord.X);
        var missing = MathF.Max(0f, (LeastBow * MathF.Max(length, shortest)) - (bow * side));
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            // The parabola is 0 at both ends and 1 midway, while the growth pulls back the start
            // and leaves the end where the blow lands.
            outer[i] += (Across(chord) * (side * missing * 4f * t * (1f - t))) - (growth * (1f - t));
        }

        for (var pass = 0; pass < 10; pass++)
        {
            for (var i = 1; i < Segments; i++)
            {
                outer[i] = Vector2.Lerp(outer[i], (outer[i - 1] + outer[i + 1]) / 2f, 0.5f);
            }
        }
    }

    /// <summary>A thrust leaves a level streak behind its point.</summary>
    private void Straighten(float length)
    {
        for (var i = 0; i < Segments; i++)
        {
            outer[i] = outer[^1] - new Vector2(length * (Segments - i) / Segments, 0f);
        }
    }

    /// <summary>
    /// How far the middle point stands off the chord; the sign tells the side.
    /// </summary>
    private float Bow() => Vector2.Dot(outer[Segments / 2] - outer[0], Across(outer[^1] - outer[0]));

    private void Widen(float outward, float inward)
    {
        var side = Bow() < -1f ? -1f : 1f;
        // A copy, because each normal needs neighbours that the loop has already moved in outer.
        Vector2[] path = [.. outer];
        for (var i = 0; i <= Segments; i++)
        {
            var normal = Across(path[Math.Min(i + 1, Segments)] - path[Math.Max(i - 1, 0)]) * side;
            outer[i] = path[i] + (normal * outward);
            inner[i] = path[i] - (normal * inward);
        }
    }
}
