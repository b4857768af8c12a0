/*
 * Plays survival bouts and turns them into one reading of median length for each rank, then one
 * that counts the runs without a loss. Measure is an iterator: a rank's bouts are played, and
 * their lines printed by Run, only as its reading is asked for, while their reports pile up for
 * the last one.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>How long survival lasts for every rank, and that it always ends.</summary>
internal sealed class SurvivalStudy : Study
{
    private const int RunsForEnding = 20;

    public override IEnumerable<Reading> Measure(int seeds)
    {
        var survival = new Bout { Mode = FightMode.Survival };
        var all = new List<FightReport>();
        foreach (var rank in Catalogue.Read().GroupBy(offer => offer.Rank).OrderBy(rank => rank.Key))
        {
            var runs = rank.SelectMany(offer => Run(survival with { Fighter = offer.Name }, seeds)).ToList();
            all.AddRange(runs);
            yield return new($"Rank {rank.Key}: median minutes of survival", Minutes(runs), 3, 10);
        }

        // These 40 runs come after the ranks, so they count towards the ending and leave the
        // medians alone.
        all.AddRange([.. Run(survival, RunsForEnding), .. Run(survival with { Player = "auto" }, RunsForEnding)]);
        yield return new($"Of {all.Count} runs, those without a result panel", all.Count(run => !run.IsLoss), Most: 0);
    }

    private static double Minutes(List<FightReport> runs) => runs.Median(run => run.Seconds / 60);

    private static List<FightReport> Run(Bout bout, int seeds)
    {
        var runs = bout.PlaySeeds(seeds).ToList();
        Console.WriteLine(
            $"{bout.Fighter,-15} {bout.Player,-8} {Minutes(runs),4:0.0} min, wave {runs.Median(run => run.Wave),2:0}, "
            + $"{runs.Median(run => run.Kills),3:0} kills");
        return runs;
    }
}
