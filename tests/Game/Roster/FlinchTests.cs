using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>The owl reels from every blow, even one that means only to hurt, and none throws her farther than a plain one.</summary>
public sealed class FlinchTests
{
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 3f)]
    [InlineData(false, 3f)]
    public void The_owl_is_thrown_back_as_far_by_any_knock_back(bool notHit, float bigPush)
    {
        var plain = ThrownBack(notHit: false, bigPush: 1f);

        Assert.True(plain > 0.5f);
        Assert.Equal(plain, ThrownBack(notHit, bigPush), 0.01f);
    }

    private static float ThrownBack(bool notHit, float bigPush)
    {
        using var fight = Fight.Alone(Ferrik21);
        var start = fight.Player.Position.X;

        fight.Player.GetHit(10f, fight.Player.Position + Vector2.UnitX, isKnockBack: true, notHit: notHit, bigPush: bigPush);
        fight.Game.Run(1.5f);

        return start - fight.Player.Position.X;
    }
}
