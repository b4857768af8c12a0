/*
 * Sets up a crowded fight for a bot and keeps it from ending. The constructor replaces the first
 * story level with a single wave, loads and starts it, and then hooks Refresh to the game's steps
 * to restore health and mana.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>A fight that stays at its busiest: nobody in it can die, and the player never lacks mana for a skill.</summary>
internal sealed class Crowd : IDisposable
{
    private const int Toughness = 1_000_000;

    /// <summary>
    /// Repeated names weigh the mix: MeleeCreep1, 2 and 3 fill six of the nine places.
    /// </summary>
    private static readonly CharacterName[] Mix =
    [
        CharacterName.MeleeCreep1, CharacterName.MeleeCreep2, CharacterName.RangeCreep1, CharacterName.MeleeCreep3, CharacterName.Cam1E1,
        CharacterName.MeleeCreep1, CharacterName.RangeCreep2, CharacterName.MeleeCreep2, CharacterName.MeleeCreep3,
    ];

    private readonly Bot player;

    public Crowd(Driver game, int enemies)
    {
        var wave = new WaveEnemy
        {
            listEnemys = [.. Enumerable.Range(0, enemies).Select(i => new EnemyInfor
            {
                idCharacter = Mix[i % Mix.Length],
                number = 1,
                appearDirection = i % 2 == 0 ? AppearDirection.Right : AppearDirection.Left,
            })],
        };
        // This has to be in place before LoadFight, so that the fight is built from this wave.
        ObjectPooling.THIS.storyWaveData.listCamStory[0].listLevels[0] = new LevelStory { sumEnemy = enemies, listWaves = [wave] };
        game.LoadFight();
        game.TapToStart();
        game.Stepped += Refresh;
        // Created after Refresh is hooked up, so at each step the bot acts on restored health and
        // mana.
        player = new FighterBot(game);
    }

    public void Dispose() => player.Dispose();

    private static void Refresh()
    {
        var hero = GameManager.THIS.playerControllerCur;
        hero.currentHealth = hero.maxHealth;
        hero.IncreaseMana(hero.MaxPower);
        foreach (var enemy in Eyes.LivingEnemies())
        {
            enemy.currentHealth = enemy.maxHealth = Toughness;
        }
    }
}
