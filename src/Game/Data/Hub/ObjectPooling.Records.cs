/*
 * Holds the player's records in memory and moves them to and from the guarded preferences as JSON.
 * Each record has its own key, and SaveCollectionData also gathers most of them into one bundle,
 * whose text goes to the cloud save by event. Loading passes through Take, which keeps the record
 * in memory when the stored one is absent or unsound. The wallet and the collection get extra care
 * in TakeUser and TakeCollection, and the wallet depends on the collection being there first.
 */
namespace Morvane.Data;

// A load replaces its record only with a sound one.
public sealed partial class ObjectPooling
{
    private const int HeroesLessonDone = 2;

    /// <summary>
    /// Null until a record is set. TakeUser writes to it even after a failed load, so a starting
    /// wallet must be in place before the first one.
    /// </summary>
    public UserEmpty m_UserEmpty = null!;
    public List<ElementDataCharacter> listElementDataCharacter = [];
    public CampainDataSave m_CampainDataSave = null!;
    public List<TargetStar> m_ListStarCampains = [];
    public List<MissionSave> listMisionQuest = [];
    public List<MissionAchievement> listMissionAchievement = [];
    public DailyDataSave m_DailyDataSave = null!;
    public CloudSaveData m_cloudSaveData = new();

    /// <summary>Raised with the bundle's text whenever it is stored, for the cloud save.</summary>
    public event Action<string>? CollectionSaved;

    public void SaveUserEmpty() => Store(StaticValue.UserEmpty, m_UserEmpty);

    public void SaveDataQuest()
    {
        Log.Info("save data quest");
        Store(StaticValue.QuestData, listMisionQuest);
    }

    public void SaveDataAchievement() => Store(StaticValue.AchievementData, listMissionAchievement);

    public void SaveDataCampain() => Store(StaticValue.CampainDataSave, m_CampainDataSave);

    public void SaveDataStar() => Store(StaticValue.CampainStarSave, m_ListStarCampains);

    public void SaveDailyReward() => Store(StaticValue.DailyData, m_DailyDataSave);

    public void SaveCollectionData()
    {
        // Reorders the list in memory too, so an index into it from before a save may point to
        // another fighter afterwards.
        SortListDataCharacter();
        m_cloudSaveData.listElementDataCharacterSave = listElementDataCharacter;
        // With 100 coins and a debt of 30, the bundle's wallet holds 130 and the bundle lists the
        // debt's number, so that a restore does not pay it again.
        m_cloudSaveData.userEmptySave = WithDebt(m_UserEmpty, m_cloudSaveData);
        m_cloudSaveData.listStarCampainsSave = m_ListStarCampains;
        m_cloudSaveData.campainDataSave = m_CampainDataSave;
        m_cloudSaveData.listMissionAchievement = listMissionAchievement;
        var text = Store(StaticValue.CloudSaveData, m_cloudSaveData);
        // Listeners run before this method returns; a cloud save relies on that to have the fresh
        // text at once.
        CollectionSaved?.Invoke(text);
    }

    /// <summary>Stores the records that change in memory between their own saves: the wallet, quests and achievements.</summary>
    public void SaveRunningProgress()
    {
        // These go to their own keys. The bundle stays as it was until SaveCollectionData runs.
        SaveUserEmpty();
        SaveDataQuest();
        SaveDataAchievement();
    }

    /// <summary>
    /// Load the collection before this, since the selected fighter is checked against it.
    /// </summary>
    public void LoadUserEmpty() => TakeUser(Fetch<UserEmpty>(StaticValue.UserEmpty));

    public void LoadDataQuest() =>
        Take(ref listMisionQuest, Fetch<List<MissionSave>>(StaticValue.QuestData), quests => quests.IsSound(m_questData.listMissionData));

    public void LoadDataAchievement() => TakeAchievements(Fetch<List<MissionAchievement>>(StaticValue.AchievementData));

    public void LoadDataCampain() =>
        Take(ref m_CampainDataSave, Fetch<CampainDataSave>(StaticValue.CampainDataSave), RecordSoundness.IsSound);

    public void LoadDataStar() =>
        Take(ref m_ListStarCampains, Fetch<List<TargetStar>>(StaticValue.CampainStarSave), RecordSoundness.IsSound);

