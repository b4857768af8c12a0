namespace Morvane.Engine;

/// <summary>One stop of a cinematic.</summary>
/// <param name="Subject">Whom the camera closes in on.</param>
/// <param name="EaseIn">Seconds to get there.</param>
/// <param name="Hold">Seconds to stay, or <see cref="CameraCinematic.UntilStopped"/>.</param>
/// <param name="Zoom">How many times larger things appear.</param>
/// <param name="Ease">The curve of the approach.</param>
public readonly record struct CinematicTarget(SceneObject Subject, float EaseIn, float Hold, float Zoom, Ease Ease);

/// <summary>Takes the camera to each of its targets in turn, in real time, and eases back to following afterwards.</summary>
public sealed class CameraCinematic
{
    public const float UntilStopped = -1f;

    private const float ReturnTime = 0.3f;

    private readonly List<CinematicTarget> targets = [];
    private int index;
    private float heldFor;
    private Shot last;
    private Shot departure;
    private Transition travel;

    public IReadOnlyList<CinematicTarget> Targets => targets;

    public bool IsPlaying { get; private set; }

    public void AddTarget(SceneObject subject, float easeIn, float hold, float zoom, Ease ease = Ease.OutQuad) =>
        targets.Add(new CinematicTarget(subject, easeIn, hold, zoom, ease));

    public void RemoveAllTargets() => targets.Clear();

    public void Play()
    {
        IsPlaying = true;
        Visit(0);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Depart(ReturnTime, Ease.InOutQuad);
        }
    }

    /// <summary>Drops whatever was playing and holds on one subject until stopped.</summary>
    public void CloseInOn(SceneObject subject, float easeIn, float zoom, Ease ease = Ease.OutQuad)
    {
        RemoveAllTargets();
        AddTarget(subject, easeIn, UntilStopped, zoom, ease);
        Play();
    }

    internal void Reset()
    {
        targets.Clear();
        IsPlaying = false;
        travel = Transition.At(1f);
    }

    /// <summary>This frame's shot, given the one that following would give.</summary>
    internal Shot Direct(Shot following)
    {
        if (index >= targets.Count)
        {
            Stop();
        }

        travel.Advance(GameTime.FrameLength);
        if (!IsPlaying)
        {
            return last = travel.IsOver ? following : Shot.Lerp(departure, following, travel.Value);
        }

        // A subject that is replaced in mid-shot still has its last position, so the camera stays on the spot.
        var target = targets[index];
        last = Shot.Lerp(departure, new Shot(target.Subject.Position, View.UnitsHigh / target.Zoom).Confined(), travel.Value);
        if (travel.IsOver && target.Hold >= 0f && (heldFor += GameTime.FrameLength) >= target.Hold)
        {
            Visit(index + 1);
        }

        return last;
    }

    private void Visit(int next)
    {
        index = next;
        heldFor = 0f;
        if (index < targets.Count)
        {
            Depart(targets[index].EaseIn, targets[index].Ease);
        }
        else
        {
            Stop();
        }
    }

    private void Depart(float seconds, Ease ease)
    {
        departure = last;
        travel = new Transition(0f, 1f, seconds, ease);
    }
}
