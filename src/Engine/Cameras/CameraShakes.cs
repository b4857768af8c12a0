namespace Morvane.Engine;

/// <summary>A shake that dies away.</summary>
/// <param name="Strength">The first swing, in world units.</param>
/// <param name="Seconds">Its length in real time.</param>
/// <param name="Frequency">Swings a second.</param>
public readonly record struct ShakePreset(Vector2 Strength, float Seconds, float Frequency = 17f);

/// <summary>Named shakes. They never add up: a new one takes over only if it is stronger than what is left of the last.</summary>
public sealed class CameraShakes(RandomSource decoration)
{
    private readonly Dictionary<string, ShakePreset> presets = [];
    private ShakePreset playing;
    private float left;
    private float phase;

    private Vector2 Swing => left > 0f ? playing.Strength * (left / playing.Seconds) : Vector2.Zero;

    public void Define(string name, ShakePreset preset) => presets[name] = preset;

    internal void Play(string name)
    {
        var preset = presets.TryGetValue(name, out var known) ? known : throw new KeyNotFoundException($"There is no shake \"{name}\".");
        if (preset.Strength.LengthSquared() >= Swing.LengthSquared())
        {
            (playing, left, phase) = (preset, preset.Seconds, decoration.Value * 2f);
        }
    }

    internal void Stop() => left = 0f;

    internal Vector2 Advance()
    {
        const float VerticalDetune = 1.3f;
        var offset = Swing * new Vector2(float.CosPi(phase), float.SinPi(phase * VerticalDetune));
        left -= GameTime.FrameLength;
        phase += left > 0f ? 2f * playing.Frequency * GameTime.FrameLength : 0f;
        return offset;
    }
}
