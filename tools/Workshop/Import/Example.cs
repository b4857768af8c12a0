using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Builds the story's wave and reward tables from the designers' sheets. A bad cell throws, and nothing is half built.</summary>
public static class Example
{
    public const string WaveSheet = "data/Quenlor/CsvTool/dataenemy4.csv";
    public const string RewardSheet = "data/Quenlor/CsvTool/StoryReward.csv";

    /// <summary>The text that each table's file should have, by its path in the content folder.</summary>
    public static Dictionary<string, string> Tables(ContentFolder content) => new()
    {
        [TableJson.PathOf("story-waves")] = TableJson.Write(ButtonGetData(content.ReadText(WaveSheet))),
        [TableJson.PathOf("level-rewards")] = TableJson.Write(ButtonCreateDataReward(content.ReadText(RewardSheet))),
    };

    public static StoryWave ButtonGetData(string sheet)
    {
        var table = new StoryWave { listCamStory = [.. Enumerable.Range(0, GameConstant.numCampain).Select(_ => new CamStoryData())] };
        var campaign = 0;
        var rows = CsvRow.ReadAll(WaveSheet, sheet, "Campaign", "Level", "Wave", "timeCreate", "id", "level", "num", "direction", "sum");
        foreach (var row in rows)
        {
            if (row.Has("Campaign") || campaign == 0)
            {
                campaign = row.Number("Campaign", min: 1, max: GameConstant.numCampain);
            }

            var levels = table.listCamStory[campaign - 1].listLevels;
            if (row.Has("Level") || levels.Count == 0)
            {
                row.Number("Level", min: levels.Count + 1, max: levels.Count + 1);
                levels.Add(new LevelStory { sumEnemy = row.Number("sum") });
            }

            WaveOf(row, levels[^1].listWaves).listEnemys.Add(new EnemyInfor
            {
                timeCreate = row.Number("timeCreate"),
                idCharacter = GetCharacterName(campaign, row.Number("id")),
                level = row.Number("level"),
                number = row.Number("num"),
                appearDirection = row.Member<AppearDirection>("direction"),
            });
        }

        return table;
    }

    public static CampainData ButtonCreateDataReward(string sheet)
    {
        var table = new CampainData();
        for (var campaign = 0; campaign < GameConstant.numCampain; campaign++)
        {
            var levels = Enumerable.Range(1, GameConstant.numLevel).Select(number => new LevelChilEmpty { idLevel = number });
            table.listCampain.Add(new CampainEmpty { _campainName = (CampainName)campaign, listLevels = [.. levels] });
        }

        foreach (var row in CsvRow.ReadAll(RewardSheet, sheet, "id", "level", "coin1", "gem1", "coin2", "gem2"))
        {
            var campaign = table.listCampain[row.Number("id", min: 1, max: GameConstant.numCampain) - 1];
            var level = campaign.listLevels[row.Number("level", min: 1, max: GameConstant.numLevel) - 1];
            AddRewards(level.firstWin, row, "coin1", "gem1");
            AddRewards(level.secondWin, row, "coin2", "gem2");
        }

        return table;
    }

    /// <summary>Within a campaign, 1 to 3 are its melee creeps, 4 and 5 its throwers, 6 to 9 its elites, 10 and 11 its bosses.</summary>
    public static CharacterName GetCharacterName(int idCam, int idE)
    {
        var campaign = idCam is >= 2 and <= GameConstant.numCampain ? idCam : 1;
        var hasTwoBosses = campaign is 2 or 4;
        return Enum.Parse<CharacterName>(idE switch
        {
            2 or 3 => $"MeleeCreep{(3 * (campaign - 1)) + idE}",
            4 or 5 => $"RangeCreep{(2 * (campaign - 1)) + idE - 3}",
            >= 6 and <= 9 => $"Cam{campaign}E{idE - 5}",
            10 or 11 when hasTwoBosses => $"Cam{campaign}B{idE - 9}",
            10 => $"Cam{campaign}B",
            _ => $"MeleeCreep{(3 * (campaign - 1)) + 1}",
        });
    }

    // A row goes on with its level's last wave or opens the next.
    private static WaveEnemy WaveOf(CsvRow row, List<WaveEnemy> waves)
    {
        if (row.Number("Wave", min: Math.Max(waves.Count, 1), max: waves.Count + 1) > waves.Count)
        {
            waves.Add(new WaveEnemy { idWave = waves.Count });
        }

        return waves[^1];
    }

    private static void AddRewards(List<RewardMission> rewards, CsvRow row, string coins, string gems)
    {
        rewards.Add(new RewardMission { typeReward = TYPE_REWARD.Coin, valueReward = row.Number(coins) });
        if (row.Has(gems))
        {
            rewards.Add(new RewardMission { typeReward = TYPE_REWARD.Gem, valueReward = row.Number(gems) });
        }
    }
}
