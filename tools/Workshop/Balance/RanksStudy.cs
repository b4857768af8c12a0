/*
 * Times the fighters of a rank on the same three levels and yields two kinds of reading: how far
 * they lie apart, and how much slower they are than the next rank up. Times gives a row of seconds
 * per fighter, in the order of the stages, so rows can be compared by index.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The fighters against each other: every one plays the same crowd, elites and boss.</summary>
internal sealed class RanksStudy : Study
{
    private const double WidestSpread = 1.5;

    /// <summary>A crowd, elites with an escort, and a boss, from the campaign in which a rank is at home.</summary>
    private static readonly Dictionary<RankCharacter, Stage[]> Trials = new()
    {
        [RankCharacter.D] = [new(1, 13), new(1, 15), new(1, 9)],
        [RankCharacter.C] = [new(2, 8), new(2, 7), new(2, 9)],
        [RankCharacter.B] = [new(3, 8), new(3, 11), new(3, 9)],
        [RankCharacter.A] = [new(4, 8), new(4, 6), new(4, 9)],
        [RankCharacter.S] = [new(5, 4), new(5, 7), new(5, 9)],
    };

    public override IEnumerable<Reading> Measure(int seeds)
    {
        var ranks = Catalogue.Read().ToLookup(offer => offer.Rank, offer => offer.Name);
        foreach (var (rank, stages) in Trials)
        {
            Console.WriteLine($"Rank {rank} on {string.Join(", ", stages)}");
            var times = ranks[rank].Select(fighter => Times(fighter, stages, seeds)).ToList();
            // On each level the slowest time is divided by the fastest, and the worst level
            // counts: 30 and 45 seconds give 1.5, the limit. A rank without fighters would throw
            // here.
            var spread = stages.Index().Max(stage => times.Max(row => row[stage.Index]) / times.Min(row => row[stage.Index]));
            yield return new($"Rank {rank}: slowest over fastest on one level", spread, Most: WidestSpread);

            // Adding 1 relies on the ranks being numbered upwards without gaps; S has no trial
            // above it.
            if (rank < RankCharacter.S)
            {
                var above = ranks[rank + 1].Select(fighter => Times(fighter, stages, seeds)).ToList();
                // Totals over the three levels are averaged per rank: 105 against 100 seconds
                // gives 1.05, the lower bound.
                var lead = times.Average(row => row.Sum()) / above.Average(row => row.Sum());
                yield return new($"Rank {rank}'s time over rank {rank + 1}'s on the same levels", lead, Least: 1.05);
            }
        }
    }

    private static double[] Times(CharacterName fighter, Stage[] stages, int seeds)
    {
        var fights = Array.ConvertAll(stages, stage => new Bout { Stage = stage, Fighter = fighter }.PlaySeeds(seeds).ToList());
        Console.WriteLine($"  {fighter,-15} {string.Join("   ", fights.Select(FightAverages.Summary))}");
        return Array.ConvertAll(fights, FightAverages.SecondsToWin);
    }
}
