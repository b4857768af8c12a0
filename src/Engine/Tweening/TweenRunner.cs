namespace Morvane.Engine;

/// <summary>Advances every tween once a frame, oldest first.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<RunningTween> running = [];
    private readonly Stack<RunningTween> spare = new();

    public RunningTween Start(SceneObject owner, TweenChannel? channel, object? target, Vector4 to, float seconds)
    {
        var tween = spare.TryPop(out var reused) ? reused : new RunningTween();
        tween.Begin(owner, channel, target, to, seconds);
        running.Add(tween);
        return tween;
    }

    public void Kill(SceneObject owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Whether a tween that will end, a delayed call among them, still plays on an active object inside the root.</summary>
    public bool IsMovingInside(SceneObject root)
    {
        foreach (var tween in running)
        {
            if (tween is { IsAlive: true, Sequence: null, Owner: { IsActive: true } owner } && tween.Plays != Tween.Forever
                && owner.IsInside(root))
            {
                return true;
            }
        }

        return false;
    }

    public void Advance()
    {
        // Tweens that callbacks start now begin next frame, so that a tween restarting itself cannot spin.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Advance(running[i]);
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.IsAlive || tween.Sequence is not null)
            {
                running[kept++] = tween;
            }
            else
            {
                tween.Clear();
                spare.Push(tween);
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    private void Advance(RunningTween tween)
    {
        if (tween is not { IsAlive: true, Sequence: null, Owner: { IsHeld: false } owner })
        {
            return;
        }

        try
        {
            tween.Advance(world.Time.DeltaOf(tween.IsUnscaled));
        }
        catch (Exception exception) when (world.Log.Survives)
        {
            tween.Kill();
            world.Log.Fault(owner, exception);
        }
    }
}
