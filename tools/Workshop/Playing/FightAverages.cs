namespace Morvane.Workshop;

/// <summary>What several fights come to.</summary>
internal static class FightAverages
{
    /// <summary>The median of some measure; 0 when there are no fights.</summary>
    public static double Median(this IEnumerable<FightReport> fights, Func<FightReport, double> measure)
    {
        var sorted = fights.Select(measure).Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    public static double SecondsToWin(this IEnumerable<FightReport> fights) =>
        fights.Where(fight => fight.IsWin).Median(fight => fight.Seconds);

    /// <summary>How many were won, how long a win took and how much health was left on average, as a table's cell.</summary>
    public static string Summary(this IReadOnlyList<FightReport> fights) =>
        $"{fights.Count(fight => fight.IsWin)}/{fights.Count} won {fights.SecondsToWin(),4:0} s "
        + $"{fights.Average(fight => fight.Health),5:P0}";
}
