/*
 * Takes a component through its life: attached, woken, running or not, ticked phase by phase,
 * destroyed. AttachTo must come first, since it sets the owner and works out which phases the
 * class uses. RefreshRunning compares the wanted state with IsRunning and, on a start, enters the
 * component in the world's list for each of its phases. Tick then runs the callback of one phase.
 * Exceptions from callbacks are logged against the owner if the log survives them, and otherwise
 * pass on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Morvane.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Reflection is done per type, not per component. The first instance serves as the sample, so
    /// its animation phase holds for all others of its type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private Phase[] phases = [];
    private bool isAwake;
    private bool hasStarted;

    /// <summary>One bit for each phase list that holds this component.</summary>
    internal int ListedPhases { get; set; }

    internal bool WantsPhase(Phase phase) => IsRunning && !(phase == Phase.Start && hasStarted);

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        phases = PhasesByType.GetOrAdd(GetType(), static (type, sample) => [.. PhasesOf(type, sample)], this);
        // Without a Start of its own the component counts as started; otherwise Tick would hold
        // back its updates forever.
        hasStarted = !phases.Contains(Phase.Start);
    }

    internal void WakeIfActive()
    {
        if (!isAwake && Owner.IsActive)
        {
            // Set before the call, so an Awake that throws or leads back here is not run twice.
            isAwake = true;
            Guard(static self => self.Awake());
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = enabled && isAwake && Owner.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Set before the callbacks, so one that changes Enabled compares against the new state.
        // Stopping removes nothing from the phase lists here; WantsPhase turns false instead.
        IsRunning = shouldRun;
        OnRunningChanged();
        if (!shouldRun)
        {
            Guard(static self => self.OnDisable());
            return;
        }

        foreach (var phase in phases)
        {
            World.ListOf(phase).Add(this);
        }

        Guard(static self => self.OnEnable());
    }

    internal void NotifyDestroyed()
    {
        if (isAwake)
        {
            isAwake = false;
            Guard(static self => self.OnDestroy());
        }
    }

    internal void Tick(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start:
                    // Set first, so a Start that throws is not repeated and the updates still go
                    // ahead.
                    hasStarted = true;
                    Start();
                    break;
                case Phase.FixedUpdate when hasStarted:
                    FixedUpdate();
                    break;
                case Phase.Update when hasStarted:
                    Update();
                    break;
                case Phase.LateUpdate when hasStarted:
                    LateUpdate();
                    break;
                case >= Phase.Animators and <= Phase.Particles:
                    ((IAnimated)this).Animate();
                    break;
            }
        }
        catch (Exception exception) when (Log.Survives)
        {
            Log.Fault(Owner, exception);
        }
    }

    /// <summary>For the engine's own components, whose subclasses may override OnEnable and OnDisable freely.</summary>
    private protected virtual void OnRunningChanged()
    {
    }

    private static IEnumerable<Phase> PhasesOf(Type type, Component sample)
    {
        Phase[] callbacks = [Phase.Start, Phase.FixedUpdate, Phase.Update, Phase.LateUpdate];
        // The names of these phases must match the methods. A method that is not found yields
        // null, which differs from Component and so counts as overridden.
        var overridden = callbacks.Where(phase =>
            type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
        return sample is IAnimated animated ? overridden.Append(animated.Phase) : overridden;
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (Log.Survives)
        {
            Log.Fault(Owner, exception);
        }
    }
}
