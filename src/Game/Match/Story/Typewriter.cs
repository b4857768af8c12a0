using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>A component that types texts into a text box, to the sound of typing.</summary>
public abstract class Typewriter : Component
{
    private AudioSource audioSource = null!;

    protected override void Awake() => audioSource = Owner.Add(new AudioSource());

    protected void SoundStop() => audioSource.Stop();

    /// <summary>Reveals the rest of a label. Whoever stops this early also calls <see cref="SoundStop"/>.</summary>
    protected Routine TypeOut(Label label, float seconds, bool inRealTime)
    {
        SoundStart();
        while (label.Revealed < 1f)
        {
            yield return Wait.Frame;
            label.Revealed = MathF.Min(1f, label.Revealed + ((inRealTime ? Time.UnscaledDelta : Time.Delta) / seconds));
        }

        SoundStop();
    }

    private void SoundStart()
    {
        audioSource.Volume = SoundManager.EffectVolume;
        audioSource.Play(ObjectPooling.SoundManager?.typing, loop: true);
    }
}
