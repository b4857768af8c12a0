using Morvane.Data;

namespace Morvane.Workshop;

// Buying and choosing fighters.
public sealed partial class Journey
{
    /// <summary>A fighter that is no step up is bought only when it costs no more than this share of the purse.</summary>
    private const float SmallChange = 0.25f;

    private static ElementDataCharacter Best => Hub.listElementDataCharacter.Where(entry => entry.IsOwned()).MaxBy(Worth)!;

    private static (RankCharacter Rank, float Might) Worth(ElementDataCharacter entry)
    {
        var stats = Hub.dataCharacter.GetPrivateData(entry.normalFormName)!;
        return (stats.rank, stats.atk * stats.maxHp);
    }

    private static bool IsWorthBuying(ElementDataCharacter entry)
    {
        float purse = entry.unlockType == UnlockType.UnlockGems ? Hub.m_UserEmpty.gems : Hub.m_UserEmpty.coins;
        var budget = Worth(entry).Rank > Worth(Best).Rank ? purse : purse * SmallChange;
        return entry.unlockType is UnlockType.UnlockCoin or UnlockType.UnlockGems && entry.valueUnlock <= budget;
    }

    private void GoShopping()
    {
        while (Hub.listElementDataCharacter.Where(IsWorthBuying).MaxBy(Worth) is { } wanted)
        {
            diary.WriteLine($"Buys {wanted.normalFormName} for {wanted.valueUnlock.Value:0}");
            Show(wanted);
            Click("Unlock");
            Click("Yes");
        }

        if (Hub.SelectedFighter != Best)
        {
            Show(Best);
        }
    }

    /// <summary>Clicks a fighter's card, which also puts it in use if it is owned.</summary>
    private void Show(ElementDataCharacter entry)
    {
        Click("Tab/Heroes");
        game.ScrollTo($"{entry.name}");
        Click($"{entry.name}");
    }
}
