using System.CommandLine;
using System.Diagnostics;

namespace Morvane.Workshop;

/// <summary>Times a crowded fight. Only the game's own work counts, not the bot's.</summary>
internal sealed class BenchVerb : Verb
{
    private const float WarmUpSeconds = 120f;
    private const int Frames = 120 * GameTime.FramesPerSecond;
    private const int DrawnFrames = 10 * GameTime.FramesPerSecond;

    private readonly Option<int> enemies;
    private readonly Option<int> bodies;
    private readonly Option<bool> window;

    public BenchVerb()
        : base("bench", "A crowded fight with skills firing, timed after a warm-up.")
    {
        enemies = Flag("--enemies", "How many enemies fight at once.", 40);
        bodies = Flag("--bodies", "Instead of a fight, this many animated bodies with no rules: the engine alone.", 0);
        window = Flag("--window", "Also time the drawing.", false);
    }

    protected override object Run(ParseResult arguments)
    {
        var walkers = arguments.GetValue(bodies);
        using var game = new Driver(walkers > 0 ? new DriverOptions { Start = world => Parade.Build(world, walkers) } : null);
        using var crowd = walkers > 0 ? null : new Crowd(game, arguments.GetValue(enemies));
        game.Run(WarmUpSeconds);
        GC.Collect();

        var report = TimeUpdates(game);
        report[crowd is null ? "bodies" : "enemies"] = crowd is null ? walkers : Eyes.LivingEnemies().Count();
        if (arguments.GetValue(window))
        {
            TimeDrawing(game, report);
        }

        return report;
    }

    private static Dictionary<string, double> TimeUpdates(Driver game)
    {
        var times = new List<double>(Frames);
        var bytes = 0L;
        var fullCollections = GC.CollectionCount(2);
        for (var frame = 0; frame < Frames; frame++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.World.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            game.AfterStep();
        }

        return new()
        {
            ["updateMsMedian"] = Percentile(times, 50),
            ["updateMsP99"] = Percentile(times, 99),
            ["bytesPerFrame"] = bytes / Frames,
            ["gen2"] = GC.CollectionCount(2) - fullCollections,
        };
    }

    private static void TimeDrawing(Driver game, Dictionary<string, double> report)
    {
        using var capture = new Capture();
        var (whole, bare, calls) = (new List<double>(), new List<double>(), new List<double>());
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.World.Step();
            calls.Add(capture.Draw(game.World));
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            start = Stopwatch.GetTimestamp();
            capture.Redraw();
            bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.AfterStep();
        }

        report["frameMs"] = Percentile(whole, 50);
        report["bareDrawMs"] = Percentile(bare, 50);
        report["drawCalls"] = Percentile(calls, 50);
    }

    private static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Count * percent / 100), 3);
}
