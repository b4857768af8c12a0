namespace Morvane.Engine;

/// <summary>When the rig catches up with its targets.</summary>
public enum CameraTiming
{
    AfterUpdates,
    EachPhysicsStep,
}

/// <summary>
/// The side-view camera. It follows sideways only and never shows more than the band that the backgrounds cover.
/// Every scene starts with it at rest on the origin.
/// </summary>
public sealed class CameraRig
{
    private const float FollowTime = 0.16f;

    private readonly World world;
    private readonly List<SceneObject> targets = [];
    private Vector2 follow;
    private Vector2 followBeforeStep;
    private Vector2 followVelocity;
    private bool hasFollowed;
    private Transition zoom;
    private Shot shot;
    private Shot shownBefore;
    private Shot shown;

    internal CameraRig(World world)
    {
        this.world = world;
        Shakes = new CameraShakes(world.Decoration);
        world.Scenes.Leaving += Reset;
        Reset();
    }

    public CameraTiming Timing { get; set; }

    public CameraCinematic Cinematic { get; } = new();

    public CameraShakes Shakes { get; }

    public IReadOnlyList<SceneObject> Targets => targets;

    /// <summary>The middle of the view in the world, without the shake.</summary>
    public Vector2 Position => shot.Center;

    public float UnitsHigh => shot.UnitsHigh;

    public float HalfWidth => shot.UnitsHigh * View.Width / View.Height / 2f;

    /// <summary>Follows the middle of all targets. The first target is cut to; later ones are eased to.</summary>
    public void AddTarget(SceneObject target)
    {
        if (targets.Contains(target))
        {
            return;
        }

        targets.Add(target);
        if (!hasFollowed)
        {
            hasFollowed = true;
            follow = followBeforeStep = target.Position;
            Cut();
        }
    }

    public void RemoveTarget(SceneObject target) => targets.Remove(target);

    public void RemoveAllTargets() => targets.Clear();

    /// <summary>Sets the height of the view at once.</summary>
    public void SetUnitsHigh(float units)
    {
        zoom = Transition.At(units);
        Cut();
    }

    /// <summary>Widens the view by so many units of height, at most to the full view, in real time.</summary>
    public void Zoom(float amount, float seconds, Ease ease = Ease.Linear) =>
        zoom = new Transition(zoom.Value, MathF.Min(zoom.Value + amount, View.UnitsHigh), seconds, ease);

    public void Shake(string preset) => Shakes.Play(preset);

    public Vector2 WorldToView(Vector2 point) => Vector2.Transform(point, View.WorldToView(shot.Center, shot.UnitsHigh));

    internal Matrix3x2 MatrixAt(float blend)
    {
        var between = Shot.Lerp(shownBefore, shown, blend);
        return View.WorldToView(between.Center, between.UnitsHigh);
    }

    internal void AfterStep()
    {
        if (Timing == CameraTiming.EachPhysicsStep)
        {
            followBeforeStep = follow;
            Follow(GameTime.StepLength);
        }
    }

    internal void AfterUpdates()
    {
        shownBefore = shown;
        if (world.Time.IsHeld)
        {
            return;
        }

        // A fighter may teleport while a close-up has stopped time, and the camera must not swing back to where it was.
        if (Timing == CameraTiming.AfterUpdates || Cinematic.IsPlaying)
        {
            Follow(world.Time.DeltaOf(unscaled: Cinematic.IsPlaying));
            followBeforeStep = follow;
        }

        zoom.Advance(GameTime.FrameLength);
        shot = Cinematic.Direct(FollowShot()).Confined();
        shown = shot with { Center = shot.Center + Shakes.Advance() };
    }

    private Shot FollowShot()
    {
        // The ground keeps its place on the screen at every zoom.
        const float GroundAboveBottom = 2f;
        var lift = (View.UnitsHigh - zoom.Value) * ((GroundAboveBottom / View.UnitsHigh) - 0.5f);
        return new Shot(new Vector2(float.Lerp(followBeforeStep.X, follow.X, world.Time.StepFraction), lift), zoom.Value);
    }

    private void Follow(float seconds)
    {
        targets.RemoveAll(static target => target.IsDestroyed);
        if (targets.Count == 0)
        {
            return;
        }

        var sum = Vector2.Zero;
        foreach (var target in targets)
        {
            sum += target.Position;
        }

        follow = Geometry.SmoothDamp(follow, sum / targets.Count, ref followVelocity, FollowTime, seconds);
    }

    private void Cut() => shownBefore = shown = shot = FollowShot();

    private void Reset()
    {
        targets.Clear();
        Cinematic.Reset();
        Shakes.Stop();
        hasFollowed = false;
        Timing = CameraTiming.EachPhysicsStep;
        follow = followBeforeStep = followVelocity = Vector2.Zero;
        SetUnitsHigh(View.UnitsHigh);
    }
}
