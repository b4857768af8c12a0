using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Menus;

public sealed class LoadingTests : IDisposable
{
    private readonly Driver game = new();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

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

        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Theory]
    [InlineData(6, Zelkor)]
    [InlineData(5, None)]
    public void Only_a_trial_level_makes_ready_the_fighter_it_offers(int level, CharacterName offered)
    {
        Hub.listElementDataCharacter.RemoveAll(entry => entry.name is not (TorvinZuvo1 or Zelkor));

        game.LoadFight(level: level);

        Assert.Equal(offered, Hub.nameTrial);
        Assert.Equal(offered != None, Hub.objPools.GetValueOrDefault(EffectEnum.ZelkorUltimate)?.Copies.Count > 0);
    }
}
