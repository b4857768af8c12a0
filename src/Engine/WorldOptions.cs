using System.Globalization;

namespace Morvane.Engine;

/// <summary>What the outside hands a world: it never fetches any of these by itself.</summary>
public sealed record WorldOptions
{
    public required ContentFolder Content { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Without one the game is silent, and otherwise the same.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    public int Seed { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The saved data. Without it nothing outlives the world.</summary>
    public Storage? Storage { get; init; }

    /// <summary>The game needs these; a bare world does not.</summary>
    public PlatformServices? Platform { get; init; }

    public DebugLog Log { get; init; } = new();
}
