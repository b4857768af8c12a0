/*
 * Loads one fight from the flags, lets the named bot play it and reports what the FightLog saw.
 * The game is made and the fight loaded first, because the camera, the bot and the log all attach
 * to it. They are disposed in reverse order, the game last. The outcome doesn't set the exit code
 * here; only an exception does.
 */
using System.CommandLine;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Lets a bot play one fight, headless and unthrottled.</summary>
internal sealed class PlayVerb : Verb
{
    /// <summary>
    /// Game time to run on after the report is made, so that a film also shows how the fight ends.
    /// </summary>
    private const float SecondsOfResult = 4f;

    /// <summary>
    /// The keys are also the values that --mode accepts, so the lookup in Run always finds its
    /// mode.
    /// </summary>
    private static readonly Dictionary<string, FightMode> Modes = new()
    {
        ["story"] = FightMode.StoryMode,
        ["survival"] = FightMode.Survival,
        ["tutorial"] = FightMode.Tutorial,
    };

    private readonly Option<string> mode;
    private readonly Option<int> campaign;
    private readonly Option<int> level;
    private readonly Option<CharacterName> fighter;
    private readonly Option<string> bot;
    private readonly Option<int> seed;
    private readonly Option<int> maxSeconds;
    private readonly Option<string> film;
    private readonly Option<int> filmEvery;

    public PlayVerb()
        : base("play", "One fight, played by a bot.")
    {
        mode = Flag("--mode", "The kind of fight.", "story").AcceptOnlyFromAmong([.. Modes.Keys]);
        campaign = Flag("--campaign", "The campaign, from 1.", 1).AcceptOnlyFromAmong(UpTo(GameConstant.numCampain));
        level = Flag("--level", "The level, from 1.", 1).AcceptOnlyFromAmong(UpTo(GameConstant.numLevel));
        fighter = Flag("--fighter", "Either form of the fighter to play.", CharacterName.Torvin);
        bot = Flag("--bot", "Who plays.", "fighter").AcceptOnlyFromAmong("fighter", "auto", "idle");
        seed = Flag("--seed", "The same seed gives the same fight.", 1);
        maxSeconds = Flag("--max-seconds", "When to call it a timeout.", Bout.LongestSeconds);
        film = Flag("--film", "A folder for frames from the real renderer.", "");
        filmEvery = Flag("--film-every", "The frames from one picture of the film to the next.", 30);
    }

    protected override object Run(ParseResult arguments)
    {
        using var game = new Driver(new DriverOptions { Seed = arguments.GetValue(seed) });
        game.LoadFight(
            Modes[arguments.GetValue(mode)!],
            arguments.GetValue(campaign),
            arguments.GetValue(level),
            arguments.GetValue(fighter));
        var folder = arguments.GetValue(film)!;
        // Without a folder there is no camera, and nothing is filmed.
        using var camera = folder.Length > 0 ? new FightFilm(game, folder, arguments.GetValue(filmEvery)) : null;
        using var player = Bot.Named(arguments.GetValue(bot)!, game);
        using var log = new FightLog(game);
        var report = log.Watch(arguments.GetValue(maxSeconds));
        // The bot and the camera are still attached during these seconds, but the report has
        // already been taken.
        game.Run(SecondsOfResult);
        // Each different warning is printed once, and to the error output, so that standard output
        // keeps to the report.
        foreach (var warning in game.Warnings.Distinct())
        {
            Console.Error.WriteLine(warning);
        }

        return report;
    }

    /// <summary>
    /// The numbers as texts, because the accepted values of an option are given as strings: 3 gives
    /// "1", "2" and "3".
    /// </summary>
    private static string[] UpTo(int last) => [.. Enumerable.Range(1, last).Select(number => $"{number}")];
}
