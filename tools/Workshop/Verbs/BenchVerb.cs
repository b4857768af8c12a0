/*
 * Measures what a frame costs, in one of two ways. With --cold, a ColdStart plays from loading on
 * and its result is the report. Otherwise a fight or a parade of bodies is warmed up, TimeUpdates
 * measures the steps, and TimeDrawing may then go on with the same game and add to the same
 * report. Both loops step the world themselves and call AfterStep only after the meters are read,
 * which keeps that work out of the figures.
 */
using System.CommandLine;
using System.Diagnostics;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>
/// Times a crowded fight. Only the game's own work counts, not the bot's. What a frame allocates is counted over all that the game's
/// thread does for it: the step, the draw list and, with a window, the renderer.
/// </summary>
internal sealed class BenchVerb : Verb
{
    private const float WarmUpSeconds = 120f;
    private const int Frames = 120 * GameTime.FramesPerSecond;

    // The drawing is timed in short runs spread over a minute, so that it sees every skill.
    private const int DrawnFrames = 600;
    /// <summary>
    /// 600 drawn frames make 30 runs. Each run takes 100 frames that aren't timed and 20 that are,
    /// so the game moves on by 30 * 120 = 3600 frames.
    /// </summary>
    private const int FramesInRun = 20;
    private const int FramesBetweenRuns = 100;

    private readonly Option<int> enemies;
    private readonly Option<int> bodies;
    private readonly Option<bool> window;
    private readonly Option<int> height;
    private readonly Option<string?> cold;
    private readonly Option<CharacterName> fighter;
    private readonly Option<float> seconds;
    private readonly Option<int> reloads;

    public BenchVerb()
        : base("bench", "A crowded fight with skills firing, timed after a warm-up.")
    {
        enemies = Flag("--enemies", "How many enemies fight at once.", 40);
        bodies = Flag("--bodies", "Instead of a fight, this many animated bodies with no rules: the engine alone.", 0);
        window = Flag("--window", "Also time the drawing.", false);
        height = Flag("--height", "The height of the window in pixels.", (int)View.Height);
        cold = Flag<string?>("--cold", "Instead, no warm-up: loading, first uses and memory, in real time with sound.", null);
        cold.AcceptOnlyFromAmong("story", "survival");
        fighter = Flag("--fighter", "Who plays the cold fight.", CharacterName.Torvin);
        seconds = Flag("--seconds", "How long the cold fight may last.", 40f);
        reloads = Flag("--reloads", "How often to go to the menu and back after the cold fight.", 0);
    }

    protected override object Run(ParseResult arguments)
    {
        // In this mode the flags for enemies, bodies and the window are not read.
        if (arguments.GetValue(cold) is { } mode)
        {
            using var start = new ColdStart(arguments.GetValue(height));
            return start.Play(
                mode == "story" ? FightMode.StoryMode : FightMode.Survival,
                arguments.GetValue(fighter),
                arguments.GetValue(seconds),
                arguments.GetValue(reloads));
        }

        var walkers = arguments.GetValue(bodies);
        using var game = new Driver(walkers > 0 ? new DriverOptions { Start = world => Parade.Build(world, walkers) } : null);
        // A parade has no crowd, and a null crowd is what later tells the two apart. Being
        // declared after the game, the crowd is disposed before it.
        using var crowd = walkers > 0 ? null : new Crowd(game, arguments.GetValue(enemies));
        game.Run(WarmUpSeconds);
        // Garbage from the warm-up is collected now, so that it doesn't bring on a collection in
        // the timed frames.
        GC.Collect();

        var report = TimeUpdates(game);
        // For a fight this is the number alive after the timed frames, which may differ from the
        // number asked for.
        report[crowd is null ? "bodies" : "enemies"] = crowd is null ? walkers : Eyes.LivingEnemies().Count();
        if (arguments.GetValue(window))
        {
            TimeDrawing(game, arguments.GetValue(height), report);
        }

        return report;
    }

