using System.Collections.Concurrent;

namespace Morvane.Desktop;

/// <summary>Every effect's samples, decoded once.</summary>
internal sealed class EffectBank(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, Lazy<Vector2[]>> decoded = new();

    public Vector2[] this[string path] =>
        decoded.GetOrAdd(path, static (file, folder) => new(() => OggReader.ReadAll(folder.FullPath(file))), content).Value;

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
