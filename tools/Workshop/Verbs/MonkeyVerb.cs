/*
 * Splits the game time asked for among monkeys with rising seeds, and adds up what they have seen.
 * They share one Coverage, so its counts are for the whole run and not for a single monkey. A
 * problem ends neither the run nor the report: it goes to the error output, its seed is noted, and
 * the next monkey starts.
 */
using System.CommandLine;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Lets monkeys loose on the game, one after another, each with the next seed and a data folder of its own.</summary>
internal sealed class MonkeyVerb : Verb
{
    /// <summary>Short, so that a problem is repeated in seconds by its seed alone.</summary>
    private const int MinutesEach = 15;

    private const int FramesAMinute = 60 * GameTime.FramesPerSecond;

    private readonly Option<int> seed;
    private readonly Option<int> minutes;

    public MonkeyVerb()
        : base("monkey", "Random input, with restarts, clock jumps and failing services.")
    {
        seed = Flag("--seed", $"The first monkey's. Every {MinutesEach} minutes the next one takes over.", 1);
        minutes = Flag("--minutes", "Game time.", MinutesEach);
    }

    protected override object Run(ParseResult arguments)
    {
        var (coverage, frames, failedSeeds) = (new Coverage(), 0L, new List<int>());
        var next = arguments.GetValue(seed);
        // With 40 minutes from seed 1, the monkeys 1, 2 and 3 live for up to 15, 15 and 10
        // minutes. With zero minutes none starts, and the run passes.
        for (var left = arguments.GetValue(minutes); left > 0; left -= MinutesEach, next++)
        {
            var monkey = new Monkey(next, coverage);
            if (monkey.Live(Math.Min(left, MinutesEach) * FramesAMinute) is { } problem)
            {
                Console.Error.WriteLine(problem + "\n");
                failedSeeds.Add(next);
            }

            // Counted for a monkey that met a problem as well.
            frames += monkey.Frames;
        }

        HasFailed = failedSeeds.Count > 0;
        return new
        {
            problems = failedSeeds.Count,
            failedSeeds,
            frames,
            screensSeen = coverage.Screens.Count,
            fights = coverage.Fights,
            forms = coverage.Forms.Count,
            enemies = coverage.Enemies.Count,
            bosses = coverage.Enemies.Count(enemy => ObjectPooling.GetTypeEnemy(enemy) == TypeEnemy.Boss),
            levels = coverage.Levels.Count,
            unseen = coverage.Unseen,
            counts = coverage.Counts,
        };
    }
}
