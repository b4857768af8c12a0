/*
 * Runs a survival fight with a bot, draws it now and then, and notes the memory in use after each
 * minute of game time. KeepGoing acts before each step to keep the player alive and the enemies
 * weak, so that the fight lasts as long as the measurement. The report lists the readings in
 * order, where a steady rise would point to a leak.
 */
using System.CommandLine;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>Plays one endless survival fight with the real renderer, unthrottled, and weighs the process as it goes.</summary>
internal sealed class SoakVerb : Verb
{
    private const int FramesAMinute = 60 * GameTime.FramesPerSecond;
    private const int FramesBetweenDrawings = 90;
    private const int FramesBetweenCulls = 15 * GameTime.FramesPerSecond;
    private const float Megabyte = 1024f * 1024f;

    private readonly Option<int> minutes;

    public SoakVerb()
        : base("soak", "A long survival fight, and the memory in use after each minute.") => minutes = Flag("--minutes", "Game time.", 60);

    protected override object Run(ParseResult arguments)
    {
        using var game = new Driver();
        using var capture = new Capture();
        game.LoadFight(FightMode.Survival);
        using var bot = new FighterBot(game);
        var (match, resident, managed) = (GameManager.THIS, new List<int>(), new List<double>());
        // Counting from 1 puts the first reading after a full minute, so two minutes give two
        // readings, the second on the last frame.
        for (var frame = 1; frame <= arguments.GetValue(minutes) * FramesAMinute; frame++)
        {
            KeepGoing(match, frame);
            game.Step();
            if (frame % FramesBetweenDrawings == 0)
            {
                capture.Draw(game.World);
            }

            if (frame % FramesAMinute == 0)
            {
                // Collecting first leaves only memory that is still in use in this figure. The
                // working set is read after it.
                managed.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1));
                resident.Add((int)(Environment.WorkingSet / Megabyte));
            }
        }

        // An open result means that the fight ended in spite of KeepGoing, so the readings don't
        // cover one unbroken fight.
        HasFailed = match.IsResultOpen;
        return new { kills = match.numEnemyDead, wave = match.waveCountDown + 1, residentMb = resident, managedMb = managed };
    }

    // Nobody lasts an hour: the enemies outgrow every fighter.
    private static void KeepGoing(GameManager match, int frame)
    {
        // Before the stage has started or while there is no player, there is nothing to keep
        // alive.
        if (match is not { HasStageStarted: true, playerControllerCur: { } player })
        {
            return;
        }

        // Half of the largest int leaves room to add as much again without overflow.
        player.currentHealth = player.maxHealth = int.MaxValue / 2;
        if (frame % FramesBetweenCulls == 0)
        {
            foreach (var enemy in Eyes.LivingEnemies())
            {
                // Left with one point and not removed, so an enemy still has to be hit and falls
                // by the game's own rules.
                enemy.currentHealth = 1;
            }
        }
    }
}
