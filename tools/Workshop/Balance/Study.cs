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

/// <summary>One family of balance figures. A new family is a new class: they are found by themselves.</summary>
internal abstract class Study
{
    public string Name => GetType().Name[..^nameof(Study).Length].ToLowerInvariant();

    /// <summary>Prints its table as it goes.</summary>
    public abstract IEnumerable<Reading> Measure(int seeds);
}
