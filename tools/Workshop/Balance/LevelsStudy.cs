/*
 * Plays each level with a fighter that is free by then, over the same seeds with the default bot
 * and with auto-battle, and prints a line for it. The two readings come after the last level: the
 * median time of the default bot's wins, and the number of levels without three stars.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>The curve of the campaign, as met by a player who buys nothing and uses the newest gift.</summary>
internal sealed class LevelsStudy : Study
{
    private const int FightersTriedForStars = 4;
    private const int TriesForStars = 10;

    public override IEnumerable<Reading> Measure(int seeds)
    {
        var offers = Catalogue.Read().OrderByDescending(offer => offer.Rank).ThenBy(offer => offer.From).ToList();
        var all = new List<FightReport>();
        var withoutThreeStars = 0;
        foreach (var (index, stage) in Stage.All.Index())
        {
            var toBeHad = offers.FindAll(offer => offer.From <= index);
            // Offers are sorted by rank and then by first availability, so this is the
            // highest-ranked free fighter, the earliest one among equals.
            var bout = new Bout { Stage = stage, Fighter = toBeHad.First(offer => offer.IsFree).Name };
            var fair = bout.PlaySeeds(seeds).ToList();
            var careless = (bout with { Player = "auto" }).PlaySeeds(seeds).ToList();
            // Lazy: these fights are played only if the fair ones gave no three stars, and stop at
            // the first that does.
            var withOthers = toBeHad.Take(FightersTriedForStars)
                .SelectMany(offer => (bout with { Fighter = offer.Name }).PlaySeeds(TriesForStars));
            var hasThreeStars = fair.Concat(withOthers).Any(fight => fight.Stars == GameConstant.numStar);
            var remark = hasThreeStars ? "" : "   no three stars";
            Console.WriteLine($"{stage,-5} {bout.Fighter,-14} fighter {fair.Summary()}   auto {careless.Summary()}{remark}");
            all.AddRange(fair);
            withoutThreeStars += hasThreeStars ? 0 : 1;
        }

        yield return new("Median seconds of a win with gifts alone", all.SecondsToWin(), 40, 120);
        yield return new("Levels on which no fighter to be had by then earned three stars", withoutThreeStars, Most: 0);
    }
}
