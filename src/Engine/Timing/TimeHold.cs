namespace Morvane.Engine;

/// <summary>Who keeps running when the game is held.</summary>
public enum Tier
{
    /// <summary>The fight and the menus.</summary>
    Game,

    /// <summary>The pause panel and whatever opens over it.</summary>
    Panel,

    /// <summary>Videos, notices, the loading screen and the services behind them: never held.</summary>
    Overlay,
}

/// <summary>A hold on the game's time. Releasing it twice is harmless.</summary>
public sealed class TimeHold
{
    private readonly GameTime time;

    internal TimeHold(GameTime time, Tier below)
    {
        this.time = time;
        Below = below;
    }

    public Tier Below { get; }

    public void Release() => time.Release(this);
}
