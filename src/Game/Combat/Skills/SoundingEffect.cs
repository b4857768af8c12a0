using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A part of a pooled effect that has a sound of its own.</summary>
public abstract class SoundingEffect : Component
{
    public AudioClip? audio;

    private AudioSource? audioSource;

    protected override void Awake() => audioSource = Owner.Get<AudioSource>();

    protected void PlaySound()
    {
        if (audio is not null && audioSource is not null)
        {
            audioSource.Volume = SoundManager.EffectVolume;
            audioSource.Play(audio);
        }
    }
}
