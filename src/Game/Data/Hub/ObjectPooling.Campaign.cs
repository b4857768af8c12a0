/*
 * Answers questions about the story campaigns and records their results. The selection,
 * campainNameSelect and levelSelect, picks the entry in three parallel structures: the saved
 * state, the reward tables and the wave data, which are indexed by the campaign's enum value and a
 * level number from zero. A win goes through SetDataLevel, which marks the level, lets NextLevel
 * move the progress on and then stores the campaigns. Star chests are tracked apart, by a position
 * in each campaign's list of targets.
 */
namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    public const int ChestsPerCampaign = 3;

    /// <summary>The saved state of the story level that is selected.</summary>
    public LevelSave SelectedLevel => SelectedCampaign.listLevels[levelSelect];

    private CampainEmptySave SelectedCampaign => m_CampainDataSave.listCampainSave[(int)campainNameSelect];

    /// <summary>Records the win of the selected level, replacing any earlier result, and opens the next one.</summary>
    public void SetDataLevel(int numStar, bool[] completionMissions)
    {
        SelectedLevel.levelStatus = LevelStatus.Done;
        SelectedLevel.numStar = numStar;
        SelectedLevel.completeMissions = Array.ConvertAll(completionMissions, isMet => (GuardedBool)isMet);
        // A level that is already open or won keeps its status, so replaying an old level does not
        // reset the one after it.
        if (NextLevel() is { levelStatus: LevelStatus.Lock } next)
        {
            next.levelStatus = LevelStatus.Playing;
        }

        SaveDataCampain();
    }

    public List<RewardMission> GetListReward(int level)
    {
        var rewards = dataCampain.listCampain[(int)campainNameSelect].listLevels[level];
        // The status decides the prize, so ask before SetDataLevel: afterwards the level is Done
        // and its first win yields the list for repeated wins.
        return SelectedCampaign.listLevels[level].levelStatus == LevelStatus.Playing ? rewards.firstWin : rewards.secondWin;
    }

    public LevelStory GetLevelStory(int level) => storyWaveData.listCamStory[(int)campainNameSelect].listLevels[level];

    /// <summary>
    /// A type that does not occur in the level counts as 0.
    /// </summary>
    public int GetNumberEnemy(TypeEnemy type, int levelChoose) => GetLevelStory(levelChoose).GetNumEnemyWithType().GetValueOrDefault(type);

    public GuardedBool[] GetCompleteMission(int level) => SelectedCampaign.listLevels[level].completeMissions;

    public bool CheckCampaignUnlock(CampainName campaign) => m_CampainDataSave.listCampainSave[(int)campaign].isUnlock;

    /// <summary>The stars that the campaign's next chest asks for; 0 when all are taken.</summary>
    public int GetTarget(CampainName campaign) => GetRewardCurrent(campaign)?.target ?? 0;

    public RewardTargetStar? GetRewardCurrent(CampainName campaign)
    {
        var chests = m_ListStarCampains[(int)campaign];
        // A position outside the list gives null, from which GetTarget makes its 0.
        return chests.listTarget.ElementAtOrDefault(chests.targetCur);
    }

    public bool CheckRewardChest(CampainName campaign) => m_ListStarCampains[(int)campaign].targetCur is >= 0 and < ChestsPerCampaign;

    /// <summary>A debug aid: every level won with all its stars.</summary>
    public void UnlockAllLevel()
    {
        m_CampainDataSave.campainNameCur = CampainName.Campain1;
        foreach (var campaign in m_CampainDataSave.listCampainSave)
        {
            campaign.isUnlock = true;
            campaign.levelCur = GameConstant.numLevel - 1;
            foreach (var level in campaign.listLevels)
            {
                level.levelStatus = LevelStatus.Done;
                level.numStar = GameConstant.numStar;
                Array.Fill(level.completeMissions, true);
            }
        }

        SaveDataCampain();
    }

    /// <summary>Moves the progress marks past the selected level. Returns the level that follows it, if any.</summary>
    private LevelSave? NextLevel()
    {
        // Levels count from zero, so the result equals numLevel exactly when the last level of the
        // campaign was selected.
        levelNext = levelSelect + 1;
        if (levelNext < GameConstant.numLevel)
        {
            // Max keeps a replay from moving the mark back: with levelCur at 7, winning level 3
            // again gives Max(7, 4) = 7.
            SelectedCampaign.levelCur = Math.Max(SelectedCampaign.levelCur, levelNext);
            return SelectedCampaign.listLevels[levelNext];
        }

        if ((int)campainNameSelect + 1 >= GameConstant.numCampain)
        {
            // The last level of the last campaign has no successor; -1 marks that, and
            // SetDataLevel then opens nothing.
            levelNext = -1;
            return null;
        }

        levelNext = 0;
        campainNameNext = campainNameSelect + 1;
        var campaign = m_CampainDataSave.listCampainSave[(int)campainNameNext];
        campaign.isUnlock = true;
        // As with the levels, winning an earlier campaign again does not lower the furthest one
        // reached.
        m_CampainDataSave.campainNameCur = (CampainName)Math.Max((int)m_CampainDataSave.campainNameCur, (int)campainNameNext);
        return campaign.listLevels[0];
    }
}
