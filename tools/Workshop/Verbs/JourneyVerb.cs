using System.CommandLine;

namespace Morvane.Workshop;

/// <summary>Sends the fighter bot on a <see cref="Journey"/>, and fails when it does not arrive.</summary>
internal sealed class JourneyVerb : Verb
{
    private readonly Option<int> seed;

    public JourneyVerb()
        : base("journey", "A fresh install, played to the last level through the menus.") =>
        seed = Flag("--seed", "The same seed gives the same journey.", 1);

    protected override object Run(ParseResult arguments)
    {
        using var game = new Driver(new DriverOptions { Seed = arguments.GetValue(seed) });
        var report = new Journey(game, Console.Out).Play(Stage.All.Count);
        HasFailed = report.LevelsWon < Stage.All.Count;
        return report;
    }
}
