using System.Globalization;

namespace Morvane.Workshop;

/// <summary>The machine that a driven game believes it runs on.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The data folder; by default a fresh one in memory.</summary>
    public IFileSystem? Files { get; init; }

    /// <summary>
    /// The chance in each frame that the save file's write takes one more step. By default a write ends in the frame that began it.
    /// </summary>
    public float? DiskSpeed { get; init; }

    /// <summary>The folder of saved games, for two machines that share one.</summary>
    public UnreliableFolder? Cloud { get; init; }

    /// <summary>By default nothing is heard.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>What is done with each new world; by default the game starts as it does for a player.</summary>
    public Action<World> Start { get; init; } = Authoring.GameSetup.Start;
}
