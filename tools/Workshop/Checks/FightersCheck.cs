/*
 * Compares the lists of fighters and enemies in the hub with each other and with the enums, and
 * gives a sentence for each gap. Problems builds its whole answer at once, so an exception in one
 * test loses the sentences of the others and leaves only the failure that the base class reports.
 * CanBeHad decides whether a fighter has a way to be unlocked, with Gifts as its list of rewards.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Every name has its stats, and every fighter can be had.</summary>
internal sealed class FightersCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        // An entry gives two names, so a name can stand here twice. The sentences that this
        // repeats are dropped by the Distinct in FindAllProblems.
        var forms = hub.listElementDataCharacter.SelectMany(entry => new[] { entry.name, entry.normalFormName }).ToList();
        var enemies = hub.dataEnemy.listDataEnemy;
        // The pattern on the stats also fails on null, so a form without a record is reported just
        // like one whose health is 0.
        return
        [
            .. Enum.GetValues<CharacterName>()
                .Except([CharacterName.None, .. forms, .. enemies.Select(enemy => enemy.nameID)])
                .Select(name => $"{name} is neither a fighter's form nor an enemy."),
            .. forms.Where(form => hub.dataCharacter.GetPrivateData(form) is not { atk.Value: > 0, maxHp.Value: > 0, maxPower.Value: > 0 })
                .Select(form => $"{form} has no stats."),
            .. hub.listElementDataCharacter.CountBy(entry => entry.id.Value)
                .Where(id => id.Value > 1)
                .Select(id => $"{id.Value} fighters share the id {id.Key}."),
            .. hub.listElementDataCharacter.Where(entry => !CanBeHad(hub, entry)).Select(entry => $"{entry.name} cannot be unlocked."),
            .. enemies.Where(enemy => enemy.typeEnemy != ObjectPooling.GetTypeEnemy(enemy.nameID))
                .Select(enemy => $"{enemy.nameID} is listed as {enemy.typeEnemy}."),
            .. enemies.Where(enemy => hub.dataCharacter.GetParamCreep(enemy.typeEnemy) is null)
                .Select(enemy => $"{enemy.typeEnemy} has no decision table."),
            .. Enum.GetValues<ModeNpc>()
                .Where(mode => hub.dataCharacter.GetParamModeNpc(mode) is null)
                .Select(mode => $"The {mode} opponent has no decision table."),
        ];
    }

    /// <summary>
    /// A price must be above 0, and a wheel slot must have a chance above 0: a fighter whose only
    /// slot has 0 percent cannot be had. Types not named here pass only if the fighter counts as
    /// owned in the stage's game.
    /// </summary>
    private static bool CanBeHad(ObjectPooling hub, ElementDataCharacter entry) => entry.unlockType switch
    {
        UnlockType.UnlockCoin or UnlockType.UnlockGems or UnlockType.UnlockAds => entry.valueUnlock > 0,
        UnlockType.UnlockBySpin => hub.m_SpinData.list.Exists(slot => slot.nameID == entry.name && slot.percent > 0),
        UnlockType.Gift => Gifts(hub).Any(reward => reward.characterNameReward == entry.name),
        _ => entry.IsOwned(),
    };

    /// <summary>
    /// A gift counts if it is in a level's first win or in a star chest. Rewards for a second win
    /// are not looked at.
    /// </summary>
    private static IEnumerable<RewardMission> Gifts(ObjectPooling hub) =>
    [
        .. hub.dataCampain.listCampain.SelectMany(campaign => campaign.listLevels).SelectMany(level => level.firstWin),
        .. hub.m_ListStarCampains.SelectMany(campaign => campaign.listTarget).SelectMany(chest => chest.rewardMissions),
    ];
}
