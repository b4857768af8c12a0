/*
 * Builds the event names for analytics from campaign, level, wave and fighter, with the four level
 * events sharing one format in OfLevel.
 */
using Morvane.Data;

namespace Morvane.Services;

/// <summary>The names of the analytics events. Levels are given by their index, and named from 1.</summary>
public static class GameEvents
{
    public static string Play(CampainName campaign, int level) => OfLevel("PLAY", campaign, level);

    public static string Win(CampainName campaign, int level) => OfLevel("WIN", campaign, level);

    public static string Fail(CampainName campaign, int level) => OfLevel("FAIL", campaign, level);

    public static string Replay(CampainName campaign, int level) => OfLevel("REPLAY", campaign, level);

    public static string SurvivalDeath(int wave) => FormattableString.Invariant($"SURVIVAL_DIE_WAVE_{wave:000}");

    public static string Unlock(CharacterName fighter) => $"CHARACTER_UNLOCK_{fighter}";

    /// <summary>
    /// Invariant formatting keeps the names the same in any culture. Play with a campaign whose
    /// value is 0 and level 4 gives PLAY_CAMPAIGN_01_LEVEL_05.
    /// </summary>
    private static string OfLevel(string what, CampainName campaign, int level) =>
        FormattableString.Invariant($"{what}_CAMPAIGN_{(int)campaign + 1:00}_LEVEL_{level + 1:00}");
}
