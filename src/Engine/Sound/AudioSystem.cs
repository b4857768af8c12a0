namespace Morvane.Engine;

/// <summary>The world's sound: its clips, its device, and the clock that clips play by, which ignores the time scale.</summary>
public sealed class AudioSystem(ContentFolder content, IAudioDevice? device)
{
    private readonly AudioLibrary library = content.Shared(folder => new AudioLibrary(folder));

    /// <summary>Holds every sound where it is, the music too.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            device?.SetPaused(value);
        }
    }

    internal IAudioDevice? Device => device;

    /// <summary>Frames in which sound has played.</summary>
    internal long Frame { get; private set; }

    /// <summary>The sources that are looping an effect.</summary>
    internal List<AudioSource> Drones { get; } = [];

    public AudioClip Effect(string name) => library.Find(name, isMusic: false);

    public AudioClip Music(string name) => library.Find(name, isMusic: true);

    internal void Step()
    {
        if (!Paused)
        {
            Frame++;
        }

        foreach (var source in Drones)
        {
            source.FollowHold();
        }
    }
}
