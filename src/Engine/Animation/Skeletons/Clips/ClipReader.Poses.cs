using System.Text.Json;

namespace Morvane.Engine;

internal sealed partial class ClipReader
{
    /// <summary>Each word of a pose, with its first channel and the number of channels it sets.</summary>
    private static readonly Dictionary<string, (Channel First, int Count)> Words = new()
    {
        ["hip"] = (Channel.HipX, 2),
        ["lift"] = (Channel.Lift, 1),
        ["spin"] = (Channel.Spin, 1),
        ["lean"] = (Channel.Lean, 1),
        ["head"] = (Channel.Head, 1),
        ["twist"] = (Channel.Twist, 1),
        ["near"] = (Channel.NearUpper, 3),
        ["far"] = (Channel.FarUpper, 3),
        ["nearFoot"] = (Channel.NearFootX, 3),
        ["farFoot"] = (Channel.FarFootX, 3),
        ["swell"] = (Channel.NearSwell, 2),
        ["open"] = (Channel.NearOpen, 2),
        ["grip"] = (Channel.Grip, 1),
        ["wind"] = (Channel.Wind, 1),
        ["turn"] = (Channel.Turn, 1),
        ["rest"] = (Channel.Rest, 1),
        ["stretch"] = (Channel.Stretch, 1),
        ["tremble"] = (Channel.Tremble, 1),
    };

    /// <summary>A plain word sets its channels, with 0 for the numbers left out; "+word" adds to them.</summary>
    private static void Change(ref Pose pose, JsonElement changes)
    {
        foreach (var change in changes.EnumerateObject().Where(change => change.Name != "from"))
        {
            var adds = change.Name.StartsWith('+');
            var numbers = Numbers(change.Value);
            if (!Words.TryGetValue(change.Name.TrimStart('+'), out var word) || numbers.Length > word.Count)
            {
                throw new InvalidDataException($"A pose cannot say {change}.");
            }

            // An arm's third number is where its weapon points, which is easier to picture than the bend of the wrist.
            if (!adds && word.First is Channel.NearUpper or Channel.FarUpper && numbers is [_, var forearm, var aim])
            {
                numbers[2] = Geometry.Turn(forearm + 90f, aim);
            }

            for (var i = 0; i < word.Count; i++)
            {
                ref var value = ref pose.At(word.First + i);
                value = (adds ? value : 0f) + numbers.ElementAtOrDefault(i);
            }
        }
    }

    private Pose NamedPose(string name)
    {
        var pose = default(Pose);
        foreach (var layer in Enumerable.Reverse(Lineage(book.Poses, name, "from")))
        {
            Change(ref pose, layer);
        }

        return pose;
    }
}
