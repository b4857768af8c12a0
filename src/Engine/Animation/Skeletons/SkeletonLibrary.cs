/*
 * Parses skin files on demand and keeps one parsed file and one finished skin per name, so
 * repeated requests share the same objects. Parsing calls back into the library: a file that
 * extends another goes through FileOf, and one that wears a garment goes through Garment, so a
 * single request can load a chain of files. The clip book is made with the first skin and shared
 * by the later ones.
 */
namespace Morvane.Engine;

/// <summary>The skins under content/art/characters and the clips under content/animation, each read when first asked for.</summary>
public sealed class SkeletonLibrary(ContentFolder content, ArtLibrary art)
{
    private const string Folder = "art/characters";

    private readonly Dictionary<string, SkinFile> files = [];
    private readonly Dictionary<string, Skin> skins = [];
    private Dictionary<string, List<Stroke>>? wardrobe;
    private ClipBook? book;

    /// <summary>Every character's skin, without the outfits and the wardrobe that they draw on.</summary>
    public IEnumerable<string> SkinNames => NamesIn(Folder).Where(name => !name.Contains('/'));

    internal Sprite Shadow => field ??= art["characters/shared#shadow"];

    internal Sprite Aura => field ??= art["characters/shared#aura"];

    internal Sprite Arc => field ??= art["characters/shared#arc"];

    internal Sprite ArcCore => field ??= art["characters/shared#arc-core"];

    public bool Contains(string skin) => content.Contains($"{Folder}/{skin}.skin");

    public Skin Skin(string name)
    {
        try
        {
            return skins.TryGetValue(name, out var skin) ? skin : skins[name] = new Skin(FileOf(name), book ??= new ClipBook(content));
        }
        catch (FormatException problem)
        {
            throw new InvalidDataException($"{name}.skin: {problem.Message}", problem);
        }
    }

    internal SkinFile FileOf(string name) =>
        files.TryGetValue(name, out var file) ? file : files[name] = new SkinFile(name, content.ReadText($"{Folder}/{name}.skin"), this);

    /// <summary>
    /// The stored list itself is handed out, shared by the skins that wear the garment, so a caller
    /// has to copy it before changing it.
    /// </summary>
    internal List<Stroke> Garment(string name)
    {
        // ToDictionary throws on a duplicate key, so a part name such as torso/robe must be unique
        // across the wardrobe files.
        wardrobe ??= NamesIn($"{Folder}/wardrobe").SelectMany(file => FileOf(file).Parts).ToDictionary();
        return wardrobe.GetValueOrDefault(name) ?? throw new FormatException($"The wardrobe has no \"{name}\".");
    }

    /// <summary>
    /// Cuts off the folder with its slash and the extension: art/characters/wardrobe/robes.skin
    /// becomes wardrobe/robes, the form that FileOf takes.
    /// </summary>
    private IEnumerable<string> NamesIn(string folder) =>
        content.List(folder, "*.skin").Select(path => path[(Folder.Length + 1)..^".skin".Length]);
}
