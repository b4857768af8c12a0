namespace Morvane.Engine;

/// <summary>
/// A skin playing a clip, wherever it is shown. Advancing it only counts time: the pose is worked out when it is drawn
/// or when a bone is asked for.
/// </summary>
public sealed partial class Figure(SkeletonLibrary library, Skin skin)
{
    private const float FlashLength = 0.12f;

    /// <summary>A hit this soon after the last only glows, without the blink of white, or a figure under a beam would be a ghost.</summary>
    private const float FlashRecovery = 0.2f;

    private const float SlowestPace = 0.5f;
    private const float FastestPace = 2.6f;

    /// <summary>Below this many art pixels a second a walk is being shown on the spot.</summary>
    private const float Standstill = 20f;

    private Armature armature = new(skin.Build);
    private Pose pose;
    private Pose fadingFrom;
    private bool isSolved;
    private bool loops = true;
    private float fadeLeft;
    private float sinceFlash = float.PositiveInfinity;
    private bool flashBlinks;

    /// <summary>Seconds that the figure has been animated for.</summary>
    private float clock;

    /// <summary>Changing it keeps the clip and its time.</summary>
    public Skin Skin
    {
        get;
        set
        {
            field = value;
            armature = new Armature(value.Build);
            strands = null;
            Clip = value.Clip(Clip.Name);
            isSolved = false;
        }
    } = skin;

    public SkeletonClip Clip { get; private set; } = skin.Clip("idle");

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime { get; private set; }

    public bool IsFinished => !loops && ClipTime >= Clip.Length;

    /// <summary>Art pixels a second, forward and down. It trails the cloth and paces a walk.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Starts a clip, blending into it from the present pose.</summary>
    public void Play(string name, bool loop)
    {
        var next = Skin.Clip(name);
        var opening = next.Sample(0f);
        fadingFrom = Sample();
        fadingFrom.WindTowards(opening);
        fadingFrom.WindTowards(opening, Channel.Spin);
        (Clip, loops, ClipTime) = (next, loop, 0f);
        fadeLeft = clock > 0f ? next.Fade : 0f;
        isSolved = false;
    }

    /// <summary>Forgets the pose before, the flash and the cloth's motion, as for a figure that has just appeared.</summary>
    public void Reset()
    {
        (clock, fadeLeft, sinceFlash, clothClock) = (0f, 0f, float.PositiveInfinity, float.NegativeInfinity);
        Velocity = Vector2.Zero;
        isSolved = false;
    }

    public void Flash()
    {
        // Two blows of one frame are one flash.
        if (sinceFlash > 0f)
        {
            (flashBlinks, sinceFlash) = (sinceFlash >= FlashRecovery, 0f);
        }
    }

    /// <param name="seconds">Of the figure's own clock.</param>
    /// <param name="realSeconds">For the flash, which would otherwise stay on through a freeze.</param>
    public void Advance(float seconds, float realSeconds)
    {
        sinceFlash += realSeconds;
        if (seconds <= 0f)
        {
            return;
        }

        clock += seconds;
        fadeLeft -= seconds;
        ClipTime += seconds * (Clip.Stride > 0f ? Pace() : 1f);
        if (ClipTime >= Clip.Length)
        {
            ClipTime = loops && Clip.Length > 0f ? ClipTime % Clip.Length : Clip.Length;
        }

        isSolved = false;
    }

    /// <summary>In art pixels from the ground between the feet, y down.</summary>
    public Vector2 PointOf(Bone bone)
    {
        Solve();
        return armature.PointOf(bone);
    }

    /// <summary>The rate at which the planted foot keeps up with the ground.</summary>
    private float Pace()
    {
        var speed = MathF.Abs(Velocity.X);
        var natural = Clip.Stride * Skin.Build.Legs.Y * Skin.Build.Size / Clip.Length;
        return speed < Standstill ? 1f : Math.Clamp(speed / natural, SlowestPace, FastestPace);
    }

    private Pose Sample() =>
        fadeLeft > 0f
            ? SkeletonClip.StepBetween(fadingFrom, Clip.Sample(ClipTime), Ease.OutQuad.Apply(1f - (fadeLeft / Clip.Fade)))
            : Clip.Sample(ClipTime);

    private void Solve()
    {
        if (!isSolved)
        {
            isSolved = true;
            pose = Sample();
            armature.Solve(pose, clock);
        }
    }
}
