namespace Morvane.Engine;

/// <summary>Plays one clip at a time. When its object is switched off a loop stops, and any other sound rings out.</summary>
public sealed class AudioSource : Component
{
    private const long Never = long.MaxValue;

    private int voice;
    private long endFrame;
    private bool isHushed;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when a clip starts.</summary>
    public bool Loop { get; set; }

    /// <summary>0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            SendVolume();
        }
    } = 1f;

    /// <summary>Counted in frames and never asked of the device, so that rules may depend on it.</summary>
    public bool IsPlaying => endFrame > 0 && Audio.Frame < endFrame;

    private AudioSystem Audio => World.Audio;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Owner.IsActive)
        {
            return;
        }

        endFrame = Loop ? Never : EndOf(Clip);
        voice = Audio.Device?.Play(Clip, Volume, Loop) ?? 0;
        if (Loop && !Clip.IsMusic)
        {
            Audio.Drones.Add(this);
        }
    }

    public void Play(AudioClip? clip, bool loop = false)
    {
        Clip = clip;
        Loop = loop;
        Play();
    }

    public void Stop()
    {
        if (voice != 0)
        {
            Audio.Device?.Stop(voice);
        }

        if (endFrame == Never)
        {
            Audio.Drones.Remove(this);
        }

        voice = 0;
        endFrame = 0;
        isHushed = false;
    }

    /// <summary>A looping effect is hushed while its object is held, or it would drone on under the pause panel.</summary>
    internal void FollowHold()
    {
        if (isHushed != Owner.IsHeld)
        {
            isHushed = Owner.IsHeld;
            SendVolume();
        }
    }

    protected override void OnDisable()
    {
        if (endFrame == Never)
        {
            Stop();
        }
        else
        {
            endFrame = 0;
        }
    }

    private long EndOf(AudioClip clip) => Audio.Frame + (long)MathF.Ceiling(clip.Length * GameTime.FramesPerSecond);

    private void SendVolume()
    {
        if (voice != 0)
        {
            Audio.Device?.SetVolume(voice, isHushed ? 0f : Volume);
        }
    }
}
