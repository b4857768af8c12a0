namespace Morvane.Workshop;

/// <summary>A walk through some screens of the real game. The screens sheet photographs each stop, and a test reads its texts.</summary>
public abstract class Tour
{
    private const float SettleSeconds = 0.5f;

    public static IEnumerable<Tour> All => Discovery.All<Tour>();

    /// <summary>The names of the stops, each given once its screen has come to rest.</summary>
    public IEnumerable<string> Stops(Driver game)
    {
        foreach (var stop in Walk(game))
        {
            // A move of the pointer off the view leaves neither a hovered nor a focused button in the picture.
            game.PointAt(-Vector2.One);
            game.PointAt(-View.Bounds.Size);
            game.Run(SettleSeconds);
            yield return stop;
        }
    }

    /// <summary>Drives a freshly started game, and yields a name wherever there is something to see.</summary>
    protected abstract IEnumerable<string> Walk(Driver game);
}
