/*
 * Builds the player's records at start-up. LoadDataFromCloud first fills them with starting values
 * made from the design tables, so LoadTables has to run before it. If the FirstOpenGame key
 * exists, LoadRecords then reads the stored records over those values; otherwise InstallFresh
 * clears both preference stores and saves the starting values. Both paths can reach StartNewDay,
 * which resets the quests, counts the login and stores the date.
 */
namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    /// <summary>
    /// Mission ids are positions in the design table, counted from 0 by NewMissions, so reordering
    /// the quests or achievements there would make the login count toward another one.
    /// </summary>
    private const int LoginQuest = 1;
    private const int LoginAchievement = 0;

    /// <summary>When the daily quests were last reset.</summary>
    public string strDayFirst = "";

    /// <summary>
    /// Measures elapsed time, not a change of calendar date: 23 hours is about 0.96 days and stays
    /// false, 24 hours is 1 and passes.
    /// </summary>
    public bool CanRestartQuest() => DateText.Since(strDayFirst).TotalDays >= 1;

    public void ResetQuestDataEveryDay()
    {
        Log.Info("ResetQuestDataEveryDay");
        foreach (var quest in listMisionQuest)
        {
            quest._progress = 0;
            quest._statusMission = StatusMission.Doing;
        }

        SaveDataQuest();
    }

    /// <summary>
    /// Only campaign 0 starts unlocked, with its first level Playing. Campaign and level count from
    /// 0 here, but idLevel counts from 1.
    /// </summary>
    private static CampainEmptySave NewCampaign(int campaign) => new()
    {
        _campainName = (CampainName)campaign,
        isUnlock = campaign == 0,
        listLevels = Numbered(GameConstant.numLevel, level => new LevelSave
        {
            idLevel = level + 1,
            levelStatus = campaign == 0 && level == 0 ? LevelStatus.Playing : LevelStatus.Lock,
            statusConversation = StatusConversation.Play,
        }),
    };

    private static List<T> Numbered<T>(int count, Func<int, T> create) => [.. Enumerable.Range(0, count).Select(create)];

    private static List<T> NewMissions<T>(List<Mission> definitions)
        where T : MissionSave, new() =>
        Numbered(definitions.Count, id => new T { id = id, _statusMission = StatusMission.Doing });

    private void LoadDataFromCloud()
    {
        // Whatever cannot be read back below keeps these values.
        SetInitialRecords();
        if (GuardedPrefs.HasKey(StaticValue.FirstOpenGame))
        {
            LoadRecords();
        }
        else
        {
            InstallFresh();
        }
    }

    private void SetInitialRecords()
    {
        m_UserEmpty = World.Content.ReadTable<UserEmpty>("new-player");
        m_UserEmpty.dateTimeFreeSpin = m_UserEmpty.dateTimeTrial = DateText.Never;
        listElementDataCharacter = [.. initialCollection];
        m_CampainDataSave = new CampainDataSave { listCampainSave = Numbered(GameConstant.numCampain, NewCampaign) };
        m_ListStarCampains = World.Content.ReadTable<List<TargetStar>>("star-chests");
        listMisionQuest = NewMissions<MissionSave>(m_questData.listMissionData);
        listMissionAchievement = NewMissions<MissionAchievement>(m_achievementData.listMissionData);
        m_DailyDataSave = new DailyDataSave
        {
            listDaily = m_DailyData.listDaily.ConvertAll(day =>
                new DailyRewardElement { idDaily = day.idDaily, statusDaily = StatusDaily.Watting }),
        };
    }

    private void LoadRecords()
    {
        Log.Info("Load Data Từ máy");
        LoadCollectionData("");
        LoadUserEmpty();

        // A user record that could not be read under its own key is the bundle's.
        WriteOffOwedInBundle();
        PayOwed();
        LoadDataQuest();
        LoadDataAchievement();
        LoadDataCampain();
        LoadDataStar();
        LoadDataDailyReward();
        strDayFirst = GuardedPrefs.GetString(StaticValue.DayFirst);
        // Comes after the quest and achievement loads, because StartNewDay changes and saves both;
        // run earlier, it would save starting values over stored progress.
        if (CanRestartQuest())
        {
            StartNewDay();
        }
    }

    private void InstallFresh()
    {
        Log.Info("Xóa Data khi cài lần đầu tiên");
        GuardedPrefs.DeleteAll();
        Prefs.DeleteAll();
        GuardedPrefs.SetInt(StaticValue.Music, 1);
        GuardedPrefs.SetInt(StaticValue.Sound, 1);
        // The position found is the number stored: "Vietnamese (Vietnam)" gives 1. Any other
        // language gives -1, and no Language key is written.
        var language = Array.FindIndex(["English", "Vietnamese"], name =>
            World.Culture.EnglishName.Contains(name, StringComparison.Ordinal));
        if (language >= 0)
        {
            GuardedPrefs.SetInt(StaticValue.Language, language);
        }

        StartNewDay();
        SaveUserEmpty();
        SaveDataCampain();
        SaveDataStar();
        SaveCollectionData();
        SaveDailyReward();
        // Written last, so an install that stops before this point is started again at the next
        // launch.
        GuardedPrefs.SetInt(StaticValue.FirstOpenGame, 1);
    }

    private void StartNewDay()
    {
        // The reset zeroes every quest, so it must come before the login is counted.
        ResetQuestDataEveryDay();
        SaveDataQuestByID(LoginQuest, 1);
        SaveDataAchievementByID(LoginAchievement, 1);
        strDayFirst = DateText.Now;
        GuardedPrefs.SetString(StaticValue.DayFirst, strDayFirst);

        // Stored with the date, or a crash before the menu would use up the day without counting it.
        SaveDataQuest();
        SaveDataAchievement();
    }
}
