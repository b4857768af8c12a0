namespace Morvane.Engine;

/// <summary>Fades, tints or locks an object's widgets and all below them. A group at alpha 0 takes no input.</summary>
public sealed class CanvasGroup : Component, ITinted
{
    /// <summary>Long enough for a press that was aimed at what was there before to have come and gone.</summary>
    public const float GuardSeconds = 0.25f;

    /// <summary>A guard that is never seen, its pictures still unmade, lifts after this all the same.</summary>
    private const int MostUnseenFrames = 2 * GameTime.FramesPerSecond;

    private long guardedAt;
    private long guardFrames;
    private long? seenAt;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When false, input passes through the whole group.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, its buttons still cover what is under them but cannot be pressed.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsGrey { get; set; }

    /// <summary>Whether it is refusing presses for now, as after <see cref="Guard"/>.</summary>
    public bool IsGuarded
    {
        get
        {
            if (guardFrames == 0)
            {
                return false;
            }

            // The moment runs from the first frame that the player saw whole, which can come a while after it opened.
            seenAt ??= World.Interface.LastSeenFrame >= guardedAt ? World.Interface.LastSeenFrame : null;
            var from = Math.Min(seenAt ?? long.MaxValue, guardedAt + MostUnseenFrames);
            guardFrames = Time.Frame <= from + guardFrames ? guardFrames : 0;
            return guardFrames > 0;
        }
    }

    public bool IsShown => Alpha >= 1f;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        Alpha = shown ? 1f : 0f;
        BlocksInput = shown;
    }

    /// <summary>
    /// Takes no press until it has been on screen for <paramref name="seconds"/>, counted in frames: a press that the player
    /// aimed at what was there before it came up, or that reached the game late, must not answer it. The buttons keep their
    /// looks and still cover whatever lies under them.
    /// </summary>
    public void Guard(float seconds = GuardSeconds)
    {
        var frames = (long)MathF.Ceiling(seconds * GameTime.FramesPerSecond);
        guardFrames = IsGuarded ? Math.Max(guardFrames, frames) : frames;
        (guardedAt, seenAt) = (Time.Frame, null);
    }

    internal Paint Cover(in Paint paint) => paint with { Tint = paint.Tint * Color, Look = IsGrey ? SpriteLook.Grey : paint.Look };
}
