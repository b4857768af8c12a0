using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>The real fight scene with the controls up and no waves: only the enemies that are placed by hand.</summary>
public sealed class Fight : IDisposable
{
    /// <summary>Enough that an enemy outlasts whatever is tried on it.</summary>
    private const int SturdyHealth = 1_000_000;

    private readonly List<BaseController> enemies = [];

    private Fight(CharacterName fighter, int seed, Action<ObjectPooling>? prepare, IAudioDevice? speakers)
    {
        Game = Driver.EmptyStage(new DriverOptions { Seed = seed, AudioDevice = speakers });
        var root = new SceneObject("Stage");
        FirstScene.AddHub(root);
        root.SetActive(true);
        Game.Step();

        var entry = Hub.listElementDataCharacter.Single(entry => entry.name == fighter || entry.normalFormName == fighter);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial, 1);
        (Hub.fightMode, Hub.m_stateScene, Hub.m_UserEmpty.characterSelect) = (FightMode.Survival, StateSence.GamePlay, entry.name);
        Hub.objCacheBg = World.Templates.Instantiate(Address.Background(0), Hub.Owner);
        Hub.objCacheBg.SetActive(true);
        Array.ForEach([CharacterName.None, entry.normalFormName, entry.name], Hub.CreateObjectPooling);
        World.Scenes.LoadNow(ObjTag.Scene_GamePlay);
        Game.RunUntil(() => !World.Templates.IsLoading && Match.objPlayer.Exists());

        prepare?.Invoke(Hub);
        Match.StopAllRoutines();
        Match.objPlayer.SetActive(true);
        Match.cgControl.Show();
        Match.cgInfor.Show();
        World.Camera.SetUnitsHigh(View.UnitsHigh);
        RunUntilIdle();
    }

    public Driver Game { get; }

    public World World => Game.World;

    public GameManager Match => GameManager.THIS;

    /// <summary>The object that carries the fighter now: a change of form may replace it.</summary>
    public PlayerController Player => Match.playerControllerCur;

    /// <summary>The enemy placed first.</summary>
    public BaseController Enemy => enemies[0];

    /// <summary>The name of the clip that the player's animator is in.</summary>
    public string? Pose => Player.animator.State?.Clip;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    /// <param name="fighter">Either of its forms. It starts in the normal one.</param>
    /// <param name="seed">The rules' chance.</param>
    /// <param name="prepare">Runs just before the fighter wakes.</param>
    /// <param name="speakers">Hears the fight; by default nothing does.</param>
    public static Fight Alone(
        CharacterName fighter = CharacterName.Torvin, int seed = 1, Action<ObjectPooling>? prepare = null, IAudioDevice? speakers = null) =>
        new(fighter, seed, prepare, speakers);

    /// <summary>With one sturdy enemy who stands still at a distance, to the left if that is negative.</summary>
    public static Fight Against(CharacterName enemy, CharacterName fighter = CharacterName.Torvin, float distance = 1.5f)
    {
        var fight = Alone(fighter);
        fight.AddDummy(enemy, distance);
        return fight;
    }

    /// <summary>An enemy as a wave would bring it.</summary>
    public BaseController AddEnemy(CharacterName name, float distance)
    {
        var enemy = World.Templates.Instantiate(Address.Npc(name)).Require<BaseController>();
        enemy.Position = Player.Position + new Vector2(distance, 0f);
        (enemy as CreepController)?.Setdata(0);
        enemy.Owner.SetActive(true);
        enemies.Add(enemy);
        return enemy;
    }

    /// <summary>A sturdy enemy who reels from blows and does nothing else.</summary>
    public BaseController AddDummy(CharacterName name, float distance)
    {
        var dummy = AddEnemy(name, distance);
        dummy.maxHealth = dummy.currentHealth = SturdyHealth;
        dummy.isBossAppear = true;
        Game.Step(2);
        return dummy;
    }

    /// <summary>Fills the mana, ends every cooldown, and presses a skill's button.</summary>
    public void Use(Control skill)
    {
        Player.IncreaseMana(Player.MaxPower);
        Player.flagUltimate = Player.flagOtherSKill = Player.flagTranformMode = false;
        Game.Press(skill);
    }

    /// <summary>Goes on until the player stands idle, in control.</summary>
    public void RunUntilIdle() =>
        Game.RunUntil(() => Pose == "idle" && !Player.isFreezeeControll && !Player.isUsingSkill && !Player.flagCombo);

    public void Dispose() => Game.Dispose();
}
