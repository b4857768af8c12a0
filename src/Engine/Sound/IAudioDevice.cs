namespace Morvane.Engine;

/// <summary>Makes sound heard. The game only ever tells it things, so a run is the same with any device or none.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, and returns a number above 0 that names this playing of it.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>Does nothing when the voice has ended.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Does nothing when the voice has ended.</summary>
    void Stop(int voice);

    void SetPaused(bool paused);
}
