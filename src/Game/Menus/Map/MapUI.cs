using Morvane.Data;

namespace Morvane.UI;

/// <summary>The trail through a map's levels, lit as far as the player has come.</summary>
public sealed class MapUI : Component
{
    private const int PointsBetweenLevels = 5;

    public required Line uILineConnector_On;
    public required Line uILineConnector_Off;

    public void SetData(CampainEmptySave data, IReadOnlyList<Vector2> positions)
    {
        Trace(uILineConnector_Off, positions, positions.Count - 1);
        Trace(uILineConnector_On, positions, data.levelCur);
    }

    /// <summary>A Catmull-Rom curve, which is also how the maps' roads are drawn.</summary>
    private static void Trace(Line line, IReadOnlyList<Vector2> levels, int lastLevel)
    {
        Vector2 Level(int index) => levels[Math.Clamp(index, 0, levels.Count - 1)];

        line.Points.Clear();
        for (var point = 0; point <= lastLevel * PointsBetweenLevels; point++)
        {
            var (index, step) = Math.DivRem(point, PointsBetweenLevels);
            var t = (float)step / PointsBetweenLevels;
            var (from, to) = (Level(index), Level(index + 1));
            var (leaving, arriving) = ((to - Level(index - 1)) / 2f, (Level(index + 2) - from) / 2f);
            line.Points.Add(Vector2.Lerp(from, to, t * t * (3f - (2f * t))) + (t * (1f - t) * ((leaving * (1f - t)) - (arriving * t))));
        }
    }
}
