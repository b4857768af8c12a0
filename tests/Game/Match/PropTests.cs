/*
 * Checks small pieces of a fight: coin particles and the scaling by aspect each in a bare test
 * world, and the booster popup in a real fight run by the driver.
 */
using Morvane.GamePlay;
using Morvane.GamePlay.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

/// <summary>The small components that a fight scene can be given.</summary>
public sealed class PropTests
{
    [Fact]
    public void A_coin_turns_red_in_the_zone_and_stays_so()
    {
        using var world = TestWorld.Create();
        var coins = TestWorld.Spawn(new ParticleSystem(new Emission(Sprite.Solid) { Burst = 1, Life = 9f, Heading = 0f, Speed = 1f }));
        // The zone spans 1 to 2 along the coin's path. At speed 1 the coin has gone 0.5 by the
        // first check and 3 by the second, so red at the end means that the colour outlasts the
        // zone.
        coins.Add(new CoinDrop(new Rect(1f, -1f, 1f, 2f)));

        world.Run(0.5f);
        Assert.NotEqual(0, Green());
        world.Run(2.5f);
        Assert.Equal(0, Green());

        float Green()
        {
            var list = new DrawList();
            world.Draw(list);
            return list.Commands[0].Tint.G;
        }
    }

    [Fact]
    public void A_scaled_object_grows_by_the_views_aspect_over_that_of_an_upright_screen()
    {
        using var world = TestWorld.Create();

        var scaled = TestWorld.Spawn(new ScaleCamera());

        // 1280 by 720 against 9 by 16: (16 / 9) / (9 / 16).
        Assert.Equal(new Vector2(256f / 81f), scaled.LocalScale);
    }

    [Fact]
    public void A_booster_is_confirmed_and_then_the_stage_is_called()
    {
        using var game = new Driver();
        game.LoadFight(level: 2);
        var match = game.TapToStart();
        // Waits out the level's opening banner, so that the banner seen at the end can only be the
        // one called by Get.
        game.RunUntil(() => !match.objTextStage.IsActive);
        game.World.FindAll<PopupChooseSupport>().Single().EnablePopup_Support();

        game.Click("Fight_Health");
        Assert.False(game.CanClick("Fight_Attack"));
        game.Click("Get");

        Assert.True(match.objTextStage.IsActive);
        Assert.False(game.CanClick("Get"));
    }
}
