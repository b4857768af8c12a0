using System.Diagnostics;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.Enemies;
using Morvane.GamePlay;

namespace Morvane.Workshop;

/// <summary>The first fight after a launch, in real time with the real renderer and mixer: all in it is a first use.</summary>
internal sealed class ColdStart : IDisposable
{
    private const int BossLevel = 9;
    private const float SecondsInMenu = 2f;
    private const int FramesBetweenKills = GameTime.FramesPerSecond / 3;

    private readonly Speakers? speakers;
    private readonly Capture window;
    private readonly Driver game;
    private readonly FramePacer pacer = new();
    private readonly List<(Cost Cost, long Frame)> frames = [];
    private readonly SortedSet<string> latePictures = [];
    private readonly HashSet<CharacterName> bosses = [];
    private Cost frameBegan = Cost.SoFar;
    private Cost lastInMenu;
    private int stepsOwed;

    public ColdStart(int windowHeight)
    {
        WarmUp.Start(Driver.Content);
        speakers = Speakers.Open(Driver.Content, new DebugLog());
        window = new Capture(windowHeight);
        game = new Driver(new DriverOptions { AudioDevice = speakers?.Mixer });
        game.Stepped += Show;
        game.Stepped += NoteMenuFrame;
    }

    /// <param name="mode">Of the fight.</param>
    /// <param name="fighter">Who plays it.</param>
    /// <param name="seconds">How long it may last.</param>
    /// <param name="reloads">How often it is then left for the menu and loaded again, which counts only toward the memory.</param>
    public object Play(FightMode mode, CharacterName fighter, float seconds, int reloads)
    {
        game.SkipToMenu(keepDailyReward: true);
        game.Run(SecondsInMenu);
        game.LoadFight(mode, level: BossLevel, fighter: fighter);
        var loading = Cost.SoFar - lastInMenu;

        var fight = Fight(seconds);
        var costs = frames.ToList();
        for (var i = 0; i < reloads; i++)
        {
            ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_Menu);
            game.LoadFight(mode, campaign: 1 + (i % GameConstant.numCampain), level: BossLevel, fighter: fighter);
        }

        using var process = Process.GetCurrentProcess();
        return new
        {
            menuToFightMs = (int)loading.Wall,
            menuToFightThreadMs = (int)loading.Thread,
            menuToFightCpuMs = (int)loading.Process,
            used = $"{fight.Ultimates} ultimates, {fight.OtherSkills} other skills, {fight.Transforms} forms, {bosses.Count} bosses",
            frameThreadMs = Math.Round(costs.Select(frame => frame.Cost.Thread).Order().ElementAt(costs.Count / 2), 1),
            hitches = costs.Count(frame => frame.Cost.Thread > Driver.FrameSpan.TotalMilliseconds),
            worstFrames = costs.OrderByDescending(frame => frame.Cost.Thread).Take(5)
                .Select(frame => $"{frame.Frame}: {frame.Cost.Thread:0} ms, {frame.Cost.Jit:0} compiling, {frame.Cost.Gc:0} collecting"),
            longestCollectionMs = Math.Round(costs.Max(frame => frame.Cost.Gc), 1),
            latePictures,
            peakMegabytes = process.PeakWorkingSet64 / 1_000_000,
        };
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        speakers?.Dispose();
    }

    private FightReport Fight(float seconds)
    {
        frames.Clear();
        game.TapToStart();
        game.Stepped += Hasten;
        using var player = new FighterBot(game);
        using var log = new FightLog(game);
        var report = log.Watch(seconds);
        game.Stepped -= Hasten;
        return report;
    }

    // With mana to burn and the ranks thinned, a short fight gets to every skill, the woken form and the boss.
    private void Hasten()
    {
        var hero = GameManager.THIS.playerControllerCur;
        hero.currentHealth = hero.maxHealth;
        hero.IncreaseMana(hero.MaxPower);
        if (game.World.Time.Frame % FramesBetweenKills == 0)
        {
            bosses.UnionWith(Eyes.LivingEnemies().OfType<Boss>().Select(boss => boss.characterName));
            var victim = Eyes.LivingEnemies().FirstOrDefault(enemy => enemy is not Boss);
            victim?.GetHit(victim.maxHealth, hero.Position);
        }
    }

    // Asking the driver for a fight first lets the menu settle, which is no part of the load.
    private void NoteMenuFrame()
    {
        if (game.World.Scenes.ActiveName == ObjTag.Scene_Menu && ObjectPooling.LoadingScene is { IsShown: false })
        {
            lastInMenu = Cost.SoFar;
        }
    }

    // As in the window, a slow frame is followed by several steps.
    private void Show()
    {
        if (--stepsOwed > 0)
        {
            return;
        }

        var missing = window.Present(game.World);
        if (ObjectPooling.LoadingScene is { IsShown: false })
        {
            latePictures.UnionWith(missing.Select(sprite => sprite.Name));
        }

        var cost = Cost.SoFar - frameBegan;
        frames.Add((cost, game.World.Time.Frame));
        Thread.Sleep((int)Math.Max(0, Driver.FrameSpan.TotalMilliseconds - cost.Wall));
        var (before, now) = (frameBegan, frameBegan = Cost.SoFar);
        stepsOwed = pacer.Advance(TimeSpan.FromMilliseconds((now - before).Wall));
    }
}
