namespace Morvane.Engine;

/// <summary>Fades, tints or locks an object's widgets and all below them. A group at alpha 0 takes no input.</summary>
public sealed class CanvasGroup : Component, ITinted
{
    /// <summary>Long enough for a press that was aimed at what was there before to have come and gone.</summary>
    public const float GuardSeconds = 0.25f;

    /// <summary>A guard lifts after this all the same: its pictures may never come, or something may never stop moving.</summary>
    private const int MostGuardedFrames = 4 * GameTime.FramesPerSecond;

    private long guardedAt;
    private long quietFrames;
    private long? seenAt;
    private long? stillSince;
    private SceneObject? comingWith;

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
    public bool IsGuarded { get; private set; }

    /// <summary>The frame in which its last guard lifted: from then on the player has seen it whole and still.</summary>
    internal long LiftedAt { get; private set; } = long.MinValue;

    public bool IsShown => Alpha >= 1f;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        Alpha = shown ? 1f : 0f;
        BlocksInput = shown;
    }

    /// <summary>
    /// Takes no press until the player has seen it whole and still: its pictures drawn, everything that brings it on settled and
    /// every delayed call inside it made, so that the buttons it will show are there; and at least <paramref name="seconds"/>
    /// after it was first seen, counted in frames. Only a press that begins after that answers it, so one that the player aimed
    /// at what was there before, or that reached the game late, does not. The buttons keep their looks and still cover whatever
    /// lies under them.
    /// </summary>
    /// <param name="comingWith">What comes on with it from elsewhere, such as a lesson's pointer for a button that it lifts.</param>
    public void Guard(float seconds = GuardSeconds, SceneObject? comingWith = null)
    {
        var frames = (long)MathF.Ceiling(seconds * GameTime.FramesPerSecond);
        quietFrames = IsGuarded ? Math.Max(quietFrames, frames) : frames;
        (guardedAt, seenAt, stillSince) = (Time.Frame, null, null);
        this.comingWith = comingWith ?? (IsGuarded ? this.comingWith : null);
        if (!IsGuarded)
        {
            IsGuarded = true;
            World.Interface.Guarded.Add(this);
        }
    }

    /// <summary>
    /// Each frame, once the buttons that can be pressed are known: whether the guard lifts now. So the presses of this frame,
    /// which began before the lift, are still refused.
    /// </summary>
    internal bool Settle()
    {
        var frame = Time.Frame;
        var lastSeen = World.Interface.LastSeenFrame;
        seenAt ??= lastSeen >= guardedAt ? lastSeen : null;
        stillSince = IsComingOn() ? null : stillSince ?? frame;
        if ((frame >= seenAt + quietFrames && lastSeen >= stillSince) || frame >= guardedAt + MostGuardedFrames)
        {
            IsGuarded = false;
            LiftedAt = frame;
        }

        return !IsGuarded;
    }

    private static bool IsSettlingAt(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ISettling { IsSettling: true })
            {
                return true;
            }
        }

        return false;
    }

    // What is hidden cannot be seen coming on; its buttons take no press either.
    private static bool IsSettlingBelow(SceneObject node)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: <= 0f })
        {
            return false;
        }

        if (IsSettlingAt(node))
        {
            return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsSettlingBelow(node.Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsComingOn()
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (IsSettlingAt(above))
            {
                return true;
            }
        }

        return IsSettlingBelow(Owner) || World.Tweens.IsMovingInside(Owner)
            || (comingWith is { } other && (IsSettlingBelow(other) || World.Tweens.IsMovingInside(other)));
    }

    internal Paint Cover(in Paint paint) => paint with { Tint = paint.Tint * Color, Look = IsGrey ? SpriteLook.Grey : paint.Look };
}
