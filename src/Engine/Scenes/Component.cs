namespace Morvane.Engine;

/// <summary>A piece of behaviour on a scene object. Only the callbacks that a class overrides cost anything.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
            {
                RefreshRunning();
            }
        }
    }

    /// <summary>Whether the component is enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected World World => Owner.World;

    protected GameTime Time => Owner.World.Time;

    protected RandomSource Random => Owner.World.Random;

    protected DebugLog Log => Owner.World.Log;

    /// <summary>Counts the calls of <see cref="StopAllRoutines"/>.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, then on by itself until it ends or the object is deactivated.</summary>
    public RoutineHandle StartRoutine(Routine routine) => World.Routines.Start(this, routine);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, at the object's first activation, even when the component is disabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first update, in the order of enabling.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After animation and tweens, before the camera moves.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for components that have woken.</summary>
    protected virtual void OnDestroy()
    {
    }
}
