/*
 * Plays the whole campaign once for each seed from 1 up and turns the journey's totals into
 * readings with a lower bound, an upper bound or both. Journeys run one by one as the readings are
 * asked for.
 */
namespace Morvane.Workshop;

/// <summary>Levels, rewards and prices together: the whole game, once for each seed.</summary>
internal sealed class JourneysStudy : Study
{
    public override IEnumerable<Reading> Measure(int seeds) => Enumerable.Range(1, seeds).SelectMany(Travel);

    private static Reading[] Travel(int seed)
    {
        using var game = new Driver(new DriverOptions { Seed = seed });
        var journey = new Journey(game, TextWriter.Null).Play(Stage.All.Count);
        Console.WriteLine(journey);
        // The readings are collected into an array before the game is disposed on return.
        return
        [
            new($"Journey {seed}: levels won", journey.LevelsWon, Stage.All.Count),
            new($"Journey {seed}: fights", journey.Fights, 100, 160),
            new($"Journey {seed}: fighters owned", journey.FightersOwned, 12),
            new($"Journey {seed}: median seconds of a win", journey.SecondsPerWin, 40, 120),
            new($"Journey {seed}: videos", journey.Videos, Most: 0),
        ];
    }
}
