/*
 * Loads the clips and music that the sound service names, then opens the sound files in both
 * folders, which also covers files that nothing names. Each one has its own Failure, so a broken
 * sound does not hide the next.
 */
using Morvane.Data;
using Morvane.Desktop;

namespace Morvane.Workshop;

/// <summary>Every clip and piece of music that the audio service names is there, and every file can be decoded.</summary>
internal sealed class SoundsCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var sound = ObjectPooling.SoundManager!;
        // Reading a property by reflection runs its getter, and an exception there arrives
        // wrapped. Failure takes the base exception, so the sentence gives the real cause.
        return
        [
            .. typeof(SoundManager).GetProperties()
                .Where(property => property.PropertyType == typeof(AudioClip))
                .SelectMany(clip => Failure($"The sound {clip.Name}", () => clip.GetValue(sound))),
            .. sound.soundGameplays.audioBgGame.SelectMany(name => Failure($"The music {name}", () => stage.World.Audio.Music(name))),
            .. Files(AudioLibrary.EffectsFolder).SelectMany(path => Failure(path, () => _ = new Samples(path))),
            .. Files(AudioLibrary.MusicFolder).SelectMany(path => Failure(path, () => new OggReader(path).Dispose())),
        ];
    }

    private static IEnumerable<string> Files(string folder) => Driver.Content.List(folder, "*.ogg").Select(Driver.Content.FullPath);
}
