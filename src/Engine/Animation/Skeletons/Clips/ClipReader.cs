using System.Text.Json;

namespace Morvane.Engine;

/// <summary>Turns written clips into playable ones for one skin.</summary>
/// <param name="book">The clips as written.</param>
/// <param name="scopes">Name prefixes to try, most particular first and the empty one last.</param>
/// <param name="build">The skin's proportions, which decide the path and reach of its blows.</param>
internal sealed partial class ClipReader(ClipBook book, string[] scopes, Build build)
{
    private const float DefaultFadeFrames = 4f;

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["smooth"] = Ease.InOutSine,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["snap"] = Ease.OutQuart,
        ["back"] = Ease.OutBack,
    };

    /// <summary>The names of all the clips that the skin can play.</summary>
    public IEnumerable<string> Names =>
        book.Clips.Keys
            .Select(name => (Scope: name[..(name.LastIndexOf('/') + 1)], Name: name[(name.LastIndexOf('/') + 1)..]))
            .Where(clip => scopes.Contains(clip.Scope))
            .Select(clip => clip.Name)
            .Distinct();

    public SkeletonClip Read(string name)
    {
        var layers = Lineage(book.Clips, name, "like");
        JsonElement? Setting(string key) => layers.Select(layer => Member(layer, key)).FirstOrDefault(value => value is not null);

        var secondsPerFrame = GameTime.FrameLength / (Setting("speed")?.GetSingle() ?? 1f);
        var keys = Setting("keys") ?? throw new InvalidDataException("It has no keys.");
        var clip = new SkeletonClip(name, ReadKeys(keys, secondsPerFrame))
        {
            Events = [.. ReadEvents(Setting("events"), secondsPerFrame).OrderBy(moment => moment.Time)],
            Fade = (Setting("fade")?.GetSingle() ?? DefaultFadeFrames) * GameTime.FrameLength,
            Stride = Setting("stride")?.GetSingle() ?? 0f,
        };
        if (Setting("hits") is { } hits)
        {
            var swings = hits.EnumerateArray().Select(hit => ReadHit(hit, clip, secondsPerFrame));
            clip.Swings = [.. swings.OrderBy(swing => swing.Window.Start)];
            clip.Hits = [.. clip.Swings.Select(swing => swing.Window)];
        }

        return clip;
    }

    private static JsonElement? Member(JsonElement parent, string name) => parent.TryGetProperty(name, out var value) ? value : null;

    private static IEnumerable<ClipEvent> ReadEvents(JsonElement? events, float secondsPerFrame) =>
        events?.EnumerateObject().SelectMany(moment =>
            Numbers(moment.Value).Select(frame => new ClipEvent(frame * secondsPerFrame, moment.Name))) ?? [];

    private static float[] Numbers(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(number => number.GetSingle())] : [value.GetSingle()];

    /// <summary>[first frame, last frame, striking bone, box]; the box is "attack" unless named.</summary>
    private Swing ReadHit(JsonElement hit, SkeletonClip clip, float secondsPerFrame)
    {
        var box = hit.GetArrayLength() > 3 ? hit[3].GetString()! : "attack";
        var window = new HitWindow(box, hit[0].GetSingle() * secondsPerFrame, hit[1].GetSingle() * secondsPerFrame);
        return new Swing(clip, build, Enum.Parse<Bone>(hit[2].GetString()!, ignoreCase: true), window);
    }

    /// <summary>Each key is [frame, then any of: a pose's name, an ease, changes]. Without a name it goes on from the key before.</summary>
    private Keyframe[] ReadKeys(JsonElement written, float secondsPerFrame)
    {
        var keys = new List<Keyframe>();
        var pose = NamedPose("stance");
        foreach (var key in written.EnumerateArray())
        {
            var ease = Ease.InOutSine;
            foreach (var item in key.EnumerateArray().Skip(1))
            {
                if (item.ValueKind == JsonValueKind.Object)
                {
                    Change(ref pose, item);
                }
                else if (Eases.TryGetValue(item.GetString()!, out var named))
                {
                    ease = named;
                }
                else
                {
                    pose = NamedPose(item.GetString()!);
                }
            }

            var time = key[0].GetSingle() * secondsPerFrame;
            if (keys.Count > 0)
            {
                pose.WindTowards(keys[^1].Pose);
                if (time <= keys[^1].Time)
                {
                    throw new InvalidDataException($"The key at frame {key[0]} is not later than the one before it.");
                }
            }

            keys.Add(new Keyframe(time, pose, ease));
        }

        return [.. keys];
    }

    /// <summary>An entry and those it builds on, in that order. One that builds on its own name means the next scope's.</summary>
    private List<JsonElement> Lineage(Dictionary<string, JsonElement> entries, string name, string link)
    {
        var lineage = new List<JsonElement>();
        var seen = new HashSet<string>();
        for (var next = name; next is not null; next = Member(lineage[^1], link)?.GetString())
        {
            var fullName = scopes.Select(scope => scope + next).FirstOrDefault(key => entries.ContainsKey(key) && seen.Add(key));
            lineage.Add(entries[fullName ?? throw new InvalidDataException($"Nothing is called \"{next}\".")]);
        }

        return lineage;
    }
}
