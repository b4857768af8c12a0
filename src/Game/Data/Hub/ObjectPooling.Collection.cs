namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    private const float DebugFortune = 1_000_000f;

    /// <summary>The collection entry of the fighter that the player has selected.</summary>
    public ElementDataCharacter SelectedFighter => listElementDataCharacter.First(entry => entry.name == m_UserEmpty.characterSelect);

    /// <summary>Owned fighters first, then those that can be tried, then by how they unlock.</summary>
    public static int SortCharacter(ElementDataCharacter a, ElementDataCharacter b)
    {
        return Key(a).CompareTo(Key(b));

        static (float, int) Key(ElementDataCharacter entry) =>
            (entry.IsOwned() ? 0f : entry.isTrialAds ? 0.5f : (float)entry.unlockType, entry.id);
    }

    public ElementDataCharacter? GetDataCollectElementByName(CharacterName name) =>
        listElementDataCharacter.Find(entry => entry.name == name);

    public ElementDataCharacter? GetDataCollectElementById(int id) => listElementDataCharacter.Find(entry => entry.id == id);

    public int GetIndexDataCollectionById(int id) => listElementDataCharacter.FindIndex(entry => entry.id == id);

    public bool IsOwned(CharacterName name) => GetDataCollectElementByName(name)?.IsOwned() == true;

    public void SortListDataCharacter() => listElementDataCharacter.Sort(SortCharacter);

    public int SortByRank(CharacterName a, CharacterName b) => dataCharacter.GetRank(a) - dataCharacter.GetRank(b);

    /// <summary>Whether the wallet would pay for some locked fighter.</summary>
    public bool CheckReadyBought() => listElementDataCharacter.Exists(entry =>
        (entry.unlockType == UnlockType.UnlockCoin && entry.valueUnlock <= m_UserEmpty.coins)
        || (entry.unlockType == UnlockType.UnlockGems && entry.valueUnlock <= m_UserEmpty.gems));

    public bool CheckTrial() => fightMode == FightMode.StoryMode && listLevel.Contains(levelSelect + 1);

    /// <summary>A random locked fighter of the nearest rank above the best one owned, or of the top rank; else None.</summary>
    public CharacterName GetTrialCharacter()
    {
        var bestOwned = listElementDataCharacter.Where(entry => entry.IsOwned()).Select(RankOf).DefaultIfEmpty().Max();
        var nearest = listElementDataCharacter
            .Where(entry => !entry.IsOwned() && (RankOf(entry) > bestOwned || RankOf(entry) == RankCharacter.S))
            .GroupBy(RankOf)
            .MinBy(rank => rank.Key);
        return nearest is null ? CharacterName.None : Random.Pick([.. nearest]).name;
    }

    /// <summary>The locked fighter of the lowest rank above this one's; None when there is none.</summary>
    public CharacterName GetTrialCharacter(CharacterName current) =>
        dataCharacter.GetCharacterRankHigher(current)
            .Where(form => GetDataCollectElementByName(form.name)?.IsOwned() == false)
            .MinBy(form => form.rank)?.name ?? CharacterName.None;

    /// <summary>A debug aid: every fighter, a full wallet and every level.</summary>
    public void UnlockCharacterAll()
    {
        listElementDataCharacter.ForEach(entry => entry.unlockType = UnlockType.None);
        SaveCollectionData();
        m_UserEmpty.coins = m_UserEmpty.gems = DebugFortune;
        SaveUserEmpty();
        UnlockAllLevel();
    }

    private RankCharacter RankOf(ElementDataCharacter entry) => dataCharacter.GetRank(entry.name);
}
