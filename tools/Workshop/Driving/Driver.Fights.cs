using Morvane.Authoring;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

public sealed partial class Driver
{
    /// <summary>A world with the game's templates, its hub and its audio service, and no scene.</summary>
    public static Driver HubOnly(DriverOptions? options = null) => new((options ?? new DriverOptions()) with
    {
        Start = world =>
        {
            GameSetup.Register(world);
            var root = new SceneObject("Stage");
            FirstScene.AddHub(root);
            root.SetActive(true);
        },
    });

    /// <summary>Takes a game that has just started into a fight, through the real loading screen, and stops as that lifts.</summary>
    /// <param name="mode">The tutorial comes by itself on a first start; the other modes are entered as by one who has had it.</param>
    /// <param name="campaign">Counted from 1.</param>
    /// <param name="level">Counted from 1. It is opened if it is locked.</param>
    /// <param name="fighter">Either form of the fighter to play, who is unlocked for it.</param>
    public void LoadFight(
        FightMode mode = FightMode.StoryMode, int campaign = 1, int level = 1, CharacterName fighter = CharacterName.Torvin)
    {
        if (mode != FightMode.Tutorial)
        {
            SkipToMenu(keepDailyReward: true);
            var hub = ObjectPooling.THIS;
            var entry = hub.listElementDataCharacter.Find(entry => entry.name == fighter || entry.normalFormName == fighter)
                ?? throw new ArgumentException($"{fighter} is no playable fighter.", nameof(fighter));
            entry.unlockType = UnlockType.None;
            hub.m_UserEmpty.characterSelect = entry.name;
            (hub.fightMode, hub.m_stateScene) = (mode, StateSence.GamePlay);
            (hub.campainNameSelect, hub.levelSelect) = ((CampainName)(campaign - 1), level - 1);
            if (hub.SelectedLevel.levelStatus == LevelStatus.Lock)
            {
                hub.SelectedLevel.levelStatus = LevelStatus.Playing;
            }

            ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_GamePlay);
        }

        WaitForScene(ObjTag.Scene_GamePlay);
    }

    /// <summary>Steps until the loading screen has lifted from a scene.</summary>
    public void WaitForScene(string name) =>
        RunUntil(() => World.Scenes.ActiveName == name && ObjectPooling.LoadingScene is { IsShown: false });

    /// <summary>Taps through the intro of a loaded fight until its stage has started.</summary>
    public GameManager TapToStart()
    {
        const float LongestIntro = 120f;
        using var tapper = new IdleBot(this);
        RunUntil(() => GameManager.THIS.HasStageStarted, LongestIntro);
        return GameManager.THIS;
    }
}
