using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>How one skill looks on its fighter.</summary>
/// <param name="Motion">The name that its two clips share, without "_windup" and "_release".</param>
/// <param name="Effect">The pooled object that it launches, if any.</param>
public sealed record SkillDesign(string Motion, EffectEnum Effect = EffectEnum.None)
{
    /// <summary>Where the effect starts, from the feet of a fighter who faces right.</summary>
    public Vector2 LaunchPoint { get; init; } = new(1.2f, 1.8f);

    /// <summary>The bone on which the charge gathers; with none, it gathers at the launch point.</summary>
    public string? ChargeBone { get; init; } = "a_hand";

    /// <summary>From that bone, so that a big charge clears the mask.</summary>
    public Vector2 ChargeOffset { get; init; }

    public float ChargeSize { get; init; } = 0.75f;

    /// <summary>The shape in the middle of the charge.</summary>
    public string ChargeHeart { get; init; } = "orb";
}

/// <summary>A skill's two animator states, to add events to.</summary>
public readonly record struct SkillStates(AnimatorState WindUp, AnimatorState Release);
