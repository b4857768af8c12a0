namespace Morvane.Tests;

/// <summary>Speakers that remember what they were told to play.</summary>
public sealed class FakeDevice : IAudioDevice
{
    private readonly List<(string Name, float Volume)> voices = [];

    /// <summary>Every clip started, in order, whether it is still heard or not.</summary>
    public IEnumerable<string> Started => voices.Select(voice => voice.Name);

    /// <summary>What was started and neither stopped nor silenced.</summary>
    public IEnumerable<string> Heard => voices.Where(voice => voice.Volume > 0).Select(voice => voice.Name);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        voices.Add((clip.Name, volume));
        return voices.Count;
    }

    public void SetVolume(int voice, float volume) => voices[voice - 1] = (voices[voice - 1].Name, volume);

    public void Stop(int voice) => SetVolume(voice, 0f);

    public void SetPaused(bool paused)
    {
    }
}
