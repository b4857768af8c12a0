/*
 * Checks how scenes follow one another and what a fight has ready once it is loaded: its
 * background, its pooled enemies and its pooled effects. xUnit builds the class anew for each
 * test, so each gets its own Driver, disposed afterwards, and Hub reads the game that it runs.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Menus;

public sealed class LoadingTests : IDisposable
{
    private readonly Driver game = new();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_screen_stands_half_a_second_before_the_menu_loads()
    {
        var scenes = game.World.Scenes;
        game.Run(0.45f);
        Assert.Equal((false, ObjTag.Scene_Loading), (scenes.IsLoading, scenes.ActiveName));

        // The two runs bracket the half second: at 0.45 nothing has begun, at 0.55 the load is
        // under way or already done.
        game.Run(0.1f);

        Assert.True(scenes.IsLoading || scenes.ActiveName == ObjTag.Scene_Menu);
    }

    [Fact]
    public void A_restart_rests_a_second_on_the_step_scene_before_the_fight_loads_afresh()
    {
        game.LoadFight();
        GameManager.THIS.Button_Restart();
        game.RunUntil(() => game.World.Scenes.ActiveName == ObjTag.Scene_SceneSub);
        // The wait is counted from the step scene's arrival, so 0.8 seconds in it must still
        // stand.
        game.Run(0.8f);
        Assert.Equal(ObjTag.Scene_SceneSub, game.World.Scenes.ActiveName);

        game.WaitForScene(ObjTag.Scene_GamePlay);
    }

    [Fact]
    public void Each_fight_stands_on_one_of_the_four_backgrounds()
    {
        game.LoadFight();
        var seen = new HashSet<int>();
        for (var fight = 0; fight < 12; fight++)
        {
            ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_GamePlay);
            game.WaitForScene(ObjTag.Scene_GamePlay);
            seen.Add(Hub.idBg);
            Assert.Equal(Address.Background(Hub.idBg), Hub.objCacheBg!.Name);
        }

        // A set has no order, hence the sorting; a missing background or a fifth one fails.
        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Fact]
    public void A_survival_fight_has_three_of_every_enemy_pooled_before_it_starts()
    {
        game.LoadFight(FightMode.Survival);

        Assert.All(Hub.dataNPC.listDataPrivate, enemy => Assert.Equal(3, Hub.objPools_NPC[enemy.name].Copies.Count));
    }

    [Theory]
    [InlineData(6, Zelkor)]
    [InlineData(5, None)]
    public void A_fight_pools_the_shared_effects_the_players_and_on_a_trial_level_the_offered_fighters(int level, CharacterName offered)
    {
        // With the roster cut to two before the load, Zelkor is the one fighter left to offer
        // beside TorvinZuvo1.
        Hub.listElementDataCharacter.RemoveAll(entry => entry.name is not (TorvinZuvo1 or Zelkor));

        game.LoadFight(level: level);

        Assert.Equal(offered, Hub.nameTrial);
        // On level 5 no pool may exist at all: the lookup then gives null, null > 0 is false, and
        // that matches an offer of None.
        Assert.Equal(offered != None, Hub.objPools.GetValueOrDefault(EffectEnum.ZelkorUltimate)?.Copies.Count > 0);
        var everyFight = new[] { None, Torvin, TorvinZuvo1 }.SelectMany(form => Hub.dataCharacter.GetPrivateData(form)!.listTagEffect);
        Assert.All(everyFight, effect => Assert.NotEmpty(Hub.objPools[effect].Copies));
    }
}
