/*
 * Reads a skin's text from top to bottom in the constructor, each line acting on the state that
 * the earlier ones left. Extending another skin fetches its parsed file from the library and takes
 * over its settings and parts, so that line belongs before the ones that adjust them. Part, add
 * and under open a list of strokes, and a line that matches no keyword is read as a shape and
 * inserted there. After construction the library and Skin only read the result.
 */
using System.Globalization;

namespace Morvane.Engine;

/// <summary>What a .skin file says, together with everything it extends. docs/characters.md describes the format.</summary>
internal sealed class SkinFile
{
    private readonly SkeletonLibrary library;
    /// <summary>
    /// The list that shape lines go into, null until a part is opened, and the index at which the
    /// next one lands.
    /// </summary>
    private List<Stroke>? part;
    private int insertAt;

    /// <summary>
    /// A bad line is reported by its number, counted from 1. An InvalidDataException from an
    /// extended file or the wardrobe passes through unwrapped, so it still names the file and line
    /// where the trouble lies.
    /// </summary>
    public SkinFile(string name, string text, SkeletonLibrary library)
    {
        this.library = library;
        Lineage = [name];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trimming also removes the carriage return of Windows line ends, and a blank line
                // becomes an empty array.
                Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (Exception problem) when (problem is FormatException or FileNotFoundException)
            {
                throw new InvalidDataException($"{name}.skin, line {index + 1}: {problem.Message}", problem);
            }
        }
    }

    /// <summary>This skin's name, then its ancestors'.</summary>
    public List<string> Lineage { get; }

    public string Style { get; private set; } = "fists";

    public bool IsWoken { get; private set; }

    public Build Build { get; private set; } = new();

    public ClothCut Cloth { get; private set; } = new();

    public Dictionary<string, string> Colors { get; private set; } = [];

    public Dictionary<string, List<Stroke>> Parts { get; private set; } = [];

    /// <summary>
    /// A single number counts for both axes: 1.2,0.9 gives (1.2, 0.9), and 1.1 gives (1.1, 1.1).
    /// </summary>
    private static Vector2 Pair(string text) => text.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : new(Number(text));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static T Word<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : throw new FormatException($"\"{text}\" means nothing here.");

    /// <summary>
    /// Takes prefixes off the front one at a time and calls itself with the rest, so they can be
    /// combined in any order. The mask flags add up, while a later count of copies replaces an
    /// earlier one.
    /// </summary>
    private static Stroke ReadStroke(string[] words, MaskUse use = MaskUse.Mirrored, int copies = 1)
    {
        switch (words)
        {
            case ["once" or "front" or "side", .. var rest]:
                return ReadStroke(rest, use | Word<MaskUse>(words[0]), copies);
            case ["around", var count, .. var rest]:
                return ReadStroke(rest, use, (int)Number(count));
            case [var kind, var second, ..]:
                // A path starts with a capital command letter, so a second word that doesn't must
                // be the colour. "glow M0,0 L0,9" therefore takes the accent, and a colour name
                // can't begin with a capital from A to Z.
                var hasColor = !char.IsAsciiLetterUpper(second[0]);
                var outline = Outline.Parse(string.Join(' ', words[(hasColor ? 2 : 1)..])).Around(copies);
                return new Stroke(Word<MarkingKind>(kind), hasColor ? second : "accent", outline, use);
            default:
                throw new FormatException("A shape needs a kind and a path.");
        }
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["extends", var parent]:
                Inherit(library.FileOf(parent));
                break;
            case ["style", var style]:
                Style = style;
                break;
            case ["woken"]:
                IsWoken = true;
                break;
            case ["build" or "colors" or "wear" or "cloth", .. var settings]:
                Array.ForEach(settings, setting => Set(words[0], setting.Split('=')));
                break;
            case ["part" or "add" or "under", var name]:
                // Called for its exception alone: the name up to the slash must be a slot, so the
                // wardrobe's torso/robe passes as torso.
                Word<Slot>(name.Split('/')[0]);
                // Part starts empty and so discards an inherited part, while add and under work on
                // a copy, which leaves the list shared with the parent untouched. Under inserts
                // from 0 upwards: two new shapes land at 0 and 1, behind the old ones and in the
                // order written.
                part = Parts[name] = words[0] == "part" ? [] : [.. Parts.GetValueOrDefault(name, [])];
                insertAt = words[0] == "under" ? 0 : part.Count;
                break;
            default:
                (part ?? throw new FormatException($"\"{words[0]}\" comes before any part.")).Insert(insertAt++, ReadStroke(words));
                break;
        }
    }

    private void Inherit(SkinFile parent)
    {
        // The dictionaries are copied but the stroke lists in them stay shared with the parent, so
        // a list must be replaced and not changed in place.
        Lineage.AddRange(parent.Lineage);
        (Style, IsWoken, Build, Cloth) = (parent.Style, parent.IsWoken, parent.Build, parent.Cloth);
        (Colors, Parts) = (new(parent.Colors), new(parent.Parts));
    }

    private void Set(string section, string[] setting)
    {
        switch (section, setting)
        {
            case ("colors", [var name, var color]):
                Colors[name] = color;
                break;
            case ("wear", [var slot, var variant]):
                Word<Slot>(slot);
                // The setting torso=robe fetches the garment torso/robe, and none leaves the slot
                // bare even if the parent had something there.
                Parts[slot] = variant == "none" ? [] : library.Garment($"{slot}/{variant}");
                break;
            case ("build", [var key, var value]):
                Build = Proportioned(key, Pair(value));
                break;
            case ("cloth", [var key, var value]):
                Cloth = Cut(key, value);
                break;
            // A setting must split into exactly two pieces, so both a bare name and a=b=c end up
            // here.
            default:
                throw new FormatException($"\"{string.Join('=', setting)}\" should read name=value.");
        }
    }

    /// <summary>
    /// Replaces the one named proportion and keeps the rest, inherited ones included. Torso, arms
    /// and legs use both numbers of a pair, the others just the first.
    /// </summary>
    private Build Proportioned(string key, Vector2 value) => key switch
    {
        "size" => Build with { Size = value.X },
        "torso" => Build with { Torso = value },
        "arms" => Build with { Arms = value },
        "legs" => Build with { Legs = value },
        "head" => Build with { Head = value.X },
        "hands" => Build with { Hands = value.X },
        "cuffs" => Build with { Cuffs = value.X },
        "shoulders" => Build with { Shoulders = value.X },
        "flaps" => Build with { Flaps = value.X },
        "weapon" => Build with { Weapon = value.X },
        "hunch" => Build with { Hunch = value.X },
        _ => throw new FormatException($"A build has no \"{key}\"."),
    };

    /// <summary>
    /// Values are single numbers here, not pairs. The cast drops a fraction, so 3.7 strands become
    /// 3.
    /// </summary>
    private ClothCut Cut(string key, string value) => key switch
    {
        "from" => Cloth with { From = Word<ClothAnchor>(value) },
        "length" => Cloth with { Length = Number(value) },
        "width" => Cloth with { Width = Number(value) },
        "strands" => Cloth with { Strands = (int)Number(value) },
        "droop" => Cloth with { Droop = Number(value) },
        _ => throw new FormatException($"A cloth has no \"{key}\"."),
    };
}
