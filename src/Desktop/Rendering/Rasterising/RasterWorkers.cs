/*
 * Moves rasterising to background threads that share one queue. Order enqueues a variant and
 * releases one permit of work; a worker takes the permit, waits for room, rasterises and adds the
 * result to finished, where TryCollect picks it up. Unfinished counts the orders not yet collected
 * and has no lock, so Order and TryCollect belong on one thread.
 */
using System.Collections.Concurrent;

namespace Morvane.Desktop;

/// <summary>Rasterises pictures off the frame's thread: first those already on screen, then the preloads.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private const int MostThreads = 4;

    /// <summary>Bounds the memory held by rasters that wait for their upload: a loading screen's worth would otherwise pile up.</summary>
    private const long MostPixelsFinished = 6_000_000;

    /// <summary>
    /// False sorts before true, so preloads go last; the running number keeps equal kinds in the
    /// order they were asked for.
    /// </summary>
    private readonly PriorityQueue<SpriteVariant, (bool, long)> waiting = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly BlockingCollection<RasterResult> finished = [];
    private readonly CancellationTokenSource stop = new();
    private readonly object room = new();
    private long ordered;
    private long pixelsFinished;

    public RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads); i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();
        }
    }

    public int Unfinished { get; private set; }

    public void Order(SpriteVariant variant)
    {
        Unfinished++;
        lock (waiting)
        {
            waiting.Enqueue(variant, (variant.IsPreload, ordered++));
        }

        work.Release();
    }

    public bool TryCollect(bool wait, out RasterResult result)
    {
        // With nothing unfinished an endless wait could not end, so the timeout is then zero.
        var isTaken = finished.TryTake(out result, wait && Unfinished > 0 ? Timeout.Infinite : 0);
        if (isTaken)
        {
            Unfinished--;
            lock (room)
            {
                pixelsFinished -= PixelsOf(result);
                Monitor.PulseAll(room);
            }
        }

        return isTaken;
    }

    public void Dispose() => stop.Cancel();

    /// <summary>
    /// An exception becomes the result's Failure, so a picture that cannot be drawn does not end
    /// the worker's thread.
    /// </summary>
    public static RasterResult Rasterise(SpriteVariant variant)
    {
        try
        {
            return new RasterResult(variant, SvgRasteriser.Rasterise(variant.Sprite, variant.Density, variant.Look), null);
        }
        catch (Exception exception)
        {
            return new RasterResult(variant, null, exception);
        }
    }

    private void Work()
    {
        try
        {
            while (true)
            {
                work.Wait(stop.Token);
                // Room is awaited before a picture is chosen, so one ordered for the screen
                // meanwhile can still overtake the preloads.
                AwaitRoom();
                SpriteVariant variant;
                lock (waiting)
                {
                    variant = waiting.Dequeue();
                }

                var result = Rasterise(variant);
                // The pixels are counted before the result is added, or TryCollect could subtract
                // them first.
                lock (room)
                {
                    pixelsFinished += PixelsOf(result);
                }

                finished.Add(result, stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The renderer has closed.
        }
    }

    private static long PixelsOf(RasterResult result) => result.Raster is { Kept: var kept } ? (long)kept.Width * kept.Height : 0;

    private void AwaitRoom()
    {
        lock (room)
        {
            while (pixelsFinished > MostPixelsFinished)
            {
                stop.Token.ThrowIfCancellationRequested();
                // Cancelling does not pulse room; the timeout lets the loop notice it.
                Monitor.Wait(room, TimeSpan.FromMilliseconds(100));
            }
        }
    }
}

internal readonly record struct RasterResult(SpriteVariant Variant, Raster? Raster, Exception? Failure);
