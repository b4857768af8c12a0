/*
 * Tests progress records against the fixed sizes and the design tables, and changes nothing. The
 * public overloads hand their lists to Holds, which wants exactly the expected count, so a longer
 * list fails as a shorter one does. Nested lists pass through Holds again, and one bad element
 * makes the whole record unsound.
 */
namespace Morvane.Data;

/// <summary>Whether a record that was read back can be played with: its lists long enough, its indexes in range.</summary>
internal static class RecordSoundness
{
    public static bool IsSound(this UserEmpty user) => user.coins >= 0 && user.gems >= 0 && Enum.IsDefined(user.versusMode);

    public static bool IsSound(this CampainDataSave progress) =>
        IsIndex((int)progress.campainNameCur, GameConstant.numCampain)
        && Holds(progress.listCampainSave, GameConstant.numCampain, campaign =>
            IsIndex((int)campaign._campainName, GameConstant.numCampain)
            && IsIndex(campaign.levelCur, GameConstant.numLevel)
            && Holds(campaign.listLevels, GameConstant.numLevel, IsSound));

    /// <summary>
    /// The + 1 lets targetCur stand just past the last chest, when none is left to open.
    /// </summary>
    public static bool IsSound(this List<TargetStar> chests) =>
        Holds(chests, GameConstant.numCampain, campaign =>
            IsIndex(campaign.targetCur, ObjectPooling.ChestsPerCampaign + 1)
            && Holds(campaign.listTarget, ObjectPooling.ChestsPerCampaign, chest => chest.rewardMissions.TrueForAll(IsPresent)));

    /// <summary>
    /// Each id must equal its element's own position, so a reordered list fails: id 2 at index 0
    /// compares 2 with 0.
    /// </summary>
    public static bool IsSound<T>(this List<T> missions, List<Mission> definitions)
        where T : MissionSave =>
        Holds(missions, definitions.Count, mission => mission.id == missions.IndexOf(mission));

    public static bool IsSound(this DailyDataSave daily, DailyData definitions) =>
        IsIndex(daily.dayCurrent, definitions.listDaily.Count + 1) && Holds(daily.listDaily, definitions.listDaily.Count, IsPresent);

    private static bool IsSound(LevelSave level) =>
        level.completeMissions.Length == GameConstant.numStar && IsIndex(level.numStar, GameConstant.numStar + 1);

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    private static bool IsPresent(object? element) => element is not null;

    /// <summary>
    /// The null test comes first because the predicates read the element's fields.
    /// </summary>
    private static bool Holds<T>(List<T> list, int count, Predicate<T> isSound) =>
        list.Count == count && list.TrueForAll(element => element is not null && isSound(element));
}
