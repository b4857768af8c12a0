using System.CommandLine;
using Morvane.Desktop;

namespace Morvane.Workshop;

/// <summary>Tells what a player would have on starting the game with a data folder, and leaves the folder as it is.</summary>
internal sealed class InspectVerb : Verb
{
    private readonly Option<string> folder;

    public InspectVerb()
        : base("inspect", "The progress that a data folder holds.") =>
        folder = Flag("--data-dir", "The folder to read.", "artifacts/data");

    protected override object Run(ParseResult arguments)
    {
        var (disk, copy) = (new DiskFileSystem(arguments.GetValue(folder)!), new MemoryFileSystem());
        foreach (var name in disk.Names.Where(name => name.StartsWith("progress.", StringComparison.Ordinal)))
        {
            copy.Write(name, disk.Read(name));
        }

        using var game = Driver.HubOnly(new DriverOptions { Files = copy });
        var isDamaged = game.World.Storage.TryTakeNotice(out _) || game.Warnings.Count > 0;
        HasFailed = isDamaged;
        var held = Holdings.Now;
        return new { held.Money.Coins, held.Money.Gems, held.Spins, held.Fighters, held.Levels, isDamaged };
    }
}
