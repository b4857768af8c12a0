/*
 * Runs the workshop's content checks: once over the real content, which must yield no problem, and
 * once over two made-up campaigns for the limit on a star chest.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Tools;

public sealed class ContentTests
{
    [Fact]
    public void Every_reference_leads_somewhere_and_every_text_fits()
    {
        var problems = Check.FindAllProblems();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_star_chest_may_hold_only_what_its_popup_shows(int rewards, bool isRefused)
    {
        // Campaign 1's chest holds one reward in both cases, so the single complaint expected at
        // four coins must name campaign 2 alone; three coins pass.
        var coins = Enumerable.Range(1, rewards).Select(value => new RewardMission { typeReward = TYPE_REWARD.Coin, valueReward = value });
        List<TargetStar> campaigns =
        [
            new() { campainName = CampainName.Campain1, listTarget = [new() { target = 15, rewardMissions = [new()] }] },
            new() { campainName = CampainName.Campain2, listTarget = [new() { target = 30, rewardMissions = [.. coins] }] },
        ];

        var problems = StarChestsCheck.ChestProblems(campaigns).ToList();

        Assert.Equal(isRefused ? ["Campain2's chest of 30 stars holds 4 rewards, and its popup shows 3."] : [], problems);
    }
}
