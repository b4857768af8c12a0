namespace Morvane.Desktop;

/// <summary>
/// Feeds the mix to the sound card from a thread of its own. MonoGame's streaming voice is refilled only once a frame,
/// so with it every slow frame would be heard.
/// </summary>
public sealed class Speakers : IDisposable
{
    private const int FewestBuffers = 6;
    private const int MostBuffers = 18;
    private const int PollMilliseconds = 2;

    private readonly short[] samples = new short[Mixer.BufferFrames * 2];
    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly Thread feeder;
    private volatile bool isClosing;

    private Speakers(nint device, nint context, Mixer mixer)
    {
        this.device = device;
        this.context = context;
        Mixer = mixer;
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out source);

        // The mix is finished: headphones should not have it placed in a virtual room.
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        mixer.Preload();
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public Mixer Mixer { get; }

    /// <summary>Null when there is no sound card.</summary>
    public static Speakers? Open(ContentFolder content, DebugLog log)
    {
        try
        {
            if (OpenAl.OpenDevice(0) is not 0 and var device)
            {
                if (OpenAl.CreateContext(device, 0) is not 0 and var context)
                {
                    return new Speakers(device, context, new Mixer(content, log));
                }

                OpenAl.CloseDevice(device);
            }

            log.Warning("There is no sound card, so the game is silent.");
        }
        catch (DllNotFoundException error)
        {
            log.Warning($"The sound library did not load, so the game is silent. {error.Message}");
        }

        return null;
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        OpenAl.DeleteSources(1, source);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Feed()
    {
        for (var i = 0; i < FewestBuffers; i++)
        {
            AddBuffer();
        }

        OpenAl.Play(source);
        while (!isClosing)
        {
            // Asked first: a source that stops after the refill would otherwise be restarted on buffers it has already played.
            OpenAl.GetSource(source, OpenAl.SourceState, out var state);
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
            for (var i = 0; i < played; i++)
            {
                OpenAl.UnqueueBuffers(source, 1, out var buffer);
                Queue(buffer);
            }

            if (state != OpenAl.Playing)
            {
                RecoverFromGap();
            }

            Thread.Sleep(PollMilliseconds);
        }
    }

    // The queue starts short, for a quick answer to a blow, and grows on a machine that lets it run dry.
    private void RecoverFromGap()
    {
        OpenAl.GetSource(source, OpenAl.BuffersQueued, out var queued);
        if (queued < MostBuffers)
        {
            AddBuffer();
            AddBuffer();
        }

        OpenAl.Play(source);
    }

    private void AddBuffer()
    {
        OpenAl.GenBuffers(1, out var buffer);
        Queue(buffer);
    }

    private void Queue(uint buffer)
    {
        var next = 0;
        foreach (var frame in Mixer.Render())
        {
            samples[next++] = (short)(frame.X * short.MaxValue);
            samples[next++] = (short)(frame.Y * short.MaxValue);
        }

        OpenAl.BufferData(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), Mixer.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