    /// <summary>
    /// Steps the game without a window and returns the report that TimeDrawing may extend. The
    /// times cover the step alone, while the bytes cover the step and the draw list.
    /// </summary>
    private static Dictionary<string, double> TimeUpdates(Driver game)
    {
        // The first draw fills the draw list's buffers, which then serve every frame after it.
        var drawn = new DrawList();
        game.World.Draw(drawn);

        // Sized in advance, so that growing lists add no garbage to the run whose collections are
        // counted.
        var times = new List<double>(Frames);
        var threadTimes = new List<double>(Frames);
        var bytes = 0L;
        var fullCollections = GC.CollectionCount(2);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = Cost.SoFar;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // The stopwatch starts last and is read first, so the other meters' own work stays out
            // of the wall time.
            var start = Stopwatch.GetTimestamp();
            game.World.Step();
            var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var thread = (Cost.SoFar - before).Thread;

            // Without a window there is no renderer, but the draw list is still the game's to make every frame.
            game.World.Draw(drawn);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(stepped);
            threadTimes.Add(thread);
            game.AfterStep();
        }

        // The bytes are divided as whole numbers, so an average of less than one byte per frame
        // shows as 0. The gen2 figure is the number of collections during the loop, not the
        // process's total.
        return new()
        {
            ["updateMsMedian"] = Percentile(times, 50),
            ["updateMsP99"] = Percentile(times, 99),
            ["updateThreadMsP99"] = Percentile(threadTimes, 99),
            ["bytesPerFrame"] = bytes / Frames,
            ["gen2"] = GC.CollectionCount(2) - fullCollections,
        };
    }

    /// <summary>
    /// Times whole frames with the renderer, and after each one a redraw by itself for comparison.
    /// It needs a report from TimeUpdates, because it adds to the gen2 entry found there.
    /// </summary>
    private static void TimeDrawing(Driver game, int height, Dictionary<string, double> report)
    {
        using var capture = new Capture(height);
        var (whole, bare, calls) = (new List<Cost>(DrawnFrames), new List<Cost>(DrawnFrames), new List<double>(DrawnFrames));
        var bytes = 0L;
        var fullCollections = GC.CollectionCount(2);
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            if (frame % FramesInRun == 0)
            {
                // Skips ahead to another moment of the fight. The drawing after it isn't measured,
                // so the renderer's first meeting with the new scene doesn't count towards the
                // run.
                game.Step(FramesBetweenRuns);
                capture.Draw(game.World);
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Cost.SoFar;
            game.World.Step();
            var drawCalls = capture.Draw(game.World);
            var cost = Cost.SoFar - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            calls.Add(drawCalls);
            whole.Add(cost);

            // The redraw has no step before it and is metered apart. Its allocations fall outside
            // the byte count, which was closed above.
            start = Cost.SoFar;
            capture.Redraw();
            bare.Add(Cost.SoFar - start);
            game.AfterStep();
        }

        report["frameMs"] = Percentile(whole.ConvertAll(cost => cost.Wall), 50);
        report["frameMsP95"] = Percentile(whole.ConvertAll(cost => cost.Wall), 95);
        report["bareDrawMs"] = Percentile(bare.ConvertAll(cost => cost.Wall), 50);
        report["frameThreadMs"] = Percentile(whole.ConvertAll(cost => cost.Thread), 50);
        report["bareThreadMs"] = Percentile(bare.ConvertAll(cost => cost.Thread), 50);
        report["frameCpuMs"] = Percentile(whole.ConvertAll(cost => cost.Process), 50);
        report["drawCalls"] = Percentile(calls, 50);
        // Replaces the figure from TimeUpdates, which had no renderer in it, whereas the
        // collections below are added to the earlier ones.
        report["bytesPerFrame"] = bytes / DrawnFrames;
        report["gen2"] += GC.CollectionCount(2) - fullCollections;
        report["drawCallsMost"] = calls.Max();
    }

    /// <summary>
    /// Sorts the values and picks one by its index, rounded down, without interpolating. Of 600
    /// values, 50 picks index 300 and 95 picks index 570. The list must not be empty and the
    /// percentage must stay below 100, or the index falls outside the list.
    /// </summary>
    private static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Count * percent / 100), 3);
}
