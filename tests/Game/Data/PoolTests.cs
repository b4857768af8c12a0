/*
 * Tests the hub's pools of effects and enemies, and the generic object pool. The constructor gives
 * the effect Spark a template, a pool of two copies and a place in the tag list of character data
 * 0, from which Fill builds the pool. Take then asks for a copy and records it in a shared list,
 * whose order and identities the tests compare. Some copies arrive only in a later frame, so the
 * tests step the game before they look for them.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

public sealed class PoolTests : IDisposable
{
    private const EffectEnum Spark = EffectEnum.HitAtkFx;

    private readonly Driver game = Driver.HubOnly();
    /// <summary>
    /// In the order in which the copies were handed over, with repeats, so that a reused copy shows
    /// up as the same object at two places.
    /// </summary>
    private readonly List<SceneObject> taken = [];

    public PoolTests()
    {
        // The template builds nothing into its object, as the tests look only at which copy they
        // get, how many there are and whether they are active.
        game.World.Templates.Register(Address.Effect(Spark), _ => { });
        Hub.items[(int)Spark].amountToPool = 2;
        Hub.dataCharacter.GetPrivateData(0)!.listTagEffect = [Spark];
    }

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static IReadOnlyList<SceneObject> Copies => Hub.objPools[Spark].Copies;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_stands_in_its_queue_once_however_often_it_is_reused()
    {
        Fill();
        // This first copy stays out for the whole test. The fifty uses below must therefore go
        // round on the one copy left, and a copy queued twice or a needless new one would show in
        // the checks.
        Take();
        for (var use = 0; use < 50; use++)
        {
            Take();
            Hub.ReturnToQueue(Spark, taken[^1]);
        }

        Assert.Equal(2, Copies.Count);
        Assert.DoesNotContain(taken[0], taken.Skip(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dry_pool_that_recycles_hands_over_its_oldest_copy_at_once(bool isReturned)
    {
        Hub.items[(int)Spark].recycles = true;
        Fill();
        // Four requests on two copies, none of them given back: the third gets the first copy
        // again and the fourth the second, whether by callback or by return value.
        for (var use = 0; use < 4; use++)
        {
            Take(isReturned);
        }

        Assert.Equal([taken[0], taken[1], taken[0], taken[1]], taken);
        Assert.All(taken, copy => Assert.True(copy.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_dry_pool_hands_over_a_new_copy_later_if_it_may_grow(bool shouldExpand, int handedOver)
    {
        Hub.items[(int)Spark].shouldExpand = shouldExpand;
        // Asked before the pool is filled, so there is nothing to give, and the fill does not make
        // up for it afterwards.
        Take();
        Fill();
        Assert.Empty(taken);

        Take();
        Take();
        Take();
        // The third request found both copies in use. Its answer is still open here, and the step
        // brings a third copy only where the pool may expand.
        Assert.Equal(2, taken.Count);
        game.Step();

        Assert.Equal(handedOver, taken.Distinct().Count());
    }

    [Fact]
    public void Fills_of_one_frame_add_up_and_a_later_one_replaces_them()
    {
        // This call and the one inside Fill fall in the same frame, which makes 2 + 2 = 4 copies.
        // The next Fill comes a frame later, so it leaves 2 and destroys those four.
        Hub.CreateObjectPooling(0);
        Fill();
        var earlier = Copies.ToList();
        Fill();

        Assert.Equal((4, 2), (earlier.Count, Copies.Count));
        Assert.DoesNotContain(earlier, copy => copy.Exists());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void A_copy_that_arrives_after_its_fight_is_over_is_not_handed_over(bool isSceneChanged, int copiesLeft)
    {
        Fill();
        Take();
        Take();
        // Both copies are out, so a copy for this third request could come only with the step
        // below, after the fight has ended.
        Take();

        if (isSceneChanged)
        {
            game.World.Scenes.LoadNow(ObjTag.Scene_SceneSub);
        }
        else
        {
            Hub.RealeaseObjectPooling();
        }

        game.Step();

        // The third request stays unanswered in both cases. A release removes the two copies from
        // the hub as well, while a change of scene leaves them there as its children.
        Assert.Equal((2, copiesLeft), (taken.Count, Hub.Owner.Children.Count));
    }

    [Fact]
    public void A_generic_pool_reuses_its_first_free_item_and_grows_when_there_is_none()
    {
        var pool = new SparkPool { prefab = Address.Effect(Spark), initialPoolCount = 2 };
        TestWorld.Spawn(pool);
        game.Step();

        SparkItem[] items = [pool.Pop(), pool.Pop(), pool.Pop()];
        // The middle item is the only free one, so the next pop must find it. The list keeps its
        // three items in their old order, as neither a return nor a reuse moves them.
        items[1].ReturnToPool();

        Assert.Same(items[1], pool.Pop());
        Assert.Equal(items, pool.pool);
    }

    [Fact]
    public void A_story_level_pools_each_enemy_as_often_as_it_comes_and_survival_three_of_every_one()
    {
        (Hub.fightMode, Hub.campainNameSelect, Hub.levelSelect) = (FightMode.StoryMode, CampainName.Campain1, 0);
        Hub.storyWaveData.listCamStory[0].listLevels[0] = new LevelStory
        {
            listWaves =
            [
                new WaveEnemy { listEnemys = [Enemies(CharacterName.MeleeCreep1, 2), Enemies(CharacterName.RangeCreep1, 1)] },
                new WaveEnemy { listEnemys = [Enemies(CharacterName.MeleeCreep1, 2)] },
            ],
        };

        // The numbers of an enemy are added up over the waves: 2 + 2 melee creeps and 1 ranged
        // creep.
        Hub.Loading_StoryMode();
        game.RunUntil(() => !game.World.Templates.IsLoading);
        Assert.Equal(
            [(CharacterName.MeleeCreep1, 4), (CharacterName.RangeCreep1, 1)],
            Hub.objPools_NPC.Select(pool => (pool.Key, pool.Value.Copies.Count)).Where(pool => pool.Count > 0));

        var enemy = Hub.objPools_NPC[CharacterName.RangeCreep1].Copies[0];
        enemy.SetActive(true);
        Hub.ReturnToQueueNPC(CharacterName.RangeCreep1, enemy);
        SceneObject? again = null;
        Hub.GetPooledObjectNPC_Callback(CharacterName.RangeCreep1, taken => again = taken);
        // A returned enemy is handed over within the call, before any step.
        Assert.Same(enemy, again);
        enemy.SetActive(true);
        Hub.GetPooledObjectNPC_Callback(CharacterName.RangeCreep1, taken => again = taken);
        game.Step();
        // The pool is now dry, so the new copy comes with the step. Until a callback runs, the
        // variable still holds the old enemy, so this also shows that an answer came.
        Assert.NotSame(enemy, again);
        Assert.Equal(Address.Npc(CharacterName.RangeCreep1), again!.Name);

        // The story's pools go first, so that none of their copies is counted among the three of
        // each enemy in survival.
        Hub.Release_objPools_NPC();
        Hub.fightMode = FightMode.Survival;
        Hub.Loading_Survival();
        game.RunUntil(() => !game.World.Templates.IsLoading);

        Assert.All(Hub.dataNPC.listDataPrivate, enemy => Assert.Equal(3, Hub.objPools_NPC[enemy.name].Copies.Count));
    }

    [Fact]
    public void A_generic_pool_starts_with_ten_items_and_adds_one_for_each_pop_beyond_them()
    {
        var pool = new SparkPool { prefab = Address.Effect(Spark) };
        TestWorld.Spawn(pool);
        // The pool is filled once the game has stepped. No count is set here, so the ten are its
        // default, and since no item is returned, only the eleventh pop adds one.
        game.Step();
        Assert.Equal(10, pool.pool.Count);

        for (var pop = 0; pop < 11; pop++)
        {
            pool.Pop();
        }

        Assert.Equal(11, pool.pool.Count);
    }

    private static EnemyInfor Enemies(CharacterName enemy, int number) => new() { idCharacter = enemy, number = number };

    private void Fill()
    {
        // The step closes the frame, so that two calls of Fill count as two separate fills.
        Hub.CreateObjectPooling(0);
        game.Step();
    }

    /// <param name="isReturned">Asks for the copy to be returned at once, rather than handed to a callback.</param>
    private void Take(bool isReturned = false)
    {
        if (isReturned)
        {
            Use(Hub.GetPooledObject(Spark));
        }
        else
        {
            Hub.CallBackPooledObject(Spark, Use);
        }

        void Use(SceneObject? effect)
        {
            // A request that cannot be met may answer with null, which is left out so that the
            // list counts real copies only.
            if (effect is not null)
            {
                effect.SetActive(true);
                taken.Add(effect);
            }
        }
    }

    private sealed class SparkPool : ObjectPool<SparkPool, SparkItem>;

    private sealed class SparkItem : PoolObject<SparkPool, SparkItem>;
}
