/*
 * Play, SetVolume and Stop only queue orders, and Render carries them out in the order posted
 * before it mixes one buffer. Each voice adds itself to the shared mix by way of the scratch
 * array, finished or failing voices are removed, and the limiter goes over the sum. The voice
 * list, the limiter and the frame count are touched only while rendering, so they have no lock;
 * the queue and the pause flag carry the game's wishes across.
 */
using System.Collections.Concurrent;

namespace Morvane.Desktop;

/// <summary>Sums the sounds into one stream. The game only posts orders; the thread that calls Render does the work.</summary>
public sealed partial class Mixer(ContentFolder content, DebugLog log) : IAudioDevice
{
    public const int SampleRate = 44_100;

    /// <summary>The frames in one call of <see cref="Render"/>: about 6 ms.</summary>
    public const int BufferFrames = 4 * Limiter.BlockFrames;

    private readonly ConcurrentQueue<Order> orders = new();
    private readonly EffectBank effects = new(content);
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Vector2[] mix = new Vector2[BufferFrames];
    private readonly Vector2[] scratch = new Vector2[BufferFrames];
    private volatile bool isPaused;
    private int lastVoice;
    /// <summary>
    /// The clock by which Start spaces repeats of a clip. It runs on through a pause.
    /// </summary>
    private long framesRendered;

    public void Preload() => effects.Preload();

    public int Play(AudioClip clip, float volume, bool loop)
    {
        orders.Enqueue(new Order(++lastVoice, volume, clip, loop));
        return lastVoice;
    }

    public void SetVolume(int voice, float volume) => orders.Enqueue(new Order(voice, volume));

    public void Stop(int voice) => orders.Enqueue(new Order(voice, Stop: true));

    public void SetPaused(bool paused) => isPaused = paused;

    /// <summary>The next frames of left (X) and right (Y), good until the next call.</summary>
    public ReadOnlySpan<Vector2> Render()
    {
        while (orders.TryDequeue(out var order))
        {
            Obey(order);
        }

        Array.Clear(mix);
        // Backwards, so that removing a voice shifts only those already visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Sound(voices[i]))
            {
                voices.RemoveAt(i);
            }
        }

        limiter.Process(mix);
        framesRendered += BufferFrames;
        return mix;
    }

    private static bool IsBadFile(Exception error) =>
        error is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException;

    private void Obey(Order order)
    {
        if (order.Clip is { } clip)
        {
            try
            {
                Start(order, clip);
            }
            catch (Exception error) when (IsBadFile(error))
            {
                // The voice was never added, so later orders with its number match nothing.
                log.Fault(clip.Path, error);
            }

            return;
        }

        foreach (var voice in voices)
        {
            if (voice.Id == order.Voice)
            {
                voice.Volume = order.Volume;
                // Or-ed, so that a later SetVolume cannot revive a voice that is fading out.
                voice.IsStopping |= order.Stop;
            }
        }
    }

    private bool Sound(Voice voice)
    {
        try
        {
            return voice.AddTo(mix, scratch, isPaused);
        }
        catch (Exception error) when (IsBadFile(error))
        {
            log.Fault(voice.Clip.Path, error);
            // False makes Render remove the voice, so a bad file is logged once for each playing,
            // not once for each buffer.
            return false;
        }
    }

    private readonly record struct Order(int Voice, float Volume = 0f, AudioClip? Clip = null, bool Loop = false, bool Stop = false);
}
