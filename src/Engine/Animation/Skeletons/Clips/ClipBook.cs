/*
 * Loads the animation JSON files into two dictionaries, poses and clips, keyed by name as written.
 * The constructor reads them all, so malformed JSON fails there and not when a clip is played.
 * Values stay raw JSON, and ClipReader later resolves their scopes and inheritance.
 */
using System.Text.Json;

namespace Morvane.Engine;

/// <summary>Every pose and clip under content/animation, as written. A name may be scoped to a style or a skin: "blade/stance".</summary>
internal sealed class ClipBook
{
    private static readonly JsonDocumentOptions Relaxed = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public ClipBook(ContentFolder content)
    {
        foreach (var path in content.List("animation", "*.json"))
        {
            try
            {
                var file = JsonElement.Parse(content.ReadText(path), Relaxed);
                Collect(file, "poses", Poses);
                Collect(file, "clips", Clips);
            }
            catch (Exception problem) when (problem is JsonException or ArgumentException)
            {
                // Neither the parser nor the dictionary knows which file it was working on, so the
                // path is added here.
                throw new InvalidDataException($"{path}: {problem.Message}", problem);
            }
        }
    }

    public Dictionary<string, JsonElement> Poses { get; } = [];

    public Dictionary<string, JsonElement> Clips { get; } = [];

    private static void Collect(JsonElement file, string section, Dictionary<string, JsonElement> entries)
    {
        if (file.TryGetProperty(section, out var members))
        {
            foreach (var member in members.EnumerateObject())
            {
                // Add throws on a name already taken, even by another file, so no entry silently
                // replaces another.
                entries.Add(member.Name, member.Value);
            }
        }
    }
}
