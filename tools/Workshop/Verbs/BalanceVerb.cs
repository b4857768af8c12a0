/*
 * Measures the chosen studies, or all of them, prints each figure and reports how many there were
 * and which missed their range. One miss is enough to fail the run.
 */
using System.CommandLine;

namespace Morvane.Workshop;

/// <summary>Runs every <see cref="Study"/>, and fails when a figure is outside its range.</summary>
internal sealed class BalanceVerb : Verb
{
    /// <summary>
    /// Accepted by --only beside the names of the studies, and the default.
    /// </summary>
    private const string Every = "all";

    private readonly List<Study> studies = [.. Discovery.All<Study>()];
    private readonly Option<string> only;
    private readonly Option<int> seeds;

    public BalanceVerb()
        : base("balance", "Lets the bots measure the levels, the fighters, survival and the economy.")
    {
        only = Flag("--only", "The one study to run.", Every).AcceptOnlyFromAmong([Every, .. studies.Select(study => study.Name)]);
        seeds = Flag("--seeds", "How often each fight is played.", 5);
    }

    protected override object Run(ParseResult arguments)
    {
        var chosen = arguments.GetValue(only);
        // ToList runs the measurements once. Without it, each later pass over the figures would
        // play the fights again. It also means that nothing is printed until the last study is
        // done.
        var figures = studies.Where(study => chosen == Every || chosen == study.Name)
            .SelectMany(study => study.Measure(arguments.GetValue(seeds)))
            .ToList();
        figures.ForEach(Console.WriteLine);
        var missed = figures.FindAll(figure => !figure.IsMet).ConvertAll(figure => figure.Name);
        HasFailed = missed.Count > 0;
        return new { figures = figures.Count, missed };
    }
}
