using Morvane.Data;

namespace Morvane.UI.Achievement;

public enum TypeMission
{
    None,
    Quest,
    Achievement,
}

/// <summary>A quest or an achievement as its row shows it.</summary>
/// <param name="id">Its number in its table.</param>
/// <param name="typeMission">Which table that is.</param>
/// <param name="mission">Its definition.</param>
/// <param name="target">For an achievement, that of the current tier.</param>
/// <param name="progress">How far the player is.</param>
/// <param name="statusMission">Whether it can be claimed, or has been.</param>
public sealed record DataCell(int id, TypeMission typeMission, Mission mission, float target, float progress, StatusMission statusMission)
{
    private const float ShortenFrom = 10_000f;
    private const float Million = 1_000_000f;

    public float Ratio => progress / target;

    public string Term => typeMission == TypeMission.Achievement ? $"Achievement{id}" : id == 0 ? "QuestsAll" : $"Quests{id - 1}";

    public string ProgressText => $"{Shorten(progress)}/{Shorten(target)}";

    /// <summary>The nearest to its reward first, the claimed ones last.</summary>
    public static List<DataCell> Sorted(IEnumerable<DataCell> cells) =>
        [.. cells.OrderBy(cell => cell.statusMission == StatusMission.Done).ThenByDescending(cell => cell.Ratio).ThenBy(cell => cell.id)];

    // Rounded down, so that a goal never reads as reached before it is.
    private static string Shorten(float number)
    {
        var (unit, symbol) = number >= Million ? (Million, "M") : number >= ShortenFrom ? (1000f, "K") : (1f, "");
        return FormattableString.Invariant($"{Math.Floor(number * 10.0 / unit) / 10:0.#}{symbol}");
    }
}
