/*
 * Drives the campaign map, its level popup, the star chest, the boosters and the dragging of the
 * map through a running game. The constructor starts a driver for each test and skips to the menu,
 * and Dispose ends it. Input and time go through the driver, while progress and panels are read
 * and set straight on the game's static objects. Most tests call OpenMap, which writes won stars
 * into the saved progress before it opens the campaign; level rewards and waves are put in place
 * ahead of that call.
 */
using Morvane.Data;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// Handed to the driver as its audio device, so that Clicks can count the sounds the game
    /// starts.
    /// </summary>
    private readonly FakeDevice speakers = new();
    private readonly Driver game;

    public MapTests()
    {
        game = new(new DriverOptions { AudioDevice = speakers });
        game.SkipToMenu();
    }

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chest_pays_once_and_only_when_its_stars_are_in()
    {
        var chest = Hub.GetRewardCurrent(CampainName.Campain1)!;
        var coins = Hub.m_UserEmpty.coins.Value;
        // Tries no stars at all and then one short of the target, the two edges at which the chest
        // must stay shut.
        foreach (var stars in new[] { 0, chest.target - 1 })
        {
            OpenMap(stars);
            Assert.False(game.CanClick("Chest"));
            // Calls the handler directly, past the button that cannot be clicked, so the handler
            // itself must refuse too.
            ObjectPooling.MainMenu!.uIRewardChest.Button_Claim();
            Assert.Equal(0, Hub.m_ListStarCampains[0].targetCur);
        }

        OpenMap(chest.target);
        game.Click("Chest");
        game.Click("CLAIM");
        // A second claim straight after the first, before any more time runs, must not pay again.
        ObjectPooling.MainMenu!.uIRewardChest.Button_Claim();
        game.Run(0.2f);
        Assert.False(game.CanClick("Chest"));

        // The restart makes the checks below read what was stored, not what was still in memory.
        // Coins must have grown by exactly one reward.
        game.Restart();
        game.SkipToMenu();
        Assert.Equal(coins + chest.rewardMissions.Total(TYPE_REWARD.Coin), Hub.m_UserEmpty.coins.Value);
        Assert.Equal(1, Hub.m_ListStarCampains[0].targetCur);
    }

    /// <summary>
    /// Three stars win the first level only, so Level 2 is next and Level 3 is still locked. In the
    /// other case the map moves on to the second campaign (index 1), yet the selected campaign must
    /// remain the first.
    /// </summary>
    [Theory]
    [InlineData("Campaign/Campain2", "Level 1", 1)]
    [InlineData("Campaign/Campain1", "Level 3", 0)]
    public void A_locked_level_clicks_and_does_nothing_more(string campaign, string level, int shown)
    {
        OpenMap(stars: 3);
        game.Click(campaign);
        game.Run(0.5f);
        // Counted after the campaign's own click, so that only the sound of the level's click is
        // added below.
        var clicks = Clicks();

        game.Click(level);
        game.Run(0.5f);

        Assert.Equal(clicks + 1, Clicks());
        Assert.Equal((shown, CampainName.Campain1), (MiniMapScroller.THIS.idCur, Hub.campainNameSelect));
        Assert.False(ObjectPooling.MainMenu!.uiLevelInfor.isOpen);
    }

    [Fact]
    public void The_confirm_key_leads_from_the_map_into_the_next_level_with_its_booster()
    {
        // Six stars win the levels at index 0 and 1, so the confirm key must lead to index 2, as
        // checked at the end.
        OpenMap(stars: 6);

        game.Press(Control.Confirm);
        game.Click("Level/BoostAttack");
        // Waits for the stored flag as well as the button, so that the fight does not start before
        // the booster counts.
        game.RunUntil(() => game.CanClick("Level/Fight") && ObjectPooling.GuardedPrefs.GetBool(StaticValue.SupportATK));
        game.Click("Level/Fight");
        game.RunUntil(() => game.World.Scenes.ActiveName == ObjTag.Scene_GamePlay);

        Assert.Equal((FightMode.StoryMode, 2), (Hub.fightMode, Hub.levelSelect));
        Assert.True(ObjectPooling.GuardedPrefs.GetBool(StaticValue.SupportATK));
    }

    [Theory]
    [InlineData(140, 0)]
    [InlineData(0, 5)]
    [InlineData(140, 5)]
    [InlineData(0, 0)]
    public void The_stage_popup_shows_only_what_the_stage_pays_and_says_so_when_it_pays_nothing(int coins, int gems)
    {
        // Both rewards stay in the list even when their value is 0, so the popup itself has to
        // leave out the empty ones. With 0 and 0 nothing is left and "No reward" must appear.
        Hub.dataCampain.listCampain[0].listLevels[0].firstWin =
            [new() { typeReward = TYPE_REWARD.Coin, valueReward = coins }, new() { typeReward = TYPE_REWARD.Gem, valueReward = gems }];
        OpenMap(stars: 0);

        game.Click("Level 1");
        game.Run(0.5f);

        Assert.Equal((coins > 0, gems > 0, coins + gems == 0), (game.Shows($"+{coins}"), game.Shows($"+{gems}"), game.Shows("No reward")));
        Assert.False(game.Shows("+0"));
    }

    [Fact]
    public void The_level_popup_counts_the_enemies_by_kind_and_shows_the_reward_and_stars_that_the_level_has_in_store()
    {
        // Kinds are spread over two waves so that the popup has to add them up: 2 + 1 + 3 = 6
        // mobs, 4 elites and 1 boss.
        var waves = new WaveEnemy[]
        {
            new() { listEnemys = [new() { idCharacter = CharacterName.MeleeCreep1, number = 2 }, new() { idCharacter = CharacterName.RangeCreep1, number = 1 }] },
            new()
            {
                listEnemys =
                [
                    new() { idCharacter = CharacterName.Cam1E1, number = 4 }, new() { idCharacter = CharacterName.MeleeCreep1, number = 3 },
                    new() { idCharacter = CharacterName.Cam1B, number = 1 },
                ],
            },
        };
        var levels = Hub.storyWaveData.listCamStory[0].listLevels;
        levels[0].listWaves = levels[1].listWaves = [.. waves];
        foreach (var level in Hub.dataCampain.listCampain[0].listLevels.Take(2))
        {
            // Coins come in two entries, so the first win must show their sum, 100 + 20 = 120. A
            // repeat pays 7 coins and 2 gems, figures that cannot be mistaken for the first win's.
            level.firstWin = [Reward(TYPE_REWARD.Coin, 100), Reward(TYPE_REWARD.Gem, 3), Reward(TYPE_REWARD.Coin, 20)];
            level.secondWin = [Reward(TYPE_REWARD.Coin, 7), Reward(TYPE_REWARD.Gem, 2)];
        }

        OpenMap(stars: 3);
        // Set after OpenMap, which has just stored all three missions as done. The gap in the
        // middle shows that each star follows its own mission and not merely the number won.
        Hub.m_CampainDataSave.listCampainSave[0].listLevels[0].completeMissions = [true, false, true];
        var popup = ObjectPooling.MainMenu!.uiLevelInfor;
        var shown = new List<string[]>();
        // The level not yet won comes first, so the won one has to replace the figures and the
        // stars that the same popup showed before.
        foreach (var level in new[] { 2, 1 })
        {
            game.Click($"Level {level}");
            game.Run(0.5f);
            // Only the last character of each count is kept, so the enemy numbers in this test
            // must stay below ten.
            shown.Add(
            [
                .. new[] { popup.txtNumMobs, popup.txtNumElite, popup.txtNumBoss }.Select(count => count.Text[^1..]),
                popup.txtNumCoin.Text, popup.txtNumGem.Text, .. popup.imgStars.Select(star => star.IsActive ? "*" : "-"),
            ]);
            popup.Button_Exit();
            game.Run(0.5f);
        }

        // Mobs are the melee and ranged creeps of every wave together; a won level offers what a repeat pays.
        Assert.Equal(["6", "4", "1", "+120", "+3", "-", "-", "-"], shown[0]);
        Assert.Equal(["6", "4", "1", "+7", "+2", "*", "-", "*"], shown[1]);

        static RewardMission Reward(TYPE_REWARD kind, int value) => new() { typeReward = kind, valueReward = value };
    }

    [Theory]
    [InlineData("Level/BoostAttack", new[] { true, false, false })]
    [InlineData("Level/BoostHealth", new[] { false, true, false })]
    [InlineData("Level/BoostMana", new[] { false, false, true })]
    public void A_booster_is_turned_on_by_one_video_and_asks_for_no_second(string booster, bool[] flags)
    {
        OpenMap(stars: 0);
        game.Click("Level 1");
        game.Run(0.5f);

        game.Click(booster);
        game.Run(1f);
        // The booster is already on by now, so this second click must neither start another video
        // nor turn it off.
        game.Click(booster);
        game.Run(1f);

        // The order of the keys must match the order of the flags in the cases above: attack,
        // health, mana.
        string[] keys = [StaticValue.SupportATK, StaticValue.SupportHP, StaticValue.SupportMANA];
        Assert.Equal(flags, keys.Select(key => ObjectPooling.GuardedPrefs.GetBool(key)));
        Assert.Equal(1, game.Videos.Shown);
    }

    [Fact]
    public void A_dragged_map_coasts_to_a_stop_and_never_past_its_side()
    {
        var root = new SceneObject("Stage");
        var camera = root.AddChild("Camera");
        // A map of its own, drawn one step above the interface so that it lies over the menu, with
        // fixed camera sizes that the positions below depend on.
        Authoring.Kit.Canvas(root, "Map", DrawOrder.Interface + 1).Inset()
            .Add(new LevelScroll { mapCamera = camera, orthographicSize = 5f, camSizeMax = 10f });
        root.SetActive(true);

        // The pointer goes 120 to the left, which moves the camera to the right. On release it
        // stands between 1.6 and 1.9, then coasts on to the side at 3 and stops there.
        game.Drag(new Vector2(700f, 300f), new Vector2(580f, 360f));
        var letGo = camera.Position;
        game.Run(2f);
        var atRest = camera.Position;
        // One more second without input: equal positions before and after it prove that the map
        // has really come to rest.
        game.Run(1f);

        Assert.InRange(letGo.X, 1.6f, 1.9f);
        Assert.Equal(3f, atRest.X, 0.001f);
        Assert.True(atRest.Y > letGo.Y);
        Assert.Equal(atRest, camera.Position);
    }

    /// <summary>
    /// Counts the popup click sounds since the driver started. The number only grows, so a test
    /// compares it before and after an act.
    /// </summary>
    private int Clicks() => speakers.Started.Count(clip => clip == ObjectPooling.SoundManager!.clickButtonPopup.Name);

    /// <summary>Wins the first levels with all their stars, the last of them with what is left.</summary>
    [Fact]
    public void The_heros_token_stands_wholly_above_the_tab_bar_at_every_stage_of_every_campaign()
    {
        OpenMap(stars: 0);
        var (map, pin) = (MiniMapScroller.THIS, MiniMapScroller.THIS.pin);
        var bar = game.World.Find("Tab bar")!.Require<Widget>().ViewRect;
        var under = new List<string>();
        foreach (var (campaign, nodes) in map.maps.Select(campaign => campaign.Nodes).Index())
        {
            for (var stage = 0; stage < nodes.Count; stage++)
            {
                // Moves the pin directly, so that every stage can be checked without winning the
                // levels before it.
                pin.PointAt(stage, nodes);
                // Lets one frame pass so that the rectangles read next belong to the pin's new
                // place.
                game.Step();
                // Gathers each overlap with its campaign, stage and rectangle, so that one failing
                // run lists them all.
                under.AddRange(
                    from picture in pin.Owner.GetAllInChildren<Image>()
                    where picture.ViewRect.Overlaps(bar)
                    select $"campaign {campaign + 1}, stage {stage + 1}: {picture.Owner.Name} at {picture.ViewRect}");
            }
        }

        Assert.Empty(under);
    }

    /// <summary>
    /// The loop counts with Hub.levelSelect itself, because SetDataLevel is not told which level it
    /// stores. With three stars to a level, 5 stars give the first level 3 and the second 2, stored
    /// as true, true, false, and levelSelect ends on 2, the next level. Zero stars store nothing
    /// and leave it on 0.
    /// </summary>
    private void OpenMap(int stars)
    {
        for (Hub.levelSelect = 0; stars > 0; Hub.levelSelect++, stars -= GameConstant.numStar)
        {
            var won = Math.Min(stars, GameConstant.numStar);
            Hub.SetDataLevel(won, [true, won > 1, won > 2]);
        }

        ObjectPooling.MainMenu!.uiModeController.Button_OpenCampain();
        game.Run(0.5f);
    }
}
