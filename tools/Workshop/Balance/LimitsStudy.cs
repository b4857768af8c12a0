/*
 * Measures the two ends of difficulty: fights that the default fighter has to win, and fights that
 * it, or an idle player, must not. The queries are lazy and the readings are yielded in turn, so
 * the fights for a reading are played when it is asked for.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>What must be enough, and what must not: the first fighter, auto-battle, and doing nothing.</summary>
internal sealed class LimitsStudy : Study
{
    private static readonly Stage BeyondTorvin = new(4, GameConstant.numLevel);

    public override IEnumerable<Reading> Measure(int seeds)
    {
        var first = new Bout();
        var firstCampaign = Stage.All.Where(stage => stage.Campaign == 1).Select(stage => first with { Stage = stage });
        var sturdiest = Catalogue.Read().First(offer => offer is { IsFree: true, Rank: RankCharacter.S }).Name;
        var idling = Stage.All.Select(stage => new Bout { Stage = stage, Fighter = sturdiest, Player = "idle" });

        yield return new("Wins of level 1 by the fighter bot", Wins(first), seeds);
        yield return new("Wins of level 1 by auto-battle", Wins(first with { Player = "auto" }), seeds);
        // Plays the same seeds twice and counts the reports of the first round that are missing
        // from the second.
        yield return new("Seeds that gave two different fights", first.PlaySeeds(seeds).Except(first.PlaySeeds(seeds)).Count(), Most: 0);
        // More than half of the seeds must be won: 6 of 10, or 3 of 5.
        yield return new("Torvin's wins of his worst level in campaign 1", firstCampaign.Min(Wins), (seeds / 2) + 1);
        yield return new($"Torvin's wins of level {BeyondTorvin}", Wins(first with { Stage = BeyondTorvin }), Most: 0);
        yield return new(
            "Idle fights that were not lost", idling.SelectMany(bout => bout.PlaySeeds(seeds)).Count(fight => !fight.IsLoss), Most: 0);

        int Wins(Bout bout) => bout.PlaySeeds(seeds).Count(fight => fight.IsWin);
    }
}
