/*
 * Plays whole fights and a journey with bots and checks how they end. Play runs one bout from a
 * mode, a bot and a seed, with the rest of the bout at its defaults, and returns the report that
 * the tests compare.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Tools;

public sealed class BotTests
{
    [Theory]
    [InlineData(FightMode.StoryMode, "fighter", "win")]
    [InlineData(FightMode.StoryMode, "auto", "win")]
    [InlineData(FightMode.StoryMode, "idle", "loss")]
    [InlineData(FightMode.Survival, "fighter", "loss")]
    [InlineData(FightMode.Survival, "auto", "loss")]
    public void The_first_level_and_survival_end_as_they_should(FightMode mode, string bot, string outcome) =>
        Assert.Equal(outcome, Play(mode, bot, seed: 1).Outcome);

    [Fact]
    public void A_seed_decides_the_whole_course_of_a_fight()
    {
        var first = Play(FightMode.StoryMode, "fighter", seed: 5);

        Assert.Equal(first, Play(FightMode.StoryMode, "fighter", seed: 5));
        // The hashes are compared rather than the reports, because a difference between reports
        // would not show that the hash follows the seed.
        Assert.NotEqual(first.Hash, Play(FightMode.StoryMode, "fighter", seed: 6).Hash);
    }

    [Fact]
    public void A_journey_gets_through_both_lessons_to_the_first_chest_and_takes_up_its_new_fighter()
    {
        using var game = new Driver();

        var journey = new Journey(game, TextWriter.Null).Play(levels: 6);

        var hub = ObjectPooling.THIS;
        // Six wins without a loss or a video, after which the first campaign's chest counter
        // stands at 1.
        Assert.Equal((6, 0, 0), (journey.LevelsWon, journey.Losses, journey.Videos));
        Assert.Equal((CharacterName.IlvexZuvo1, 1), (hub.m_UserEmpty.characterSelect, (int)hub.m_ListStarCampains[0].targetCur));
    }

    private static FightReport Play(FightMode mode, string bot, int seed) => new Bout { Mode = mode, Player = bot }.Play(seed);
}
