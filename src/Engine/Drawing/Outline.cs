/*
 * Turns path text into a list of steps, each a verb with its points, and derives new paths from
 * it. Parse cuts the text into commands and hands each to Add, which checks the number of points
 * and expands the short forms, so that whoever reads the steps meets five verbs at most. Map,
 * Transform and Around leave their source as it is and fill a new outline.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvane.Engine;

/// <summary>
/// A path, written as in SVG with M, L, Q, C and Z, and three short forms: "O x,y rx,ry" is an ellipse, "R x,y w,h" a rectangle
/// and "X x,y outer,inner points" a star. A point written "x,y^z" stands z out of a mask's face.
/// </summary>
public sealed partial class Outline
{
    /// <summary>
    /// The handle length, for a radius of 1, with which one cubic curve comes very close to a
    /// quarter circle: 4/3 × (√2 − 1).
    /// </summary>
    private const float CircleHandle = 0.5523f;

    private readonly List<(char Verb, Vector3[] Points)> steps = [];

    /// <summary>Only M, L, Q, C and Z are left here. Points after the first of an M are lines.</summary>
    public IReadOnlyList<(char Verb, Vector3[] Points)> Steps => steps;

    public IEnumerable<Vector3> Points => steps.SelectMany(step => step.Points);

    public static Outline Parse(string text)
    {
        var outline = new Outline();
        foreach (Match command in Command().Matches(text))
        {
            var points = command.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePoint).ToArray();
            outline.Add(command.Groups[1].Value[0], points);
        }

        // Empty text and a path that opens with L, Q, C or Z end here; O, R and X pass because
        // they expand to an M first.
        return outline.steps is [('M', _), ..] ? outline : throw new FormatException($"\"{text}\" is not a path.");
    }

    public static Rect BoundsOf(IEnumerable<Outline> outlines)
    {
        // The box starts inside out, so the first point sets both corners; if it is still so at
        // the end, there were no points. Curve handles count too, so the box may be larger than
        // the curve but not smaller.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var outline in outlines)
        {
            foreach (var (_, points) in outline.steps)
            {
                foreach (var point in points)
                {
                    (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
                }
            }
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    public Outline Map(Func<Vector3, Vector3> move)
    {
        var moved = new Outline();
        moved.steps.AddRange(steps.ConvertAll(step => (step.Verb, Array.ConvertAll(step.Points, move.Invoke))));
        return moved;
    }

    public Outline Transform(Matrix3x2 matrix) => Map(point => new Vector3(Vector2.Transform(point.AsVector2(), matrix), point.Z));

    /// <summary>Copies of the path at even turns about the origin, as one path.</summary>
    public Outline Around(int count)
    {
        var ring = new Outline();
        ring.steps.AddRange(Enumerable.Range(0, count).SelectMany(i => Transform(Matrix3x2.CreateRotation(MathF.Tau * i / count)).steps));
        return ring;
    }

    /// <summary>
    /// Every letter starts a command, so a number cannot have an exponent, and a lower-case verb
    /// reaches Add and throws there.
    /// </summary>
    [GeneratedRegex("([A-Za-z])([^A-Za-z]*)")]
    private static partial Regex Command();

    /// <summary>
    /// A lone number serves as both x and y: "O 0,0 5" is a circle of radius 5.
    /// </summary>
    private static Vector3 ParsePoint(string text) =>
        Array.ConvertAll(text.Split(',', '^'), number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [var both] => new Vector3(both, both, 0f),
            [var x, var y] => new Vector3(x, y, 0f),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw new FormatException($"\"{text}\" is not a point."),
        };

    private void Add(char verb, Vector3[] points)
    {
        switch (verb, points)
        {
            // One step may hold several curves: a Q with four points is two, each a handle and
            // then an end.
            case ('M' or 'L', [_, ..]) or ('Z', []):
            case ('Q', [_, ..]) when points.Length % 2 == 0:
            case ('C', [_, ..]) when points.Length % 3 == 0:
                steps.Add((verb, points));
                break;
            case ('O', [var center, var radii]):
                AddEllipse(center, radii);
                break;
            case ('R', [var corner, var size]):
                AddPolygon([corner, corner + (size * Vector3.UnitX), corner + size, corner + (size * Vector3.UnitY)]);
                break;
            case ('X', [var center, var radii, var count]):
                // Corners alternate between outer and inner radius: 5 points give 10 corners, 36
                // degrees apart, starting at -90.
                AddPolygon([.. Enumerable.Range(0, 2 * (int)count.X).Select(i =>
                    center + new Vector3(Geometry.Direction((180f * i / count.X) - 90f) * radii[i % 2], 0f))]);
                break;
            default:
                throw new FormatException($"A path cannot have {verb} with {points.Length} points; write each as x,y.");
        }
    }

    private void AddPolygon(Vector3[] corners) => steps.AddRange([('M', corners), ('Z', [])]);

    private void AddEllipse(Vector3 center, Vector3 radii)
    {
        Vector3 At(Vector2 unit) => center + (new Vector3(unit, 0f) * radii);

        steps.Add(('M', [At(Vector2.UnitX)]));
        for (var angle = 0f; angle < 360f; angle += 90f)
        {
            var (from, to) = (Geometry.Direction(angle), Geometry.Direction(angle + 90f));
            // A curve starts where the last step ended, so only its two handles and end are
            // stored.
            steps.Add(('C', [At(from + (to * CircleHandle)), At(to + (from * CircleHandle)), At(to)]));
        }

        steps.Add(('Z', []));
    }
}
