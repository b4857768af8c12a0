using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Every clip and piece of music that the audio service names can be opened.</summary>
internal sealed class SoundsCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var sound = ObjectPooling.SoundManager!;
        return
        [
            .. typeof(SoundManager).GetProperties()
                .Where(property => property.PropertyType == typeof(AudioClip))
                .SelectMany(clip => Failure($"The sound {clip.Name}", () => clip.GetValue(sound))),
            .. sound.soundGameplays.audioBgGame.SelectMany(name => Failure($"The music {name}", () => stage.World.Audio.Music(name))),
        ];
    }
}
