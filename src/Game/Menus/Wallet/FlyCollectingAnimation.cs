namespace Morvane.UI;

/// <summary>One flying coin or gem: it bursts out, slows, and then darts into its counter.</summary>
public sealed class FlyCollectingAnimation : Component
{
    private const float BurstSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float BurstDrag = 4f;
    private const float PopSeconds = 0.12f;

    public EXPANSION_MODE _expansionMode;

    /// <summary>How far the burst carries, in view pixels.</summary>
    public Vector2 spread = new(40f, 50f);

    public float _scaleDiminutionFactor = 2f;

    private SceneObject destination = null!;
    private Flight flight = null!;
    private Vector2 origin;
    private Vector2 reach;
    private float age;

    public enum EXPANSION_MODE
    {
        Going_Up = 0,
        Explosive = 1,
    }

    public bool IsFlying { get; private set; }

    public void Launch(Vector2 from, SceneObject target, Flight of)
    {
        (origin, destination, flight) = (from, target, of);
        var rise = _expansionMode == EXPANSION_MODE.Going_Up ? -1f : World.Decoration.Range(-1f, 1f);
        reach = new Vector2(World.Decoration.Range(-1f, 1f), rise) * spread;
        age = 0f;
        IsFlying = true;
        Pose();
        Owner.SetActive(true);
    }

    // Real time: a payout must arrive while the game behind it stands still.
    protected override void Update()
    {
        age += Time.UnscaledDelta;
        Pose();
        if (age >= BurstSeconds + FlightSeconds)
        {
            Stop();
            flight.Land(isHeard: true);
        }
    }

    /// <summary>Takes the item off the screen; what it carried is its flight's to pay.</summary>
    public void Stop()
    {
        IsFlying = false;
        Owner.SetActive(false);
    }

    private void Pose()
    {
        var burst = 1f - MathF.Exp(-BurstDrag * age / BurstSeconds);
        var flight = Ease.InQuad.Apply((age - BurstSeconds) / FlightSeconds);
        Position = Vector2.Lerp(origin + (reach * burst), destination.Position, flight);
        Owner.LocalScale = new Vector2(Ease.OutBack.Apply(age / PopSeconds) * float.Lerp(1f, 1f / _scaleDiminutionFactor, flight));
    }
}
