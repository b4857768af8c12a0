/*
 * Holds the design tables and the lookups on them. LoadTables fills the fields from the content
 * folder; Awake calls it before LoadDataFromCloud, which builds the starting records from the
 * quest, achievement and daily tables and from initialCollection. Until then the table fields are
 * null, whatever their declared types say. Fighters and enemies come from one file each, which the
 * loaders split into several tables.
 */
namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    public DataCharacter dataCharacter = null!;
    public DataNPC dataNPC = null!;
    public DataEnemy dataEnemy = null!;
    public StoryData dataStory = null!;
    public StoryWave storyWaveData = null!;
    public CampainData dataCampain = null!;
    public ModeEndless dataModeEndless = null!;
    public LevelStory levelTutorial = null!;
    public QuestData m_questData = null!;
    public AchievementData m_achievementData = null!;
    public DailyData m_DailyData = null!;
    public SpinData m_SpinData = null!;

    /// <summary>The tuning of the player's auto-battle.</summary>
    public ParamForModeNpc paramForModePlayer = null!;
    public List<CharacterName> listFemales = [];
    public List<ElementDataCharacter> listCreepData = [];

    /// <summary>
    /// One entry per playable fighter file, in order of id; SetInitialRecords copies the list into
    /// the player's collection.
    /// </summary>
    private List<ElementDataCharacter> initialCollection = [];

    public static TypeEnemy GetTypeEnemy(CharacterName nameChar) => EnemyKinds.Of(nameChar);

    /// <summary>How far apart enemies of this kind spawn.</summary>
    public float GetDistanceBorn(CharacterName characterName) =>
        dataEnemy.GetPrivateData(characterName)?.typeEnemy is TypeEnemy.Elite or TypeEnemy.Boss ? 2.5f : 1.5f;

    /// <summary>
    /// idE is a position in enemyByIDs, counted from 0, not an enemy's number; one beyond the list
    /// throws.
    /// </summary>
    public CharacterName GetCharacterNameSurvival(int idE) => Random.Pick(dataModeEndless.enemyByIDs[idE].characterNames);

    /// <summary>
    /// Searches enemies only, and gives null for a name that has no enemy file.
    /// </summary>
    public ElementDataCharacter? GetDataNPCCollectElementByName(CharacterName name) => listCreepData.Find(entry => entry.name == name);

    private void LoadTables()
    {
        var content = World.Content;
        LoadFighterTables(content);
        LoadEnemyTables(content);
        LoadLevelRewards(content);
        // The pools look up settings as items[(int)tag], so sorting works only if the tags run
        // from 0 without gaps or repeats. With tags 0, 1 and 3, items[3] would lie past the end.
        items = [.. content.ReadTable<List<ObjectPool>>("effect-pools").OrderBy(pool => pool.tag)];
        dataStory = new StoryData { listStages = content.ReadTables<StageEmpty>("story") };
        storyWaveData = content.ReadTable<StoryWave>("story-waves");
        dataModeEndless = content.ReadTable<ModeEndless>("survival");
        levelTutorial = content.ReadTable<LevelStory>("tutorial");
        m_questData = content.ReadTable<QuestData>("quests");
        m_achievementData = content.ReadTable<AchievementData>("achievements");
        m_DailyData = content.ReadTable<DailyData>("daily-rewards");
        m_SpinData = content.ReadTable<SpinData>("wheel");
        paramForModePlayer = content.ReadTable<ParamForModeNpc>("ai/auto-battle");
    }

    private void LoadFighterTables(ContentFolder content)
    {
        var fighters = content.ReadTables<FighterFile>("fighters").OrderBy(file => file.entry.id.Value).ToList();
        // Carries the shared effects and is given no name; it is the entry that
        // CreateObjectPooling means by 0.
        var everyFight = new CharacterPrivateData { listTagEffect = content.ReadTable<List<EffectEnum>>("shared-effects") };
        dataCharacter = new DataCharacter
        {
            dataGeneral = content.ReadTable<CharacterGeneralData>("general"),
            listDataPrivate = [everyFight, .. fighters.SelectMany(file => file.forms)],
            listDataModeNpc = content.ReadTables<ParamForModeNpc>("ai/opponent"),
            listDataCreep = content.ReadTables<ParamForModeCreep>("ai/enemies"),
        };
        initialCollection = fighters.ConvertAll(file => file.entry);
        // Adds every form of a female fighter, while initialCollection has one entry per file.
        // LoadEnemyTables appends to the same list, so loading twice would repeat names.
        listFemales.AddRange(fighters.Where(file => file.isFemale).SelectMany(file => file.forms).Select(form => form.name));
    }

    private void LoadEnemyTables(ContentFolder content)
    {
        var enemies = content.ReadTables<EnemyFile>("enemies").OrderBy(file => file.fighter.name).ToList();
        dataNPC = new DataNPC { listDataPrivate = enemies.ConvertAll(file => file.fighter) };
        // OfType drops enemies whose stats are null. They stay in dataNPC, so a lookup in
        // dataEnemy can come back empty, and GetDistanceBorn then gives 1.5.
        dataEnemy = new DataEnemy { listDataEnemy = [.. enemies.Select(file => file.stats).OfType<DataEnemyElement>()] };
        listCreepData = enemies.ConvertAll(file =>
            new ElementDataCharacter { name = file.fighter.name, normalFormName = file.fighter.name });
        listFemales.AddRange(enemies.Where(file => file.isFemale).Select(file => file.fighter.name));
    }

    // The reward sheet has columns for coins and gems only, so the fighters that levels give are listed beside it.
    private void LoadLevelRewards(ContentFolder content)
    {
        dataCampain = content.ReadTable<CampainData>("level-rewards");
        foreach (var gift in content.ReadTable<List<LevelGift>>("level-gifts"))
        {
            // Gifts count campaigns and levels from 1, the lists from 0: campaign 2, level 5 is
            // listCampain[1].listLevels[4]. The fighter is added after the rewards already read
            // from the sheet.
            dataCampain.listCampain[gift.campaign - 1].listLevels[gift.level - 1].firstWin.Add(new RewardMission
            {
                typeReward = TYPE_REWARD.Character,
                characterNameReward = gift.fighter,
                valueReward = (int)gift.fighter,
            });
        }
    }
}
