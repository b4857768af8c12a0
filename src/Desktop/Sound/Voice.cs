namespace Morvane.Desktop;

/// <summary>One playing of a clip. Its volume glides to each new value, because a jump would click.</summary>
internal abstract class Voice(int id, AudioClip clip, float volume)
{
    private const float GlideSeconds = 0.03f;
    private const float GlidePerFrame = 1f / (GlideSeconds * Mixer.SampleRate);

    private bool hasBegun;
    private float gain;

    public int Id => id;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = volume;

    public bool IsStopping { get; set; }

    /// <summary>Adds the next frames to the mix, and returns whether there are more to come.</summary>
    public bool AddTo(Span<Vector2> mix, Span<Vector2> scratch, bool paused)
    {
        var target = IsStopping || paused ? 0f : Volume;
        if (gain == 0f && (IsStopping || paused))
        {
            return !IsStopping;
        }

        if (!hasBegun)
        {
            // A blow must not fade in.
            gain = target;
            hasBegun = true;
        }

        var count = Read(scratch);
        for (var i = 0; i < count; i++)
        {
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            mix[i] += scratch[i] * gain;
        }

        return count == mix.Length;
    }

    /// <summary>Returns how many frames were filled: fewer than asked for only at the end.</summary>
    protected abstract int Read(Span<Vector2> frames);
}
