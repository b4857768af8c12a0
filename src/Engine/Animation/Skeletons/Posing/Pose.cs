using System.Runtime.CompilerServices;

namespace Morvane.Engine;

/// <summary>
/// The numbers that make a pose. Lengths are art pixels of the standard build. Limb angles are degrees from straight down
/// towards the front; body angles are degrees forward from upright. "Near" is the side of the body that faces the viewer.
/// </summary>
internal enum Channel
{
    HipX,
    HipHeight,
    Lift,
    Spin,
    Lean,
    Head,
    Twist,
    NearUpper,
    NearFore,
    NearWrist,
    FarUpper,
    FarFore,
    FarWrist,
    NearFootX,
    NearFootLift,
    NearFootTilt,
    FarFootX,
    FarFootLift,
    FarFootTilt,
    NearSwell,
    FarSwell,
    NearOpen,
    FarOpen,
    Grip,
    Wind,
    Turn,
    Rest,
    Stretch,
    Tremble,
}

/// <summary>A value for every <see cref="Channel"/>. It knows nothing of any build, so all figures share it.</summary>
[InlineArray(Count)]
internal struct Pose
{
    public const int Count = (int)Channel.Tremble + 1;

    /// <summary>The channels for which a whole turn makes no difference.</summary>
    private static readonly Channel[] Circular =
        [Channel.NearUpper, Channel.NearFore, Channel.NearWrist, Channel.FarUpper, Channel.FarFore, Channel.FarWrist, Channel.Turn];

    private float first;

    public static Pose Lerp(in Pose from, in Pose to, float t)
    {
        var blend = default(Pose);
        for (var i = 0; i < Count; i++)
        {
            blend[i] = from[i] + ((to[i] - from[i]) * t);
        }

        return blend;
    }

    [System.Diagnostics.CodeAnalysis.UnscopedRef]
    public ref float At(Channel channel) => ref this[(int)channel];

    public readonly float Of(Channel channel) => this[(int)channel];

    /// <summary>Adds whole turns, so that blending with the other pose takes every limb the short way round.</summary>
    public void WindTowards(in Pose other)
    {
        foreach (var channel in Circular)
        {
            WindTowards(other, channel);
        }
    }

    public void WindTowards(in Pose other, Channel channel) =>
        At(channel) = other.Of(channel) + Geometry.Turn(other.Of(channel), Of(channel));
}
