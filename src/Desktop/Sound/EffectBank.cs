using System.Collections.Concurrent;

namespace Morvane.Desktop;

/// <summary>Every effect's samples, decoded once.</summary>
internal sealed class EffectBank(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, Lazy<Samples>> decoded = new();

    public Samples this[string path] =>
        decoded.GetOrAdd(path, static (file, folder) => new(() => new Samples(folder.FullPath(file))), content).Value;

    /// <summary>Decodes them all in the background. A file that fails is reported when it is played.</summary>
    public void Preload() =>
        Task.Run(() =>
        {
            foreach (var path in content.List(AudioLibrary.EffectsFolder, "*.ogg"))
            {
                _ = this[path];
            }
        });
}
