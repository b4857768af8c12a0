/*
 * Plays a single tween, which writes to a channel, or a sequence, which passes its time on to its
 * parts. Advance and Complete both go through Seek, which turns a time into a play and a progress,
 * and Show then applies them. A part is sought by its sequence's Show, with its Delay counted on
 * the sequence's clock.
 */
namespace Morvane.Engine;

/// <summary>One tween or sequence in progress. Instances are reused; <see cref="Run"/> tells their uses apart.</summary>
internal sealed class RunningTween
{
    private const double Rounding = 1e-5;

    private readonly List<RunningTween> parts = [];
    private TweenChannel? channel;
    private object? target;
    private Vector4 to;
    private int ownerLife;
    private double elapsed;
    /// <summary>
    /// Where the part appended last begins on the sequence's clock; a joined part begins there too.
    /// </summary>
    private float lastAppendedAt;
    private int play;
    /// <summary>
    /// Keeps a part, which stays alive after its end, from calling Done again until it is rewound.
    /// </summary>
    private bool hasEnded;

    public int Run { get; private set; }

    public SceneObject? Owner { get; private set; }

    /// <summary>The sequence that plays this tween, if it is part of one.</summary>
    public RunningTween? Sequence { get; private set; }

    public Vector4? From { get; set; }

    public float Duration { get; set; }

    public float Delay { get; set; }

    public float JumpHeight { get; set; }

    public int Plays { get; set; }

    public bool IsBackAndForth { get; set; }

    public bool IsUnscaled { get; set; }

    public Ease Ease { get; set; }

    public Action? Done { get; set; }

    public bool IsAlive => Owner is { IsDestroyed: false } && Owner.Life == ownerLife && Sequence?.IsAlive != false;

    private double End => Delay + ((double)Duration * Plays);

    /// <summary>
    /// Done and the parts are not reset here, so Clear must have run before an instance is used
    /// again.
    /// </summary>
    public void Begin(SceneObject owner, TweenChannel? written, object? subject, Vector4 goal, float seconds)
    {
        Run++;
        (Owner, ownerLife, channel, target, to, Duration) = (owner, owner.Life, written, subject, goal, seconds);
        (From, Delay, JumpHeight, Plays, IsBackAndForth, IsUnscaled, Ease) = (null, 0f, 0f, 1, false, false, Ease.OutQuad);
        (elapsed, lastAppendedAt, play, hasEnded) = (0, 0f, 0, false);
    }

    /// <summary>
    /// In an empty sequence of length 0, appending 1 s, joining 2 s and appending 0.5 s starts them
    /// at 0, 0 and 2 and makes the length 2.5. A part's own delay is added on top.
    /// </summary>
    public void Adopt(RunningTween part, bool joined)
    {
        lastAppendedAt = joined ? lastAppendedAt : Duration;
        part.Sequence = this;
        part.Delay += lastAppendedAt;
        parts.Add(part);
        Duration = MathF.Max(Duration, (float)part.End);
    }

    public void Kill() => Owner = null;

    /// <summary>Lets go of everything, before the instance is put aside for reuse.</summary>
    public void Clear()
    {
        foreach (var part in parts)
        {
            part.Kill();
            part.Sequence = null;
        }

        parts.Clear();
        (Owner, target, Done) = (null, null, null);
    }

    public void Advance(float seconds) => Seek(elapsed += seconds);

    public void Complete() => Seek(End);

    private void Seek(double time)
    {
        if (hasEnded || !IsAlive || time < Delay - Rounding)
        {
            return;
        }

        var isOver = time >= End - Rounding;
        // With a duration of 2 and 3 plays, time 5 is play 2 at progress 0.5. A duration of 0 is
        // over as soon as the delay is, so it never gets to the division.
        var due = isOver ? Plays - 1 : (int)((time - Delay) / Duration);
        if (due > play)
        {
            // Shows the end of the old play while its number still stands, so that its direction
            // is right and its parts reach their ends and callbacks before they are rewound.
            Show(1f);
            play = due;
            parts.ForEach(static part => part.Rewind());
        }

        Show(isOver ? 1f : (float)(((time - Delay) / Duration) - play));
        // Asked again, because a write or a part's callback may have killed the tween.
        if (isOver && IsAlive)
        {
            hasEnded = true;
            if (Sequence is null)
            {
                Kill();
            }

            Done?.Invoke();
        }
    }

    /// <summary>
    /// From is kept, so a repeated part starts from the value it first read.
    /// </summary>
    private void Rewind()
    {
        (hasEnded, play) = (false, 0);
        parts.ForEach(static part => part.Rewind());
    }

    private void Show(float progress)
    {
        foreach (var part in parts)
        {
            // Parts get the plain progress; the sequence's own ease does not bend it.
            part.Seek(progress * (double)Duration);
        }

        if (channel is not null)
        {
            From ??= channel.Read(target!);
            // Odd plays run backwards: progress 0.25 is shown as 0.75, and eased after that.
            var eased = Ease.Apply(IsBackAndForth && play % 2 == 1 ? 1f - progress : progress);
            var value = Vector4.Lerp(From.Value, to, eased);
            // An arc that is 0 at both ends and the full height at 0.5, where 4 * 0.5 * 0.5 = 1.
            value.Y += JumpHeight * 4f * eased * (1f - eased);
            channel.Write(target!, value);
        }
    }
}
