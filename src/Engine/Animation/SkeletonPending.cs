/*
 * Holds the settings through which the animator drives a skeleton, and answers questions about
 * clips with fixed data.
 */
namespace Morvane.Engine;

// TODO(rig): delete this file when the real skeleton lands.
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// Start and End are seconds of the clip, compared with the animator's lapTime.
/// </summary>
public readonly record struct HitWindow(string Box, float Start, float End);

public sealed record SkeletonClip(string Name, float Length, ClipEvent[] Events, HitWindow[] Hits);

public sealed class SkeletonView : Component
{
    public float TimeScale { get; set; } = 1f;

    public bool IgnoreTimeScale { get; set; }

    public bool Paused { get; set; }

    public bool Ghosting { get; set; }

    public Color Tint { get; set; }

    /// <summary>
    /// With no events in the clip, a state that binds one through On throws on loading; AtEnd opens
    /// after 0.4 s.
    /// </summary>
    public SkeletonClip Clip(string name) => new(name, 0.4f, [], []);

    public void Play(string name, bool loop)
    {
    }

    public Rect Reach(HitWindow window) => new(0f, 0.5f, 1.8f, 2f);

    public void SetSkin(string name)
    {
    }

    public void Flash()
    {
    }
}
