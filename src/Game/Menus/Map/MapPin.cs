namespace Morvane.UI;

/// <summary>
/// The player's own mask, which hovers by the level to play next and leans away from that level's neighbours, and never down
/// into the bar below the map.
/// </summary>
/// <param name="floor">Where the bar below the map begins, on the screen.</param>
public sealed class MapPin(SceneObject mask, float floor) : Component
{
    private const float HeadDistance = 92f;

    /// <summary>Half the width of the head, and its bob.</summary>
    private const float HeadRadius = 40f;

    /// <summary>With this much room round its head it covers nothing.</summary>
    private const float AmpleRoom = 78f;

    /// <summary>The row of campaigns, on the screen.</summary>
    private const float Ceiling = 110f;

    private static readonly float[] Leans = [0f, -40f, 40f, -80f, 80f, -120f, 120f];

    /// <param name="level">Its index among the nodes; negative when the map has none to play next.</param>
    /// <param name="nodes">Where the levels lie on the screen.</param>
    public void PointAt(int level, IReadOnlyList<Vector2> nodes)
    {
        Owner.SetActive(level >= 0);
        if (level >= 0)
        {
            Owner.LocalPosition = nodes[level];
            Owner.LocalRotation = Leans.MaxBy(lean => Room(nodes[level] + (Geometry.Direction(lean - 90f) * HeadDistance), nodes));
            mask.LocalRotation = -Owner.LocalRotation;
        }
    }

    // Below zero when the head would dip into the bar: any lean that keeps it out does better.
    private float Room(Vector2 head, IReadOnlyList<Vector2> nodes) =>
        MathF.Min(
            MathF.Min(AmpleRoom, head.Y - Ceiling),
            MathF.Min(floor - HeadRadius - head.Y, nodes.Min(node => Vector2.Distance(node, head))));
}
