namespace Morvane.Workshop;

/// <summary>A measured number, and the range in which the design wants it.</summary>
internal sealed record Reading(string Name, double Value, double Least = double.NegativeInfinity, double Most = double.PositiveInfinity)
{
    public bool IsMet => Value >= Least && Value <= Most;

    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {Name}: {Value:0.##}" + (Least, Most) switch
    {
        (double.NegativeInfinity, double.PositiveInfinity) => "",
        (double.NegativeInfinity, _) => $" (at most {Most})",
        (_, double.PositiveInfinity) => $" (at least {Least})",
        _ => $" ({Least} to {Most})",
    };
}

/// <summary>One family of balance figures. It prints its table as it goes. A new family is a new class: they are found by themselves.</summary>
internal abstract class Study
{
    public string Name => GetType().Name[..^nameof(Study).Length].ToLowerInvariant();

    public abstract IEnumerable<Reading> Measure(int seeds);

    protected static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>How many of some fights were won, how long the wins took and how much health was left, as a table's cell.</summary>
    protected static string Summary(IReadOnlyList<FightReport> fights) =>
        $"{fights.Count(fight => fight.IsWin)}/{fights.Count} won {SecondsToWin(fights),4:0} s {HealthLeft(fights),5:P0}";

    protected static double SecondsToWin(IEnumerable<FightReport> fights) =>
        Median(fights.Where(fight => fight.IsWin).Select(fight => fight.Seconds));

    protected static double HealthLeft(IEnumerable<FightReport> fights) => fights.Average(fight => fight.Health);
}
