using System.CommandLine;
using Morvane.Data;
using Morvane.Desktop;

namespace Morvane.Workshop;

/// <summary>Makes a data folder for trying the real window without playing the tutorial first.</summary>
internal sealed class PrepareVerb : Verb
{
    private readonly Option<string> folder;
    private readonly Option<bool> unlock;

    public PrepareVerb()
        : base("prepare", "Fills a data folder as for a player who has had the lessons.")
    {
        folder = Flag("--data-dir", "The folder to fill.", "artifacts/data");
        unlock = Flag("--unlock", "Also give every fighter, every level and a full wallet.", false);
    }

    protected override object Run(ParseResult arguments)
    {
        var path = Path.GetFullPath(arguments.GetValue(folder)!);
        using var game = new Driver(new DriverOptions { Files = new DiskFileSystem(path), Now = new(DateTime.Now.Ticks, TimeSpan.Zero) });
        game.SkipToMenu(keepDailyReward: true);

        // Or its popup would stand between the start and the home screen.
        if (game.CanClick("Daily/Collect"))
        {
            game.Click("Daily/Collect");
        }

        if (arguments.GetValue(unlock))
        {
            ObjectPooling.THIS.UnlockCharacterAll();
        }

        return new { folder = path };
    }
}
