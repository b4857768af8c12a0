using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>One fight for a bot, on a fresh game of its own.</summary>
public sealed record Bout
{
    public const int LongestSeconds = 1800;

    public FightMode Mode { get; init; } = FightMode.StoryMode;

    public Stage Stage { get; init; } = new(1, 1);

    public CharacterName Fighter { get; init; } = CharacterName.Torvin;

    /// <summary>The bot's name.</summary>
    public string Player { get; init; } = "fighter";

    public FightReport Play(int seed)
    {
        using var game = new Driver(new DriverOptions { Seed = seed });
        game.LoadFight(Mode, Stage.Campaign, Stage.Level, Fighter);
        using var player = Bot.Named(Player, game);
        using var log = new FightLog(game);
        try
        {
            return log.Watch(LongestSeconds);
        }
        catch (InvalidOperationException exception)
        {
            throw new InvalidOperationException($"{this}, seed {seed}: {exception.Message}", exception);
        }
    }

    /// <summary>Plays it once for each seed from 1, as the reports are asked for.</summary>
    public IEnumerable<FightReport> PlaySeeds(int seeds) => Enumerable.Range(1, seeds).Select(Play);
}
