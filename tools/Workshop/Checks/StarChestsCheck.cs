using Morvane.Authoring;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A star chest holds no more than its popup shows, since it pays only what is shown.</summary>
public sealed class StarChestsCheck : Check
{
    public static IEnumerable<string> ChestProblems(List<TargetStar> campaigns) =>
        from campaign in campaigns
        from chest in campaign.listTarget
        where chest.rewardMissions.Count > ChestPopup.Slots
        select $"{campaign.campainName}'s chest of {chest.target} stars holds {chest.rewardMissions.Count} rewards, "
            + $"and its popup shows {ChestPopup.Slots}.";

    protected override IEnumerable<string> Problems(Driver stage) =>
        ChestProblems(stage.World.Content.ReadTable<List<TargetStar>>("star-chests"));
}