    public void LoadDataDailyReward() =>
        Take(ref m_DailyDataSave, Fetch<DailyDataSave>(StaticValue.DailyData), daily => daily.IsSound(m_DailyData));

    /// <summary>Takes the records of a bundle; an empty text means the stored one.</summary>
    /// <returns>False, with nothing changed, when the text is no bundle.</returns>
    public bool LoadCollectionData(string text)
    {
        var bundle = text.Length == 0 ? Fetch<CloudSaveData>(StaticValue.CloudSaveData) : RecordJson.Read<CloudSaveData>(text);
        // JSON of some other shape can still be read into an object with nothing in it. With no
        // fighters, wallet or campaigns it is refused here, before any record is touched.
        if (bundle is null or { listElementDataCharacterSave.Count: 0, userEmptySave: null, campainDataSave: null })
        {
            Log.Warning("The save bundle cannot be read.");
            return false;
        }

        m_cloudSaveData = bundle;
        // The fighters come before the wallet, because TakeUser asks which of them are owned. The
        // records after this are judged one by one: a damaged one keeps its present value while
        // the others are still taken.
        TakeCollection(bundle.listElementDataCharacterSave);
        Take(ref m_CampainDataSave, bundle.campainDataSave, RecordSoundness.IsSound);
        Take(ref m_ListStarCampains, bundle.listStarCampainsSave, RecordSoundness.IsSound);
        TakeUser(bundle.userEmptySave);
        TakeAchievements(bundle.listMissionAchievement);
        if (IsOwned(CharacterName.IlvexZuvo1))
        {
            Prefs.SetInt(StaticValue.Tutorial_2, HeroesLessonDone);
            Prefs.Save();
        }

        return true;
    }

    private static string Store<T>(string key, T record)
    {
        var text = RecordJson.Write(record);
        GuardedPrefs.SetString(key, text);
        GuardedPrefs.Save();
        return text;
    }

    private static T? Fetch<T>(string key)
        where T : class =>
        RecordJson.Read<T>(GuardedPrefs.GetString(key));

    private void Take<T>(ref T record, T? loaded, Predicate<T> isSound)
        where T : class
    {
        // The check for null comes first, so the soundness tests get a real record.
        if (loaded is not null && isSound(loaded))
        {
            // The loaded object itself is kept, not a copy. WriteOffOwedInBundle compares
            // references to learn whether the wallet came from the bundle.
            record = loaded;
        }
        else
        {
            // For a list the name logged is that of its elements: a List<MissionSave> is reported
            // as MissionSave.
            Log.Warning($"A saved {(typeof(T).GenericTypeArguments.FirstOrDefault() ?? typeof(T)).Name} is missing or damaged.");
        }
    }

    private void TakeAchievements(List<MissionAchievement>? loaded) =>
        Take(ref listMissionAchievement, loaded, achievements => achievements.IsSound(m_achievementData.listMissionData));

    private void TakeUser(UserEmpty? loaded)
    {
        Take(ref m_UserEmpty, loaded, RecordSoundness.IsSound);
        m_UserEmpty.removeAds = m_UserEmpty.boughtVip = true;
        // The selected fighter has to be an owned one; a choice that the loaded collection does
        // not bear out falls back to this one.
        if (!IsOwned(m_UserEmpty.characterSelect))
        {
            m_UserEmpty.characterSelect = CharacterName.TorvinZuvo1;
        }
    }

    // Fighter by fighter, so that one bad entry costs no other.
    private void TakeCollection(List<ElementDataCharacter> loaded)
    {
        // The initial collection sets which fighters exist, so the result has one entry for each
        // of its own. A loaded entry counts when its name, normal form and transform state match
        // and its unlock type is a defined value; otherwise the initial entry stands in. Loaded
        // fighters that the initial collection lacks are dropped. With ten initial fighters and
        // one damaged entry, nine keep their saved state and one starts over.
        listElementDataCharacter = initialCollection.ConvertAll(initial =>
            loaded.Find(entry => entry?.name == initial.name
                && entry.normalFormName == initial.normalFormName
                && entry.tranformState == initial.tranformState
                && Enum.IsDefined(entry.unlockType))
            ?? initial);
        // The entries come out in the order of the initial collection, so they are sorted again.
        SortListDataCharacter();
    }
}
