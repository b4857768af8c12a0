/*
 * Follows the survival tables from difficulty to wave, from wave to enemy group and from group to
 * enemy stats, and reports each link that leads nowhere. It also asks for a start level for every
 * value of the rank enum, so a new rank needs one as well.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Survival can draw a wave at every difficulty, for a fighter of every rank.</summary>
internal sealed class SurvivalCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage)
    {
        var hub = ObjectPooling.THIS;
        var endless = hub.dataModeEndless;
        var waves = endless.waveEndlesses.SelectMany(difficulty => difficulty.waveEndlessElements).ToList();
        // Group numbers count from 1, so group 3 is at index 2. A number of 0 or one past the end
        // finds nothing and is reported like an empty group.
        return
        [
            .. endless.listDificult
                .Where(type => endless.waveEndlesses.Find(difficulty => difficulty.type == type) is not { waveEndlessElements: [_, ..] })
                .Select(type => $"Survival has no wave of difficulty {type}."),
            .. waves.Where(wave => wave.GetSumEnemyInWave() == 0).Select(_ => "Survival has an empty wave."),
            .. waves.SelectMany(wave => wave.enemyInWaves)
                .Where(entry => endless.enemyByIDs.ElementAtOrDefault(entry.idEnemy - 1) is not { characterNames: [_, ..] })
                .Select(entry => $"Survival draws from group {entry.idEnemy}, which has no enemies."),
            .. endless.enemyByIDs.SelectMany(group => group.characterNames)
                .Where(enemy => hub.dataEnemy.GetPrivateData(enemy) is null)
                .Select(enemy => $"Survival spawns {enemy}, which has no stats."),
            .. Enum.GetValues<RankCharacter>()
                .Except(endless.listLevelEnemyStart.Select(start => start.rankCharacter))
                .Select(rank => $"Survival has no start level for rank {rank}."),
        ];
    }
}
