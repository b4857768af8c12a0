using Morvane.Data;

namespace Morvane.Authoring;

public sealed partial class PlayerTemplate
{
    /// <summary>A show and a sound that go with the fighter through the first seconds of a release, for skills that move it.</summary>
    public void Escort(SkillStates states, Emission[] layers, string sound, float until)
    {
        var show = AddParticles("Escort", layers, inFront: false);
        var clip = Root.World.Audio.Effect(sound);
        states.Release.At(0f, show.Play).At(0f, () => ObjectPooling.SoundManager!.PlaySoundFX(clip)).At(until, show.Stop);
    }
}
