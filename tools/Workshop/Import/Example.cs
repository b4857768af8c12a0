/*
 * Folds the designers' two sheets into two nested tables and hands back their text, keyed by path.
 * Each builder has its own reader split the sheet into lines, and works through them in sheet
 * order. A wave line leans on those before it, since an empty campaign cell goes on with the last
 * campaign and a level or wave stays open until the next; a reward line names its own campaign and
 * level, and only adds to a grid laid out beforehand.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Builds the story's wave and reward tables from the designers' sheets. A bad cell throws, and nothing is half built.</summary>
public static partial class Example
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
        // 0 stands for no campaign yet, which makes Campaign demand a filled cell on the first
        // line.
        var campaign = 0;
        foreach (var line in ReadWave.ReadAll(sheet))
        {
            campaign = line.Campaign(last: campaign);
            var levels = table.listCamStory[campaign - 1].listLevels;
            // A campaign without levels gets one here or the line throws, so levels[^1] below has
            // something to find.
            if (line.NewLevel(levels.Count) is { } level)
            {
                levels.Add(level);
            }

            line.WaveOf(levels[^1].listWaves).listEnemys.Add(line.Enemy(campaign));
        }

        return table;
    }

    public static CampainData ButtonCreateDataReward(string sheet)
    {
        var table = new CampainData();
        for (var campaign = 0; campaign < GameConstant.numCampain; campaign++)
        {
            // Every level gets its entry up front, so one that the sheet leaves out stays in the
            // table with no rewards added.
            var levels = Enumerable.Range(1, GameConstant.numLevel).Select(number => new LevelChilEmpty { idLevel = number });
            table.listCampain.Add(new CampainEmpty { _campainName = (CampainName)campaign, listLevels = [.. levels] });
        }

        foreach (var line in ReadRewardData.ReadAll(sheet))
        {
            line.AddTo(table.listCampain[line.Campaign].listLevels[line.Level]);
        }

        return table;
    }
}
