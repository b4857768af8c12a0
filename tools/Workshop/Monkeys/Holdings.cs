using Morvane.Data;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

/// <summary>All that a player has earned, in a form that can be compared.</summary>
/// <param name="Money">The wallet, and what a panel still owes.</param>
/// <param name="Fighters">Those owned, and the videos watched toward the others.</param>
/// <param name="Levels">A digit for the stars of each level won, a dash for one that is open, a dot for a locked one.</param>
/// <param name="Claims">The chests and achievement tiers taken.</param>
/// <param name="Marks">The fighter in use, the survival bests and the last free spin.</param>
/// <param name="Spins">The turns of the wheel.</param>
public sealed record Holdings(Purse Money, string Fighters, string Levels, string Claims, string Marks, int Spins)
{
    private const int SpinAchievement = 4;

    public static Purse Wallet => Purse.Of(User.coins, User.gems);

    public static Purse Owed => new(ObjectPooling.CoinsOwed, ObjectPooling.GemsOwed);

    public static int SpinCount => (int)Hub.listMissionAchievement[SpinAchievement]._progress.Value;

    public static Holdings Now => new(
        Wallet + Owed,
        string.Join(' ', Hub.listElementDataCharacter.OrderBy(entry => entry.name).Select(Describe).OfType<string>()),
        string.Concat(Hub.m_CampainDataSave.listCampainSave.SelectMany(campaign => campaign.listLevels).Select(Describe)),
        string.Join(' ', [.. Hub.m_ListStarCampains.Select(chests => chests.targetCur), .. Hub.listMissionAchievement.Select(TiersTaken)]),
        $"{User.characterSelect} {User.bestScore.Value} {User.bestWave.Value} {User.dateTimeFreeSpin}",
        SpinCount);

    private static UserEmpty User => Hub.m_UserEmpty;

    public static int TiersTaken(MissionAchievement achievement) => (int)achievement.numDone.Value;

    private static string? Describe(ElementDataCharacter entry) =>
        entry.IsOwned() ? $"{entry.name}" : entry.numberWatchedAds > 0f ? $"{entry.name}:{entry.numberWatchedAds.Value}" : null;

    private static string Describe(LevelSave level) =>
        level.levelStatus switch
        {
            LevelStatus.Done => $"{level.numStar.Value}",
            LevelStatus.Playing => "-",
            _ => ".",
        };
}
