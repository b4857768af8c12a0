using Morvane.Data;

namespace Morvane.Authoring;

public sealed partial class PlayerTemplate
{
    /// <summary>A show and a sound that go with the fighter through the first seconds of a release, for skills that move it.</summary>
    public void Escort(SkillStates states, Emission[] layers, string sound, float until)
    {
        var show = AddParticles("Escort", layers, inFront: false);
        show.Order = DrawOrder.BehindFigures;
        var clip = Root.World.Audio.Effect(sound);
        states.Release.At(0f, show.Play).At(0f, () => ObjectPooling.SoundManager!.PlaySoundFX(clip)).At(until, show.Stop);
    }

    /// <summary>A show around the fighter through a wind-up that lights no charge.</summary>
    public void Kindle(SkillStates states, Emission[] layers)
    {
        var show = AddParticles("Kindling", layers, inFront: false);
        show.Unscaled = true;
        states.WindUp.At(0f, show.Play);
        states.Release.At(0f, show.Stop);
    }
}
