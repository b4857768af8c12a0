namespace Morvane.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>The seconds of a clip during which a hit box is live.</summary>
/// <param name="Box">The hit box's name.</param>
/// <param name="Start">When it opens.</param>
/// <param name="End">When it closes.</param>
/// <param name="Reach">The ground that the blow covers and its height, in units from the feet of a figure facing right.</param>
public readonly record struct HitWindow(string Box, float Start, float End, Rect Reach = default);

/// <summary>A pose, and the way the motion arrives at it.</summary>
internal readonly record struct Keyframe(float Time, Pose Pose, Ease Ease);

/// <summary>A motion, as one skin performs it.</summary>
public sealed class SkeletonClip
{
    private const float ShortestStep = 14f;
    private const float HighestStep = 16f;

    private readonly Keyframe[] keys;

    internal SkeletonClip(string name, Keyframe[] keys)
    {
        Name = name;
        this.keys = keys;
        Length = keys[^1].Time;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>In the order of time.</summary>
    public ClipEvent[] Events { get; internal init; } = [];

    /// <summary>In the order of time.</summary>
    public HitWindow[] Hits { get; internal set; } = [];

    /// <summary>The moments at which it strikes its written poses.</summary>
    public IEnumerable<float> KeyTimes => keys.Select(key => key.Time);

    internal Swing[] Swings { get; set; } = [];

    /// <summary>Seconds over which the clip takes over from the pose before it.</summary>
    internal float Fade { get; init; }

    /// <summary>The ground that one lap of a walk or run covers on the standard build; 0 for other clips.</summary>
    internal float Stride { get; init; }

    internal Pose Sample(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        ref readonly var to = ref keys[next];
        if (next == 0 || time >= to.Time)
        {
            return to.Pose;
        }

        ref readonly var from = ref keys[next - 1];
        var progress = to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        return Stride > 0f ? Pose.Lerp(from.Pose, to.Pose, progress) : StepBetween(from.Pose, to.Pose, progress);
    }

    /// <summary>The time of the last key before a moment: where the motion that passes through it began.</summary>
    internal float KeyBefore(float time) => keys.LastOrDefault(key => key.Time < time - 1e-4f).Time;

    /// <summary>Blends two poses, lifting a foot that changes place so that it steps instead of sliding.</summary>
    internal static Pose StepBetween(in Pose from, in Pose to, float progress)
    {
        var pose = Pose.Lerp(from, to, progress);
        var arch = MathF.Max(0f, 4f * progress * (1f - progress));
        for (var x = Channel.NearFootX; x <= Channel.FarFootX; x += Channel.FarFootX - Channel.NearFootX)
        {
            var distance = MathF.Abs(to.Of(x) - from.Of(x));
            if (distance >= ShortestStep)
            {
                pose.At(x + 1) += arch * MathF.Min(distance * 0.3f, HighestStep);
            }
        }

        return pose;
    }
}
