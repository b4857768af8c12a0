/*
 * Checks that the content tables agree with their CSV files, and that the levels agree with their
 * conversations, rewards and enemies. Problems sends each campaign through CampaignProblems, which
 * passes its levels on to WaveProblems; the tutorial goes straight to WaveProblems, as it is held
 * only to the rules for waves.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Every level can be won, pays something, and is what its sheet says.</summary>
internal sealed class LevelsCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        var stale = Example.Tables(Driver.Content).Where(table => Driver.Content.ReadText(table.Key) != table.Value);
        return
        [
            .. stale.Select(table => $"{table.Key} differs from its CSV file. Run `workshop import`."),
            .. Enumerable.Range(0, GameConstant.numCampain).SelectMany(campaign => CampaignProblems(hub, campaign)),
            .. WaveProblems(hub, "The tutorial", hub.levelTutorial),
        ];
    }

    private static IEnumerable<string> CampaignProblems(ObjectPooling hub, int campaign)
    {
        var levels = hub.storyWaveData.listCamStory[campaign].listLevels;
        var talks = hub.dataStory.listStages[campaign].listLevel;
        // Waves and conversations are matched by index below, so both lists must have the same
        // fixed length. If either does not, the campaign gets this one sentence and its levels
        // stay unchecked until the counts are right.
        if (levels.Count != GameConstant.numLevel || talks.Count != GameConstant.numLevel)
        {
            yield return $"Campaign {campaign + 1} has waves for {levels.Count} levels and conversations for {talks.Count}.";
            yield break;
        }

        foreach (var (index, level) in levels.Index())
        {
            // Indexes count from 0 and names from 1: campaign 0, index 4 is "Level 1-5".
            var name = $"Level {campaign + 1}-{index + 1}";
            foreach (var problem in WaveProblems(hub, name, level))
            {
                yield return problem;
            }

            // One empty list is enough: a level that pays for the first win and nothing for the
            // second is reported too.
            if (hub.dataCampain.listCampain[campaign].listLevels[index] is { firstWin: [] } or { secondWin: [] })
            {
                yield return $"{name} pays nothing.";
            }

            // The pattern skips None and otherwise binds the name as speaker, which must be among
            // the enemies of the level's waves.
            if (talks[index].nameEnemyTold is not CharacterName.None and var speaker && !level.GetDicEnemy().ContainsKey(speaker))
            {
                yield return $"{speaker} speaks in {name} and never comes.";
            }

            if (talks[index].listConversationBoss.Count > 0 && !level.GetNumEnemyWithType().ContainsKey(TypeEnemy.Boss))
            {
                yield return $"{name} has a boss conversation and no boss.";
            }
        }
    }

    private static IEnumerable<string> WaveProblems(ObjectPooling hub, string name, LevelStory level)
    {
        // Waves of 3, 4 and 5 enemies make 12, so a sumEnemy of 15 is reported, and so is one of
        // 10.
        var total = level.listWaves.Sum(wave => wave.GetEnemyInWave());
        if (total != level.sumEnemy)
        {
            yield return $"{name} spawns {total} enemies and asks for {level.sumEnemy} kills.";
        }

        // Exists is false for an empty list, so a level with no waves needs the test of its count.
        if (level.listWaves.Count == 0 || level.listWaves.Exists(wave => wave.GetEnemyInWave() == 0))
        {
            yield return $"{name} has an empty wave.";
        }

        foreach (var enemy in level.GetDicEnemy().Keys.Where(enemy => hub.dataNPC.GetPrivateData(enemy) is null))
        {
            yield return $"{name} spawns {enemy}, which has no table.";
        }
    }
}
