using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A fighter as the tables offer it.</summary>
/// <param name="Name">Its normal form.</param>
/// <param name="Rank">Its rank.</param>
/// <param name="From">The index in <see cref="Stage.All"/> of the first level that it can be had for; past the end if none.</param>
/// <param name="IsFree">It comes as a gift, or is owned from the start.</param>
internal sealed record Offer(CharacterName Name, RankCharacter Rank, int From, bool IsFree);

/// <summary>When each fighter can be had on first wins alone, with a campaign's chests opened at its end.</summary>
internal static class Catalogue
{
    public static List<Offer> Read()
    {
        using var stage = Driver.HubOnly();
        var hub = ObjectPooling.THIS;
        var pay = Stage.All.Select(level => PayOf(hub, level)).ToList();
        return hub.listElementDataCharacter.ConvertAll(entry => new Offer(
            entry.normalFormName,
            hub.dataCharacter.GetRank(entry.name),
            Enumerable.Range(0, pay.Count).TakeWhile(won => !Brings([.. pay.Take(won).SelectMany(rewards => rewards)], entry)).Count(),
            entry.unlockType is UnlockType.None or UnlockType.Gift));
    }

    private static List<RewardMission> PayOf(ObjectPooling hub, Stage stage)
    {
        var chests = stage.Level == GameConstant.numLevel ? hub.m_ListStarCampains[stage.Campaign - 1].listTarget : [];
        var level = hub.dataCampain.listCampain[stage.Campaign - 1].listLevels[stage.Level - 1];
        return [.. level.firstWin, .. chests.SelectMany(chest => chest.rewardMissions)];
    }

    private static bool Brings(List<RewardMission> earned, ElementDataCharacter entry) => entry.unlockType switch
    {
        UnlockType.UnlockCoin => earned.Total(TYPE_REWARD.Coin) >= entry.valueUnlock,
        UnlockType.UnlockGems => earned.Total(TYPE_REWARD.Gem) >= entry.valueUnlock,
        UnlockType.Gift => earned.Exists(reward => reward.characterNameReward == entry.name),
        _ => entry.IsOwned(),
    };
}
